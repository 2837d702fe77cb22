/*
 * Switches the game into free spins and back out. The win sequences run StartFreeSpins when a
 * result triggers them and ShowFreeSpinEnd when a result closes them. The latter overwrites the
 * current result with the stored paid page, so the CheckNextSpin that follows removes that page's
 * winners.
 */
namespace Talvoro.Titles.Malvessin;

public sealed partial class MalvessinGame
{
    const float AfterFreeSpinMode = 0.2f;

    Steps StartFreeSpins()
    {
        var result = spinResult!;
        // The mode changes only after the intro has closed.
        yield return Wait.For(popup.ShowFreeSpinIntroPopup(result.freeSpinCount));

        isFreeSpin = true;
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(result.freeSpinCount);
        SetFreeSpinMode(bUseRestartInfo: false);
        yield return Wait.Seconds(AfterFreeSpinMode);
        yield return Wait.For(jackpotBoard.ChangeJackpotBoard(infoPanel.curBetLevel, infoPanel.curBet, bFreeSpin: true, bRestart: false));
    }

    /// <summary>Ends free spins and puts back the paid chain that they interrupted, to fall on where it stood.</summary>
    Steps ShowFreeSpinEnd()
    {
        var result = spinResult!;
        isFreeSpin = false;
        infoPanel.SetSlotPlayState(isAutoSpin ? SlotPlayState.SPIN : SlotPlayState.READY);
        SetNormalSpinMode(bFreeSpinEnd: true);
        RemoveEffectSymbolInReel();

        var restores = HasWholeReels(result.lastNormalPage);
        // With no whole stored page the list is emptied, so no cell of the free spin page is
        // framed or removed as if it belonged to the paid chain.
        result.removeSymbolList = restores ? result.lastNormalRemoveSymbolList : [];
        result.resultReel = restores ? result.lastNormalPage : result.resultReel;
        (result.isFirstSpin, result.reSpinIndex) = (false, result.lastNormalReSpinIndex);
        if (restores)
        {
            foreach (var (reel, page) in reels.Zip(result.lastNormalPage))
            {
                reel.SetSpinResultReel(page);
                reel.SetRestartReel(page);
            }
        }

        // Recomputes the drops from the restored page. If a reel loses rows 0 and 1, only row 2
        // remains and its next drop is CASE_6_REMAIN1.
        ProcessReelResult();
        // Started without waiting, so the board changes back while the result popup is up.
        jackpotBoard.StartSequence(jackpotBoard.ChangeJackpotBoard(infoPanel.curBetLevel, infoPanel.curBet, bFreeSpin: false, bRestart: false));
        yield return Wait.For(popup.ShowFreeSpinResultPopup(totalFreeSpinWinChip));

        // Cleared only once the popup that shows it is done.
        totalFreeSpinWinChip = 0;
        paylineController.ShowPayline(result.removeSymbolList);
        infoPanel.UpdateWinChip(result.lastNormalSumWinChip);
        jackpotBoard.ShowLevelUpAction(result.lastNormalReSpinIndex);
    }
}
