/*
 * Wraps each popup in its sounds and timing, so the game can wait for one call and go on when the
 * popup has gone. WithSound ties a sound to a popup's life, and ShowResult adds a loop and a
 * rolling total for the two result popups. The start popup is different: its animation calls the
 * OnStart methods, and ShowLockAndSpinStartPopup stops what they began.
 */
using Talvoro.Titles.Shared;
using static Talvoro.Titles.Miskarra.MiskarraSound;

namespace Talvoro.Titles.Miskarra;

/// <summary>The title's own popups, each as steps that end when it has gone. None of them pauses the slot.</summary>
public sealed class MiskarraPopup : Component
{
    public required MiskarraSound sound;
    public required LockAndSpinStartPopup lockAndSpinStartPopup;
    public required LockAndSpinCollectedPopup lockAndSpinCollectedPopup;
    public required LockAndSpinResultPopup lockAndSpinResultPopup;
    public required LockAndSpinJackpotPopup lockAndSpinJackpotPopup;
    public required MiskarraFreeSpinStartPopup freeSpinStartPopup;
    public required MiskarraFreeSpinResultPopup freeSpinResultPopup;
    public required MiskarraJackpotPopup freeSpinJackpotPopup;

    /// <summary>
    /// Current is read as each popup opens, so a change of pace takes effect with the next popup,
    /// not the one on screen.
    /// </summary>
    readonly Times startPopupShowDelay = new(6, 3), resultPopupShowDelay = new(10, 4), winChipRollingTime = new(2.5f, 1);

    /// <summary>However the popup closes, the sounds that its animation began end with it.</summary>
    public Steps ShowLockAndSpinStartPopup()
    {
        lockAndSpinStartPopup.autoCloseTime = startPopupShowDelay.Current;
        sound.PlaySound(LOCK_AND_SPIN_INTRO_POPUP_1);
        yield return Wait.For(lockAndSpinStartPopup.Show());
        sound.StopSound(LOCK_AND_SPIN_INTRO_POPUP_2);
        sound.StopSound(LOCK_AND_SPIN_INTRO_POPUP_2_1);
        sound.StopLoopSound(LOCK_AND_SPIN_INTRO_POPUP_3);
    }

    /// <summary>An event of the start popup's animation.</summary>
    public void OnStartGridEffect()
    {
        sound.PlaySound(LOCK_AND_SPIN_INTRO_POPUP_2);
        sound.PlaySound(LOCK_AND_SPIN_INTRO_POPUP_2_1);
    }

    /// <inheritdoc cref="OnStartGridEffect"/>
    public void OnStartLogoEffect() => sound.PlaySound(LOCK_AND_SPIN_INTRO_POPUP_3, 1, isLoop: true);

    /// <summary>
    /// Not itself a sequence of steps: the sound starts at the call, and the caller waits on the
    /// popup's own steps. Nothing here stops the sound when the popup closes.
    /// </summary>
    public Steps ShowLockAndSpinCollectedPopup(int lockSymbolCount)
    {
        sound.PlaySound(LOCK_AND_SPIN_COLLECTED_POPUP);
        return lockAndSpinCollectedPopup.Show(lockSymbolCount);
    }

    /// <summary>
    /// The loop is the one that the start popup's animation also uses, so both stop it by the same
    /// name.
    /// </summary>
    public Steps ShowLockAndSpinResultPopup(double totalWinChip) =>
        ShowResult(lockAndSpinResultPopup, totalWinChip, LOCK_AND_SPIN_RESULT_POPUP, loop: LOCK_AND_SPIN_INTRO_POPUP_3);

    public Steps ShowJackpotPopup(int jackpotSymbolId, double winChip) =>
        WithSound(LOCK_AND_SPIN_JACKPOT_POPUP, lockAndSpinJackpotPopup.Show(jackpotSymbolId, winChip));

    /// <summary>
    /// The start sound is left to run out, whereas WithSound would cut it when the popup closes.
    /// </summary>
    public Steps ShowFreeSpinStartPopup()
    {
        freeSpinStartPopup.autoCloseTime = startPopupShowDelay.Current;
        sound.PlaySound(FREESPIN_START_POPUP);
        return freeSpinStartPopup.Show();
    }

    public Steps ShowFreeSpinResultPopup(double totalWinChip) =>
        ShowResult(freeSpinResultPopup, totalWinChip, FREESPIN_RESULT_POPUP_1, loop: FREESPIN_RESULT_POPUP);

    public Steps ShowFreeSpinJackpotPopup(int jackpotSymbolCount, double winChip) =>
        WithSound(FREESPIN_JACKPOT_POPUP, freeSpinJackpotPopup.Show(jackpotSymbolCount, winChip));

    /// <summary>
    /// Both times must be set before Show is called. The rolling time is the shorter in either
    /// pair, 2.5 against 10 and 1 against 4, which leaves time to read the final total.
    /// </summary>
    Steps ShowResult(CollectPopup result, double total, string fanfare, string loop)
    {
        (result.rollTime, result.autoCloseTime) = (winChipRollingTime.Current, resultPopupShowDelay.Current);
        sound.PlaySound(loop, 1, isLoop: true);
        // WithSound ends the fanfare once the popup has gone, and the loop is stopped after that.
        // The loop needs its own stop, as it does not end by itself.
        yield return Wait.For(WithSound(fanfare, result.Show(total)));
        sound.StopLoopSound(loop);
    }

    /// <summary>
    /// Showing is handed over as steps and waited for after the sound has started, so the sound
    /// spans the popup's whole display.
    /// </summary>
    Steps WithSound(string name, Steps showing)
    {
        sound.PlaySound(name);
        yield return Wait.For(showing);
        sound.StopSound(name);
    }
}
