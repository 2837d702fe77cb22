namespace Talvoro.Titles.Sarvenith;

/// <summary>The title's in-slot popups: the long-wild start, the box pick and the free-spin result.</summary>
public sealed record PellovarPopup(HSlotPopupResult popupFreeSpinResult, PellovarPopupFreeSpinStart popupFreeSpinStart, HSlotPopupStart popupLongWild);
