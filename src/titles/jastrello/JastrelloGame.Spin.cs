/*
 * Takes one spin from its reset to the last reel's stop. The reset empties the per-reel scatter
 * state, then the server's reply is read into the shared spinResult, its scatters are counted, and
 * the counts decide how long each reel waits before it stops. As each reel lands, the same counts
 * decide whether its scatters are revealed and whether the next reel is shown as anticipated. When
 * all have stopped, ShowWinEffect takes over. CountScatters adds to what is already there, so the
 * reset has to come before each reply.
 */
using static com.talvoro.protocal.slot.JastrelloTables;
using static Talvoro.Titles.Jastrello.JastrelloSound;

namespace Talvoro.Titles.Jastrello;

public sealed partial class JastrelloGame
{
    public const int REEL_EFFECT_NONE = 0, REEL_EFFECT_SCATTER = 1;

    /// <summary>Scatters on each reel this spin.</summary>
    int[] scatterSymbolCountList = [];

    /// <summary>For each reel, whether it is held back in anticipation.</summary>
    int[] reelEffectList = [];

    /// <summary>The counted scatters; each one's id holds the free spins that it won.</summary>
    readonly List<SymbolPosData> scatterSymbolPosDataList = [];

    /// <summary>Whether every counted scatter came with a count that the extra reels can show.</summary>
    bool hasEveryScatterCount;

    /// <summary>
    /// Both numbers must reach the threshold, so several scatters stacked on too few reels win
    /// nothing.
    /// </summary>
    bool WinsFreeSpins => spinResult is { scatterReelCount: >= ScatterReelsToTrigger, scatterCount: >= ScatterReelsToTrigger };

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        // Clear and Fill keep the arrays at the length that OnStart gave them, one entry per reel.
        Array.Clear(scatterSymbolCountList);
        Array.Fill(reelEffectList, REEL_EFFECT_NONE);
        scatterSymbolPosDataList.Clear();
        RemoveEffectSymbolInReelAndDimOff();
        infoPanel.UpdateWinChip(0, 1);
        // In a free-spin series the panel keeps the state it was given for the series.
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // CountScatters indexes every reel and row without checks of its own, so a reply of the
        // wrong shape has to end here, before anything is counted or passed to the reels.
        if (!HasWholeColumns)
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        CountScatters();
        // Spins won by this very result are held back from the display: with freeSpinCount 12 and
        // extraSpinCount 5 on an extra spin, the panel shows 7 for now.
        if (isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount - (spinResult.isExtraSpin ? spinResult.extraSpinCount : 0));

        // The delays rest on the marks that CountScatters has just set, and must be in place
        // before the result is passed on, because StopReel reads them.
        for (var reel = 0; reel < reelCount; reel++)
            reelStopDelayArray[reel] = (reelEffectList[reel] == REEL_EFFECT_SCATTER ? reelStopDelayInEffect : reelStopDelay).Current;
        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>
    /// Pairs the scatters of the counted reels with their counts, in reel then row order, and marks for anticipation each
    /// reel from the third whose reels before it all show a scatter.
    /// </summary>
    void CountScatters()
    {
        var counts = spinResult.scatterSpinCountList;
        var (next, missing) = (0, false);
        for (var reel = 0; reel < reelCount; reel++)
        {
            var column = spinResult.reels[reel].symbolIndexArray;
            for (var row = 0; row < RowCount; row++)
            {
                if (column[row] != SYMBOL_SCATTER)
                    continue;

                // Counted on all reels, even those past scatterReelCount, because anticipation and
                // reveals go by what is visible; only the pairing below stops at the counted
                // reels.
                scatterSymbolCountList[reel]++;
                if (reel >= spinResult.scatterReelCount)
                    continue;

                if (next < counts.Count && JastrelloSymbolInfo.HasNumberFor(counts[next]))
                    scatterSymbolPosDataList.Add(new(reel, row, counts[next]));
                else
                    missing = true;
                // Moves on even when the count could not be used, so a bad second entry still
                // leaves the third scatter with the third count.
                next++;
            }

            // The reels before this one are already counted at this point. With 1, 2, 1, 0, 0
            // scatters, reels 2 and 3 are marked; reel 4 is not, because reel 3 has none.
            if (reel >= 2 && ScattersOnEveryReelTo(reel - 1))
                reelEffectList[reel] = REEL_EFFECT_SCATTER;
        }

        hasEveryScatterCount = !missing;
    }

    bool ScattersOnEveryReelTo(int lastReel) => scatterSymbolCountList.Take(lastReel + 1).All(count => count > 0);

    /// <summary>After a second press the reels not yet told to stop get their columns at once.</summary>
    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        for (var reel = 0; reel < reelCount; reel++)
        {
            // Read anew for each reel, so a press part way through drops the waits that have not
            // begun.
            if (!isFastSpin)
                yield return Wait.Seconds(reelStopDelayArray[reel]);
            reelArray[reel].StartReelSpinStop(reels[reel]);
        }
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sound.PlaySound(FX_REEL_SPIN_STOP);
        // Hidden before it is shown again, since one effect node and one looping sound serve all
        // reels and move on from reel to reel.
        HideExpectation();
        RevealScatters(reelIndex);
        FlyPots(reelIndex);
        if (reelIndex + 1 < reelCount && reelEffectList[reelIndex + 1] == REEL_EFFECT_SCATTER)
            ShowExpectation(reelIndex + 1);
    }

    protected override void AllReelSpinStopComplete()
    {
        HideExpectation();
        StartSequence(ShowWinEffect());
    }

    void RevealScatters(int reelIndex)
    {
        // Only an unbroken run from the first reel is celebrated: with scatters on reels 0 and 2
        // but none on reel 1, reel 0 alone gets the effect and the sound.
        if (!ScattersOnEveryReelTo(reelIndex))
            return;

        var column = spinResult.reels[reelIndex].symbolIndexArray;
        for (var row = 0; row < RowCount; row++)
        {
            if (column[row] == SYMBOL_SCATTER)
                reelArray[reelIndex].PlaySymbolShowEffect(row);
        }

        sound.PlaySound(SCATTER_SHOW);
    }

    void FlyPots(int reelIndex)
    {
        if (!spinResult.hasPotSymbol || Reels[reelIndex].GetPotSymbolPosList() is not { Count: > 0 } pots)
            return;

        PlayFlyingPotEffect(pots);
        sound.PlaySound(BONUS_MOVE);
    }

    /// <summary>The flights only show the way; the meter moves after the spin.</summary>
    void PlayFlyingPotEffect(List<Vector2> worldPositions)
    {
        // Both ends of the flight are turned into effect2Panel's own coordinates, because the pots
        // are created under that panel and Position is relative to it.
        var target = effect2Panel.ToLocal(potController.GetProgressThumbPos());
        foreach (var position in worldPositions)
        {
            // When the pool gives no node, that one flight is left out and the others still go.
            if (ObjectPoolController.InstantiateObj(potSymbolMovingTemplate, effect2Panel) is not { } pot)
                continue;

            pot.Position = effect2Panel.ToLocal(position);
            Tween.Move(pot, target, potFlyingTime.Current).Eased(Ease.InCirc).Of(this).Then(() => Land(pot));
        }
    }

    /// <summary>
    /// The pot rests at the meter for potWaitTime before it goes back to the pool.
    /// </summary>
    void Land(Node pot) => Tween.Delay(potWaitTime.Current, () => ObjectPoolController.DestroyObj(pot.IfAlive())).Of(this);

    void ShowExpectation(int reel)
    {
        // The place comes from the reel node's parent, so each reel node must have one.
        reelExpectationEffect.X = reelArray[reel].Node.Parent!.X;
        reelExpectationEffect.SetActive(true);
        sound.PlaySound(FX_REEL_EXPECTATION, isLoop: true);
    }

    void HideExpectation()
    {
        reelExpectationEffect.SetActive(false);
        sound.StopLoopSound(FX_REEL_EXPECTATION);
    }
}
