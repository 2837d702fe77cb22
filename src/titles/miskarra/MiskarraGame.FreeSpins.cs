/*
 * Runs the free spins and their gold bars. As each reel stops, the bars so far are counted and the
 * board shows the multiple for that count, taken from jackpotMultiplyList, which outlives the
 * reply that brought it. After the spin ShowGoldBarWin pays the bars and adds the win to
 * totalFreeSpinWinChip, which ShowFreeSpinEnd shows before the game returns to normal mode.
 */
using static com.talvoro.protocal.slot.LockTables;
using static com.talvoro.protocal.slot.MiskarraTables;
using static Talvoro.Titles.Miskarra.MiskarraSound;

namespace Talvoro.Titles.Miskarra;

public sealed partial class MiskarraGame
{
    const int JACKPOT_HIGH_VALUE = 4;
    const float ScatterWinTime = 4;
    const float GoldBarCreditTime = 4;

    readonly Times goldBarMultiflyShowTime = new(1.5f, 0.6f);

    /// <summary>The last list of gold-bar multiples that a reply carried.</summary>
    List<int> jackpotMultiplyList = [];

    List<ReelCell> GoldBarCells => ReelCell.Find(spinResult.reels, SYMBOL_GOLD_BAR);

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        if (isFreeSpin)
            jackpotBoard.SetFreeSpinJackpotBoardReset();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        // The base handles the reply first, because KeepGoldBarPays reads spinResult.
        base.ProcessSpinResultEachSlot(res);
        KeepGoldBarPays();
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        base.OnReelSpinFirstStopComplete(reelIndex);
        var column = spinResult.reels[reelIndex].symbolIndexArray;
        foreach (var (row, _) in column.Index().Where(cell => cell.Item is SYMBOL_WILD or SYMBOL_GOLD_BAR))
            reelArray[reelIndex].PlaySymbolShowEffect(row);

        if (column.Contains(SYMBOL_GOLD_BAR))
            sound.PlaySound(JACKPOT_SYMBOL_SHOW);

        // Counts bars on this reel and those with a lower index. With one bar on reel 0 and one on
        // reel 2, the stops of reels 0, 1 and 2 give 1, 1 and 2.
        var count = GoldBarCells.Count(cell => cell.Reel <= reelIndex);
        if (!isFreeSpin || count == 0)
            return;

        machineFrameEffect.SetActive(true);
        // The count is itself the index, so two bars read entry 2, and entry 0 is not reached
        // because a count of zero has returned above. A count beyond the list leaves the board as
        // it was.
        if (count < jackpotMultiplyList.Count)
            jackpotBoard.SetFreeSpinJackpotBoardUpdate(count, jackpotMultiplyList[count]);
    }

    protected override Steps ShowFreeSpinEnd()
    {
        RemoveEffectSymbolInReelAndDimOff();
        topPanel.UpdateBalance();
        sound.StopCurrentBgm();
        yield return Wait.For(popup.ShowFreeSpinResultPopup(totalFreeSpinWinChip));
        yield return Wait.For(LeaveFreeSpins());
        SetNormalSpinMode();
    }

    void KeepGoldBarPays()
    {
        // A reply with an empty list keeps the earlier multiples, so later spins can still show
        // them. The list is copied, so changes to the reply's own list do not reach it.
        if (spinResult.goldBarPayList.Count > 0)
            jackpotMultiplyList = [.. spinResult.goldBarPayList];
    }

    Steps ShowFreeSpinStart()
    {
        RemoveEffectSymbolInReelAndDimOff();
        yield return Wait.For(ShowScatterSymbolWinEffect());
        RemoveEffectSymbolInReelAndDimOff();
        EnterFreeSpins();

        // A bonus that starts with the same spin is played first, on the symbols that started it.
        SetFreeSpinMode(bRestartInfoExist: spinResult.isStartLockSpin);
        yield return Wait.For(popup.ShowFreeSpinStartPopup());
    }

    Steps ShowScatterSymbolWinEffect()
    {
        effect1PanelDim.SetActive(true);
        ShowWinSymbolEffects(scatterCells);
        sound.PlaySound(SCATTER_WIN_1);
        sound.PlaySound(SCATTER_WIN);
        yield return Wait.Seconds(ScatterWinTime);
        effect1PanelDim.SetActive(false);
    }

    Steps ShowGoldBarWin()
    {
        var count = spinResult.goldBarSymbolCount;
        // Full fast spin outranks the count: five bars give Fast there, but High otherwise, since
        // High begins at JACKPOT_HIGH_VALUE.
        var show = FastButton.Instance.IsFullFastSpin ? GoldBarShow.Fast : count >= JACKPOT_HIGH_VALUE ? GoldBarShow.High : GoldBarShow.Normal;
        RemoveEffectSymbolInReelAndDimOff();
        jackpotBoard.ShowFreeSpinJackpotBoardWinEffect(count, spinResult.goldBarMuliply, show);
        sound.PlaySound(JACKPOT_BOARD);
        yield return Wait.Seconds(goldBarMultiflyShowTime.Current);
        if (show == GoldBarShow.Fast)
            sound.StopSound(JACKPOT_BOARD);

        machineFrameEffect.SetActive(false);
        yield return Wait.For(ShowJackpotSymbolWinEffect(show));
        yield return Wait.Seconds(0.5f);

        // A jackpot pays its own amount, other bars the multiple times the current bet: multiple 5
        // at bet 200 gives 1000. The same figure goes to the running total, the win display, the
        // balance and the popup, so they agree.
        var win = spinResult.isGoldBarJackpot ? JackpotChip : spinResult.goldBarMuliply * infoPanel.curBet;
        totalFreeSpinWinChip += win;
        infoPanel.UpdateWinChip(win, 1);
        topPanel.AddBalance(win, GoldBarCreditTime);
        yield return Wait.For(popup.ShowFreeSpinJackpotPopup(count, win));
    }

    /// <summary>
    /// There is no yield here, so the dimming and the bars' effects start at the call itself; the
    /// returned steps are the sound script, whose length sets how long the caller waits.
    /// </summary>
    Steps ShowJackpotSymbolWinEffect(GoldBarShow show)
    {
        SetReelDim(true);
        foreach (var cell in GoldBarCells)
            ((MiskarraReel)reelArray[cell.Reel]).ShowWinJackpotSymbolEffect(cell.Row, show);

        return sound.PlayGoldBarScript(show);
    }
}
