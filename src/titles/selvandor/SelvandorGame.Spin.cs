/*
 * Carries a spin from its reset through the server's reply to the landing of the reels. The reset
 * empties the cell masks; the reply fills them again, with the running pearl counts and the stop
 * delays, and the landing callbacks read these to choose sounds, lit pearls and the anticipation
 * frame. The reply must therefore be processed before the first reel lands. Once all reels have
 * stopped, ReelsStopped plays the wins and bonus games.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

public sealed partial class SelvandorGame
{
    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        flagPaySymbols = flagBonusSymbols = new CellMask(0, RowCount);
        StopWinPayLineSequential(true);
        // The next win counts on from the panel's current chips, so the old win has to go back to
        // zero here.
        infoPanel.UpdateWinChip(0, 1);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        RemoveAllSymbolEffect();
        SetReelDefaultEffect();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // Without pay lines the mask stays empty, as the reset left it.
        if (payLines is not null)
            flagPaySymbols = CellMask.OfLines(payLines, spinResult.paylines, RowCount);
        flagBonusSymbols = CellMask.Of(spinResult.reels, symbol => symbol == SYMBOL_BONUS, RowCount, row => row < PaidRows);

        // Entry n holds the pearls on reels 0 to n: 1, 0, 2, 1, 0 gives 1, 1, 3, 4, 4.
        accumulatedBonusSymbolCount = flagBonusSymbols.RunningCounts(reelCount);
        foreach (var reel in SelvandorPearls.LongStops(accumulatedBonusSymbolCount))
            reelStopDelayArray[reel] = REEL_STOP_DELAY_IN_EFFECT;

        // The reply's count already includes spins won just now. With 12 left, 5 of them extra,
        // the counter shows 7 until the extra spins have been announced.
        if (isFreeSpin)
            UpdateFreeSpinCount(spinResult.freeSpinCount - spinResult.extraSpinCount);
        SpinResultProcessComplete(spinResult.reels);
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (reelIndex < 0 || reelIndex >= reels.Count)
            return;

        sounds.ReelStop();
        if (!isFastSpin)
            ShowReelEffect(reelIndex);
        ShowReelBonusSymbol(reelIndex);
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (reelIndex < 0 || reelIndex >= reels.Count)
            return;

        // The last reel always puts the anticipation away, so that a hurried stop cannot leave it burning.
        if (!isFastSpin || IsLastReel(reelIndex))
            ShowReelExpectation(reelIndex);
    }

    protected override void AllReelSpinStopComplete() => StartSequence(ReelsStopped());

    /// <summary>The first reel to land turns every reel to the stopping look, and the last turns them back.</summary>
    void ShowReelEffect(int reelIndex)
    {
        if (reelIndex == 0)
            SetReelStoppingEffect();
        if (IsLastReel(reelIndex))
            SetReelDefaultEffect();
    }

    /// <summary>A reel's pearls light while five can still be reached (the reel is live), and in free spins regardless.</summary>
    void ShowReelBonusSymbol(int reelIndex)
    {
        var upToHere = accumulatedBonusSymbolCount.ElementAtOrDefault(reelIndex);
        var isLive = SelvandorPearls.IsLive(reelIndex, reels.Count, upToHere);
        var rows = GetRowIndex(reelIndex, flagBonusSymbols);
        if (rows.Count > 0 && (isLive || isFreeSpin))
        {
            reels[reelIndex].ShowSymbolOn(rows, true);
            if (isLive && IsLastReel(reelIndex))
                sounds.ReelBonusSymbolLast();
            else
                sounds.ReelBonusSymbol();
        }

        // Relights the whole stretch so far: with counts 1, 1, 3, landing reel 2 turns the effect
        // on for reels 0 and 2 and off for reel 1.
        if (isLive && upToHere >= SelvandorPearls.ANTICIPATION_COUNT)
        {
            for (var reel = 0; reel <= reelIndex; reel++)
                reels[reel].goBonusSymbolEffect.SetActive(flagBonusSymbols.Rows(reel).Exists(row => row < PaidRows));
        }
        else
        {
            for (var reel = 0; reel < reelIndex; reel++)
                reels[reel].goBonusSymbolEffect.SetActive(false);
        }

        // Once five are out of reach, pearls lit on earlier reels go dark again; this reel's own
        // were not lit above.
        if (!isLive && !isFreeSpin)
        {
            for (var reel = 0; reel < reelIndex; reel++)
                reels[reel].ShowSymbolOn(GetRowIndex(reel, flagBonusSymbols), false);
        }
    }

    /// <summary>With three pearls landed the frame moves to the next reel, which waits long; the last reel puts it away.</summary>
    void ShowReelExpectation(int reelIndex)
    {
        if (IsLastReel(reelIndex))
        {
            goReelExpectation.SetActive(false);
            goReelExpectationEffect.SetActive(false);
            sounds.ReelExpectation(false);
            return;
        }

        if (accumulatedBonusSymbolCount.ElementAtOrDefault(reelIndex) < SelvandorPearls.ANTICIPATION_COUNT)
            return;

        // The last reel has already returned, so there is a next one. Only X follows it; the frame
        // keeps its own height.
        var next = reelArray[reelIndex + 1].Node.WorldPosition;
        goReelExpectation.WorldPosition = new(next.X, goReelExpectation.WorldPosition.Y);
        reelStopDelayArray[reelIndex + 1] = REEL_STOP_DELAY_IN_EFFECT;
        goReelExpectation.SetActive(true);
        goReelExpectationEffect.SetActive(true);
        sounds.ReelExpectation(true);
    }

    bool IsLastReel(int reelIndex) => reelIndex == reels.Count - 1;
}
