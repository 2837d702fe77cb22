/*
 * Keeps the popups in one place and picks the start popup by pot and the result popup by series,
 * so callers need not know which belongs to which.
 */
using static com.talvoro.protocal.slot.OxabelSpinResult;

namespace Talvoro.Titles.Oxabel;

/// <summary>Holds the title's popups.</summary>
public sealed class RuskavelPopup : Component
{
    public required HSlotPopupStart freeSpinStartPopup, extraFreeSpinPopup, drevikFreeSpinStartPopup, yellowDrevikFreeSpinStartPopup;
    public required HSlotPopupResult freeSpinResultPopup, drevikFreeSpinResultPopup, yellowDrevikFreeSpinResultPopup, bonusGameResultPopup;
    public required BonusGameCharacterSelectPopup bonusGameCharacterSelectPopup;
    public required BonusGamePopup bonusGamePopup;
    public required SecretRoomPopup secretRoomPopup;

    /// <summary>
    /// Every pot other than GreenDrevik gets the yellow popup, so a new pot type would too.
    /// </summary>
    public HSlotPopupStart StartOf(PumpType pot) => pot == PumpType.GreenDrevik ? drevikFreeSpinStartPopup : yellowDrevikFreeSpinStartPopup;

    /// <summary>
    /// Modes without a case of their own, NormalSpin included, fall to the plain free-spin result.
    /// </summary>
    public HSlotPopupResult ResultOf(SpinMode series) => series switch
    {
        SpinMode.DrevikFreeSpin1 => drevikFreeSpinResultPopup,
        SpinMode.DrevikFreeSpin2 => yellowDrevikFreeSpinResultPopup,
        _ => freeSpinResultPopup,
    };
}
