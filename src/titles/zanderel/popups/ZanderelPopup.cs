/*
 * Gives the game one method for each of the title's popups; the game waits on the steps that come
 * back. Two dialogs are timed by ShowFor, while the card pick and the orb count bring their own
 * Show.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Zanderel;

/// <summary>The title's own popups, each as steps that end when it has gone. None of them pauses the slot.</summary>
public sealed class ZanderelPopup : Component
{
    const float WonTime = 3;
    const float FreeSpinResultTime = 5;

    public required ZanderelSound sound;
    public required ZanderelBonusSelectPopup bonusSelectPopup;
    public required Node lockAndSpinWonPopup;
    public required LockAndSpinCollectedPopup lockAndSpinCollectedPopup;
    public required ZanderelFreeSpinResultPopup freeSpinResultPopup;

    /// <summary>
    /// Init runs at the call, before the steps start. It clears the last pick, which would
    /// otherwise end the wait in Show at once.
    /// </summary>
    public Steps ShowBonusSelectPopup(int resultIndex)
    {
        bonusSelectPopup.Init(resultIndex);
        return bonusSelectPopup.Show();
    }

    public Steps ShowLockAndSpinWonPopup() => ShowFor(WonTime, lockAndSpinWonPopup);

    public Steps ShowLockAndSpinCollectedPopup(int lockSymbolCount)
    {
        sound.PlaySound(ZanderelSound.POPUP);
        return lockAndSpinCollectedPopup.Show(lockSymbolCount);
    }

    public Steps ShowFreeSpinResultPopup(double totalWinChip, int freeSpinCount)
    {
        // The numbers are set before ShowFor makes the dialog visible.
        freeSpinResultPopup.SetInfo(totalWinChip, freeSpinCount);
        return ShowFor(FreeSpinResultTime, freeSpinResultPopup);
    }

    Steps ShowFor(float seconds, Node dialog)
    {
        sound.PlaySound(ZanderelSound.POPUP);
        dialog.SetActive(true);
        yield return Wait.Seconds(seconds);
        dialog.SetActive(false);
    }
}
