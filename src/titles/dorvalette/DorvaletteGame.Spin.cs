/*
 * Runs one spin from the press to the last reel's stop. StartReelSpin reads the previous result to
 * choose between wheel and reels, sets them turning and asks for a result;
 * ProcessSpinResultEachSlot then refills the same spinResult and either stops the wheel or sets
 * the stop delays that StopReel waits out. As reels land, their callbacks play sounds, tease the
 * next reel and light symbols, until AllReelSpinStopComplete starts the payout in
 * OnSpinStopComplete. Locked reels take no part in the turning, so each step has to pass over
 * them.
 */
using static Talvoro.Titles.Dorvalette.DorvaletteSound;

namespace Talvoro.Titles.Dorvalette;

public sealed partial class DorvaletteGame
{
    /// <summary>A press of spin, on the panel or on a wheel. A wheel's spin moves no reel and costs nothing.</summary>
    protected override void StartReelSpin()
    {
        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        StopWinPayLineSequential(bRemoveSymbolEffect: true);
        HideWinChip();
        infoPanel.UpdateWinChip(0);
        // The new reply has not arrived, so spinResult still holds the last one, and its
        // nextSpinMode tells what this press spins.
        if (spinResult is { } last && !IsReelSpin(last.nextSpinMode))
        {
            wheel.StartSpin(last);
            RequestSpinResult(isPaid: false);
            return;
        }

        ClearReelCompleteFlag();
        foreach (var (index, reel) in reels.Index())
        {
            if (reel.IsLocked)
            {
                // A locked reel never turns and so never reports a stop. Its flag is set now, or
                // the spin would wait for it for ever.
                SetReelCompleteFlag(index);
                continue;
            }

            reel.StartReelSpin();
            // Ends as the rightmost reel that turns: with reel 2 locked it is 1.
            // OnReelSpinFirstStopComplete puts out the spin effects at that reel.
            lastSpinReelIndex = index;
        }

        currentReelEffectAni.SetBool(DorvaletteReel.SpinningParameter, true);
        sideEffectSpin.SetActive(true);
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        RequestSpinResult();
    }

    protected override void ResetReelStopDelay()
    {
        base.ResetReelStopDelay();
        reels.ForEach(reel => reel.StopDelay = Util.Timer.WFS_REEL_STOP_DELAY_DEFAULT);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        Util.Result.SetSpinResult(spinResult, payLines);
        // The reply has replaced the old result, so the test is now on spinMode, the spin that
        // just ran, and no longer on nextSpinMode.
        if (!IsReelSpin(spinResult.spinMode))
        {
            wheel.StopSpin(spinResult);
            return;
        }

        foreach (var (index, reel) in reels.Index())
        {
            // The same tests as in ReelExpectation, so the reel whose frame burns is also the one
            // with the longer wait.
            var teases = Util.Result.IsJackpotExpect(index) || Util.Result.IsScatterExpect(index);
            reel.StopDelay = teases ? Util.Timer.WFS_REEL_STOP_DELAY_EXPECT : Util.Timer.WFS_REEL_STOP_DELAY_DEFAULT;
        }

        if (isFreeSpin)
            ShowFreeSpinsLeft(spinResult.freeSpinCount);

        // With every reel standing wild nothing turns, so no reel would report its stop.
        if (reels.TrueForAll(reel => reel.IsLocked))
        {
            spinResultReelList = spinResult.reels;
            AllReelSpinStopComplete();
            return;
        }

        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>Stops the turning reels from the left; a second press stops all that are left at once.</summary>
    protected override Steps StopReel(List<SpinResultReel> results)
    {
        foreach (var (index, reel) in reels.Index())
        {
            if (reel.IsLocked)
                continue;
            // Tested again for each reel, so a press part way through drops the waits of the reels
            // still to come.
            if (!isFastSpin)
                yield return Wait.Seconds(reel.StopDelay);
            // Results are indexed by the reel's place, not by the order of stopping, so locked
            // reels keep their entry in the list.
            reel.StartReelSpinStop(results[index]);
        }
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sounds.PlaySound(SFX_STOP_REEL);
        if (reelIndex != lastSpinReelIndex)
            return;

        currentReelEffectAni.SetBool(DorvaletteReel.SpinningParameter, false);
        sideEffectSpin.SetActive(false);
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        ReelExpectation(reelIndex);
        SymbolShowEffect(reelIndex);
    }

    protected override void AllReelSpinStopComplete()
    {
        reels.ForEach(reel => reel.ShowExpectation(null));
        StartSequence(OnSpinStopComplete());
        // Repeats what the last turning reel does in OnReelSpinFirstStopComplete, because with
        // every reel locked that callback does not come.
        currentReelEffectAni.SetBool(DorvaletteReel.SpinningParameter, false);
        sideEffectSpin.SetActive(false);
    }

    /// <summary>Burns the next reel's frame while it may bring the jackpot or the wheels.</summary>
    void ReelExpectation(int reelIndex)
    {
        reels[reelIndex].ShowExpectation(null);
        sounds.StopSound(SFX_EXPECT_REEL);
        // Past the last reel ElementAtOrDefault gives null, so the pattern ends the method there
        // as well as before a locked reel.
        if (reels.ElementAtOrDefault(reelIndex + 1) is not { IsLocked: false } next)
            return;

        if (Util.Result.IsJackpotExpect(reelIndex + 1))
        {
            sounds.PlaySound(SFX_EXPECT_REEL);
            next.ShowExpectation(next.goExpectJackpot);
        }
        else if (Util.Result.IsScatterExpect(reelIndex + 1))
        {
            sounds.PlaySound(SFX_EXPECT_REEL);
            next.ShowExpectation(next.goExpectScatter);
        }
    }

    /// <summary>Wheel symbols and diamonds greet their landing only while the feature can still be reached; wilds always.</summary>
    void SymbolShowEffect(int reelIndex)
    {
        // Cleared for each reel, so after the last stop it holds that reel's rows alone;
        // OnSpinStopComplete picks its first delay by whether it is empty.
        symbolShowRowsBuffer.Clear();
        var result = Util.Result;
        if (result.CanReachScatter(reelIndex))
            Collect(result.GetScatterRows(reelIndex), SFX_SYMBOL_SCATTER_ON);
        if (result.CanReachJackpot(reelIndex))
            Collect(result.GetJackpotRows(reelIndex), SFX_SYMBOL_JACKPOT_ON);
        Collect(result.GetWildRows(reelIndex), SFX_SYMBOL_WILD_ON);
        foreach (var row in symbolShowRowsBuffer)
            reels[reelIndex].PlaySymbolShowEffect(row);
    }

    void Collect(List<int> rows, string sound)
    {
        if (rows.Count == 0)
            return;

        symbolShowRowsBuffer.AddRange(rows);
        // One sound for the whole group, however many rows landed.
        sounds.PlaySound(sound);
    }
}
