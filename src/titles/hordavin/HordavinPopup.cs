namespace Talvoro.Titles.Hordavin;

/// <summary>The title's in-slot popups.</summary>
public sealed record HordavinPopup(
    HSlotPopupStart popupFreeSpinStart,
    HSlotPopupResult popupFreeSpinResult,
    HSlotPopupResult hordavinPopupLockResult,
    HordavinPopupJackpotResult popupJackpotResult);
