/*
 * Carries a spin from the clearing of the last one to the landing of the final reel.
 * ProcessSpinResultEachSlot reads the reply into the shared spinResult, builds the cell masks and
 * running counts from it, and from those sets longer waits for the reels worth watching. StopReel
 * spends the waits, and the landing callbacks use the masks and counts to light scatters, tokens
 * and wilds. AllReelSpinStopComplete then starts the win sequence, which reads the same spinResult
 * and masks.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.CindrabelTables;
using static Talvoro.Titles.Cindrabel.CindrabelConstant;
using static Talvoro.Titles.Cindrabel.CindrabelSound;

namespace Talvoro.Titles.Cindrabel;

public sealed partial class CindrabelGame
{
    CellMask symbolFlagScatter = new(0, RowCount), symbolFlagJackpot = new(0, RowCount), symbolFlagWild = new(0, RowCount);
    CellMask symbolFlagPayline = new(0, RowCount);

    /// <summary>For each reel, the scatters, and the token sum, on it and every reel to its left.</summary>
    readonly List<int> reelScatterCount = [], reelJackpotCount = [];

    int LastReel => reels.Length - 1;

    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        sounds.RestBGM(false);
        sounds.ReelSpin();
        goReelFrame.SetActive(true);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        // The win sequence adds to the panel's figure, so a leftover here would be carried into
        // the next spin.
        infoPanel.UpdateWinChip(0);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        HideWinChip();
        // The cycle of winning lines has no end of its own. It is stopped before the effects are
        // removed, or it could light cells again afterwards.
        StopWinPayLineSequential(bRemoveSymbolEffect: true);
        RemoveAllSymbolEffect(includeJackpotSymbols: true);
    }

    /// <summary>A reel of other than three rows is no screen that the reels can land on.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!SpinReplies.HasWholeColumns(spinResult.reels, reels.Length, RowCount))
        {
            // Returning here keeps the masks and counts from being built on missing cells, as the
            // code below indexes every reel of the result.
            SlotErrors.ShowConnectionLost();
            return;
        }

        SetReelSymbolInfo(spinResult.reels);
        symbolFlagPayline = CellMask.OfLines(payLines!, spinResult.paylines, RowCount);
        SetAnticipationDelays();
        // Spins won by this very result are left out of the count for now: 12 left with 5 of them
        // extra shows 7.
        if (isFreeSpin)
            UpdateFreeSpinCount(spinResult.freeSpinCount - spinResult.extraSpinCount);
        SpinResultProcessComplete(spinResult.reels);
    }

    void SetReelSymbolInfo(List<SpinResultReel> result)
    {
        symbolFlagScatter = CellMask.Of(result, symbol => symbol == SYMBOL_SCATTER, RowCount);
        symbolFlagJackpot = CellMask.Of(result, IsJackpot, RowCount);
        symbolFlagWild = CellMask.Of(result, symbol => symbol == SYMBOL_WILD, RowCount);
        // The lists are reused, and without clearing them the new counts would be appended behind
        // the last spin's and never be read.
        reelScatterCount.Clear();
        reelScatterCount.AddRange(symbolFlagScatter.RunningCounts(reels.Length));
        reelJackpotCount.Clear();
        // Token values of 2, 0 and 3 on the first three reels give 2, 2 and 5.
        for (var (reel, sum) = (0, 0); reel < reels.Length; reel++)
            reelJackpotCount.Add(sum += result[reel].symbolIndexArray.Sum(JackpotValue));
    }

    /// <summary>Two scatters on reels 0 and 2 hold back the last reel; a token sum one short of a jackpot holds back the next.</summary>
    void SetAnticipationDelays()
    {
        // The counts are running totals, so 1, 1, 2 passes because a scatter landed after reel 0,
        // while 1, 1, 1 does not.
        if (reelScatterCount[0] > 0 && reelScatterCount[2] > reelScatterCount[0])
            reelStopDelayArray[LastReel] = DELAY_REEL_EXPECTATION;
        for (var reel = 0; reel < LastReel; reel++)
        {
            // With the first jackpot at 5, a sum of 4 after reel 1 delays reel 2. A sum already
            // past 5 delays too, since a higher jackpot may follow.
            if (reelJackpotCount[reel] >= JACKPOT_MIN_COUNT - 1)
                reelStopDelayArray[reel + 1] = DELAY_REEL_EXPECTATION;
        }
    }

    /// <summary>A hurried stop hands every remaining reel its result in the same frame.</summary>
    protected override Steps StopReel(List<SpinResultReel> result)
    {
        for (var reel = 0; reel < reelArray.Length; reel++)
        {
            // The flag is read afresh for each reel, and each wait begins when the reel before was
            // told to stop, not when it came to rest.
            if (!isFastSpin)
                yield return Wait.Seconds(reelStopDelayArray[reel]);
            reelArray[reel].StartReelSpinStop(result[reel]);
        }
    }

    /// <summary>Scatters light as they land while free spins are still in reach, and go dark once they are not.</summary>
    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        if (reelIndex == 0 && symbolFlagScatter.Any(0))
        {
            reels[0].ScatterReelOn();
        }
        else if (reelIndex == 2)
        {
            // Reel 0 goes dark here if reel 2 brought no further scatter, because the last reel
            // alone can no longer complete the set.
            if (!symbolFlagScatter.Any(0) || reelScatterCount[2] <= reelScatterCount[0])
                reels[0].ScatterReelOff();
            else
                reels[2].ScatterReelOn();
        }
        else if (reelIndex == LastReel)
        {
            if (reelScatterCount[LastReel] == SCATTER_COUNT)
            {
                reels[LastReel].ScatterReelOn();
            }
            else
            {
                reels[0].ScatterReelOff();
                reels[2].ScatterReelOff();
            }

            sounds.StopLoopSound(REEL_EXPECTATION);
            goReelExpecation.SetActive(false);
            goReelFrame.SetActive(false);
        }

        sounds.PlaySound(REEL_STOP);
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (!isFastSpin && IsAnticipating(reelIndex))
            ShowExpectation(reelIndex + 1);

        reels[reelIndex].JackpotReelOn();
        FlyWildMoney(reelIndex);
    }

    protected override void AllReelSpinStopComplete() => StartSequence(AllSpinStopComplete());

    /// <summary>
    /// The token test matches the one in SetAnticipationDelays, so a reel held back for tokens is
    /// also the one framed. The bound on reelIndex ensures that there is a next reel to frame.
    /// </summary>
    bool IsAnticipating(int reelIndex) =>
        reelIndex < LastReel
        && ((reelIndex + 1 == LastReel && reelScatterCount[reelIndex] == SCATTER_COUNT - 1) || reelJackpotCount[reelIndex] >= JACKPOT_MIN_COUNT - 1);

    void ShowExpectation(int reel)
    {
        // Several reels in a row can be framed, so the running loop is stopped before it is
        // started again.
        sounds.StopLoopSound(REEL_EXPECTATION);
        sounds.PlaySound(REEL_EXPECTATION, 1, isLoop: true);
        goReelExpecation.X = reelArray[reel].Node.Parent!.X;
        goReelExpecation.SetActive(true);
    }

    /// <summary>Every wild lands with a flourish and sends its money to the jar.</summary>
    void FlyWildMoney(int reelIndex)
    {
        var rows = symbolFlagWild.Rows(reelIndex);
        if (rows.Count == 0)
            return;

        reels[reelIndex].PlaySymbolsShowEffect(rows);
        sounds.PlaySound(REEL_SYMBOL_WILD);
        foreach (var row in rows)
            potGameBoard.CollectMoney(reels[reelIndex].GetRowPosition(row), moneyEffectParent, spinResult.totalPotCount, spinResult.maxPotCount);
    }
}
