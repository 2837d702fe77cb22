/*
 * Carries a spin from its start until all reels stand. The reset clears what the last spin left,
 * ProcessSpinResultEachSlot reads the reply into spinResult, and CountSpecialSymbols turns its
 * columns into per-reel lists. Those lists must be filled before the columns go to
 * SpinResultProcessComplete, because the stop delays and the effects at each reel's stop are read
 * from them. Once all reels have stopped, ShowWinEffect takes over as a sequence.
 */
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

public sealed partial class BartolaneGame
{
    public const string ExpectationState1 = "reel_fx_expectation_1", ExpectationState2 = "reel_fx_expectation_2", ScatterState = "reel_fx_scatter";

    /// <summary>
    /// The values held in reelEffectList. None has to stay 0, since Array.Clear is what resets the
    /// list.
    /// </summary>
    public const int REEL_EFFECT_NONE = 0, REEL_EFFECT_SCATTER = 1;
    const float REEL_STOP_DELAY_IN_EFFECT = 4;

    /// <summary>Scatters by reel 3 that make the last reel wait.</summary>
    const int ScattersToTease = ScattersToTrigger - 1;

    /// <summary>Per reel, whether its stop is teased.</summary>
    int[] reelEffectList = [];

    /// <summary>Per reel, the window row of its scatter, 0 for none.</summary>
    readonly int[] scatterSymbolRowList = new int[ReelCount];

    /// <summary>Per reel, the diamonds in the window of it and all reels before it.</summary>
    readonly int[] diamondSymbolCountList = new int[ReelCount];
    /// <summary>
    /// Kept from start to stop, because the loop is stopped by name and the name is drawn at random
    /// for each spin.
    /// </summary>
    string spinBgm = BartolaneSound.SPIN_1;

    int LastReel => reelCount - 1;

    protected override void StartReelSpin()
    {
        base.StartReelSpin();
        spinBgm = Rand.Value < 0.5f ? BartolaneSound.SPIN_1 : BartolaneSound.SPIN_2;
        sound.PlaySound(spinBgm, 1, isLoop: true);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        if (isFreeSpin)
        {
            freeSpinBoard.currentDiamondCount = 0;
            freeSpinBoard.HideAllDiamondEffects();
        }
        else
        {
            slotFrameEffect.SetActive(false);
            reelFrameEffect.SetActive(false);
        }

        // CountSpecialSymbols only ever sets a tease and does not unset one, so without this the
        // last reel would go on waiting in later spins.
        Array.Clear(reelEffectList);
        RemoveEffectSymbolInReelAndDimOff();
        Array.Clear(scatterSymbolRowList);
        Array.Clear(diamondSymbolCountList);
        infoPanel.UpdateWinChip(0);
        // A free spin keeps the FREESPIN state that StartFreeSpins or SetRestartInfo gave the
        // panel.
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    /// <summary>A reply that did not parse, or whose columns are not whole, cannot be shown: the player goes back to the lobby.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        // The check stands before the first use of a column, as the counting below indexes reels
        // and rows without a test of its own.
        if (!SpinReplies.HasWholeColumns(spinResult.reels, ReelCount, RowCount))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        CountSpecialSymbols();
        if (isFreeSpin)
        {
            infoPanel.SetRemainFreeSpinCount(spinResult.freeSpinCount);
            freeSpinBoard.UpdateFreeSpinLeft(spinResult.freeSpinCount);
        }

        // A teased reel gets a delay of 4 in place of 0.3; only the last reel is ever marked.
        for (var reel = 0; reel < reelCount; reel++)
            reelStopDelayArray[reel] = reelEffectList[reel] == REEL_EFFECT_SCATTER ? REEL_STOP_DELAY_IN_EFFECT : REEL_STOP_DELAY;
        SpinResultProcessComplete(spinResult.reels);
    }

    /// <summary>Scatters count as symbols for the last reel's wait; the lights count the reels that hold one.</summary>
    void CountSpecialSymbols()
    {
        var (scatters, diamonds) = (0, 0);
        for (var reel = 0; reel < reelCount; reel++)
        {
            var column = spinResult.reels[reel].symbolIndexArray;
            for (var row = FirstShownRow; row <= LastShownRow; row++)
            {
                // Two scatters in one column add two to the count, but the list keeps only the
                // later row.
                if (column[row] == SYMBOL_SCATTER)
                    (scatterSymbolRowList[reel], scatters) = (row, scatters + 1);
                else if (column[row] == SYMBOL_DIAMOND)
                    diamonds++;
            }

            // A running total: columns with 1, 0, 2, 0 and 1 diamonds give 1, 1, 3, 3, 4.
            diamondSymbolCountList[reel] = diamonds;
            // Tested once, when the last reel but one has been counted. The match is exact, so a
            // spin that already has enough scatters does not wait.
            if (reel == LastReel - 1 && scatters == ScattersToTease)
                reelEffectList[LastReel] = REEL_EFFECT_SCATTER;
        }
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sound.PlaySound(BartolaneSound.REEL_STOP);
        if (isFreeSpin)
        {
            freeSpinBoard.PlayDiamondEffect(diamondSymbolCountList[reelIndex]);
            Reel(reelIndex).PlaySymbolEffect(SYMBOL_DIAMOND, isOn: false);
            return;
        }

        // Counts reels up to this one, not symbols; the 0 of a reel without a scatter is no shown
        // row and drops out.
        var reelsWithScatter = scatterSymbolRowList.Take(reelIndex + 1).Count(IsShownRow);
        // Reel 1 has no case, so it stops with the plain sound alone. Reel 3 starts the fire loop
        // only when exactly two reels hold a scatter, and both cases of reel 4 end it.
        switch (reelIndex)
        {
            case 0 when reelsWithScatter == 1:
                Expect(ExpectationState1, reelIndex);
                break;
            case 2 when reelsWithScatter == 2:
                slotFrameEffect.SetActive(true);
                reelFrameEffect.SetActive(true);
                Expect(ExpectationState2, reelIndex);
                break;
            case 2:
                AllShowEffectOff();
                break;
            case 3 when reelsWithScatter == 2:
                sound.PlaySound(BartolaneSound.REEL_FIRE, 1, isLoop: true);
                break;
            case 4 when reelsWithScatter == ScattersToTrigger:
                sound.StopLoopSound(BartolaneSound.REEL_FIRE);
                Expect(ScatterState, reelIndex);
                break;
            case 4:
                AllShowEffectOff();
                sound.StopLoopSound(BartolaneSound.REEL_FIRE);
                break;
        }
    }

    /// <summary>
    /// The node is switched on before the state plays, because OnStart and AllShowEffectOff leave
    /// it off. The scatter on the reel gets its landing look, not its win look.
    /// </summary>
    void Expect(string state, int reelIndex)
    {
        reelEffect.Node.SetActive(true);
        reelEffect.Play(state);
        sound.PlaySound(BartolaneSound.BONUS_SHOW);
        Reel(reelIndex).PlaySymbolEffect(SYMBOL_SCATTER, isOn: false);
    }

    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (reelIndex != LastReel)
            return;

        sound.StopLoopSound(BartolaneSound.REEL_FIRE);
        sound.StopLoopSound(spinBgm);
    }

    protected override void AllReelSpinStopComplete() => StartSequence(ShowWinEffect());
}
