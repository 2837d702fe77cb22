/*
 * Takes a spin from its start to the landing of the last reel. The reset clears the last win, then
 * ProcessSpinResultEachSlot reads the reply into spinResult and fills the cell masks and running
 * counts. StopReel stops the reels in order, and the landing callbacks read those counts to choose
 * sounds and effects, so the counts must be filled before a reel lands. AllReelSpinStopComplete
 * then starts AllSpinStopComplete, which shows the wins from the same masks.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.Lomarest2Tables;
using static Talvoro.Titles.Lomarest2.Lomarest2Constant;
using static Talvoro.Titles.Lomarest2.Lomarest2Sound;

namespace Talvoro.Titles.Lomarest2;

public sealed partial class Lomarest2Game
{
    /// <summary>Entry k counts the scatters, and the feskins by worth, of reels 0 to k.</summary>
    readonly List<int> reelScatterCount = [], reelJackpotCount = [];

    /// <summary>
    /// The cells to light for each kind of win, replaced by each reply and empty before the first.
    /// </summary>
    CellMask symbolFlagScatter = new(0, RowCount), symbolFlagJackpot = new(0, RowCount), symbolFlagPayline = new(0, RowCount);

    /// <summary>Of the win shown on the counters this spin, what the balance on screen has already been given.</summary>
    double creditedWinChip;

    protected override void StartReelSpin()
    {
        if (!isFreeSpin)
            sounds.StartReelSpin();
        base.StartReelSpin();
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        // ShowWinChip credits the win shown less this amount. If 500 were left from the last spin,
        // a new win of 300 would come to -200 and fly no coins.
        creditedWinChip = 0;
        infoPanel.UpdateWinChip(0, 1, false);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        HideWinChip();
        // The line-by-line show is started without being waited for, so it can still be running
        // when the next spin starts.
        StopWinPayLineSequential(bRemoveSymbolEffect: true);
        RemoveAllSymbolEffect();
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // Lines with a count of 0 are left out, so they light no cells.
        symbolFlagPayline = CellMask.OfLines(payLines!, spinResult.paylines.Where(line => line.count > 0), RowCount);
        SetReelSymbolInfo(spinResult.reels);
        for (var reel = 0; reel < reelCount - 1; reel++)
        {
            // Two scatters on reels 0 to k make reel k + 1 stop slowly. The loop ends one reel
            // early because the last has none after it.
            if (reelScatterCount[reel] >= SCATTER_SYMBOL_COUNT - 1)
                reels[reel + 1].SetReelExpectation();
        }

        if (isFreeSpin)
        {
            if (spinResult.freeSpinWildJackpot is { } sticky)
                freeSpinBoard.UpdatePosition(CellPosition(sticky.reel, sticky.row));
            // Extra spins won on this spin are held back from the counter while the reels turn: a
            // count of 8 with 3 extra shows 5.
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - spinResult.extraFreeSpinCount);
            // Adds up the total that EndFreeSpin shows at the end.
            freeSpinWinChip += spinResult.totalWinChip;
        }

        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>Marks the scatters and feskins of the result and counts them reel by reel.</summary>
    void SetReelSymbolInfo(List<SpinResultReel> result)
    {
        reelScatterCount.Clear();
        reelJackpotCount.Clear();
        symbolFlagScatter = CellMask.Of(result, symbol => symbol == SYMBOL_SCATTER, RowCount);
        symbolFlagJackpot = CellMask.Of(result, SymbolInfo.IsJackpotSymbol, RowCount);
        for (var (reel, scatters, feskins) = (0, 0, 0); reel < reelCount; reel++)
        {
            // A reel missing from the reply counts as empty, so both lists still get an entry for
            // each reel.
            var column = result.ElementAtOrDefault(reel)?.symbolIndexArray ?? [];
            // The running total is stored, not the reel's own count: scatters of 1, 0 and 1 give
            // 1, 1 and 2.
            reelScatterCount.Add(scatters += column.Count(symbol => symbol == SYMBOL_SCATTER));
            reelJackpotCount.Add(feskins += column.Where(SymbolInfo.IsJackpotSymbol).Sum(SymbolInfo.GetJackpotCount));
        }
    }

    /// <summary>A second press stops the reels that are left like ordinary ones.</summary>
    protected override Steps StopReel(List<SpinResultReel> result)
    {
        foreach (var (index, reel) in reels.Index())
        {
            // Read again for each reel, so a press midway changes only the reels still turning.
            if (isFastSpin)
            {
                reel.CancelReelExpectation();
                yield return Wait.Frame;
            }
            else
            {
                yield return Wait.Seconds(reelStopDelayArray[index]);
            }

            reel.StartReelSpinStop(result[index]);
        }
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sounds.PlaySound(REEL_STOP);
        if (reelIndex == reelCount - 1)
        {
            sounds.EndReelSpin();
            return;
        }

        // The same test that slowed the next reel, so the glow moves to that reel; a fast spin has
        // cancelled the slow stop and gets no glow.
        if (!isFastSpin && reelScatterCount[reelIndex] >= SCATTER_SYMBOL_COUNT - 1)
        {
            goReelExpectation.Position = reelArray[reelIndex + 1].Node.Parent!.Position;
            goReelExpectation.SetActive(true);
            sounds.PlaySound(REEL_EXPECTATION);
        }
    }

    /// <summary>Feskins greet their landing, on the last reel only once three are in; scatters while each reel so far has one.</summary>
    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (isFastSpin)
            return;

        var isLast = reelIndex == reelCount - 1;
        // The total includes the last reel's own feskins, by worth, so they can complete the three
        // themselves.
        if (!isLast || reelJackpotCount[reelIndex] >= JACKPOT_SYMBOL_WIN_MIN_COUNT)
            LandWithEffect(reelIndex, symbolFlagJackpot, SYMBOL_JACKPOT_SHOW);
        // Reel 0 needs a total of 1, reel 1 a total of 2. After 1, 1 and 0 the third reel has only
        // 2, so it stays quiet.
        if (reelScatterCount[reelIndex] > reelIndex)
            LandWithEffect(reelIndex, symbolFlagScatter, SYMBOL_SCATTER_SHOW);
    }

    protected override void AllReelSpinStopComplete()
    {
        goReelExpectation.SetActive(false);
        sounds.EndReelSpin();
        StartSequence(AllSpinStopComplete());
    }

    void LandWithEffect(int reelIndex, CellMask cells, string cue)
    {
        // The reel is called even with no rows, but the cue sounds only when at least one cell is
        // marked.
        var rows = cells.Rows(reelIndex);
        reels[reelIndex].PlaySymbolsShowEffect(rows);
        if (rows.Count > 0)
            sounds.PlaySound(cue);
    }
}
