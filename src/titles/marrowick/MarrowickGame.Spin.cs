/*
 * Runs one spin from the button to the next READY state, on the main reels or the bonus reels.
 * StartReelSpin clears the last spin's marks, sets the reels turning and requests the result; the
 * reply is read into spinResult, which decides the teasing effects and stop delays before the
 * reels are told where to stop. Each stop then plays its landing effects, and the last one leads
 * to the win sequence. The scatter and effect lists are filled from the reply and read again as
 * the reels stop, so they must stay untouched in between.
 */
using static com.talvoro.protocal.slot.MarrowickTables;
using static Talvoro.Titles.Marrowick.MarrowickSound;

namespace Talvoro.Titles.Marrowick;

public sealed partial class MarrowickGame
{
    /// <summary>Free and bonus spins cost nothing; a second press during a spin hurries the reels that have not stopped.</summary>
    public override bool SpinButtonClick()
    {
        switch (slotSpinState)
        {
            case SlotSpinState.READY or SlotSpinState.BONUSSPIN:
                var inBonus = isBonusSpin || slotSpinState == SlotSpinState.BONUSSPIN;
                // The payment is tested last, so free and bonus spins never reach it. A refused
                // payment leaves before any state has changed.
                if (!isFreeSpin && !inBonus && !TryPayForSpin())
                    return false;

                StartReelSpin();
                return true;
            case SlotSpinState.SPIN:
                // The result is false because no new spin has started, even though the press was
                // used.
                HurryStop();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Bonus spins turn the bonus reels, and their request leaves the balance on screen alone.</summary>
    protected override void StartReelSpin()
    {
        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        ClearReelCompleteFlag();
        if (InBonusReels)
        {
            // The count drops as the spin starts, before the reply: with 5 left the panel shows 4
            // at once. Free spins wait for the count in the reply instead.
            var left = spinResult.bonusSpinCount - 1;
            infoPanel.SetRemainFreeSpinCount(left);
            bonusSpinController.UpdateNextBonusSpinInfo(left);
            bonusSpinController.StartReelSpin();
        }
        else
        {
            foreach (var reel in reelArray)
                reel.StartReelSpin();
        }

        RequestSpinResult(isPaid: !InBonusReels);
        sound.Loop(FX_SPIN);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        // MarkScatters writes a row only where a scatter landed, so old rows and effects would
        // carry over into this spin without this.
        ClearSpinMarks();
        if (isBonusSpin)
            bonusSpinController.ResetBeforeStartReelSpin();
        else
            RemoveEffectSymbolInReelAndDimOff();

        infoPanel.UpdateWinChip(0, 1);
        if (!isFreeSpin && !isBonusSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);

        // A reply for the reels that are not turning would leave the others turning for ever.
        if (spinResult.isBonusSpin != InBonusReels)
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        if (spinResult.isBonusSpin)
        {
            // A result that the bonus controller refuses is shown as a lost connection. Either way
            // the main reels' steps below are skipped.
            if (!bonusSpinController.SetSpinResult(spinResult))
                SlotErrors.ShowConnectionLost();
            return;
        }

        MarkScatters();
        if (isFreeSpin)
        {
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            freeSpinModeBoard.UpdateFreeSpinLeftCount(spinResult.freeSpinCount, isRestartInfo: false);
        }

        // Needs the effects from MarkScatters: a teased reel gets the delay meant for effects, the
        // others the plain one.
        for (var reel = 0; reel < reelCount; reel++)
            reelStopDelayArray[reel] = reelEffectList[reel] == REEL_EFFECT_NONE ? REEL_STOP_DELAY : REEL_STOP_DELAY_IN_EFFECT;
        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>Every free spin teases the double symbol on the middle reel; a paid spin teases a third scatter on reel 3.</summary>
    void MarkScatters()
    {
        // A running total over the reels, counted from 0. Scatters on reels 1 and 2 store 0, 1, 2;
        // with three needed to trigger, the total of 2 at reel 2 teases reel 3. If a reel holds
        // two scatters, both count and the lower entry in the list, the last one found, gives the
        // row.
        var count = 0;
        for (var reel = 0; reel < Math.Min(reelCount, spinResult.reels.Count); reel++)
        {
            foreach (var (row, symbol) in spinResult.reels[reel].symbolIndexArray.Index())
            {
                if (symbol != SYMBOL_SCATTER)
                    continue;

                scatterSymbolRowList[reel] = row;
                count++;
            }

            scatterSymbolCountList[reel] = count;
            if (reel != 2)
                continue;

            if (spinResult.isFreeSpin)
                reelEffectList[2] = REEL_EFFECT_DOUBLE;
            else if (count == ScattersToTrigger - 1)
                reelEffectList[3] = REEL_EFFECT_SCATTER;
        }
    }

    /// <summary>
    /// Row -1 means that the reel has no scatter, since 0 is a real row.
    /// </summary>
    void ClearSpinMarks()
    {
        Array.Fill(reelEffectList, REEL_EFFECT_NONE);
        Array.Fill(scatterSymbolRowList, -1);
        Array.Fill(scatterSymbolCountList, 0);
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        // Ends the tease on the reel that has just stopped; the end of this method may start one
        // on the next.
        HideExpectation();
        sound.PlaySound(FX_SPIN_COMPLETE);
        var reel = reelArray[reelIndex];
        var landed = spinResult.reels[reelIndex].symbolIndexArray;

        // A scatter is greeted only while each reel so far has brought one.
        if (scatterSymbolRowList[reelIndex] >= 0 && scatterSymbolCountList[reelIndex] == reelIndex)
        {
            // Scatters on reels 1 and 2 have totals 1 and 2, equal to their indexes, so both are
            // greeted. One on reel 2 alone has total 1 and is not.
            reel.PlaySymbolShowEffect(scatterSymbolRowList[reelIndex]);
            sound.PlaySound(SCATTER_SYMBOL);
        }

        ShowLanding(reel, landed.IndexOf(SYMBOL_VAULT), VAULT_SYMBOL);
        ShowLanding(reel, landed.IndexOf(SYMBOL_DOUBLE), DOUBLE_SYMBOL);

        var next = reelIndex + 1;
        if (next < reelCount && reelEffectList[next] != REEL_EFFECT_NONE)
        {
            // X is relative to the effect's parent, so the parent's world position is taken off: a
            // reel at 200 under a parent at 50 gives 150. The effect must therefore have a parent.
            reelExpectationEffect.X = reelArray[next].Node.WorldPosition.X - reelExpectationEffect.Parent!.WorldPosition.X;
            reelExpectationEffect.SetActive(true);
            sound.Loop(REEL_EXPECTATION);
        }
    }

    /// <summary>
    /// The row comes from IndexOf, so it is -1 when the symbol did not land, and the first match
    /// when it landed more than once.
    /// </summary>
    void ShowLanding(ReelBase reel, int row, string clip)
    {
        if (row < 0)
            return;

        reel.PlaySymbolShowEffect(row);
        sound.PlaySound(clip);
    }

    /// <summary>The main reels' last stop; the bonus reels report theirs through their controller.</summary>
    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (reelIndex + 1 < reelCount)
            return;

        sound.StopLoopSound(FX_SPIN);
        HideExpectation();
    }

    void HideExpectation()
    {
        reelExpectationEffect.SetActive(false);
        sound.StopLoopSound(REEL_EXPECTATION);
    }

    protected override void AllReelSpinStopComplete() => StartSequence(isBonusSpin ? BonusSpinResultProcess() : ShowWinEffect());

    /// <summary>
    /// READY is set before the next spin is considered, because in the SPIN state SpinButtonClick
    /// would only hurry the reels.
    /// </summary>
    void ShowWinEffectCompleted()
    {
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }
}
