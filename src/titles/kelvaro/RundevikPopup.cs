namespace Talvoro.Titles.Kelvaro;

/// <summary>The title's in-slot popups.</summary>
public sealed record RundevikPopup(
    HSlotPopupStart freeSpinStart,
    HSlotPopupStart freeSpinAdd,
    HSlotPopupResult freeSpinResult,
    HSlotPopupResult jackpotResult);
