namespace Talvoro.Titles.Kuraveth;

/// <summary>The title's in-slot popups.</summary>
public sealed record KuravethPopup(
    KuravethPopupBadge popupBadge,
    KuravethPopupBetting popupBetting,
    KuravethPopupBonusGame popupBonusGame,
    KuravethPopupFreeSpins popupFreeSpins,
    KuravethPopupFreeSpinStart popupFreeSpinStart,
    HSlotPopupResult popupFreeSpinResult,
    KuravethPopupJackpotResult popupJackpotResult);
