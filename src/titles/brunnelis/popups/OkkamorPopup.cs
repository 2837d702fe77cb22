namespace Talvoro.Titles.Brunnelis;

/// <summary>The six popups of the slot, each run to its close by the game's steps.</summary>
public sealed class OkkamorPopup : HSlotObject
{
    public required HSlotPopup potGameIntro;
    public required OkkamorPotGame potGame;
    public required HSlotPopupResult potGameResult;
    public required HSlotPopup freeSpinIntro;
    public required OkkamorSelectFreeSpin selectFreeSpin;
    public required OkkamorFreeSpinResult freeSpinResult;
}
