/*
 * Opens the title's popups for the game and pairs them with their sounds. Most methods go through
 * To, which plays a fanfare and returns the popup's steps for the caller to wait on. The pot game
 * takes three calls in order: ShowBonusGameStartPopup chooses where the carousel stops,
 * StartBonusGame turns it there, and ShowBonusGameResultPopup covers and closes it.
 */
using Talvoro.Titles.Shared;
using static Talvoro.Titles.Tenkovar.TenkovarSound;

namespace Talvoro.Titles.Tenkovar;

/// <summary>The title's own popups, each as steps that end when it has gone. None of them pauses the slot.</summary>
public sealed class TenkovarPopup : Component
{
    /// <summary>
    /// Counted from the carousel's closing, so an uncollected result stays for about 1.3 + 12 =
    /// 13.3 seconds.
    /// </summary>
    const float POPUP_AUTO_CLOSE_DELAY_TIME_12 = 12;

    /// <summary>How long the carousel stays behind its result.</summary>
    const float CarouselLingerTime = 1.3f;

    public required TenkovarSound sound;
    public required TenkovarBonusGameStartPopup bonusGameStartPopup;
    public required TenkovarBonusGameResultPopup bonusGameResultPopup;
    public required LockAndSpinStartPopup lockAndSpinStartPopup;
    public required LockAndSpinCollectedPopup lockAndSpinCollectedPopup;
    public required LockAndSpinResultPopup lockAndSpinResultPopup;
    public required TenkovarFreeSpinStartPopup freeSpinStartPopup;
    public required TenkovarFreeSpinResultPopup freeSpinResultPopup;
    public required TenkovarExtraSpinPopup extraSpinPopup;
    public required LockAndSpinJackpotPopup jackpotPopup;

    public Steps ShowFreeSpinStartPopup(int freeSpinCount) => To(FREESPIN_START_POPUP, freeSpinStartPopup.Show(freeSpinCount));

    public Steps ShowExtraSpinPopup(int extraSpinCount) => To(FREESPIN_START_POPUP, extraSpinPopup.Show(extraSpinCount));

    public Steps ShowFreeSpinResultPopup(double totalWinChip, int freeSpinCount) =>
        To(FREESPIN_RESULT_POPUP, freeSpinResultPopup.Show(totalWinChip, freeSpinCount));

    public Steps ShowLockAndSpinStartPopup() => To(LOCK_AND_SPIN_START_POPUP, lockAndSpinStartPopup.Show());

    public Steps ShowLockAndSpinCollectedPopup(int lockSymbolCount) =>
        To(LOCK_AND_SPIN_COLLECTED_POPUP, lockAndSpinCollectedPopup.Show(lockSymbolCount));

    public Steps ShowLockAndSpinResultPopup(double totalWinChip) =>
        To(LOCK_AND_SPIN_RESULT_POPUP, lockAndSpinResultPopup.Show(totalWinChip));

    public Steps ShowJackpotPopup(int jackpotSymbolId, double winChip) => To(FREESPIN_START_POPUP, jackpotPopup.Show(jackpotSymbolId, winChip));

    public void ShowBonusGameStartPopup(double potChip, int resultValue) => bonusGameStartPopup.Show(potChip, resultValue);

    public Steps StartBonusGame() => bonusGameStartPopup.StartGame();

    public Steps ShowBonusGameResultPopup(double potChip, int multiply, double totalWinChip)
    {
        sound.PlaySound(LOCK_AND_SPIN_RESULT_POPUP);
        bonusGameResultPopup.Show(potChip, multiply, totalWinChip);
        // The result is already up when the carousel loses its headline, so the one replaces the
        // other.
        bonusGameStartPopup.Recede();
        yield return Wait.Seconds(CarouselLingerTime);
        bonusGameStartPopup.Close();
        var deadline = Time.Real + POPUP_AUTO_CLOSE_DELAY_TIME_12;
        // A press during the linger time has already set IsCollected, and the wait then ends at
        // once.
        yield return Wait.Until(() => bonusGameResultPopup.IsCollected || Time.Real >= deadline);
        bonusGameResultPopup.Hide();
    }

    protected override void OnWake()
    {
        // Only popups with a collect button of this base type are listed, and one whose button is
        // null is skipped. The pot's result is not a CollectPopup and plays its own click.
        foreach (var popup in new CollectPopup[] { freeSpinStartPopup, freeSpinResultPopup, lockAndSpinStartPopup, lockAndSpinResultPopup })
            popup.collectButton?.Clicked += () => sound.PlaySound(BUTTON_CLICK);
    }

    /// <summary>
    /// This is a plain method and not a sequence, so the fanfare starts when it is called, not when
    /// the steps are run. Callers should therefore wait on the returned steps straight away.
    /// </summary>
    Steps To(string fanfare, Steps showing)
    {
        sound.PlaySound(fanfare);
        return showing;
    }
}
