/*
 * Runs the bonus features of a spin as coroutine steps: the pot game, and the start, extension and
 * end of free spins. The sequences read their figures from spinResult and wait on popups, changing
 * the game's mode while a popup is open. EnterFreeSpins and SetNormalSpinMode switch isFreeSpin
 * together with the board, machine effect and music, so change the mode through them and not by
 * the flag alone.
 */
using static Talvoro.Titles.Cindrabel.CindrabelSound;

namespace Talvoro.Titles.Cindrabel;

public sealed partial class CindrabelGame
{
    /// <summary>
    /// Seconds that CelebrateScatters holds the sequence before a free spin popup may open.
    /// </summary>
    const float ScatterWinTime = 2.5f;

    /// <summary>The jar bursts open, the pick game is played on the counter, and the jar pays at the multiplier it ends on.</summary>
    Steps PlayPotGame()
    {
        yield return Wait.For(potGameBoard.StartPotGame());

        // Built anew for each pot game and destroyed after it closes; PotGame is set only in
        // between, so code that reads it must expect null.
        var node = potGamePrefab.Build();
        node.SetParent(popupRoot);
        PotGame = node.Require<CindrabelPotGame>();
        PotGame.Show(spinResult.totalPotChip);
        yield return PotGame.WaitForOpenComplete;

        PotGame.PlayGame(spinResult);
        yield return PotGame.WaitForCloseComplete;
        node.Destroy();
        PotGame = null;

        potGameResultPopup.Show(spinResult.totalPotChip, spinResult.potGameResult);
        yield return potGameResultPopup.WaitForCloseComplete;

        // True when the jar is the spin's only win; with a payline or token win still to be
        // counted it is false.
        var last = !HasPaylines && !TokensPay;
        yield return Wait.For(UpdateWinChip(spinResult.potGameWinChip, PotGameCountTime, last, updateFreeSpinPot: true));
        HideWinChip();
    }

    /// <summary>
    /// The mode changes once the popup is fully open, and the scatters stay lit until it has
    /// closed.
    /// </summary>
    Steps StartFreeSpin()
    {
        yield return Wait.For(CelebrateScatters());
        sounds.PlaySound(FREE_SPIN_START);
        startFreeSpinPopup.Show($"{spinResult.freeSpinCount}");
        yield return startFreeSpinPopup.WaitForOpenComplete;

        SetFreeSpinMode();
        yield return startFreeSpinPopup.WaitForCloseComplete;
        ScattersOff();
    }

    /// <summary>
    /// The popup shows the spins added, extraSpinCount, while the counters take freeSpinCount. The
    /// mode is already on and is not entered again.
    /// </summary>
    Steps ExtraFreeSpin()
    {
        yield return Wait.For(CelebrateScatters());
        sounds.PlaySound(FREE_SPIN_START);
        extraFreeSpinPopup.Show($"{spinResult.extraSpinCount}");
        yield return extraFreeSpinPopup.WaitForOpenComplete;

        UpdateFreeSpinCount(spinResult.freeSpinCount);
        yield return extraFreeSpinPopup.WaitForCloseComplete;
        ScattersOff();
    }

    /// <summary>The big-win check of free spins is made once, on their total.</summary>
    Steps EndFreeSpin()
    {
        // Read once, so the popup and the big-win check use the same figure although the board is
        // switched off in between.
        var total = freeSpinBoard.TotalWinChip;
        sounds.PlaySound(FREE_SPIN_END);
        freeSpinResultPopup.Show(total);
        yield return freeSpinResultPopup.WaitForOpenComplete;

        SetNormalSpinMode();
        SetLastNormalReel();
        yield return freeSpinResultPopup.WaitForCloseComplete;
        yield return Wait.For(CheckBigWin(total));
    }

    Steps CelebrateScatters()
    {
        foreach (var reel in reels)
        {
            // Old effects go first; clearing after ScatterWinEffect could remove the one just
            // started.
            reel.RemoveAllSymbolEffect();
            reel.ScatterWinEffect();
        }

        sounds.PlaySound(REEL_EFFECT_SCATTER);
        yield return Wait.Seconds(ScatterWinTime);
    }

    void ScattersOff()
    {
        foreach (var reel in reels)
            reel.ScatterReelOff();
    }

    void SetFreeSpinMode()
    {
        EnterFreeSpins();
        freeSpinBoard.StartFreeSpin(spinResult.freeSpinCount);
        infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
    }

    /// <summary>The board shows the restored total at once.</summary>
    void SetFreeSpinRestartMode()
    {
        // Same entry as SetFreeSpinMode, but for resuming: it also restores the winnings so far.
        EnterFreeSpins();
        freeSpinBoard.StartFreeSpin(spinResult.freeSpinCount);
        freeSpinBoard.UpdateWinChip(spinResult.freeSpinBonusPot, 0);
        UpdateFreeSpinCount(spinResult.freeSpinCount);
    }

    void EnterFreeSpins()
    {
        isFreeSpin = true;
        freeSpinBoard.SetActive(true);
        goMachineEffect.SetActive(true);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        sounds.FreeSpinBGM(true);
    }

    void SetNormalSpinMode()
    {
        isFreeSpin = false;
        freeSpinBoard.SetActive(false);
        goMachineEffect.SetActive(false);
        sounds.FreeSpinBGM(false);
    }

    /// <summary>The screen that started the free spins, or the resting rows when the reply has none to give.</summary>
    void SetLastNormalReel()
    {
        // All or nothing: one missing reel or a wrong row count gives null to all reels, so saved
        // and resting rows never mix. An empty list fails the count test.
        var whole = spinResult.lastNormalReels.Count == reels.Length && spinResult.lastNormalReels.All(reel => reel.symbolIndexArray.Count == reels[0].rowCount);
        foreach (var (index, reel) in reels.Index())
        {
            reel.RemoveAllSymbolEffect();
            reel.ChangeNormalMode(whole ? spinResult.lastNormalReels[index] : null);
        }
    }

    /// <summary>
    /// Keeps the board and the info panel on the same number.
    /// </summary>
    void UpdateFreeSpinCount(int count)
    {
        freeSpinBoard.UpdateFreeSpinCount(count);
        infoPanel.SetRemainFreeSpinCount(count);
    }
}
