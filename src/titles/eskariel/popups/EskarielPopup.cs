/*
 * Gathers the title's six in-slot popups in one component, so that the game needs a single
 * reference to reach them. The required fields make the scene's builder supply every popup, and
 * the properties only pass them on.
 */
namespace Talvoro.Titles.Eskariel;

/// <summary>The scene's one holder of the title's in-slot popups.</summary>
public sealed class EskarielPopup : Component
{
    public required BonusGamePopup bonusGamePopup;
    public required HSlotPopup bonusGameStartPopup;
    public required BonusGameLotteryResultPopup bonusGameLotteryResultPopup;
    /// <summary>
    /// Both share a type because each only announces a count of spins.
    /// </summary>
    public required FreeSpinStartPopup bonusGameFreeSpinResultPopup, freeSpinStartPopup;
    public required FreeSpinResultPopup freeSpinResultPopup;

    public BonusGamePopup BonusGamePopup => bonusGamePopup;

    public HSlotPopup BonusGameStartPopup => bonusGameStartPopup;

    public BonusGameLotteryResultPopup BonusGameLotteryResultPopup => bonusGameLotteryResultPopup;

    public FreeSpinStartPopup BonusGameFreeSpinResultPopup => bonusGameFreeSpinResultPopup;

    public FreeSpinStartPopup FreeSpinStartPopup => freeSpinStartPopup;

    public FreeSpinResultPopup FreeSpinResultPopup => freeSpinResultPopup;
}
