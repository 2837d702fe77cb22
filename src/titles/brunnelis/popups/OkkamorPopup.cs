namespace Talvoro.Titles.Brunnelis;

/// <summary>The six popups of the slot, each run to its close by the game's steps.</summary>
public sealed class OkkamorPopup : HSlotObject
{
    public required HSlotPopup potGameIntro;
    public required OkkamorPotGame potGame;
    public required HSlotPopupResult potGameResult;
    public required HSlotPopup freeSpinIntro;

    /// <summary>The creature that the player picked, shown on the free spins' intro.</summary>
    public required Sprite freeSpinCreature;
    public required OkkamorSelectFreeSpin selectFreeSpin;
    public required OkkamorFreeSpinResult freeSpinResult;
}
