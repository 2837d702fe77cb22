using static com.talvoro.protocal.slot.ZevraniSpinResult;
using static com.talvoro.protocal.slot.ZevraniTables;
using static Talvoro.Titles.Zevrani.ZevraniSounds;

namespace Talvoro.Titles.Zevrani;

public sealed partial class ZevraniGame
{
    /// <summary>Seconds before each pay reel is told to stop.</summary>
    const float REEL_STOP_DELAY = 0.3f;

    /// <summary>The same, while two reels are held and the last one may bring the third wild.</summary>
    const float wildExpectDelay = 3.0f;

    const int HeldReelsForSuspense = 2;

    /// <summary>The step being played.</summary>
    QuobbinEachSpin Step => spinResult.eachSpinList[spinResult.reSpinCount - remainRespin];

    /// <summary>The pay reels spin, and the reply will say what they land on; the multiplier reels wait for a win.</summary>
    protected override void StartReelSpin()
    {
        infoPanel.UpdateWinChip(0, 1);
        infoPanel.UpdateBalance(info.ownChip - infoPanel.totalBet);
        StopAllSequences();
        infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        slotSpinState = SlotSpinState.SPIN;
        sounds.Loop(BGM_1, 0.4f);
        sounds.Loop(SPIN, 0.5f);
        StartReels(Reels.Where(reel => !reel.isMultiReel));
        RequestSpinResult();
    }

    /// <summary>Plays the whole reply, respins included, with no further request; the columns never reach the framework.</summary>
    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!IsWhole(spinResult))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        remainRespin = spinResult.reSpinCount;
        StartSequence(StopReel(Step.reels));
    }

    /// <summary>Stops every reel that turns, from the left, each after its pause; held and multiplier reels are passed over.</summary>
    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        var pause = Reels.Count(reel => reel.isHold) == HeldReelsForSuspense ? wildExpectDelay : REEL_STOP_DELAY;
        for (var index = 0; index < reelArray.Length; index++)
        {
            if (!reelArray[index].isSpinning)
                continue;

            yield return Wait.Seconds(pause);
            reelArray[index].StartReelSpinStop(reels[index]);
        }
    }

    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        sounds.PlaySound(SPIN_STOP);
        if (reelIndex < FourthReel)
            return;

        sounds.StopSound(EXTRA_REEL_SPIN);
        var step = Step;
        if (reelIndex == FourthReel && step.isExtraReel2Spin)
            sounds.PlaySound(EXTRA_REEL_SPIN);
        if ((reelIndex == FourthReel ? step.extraReel1Multiply : step.extraReel2Multiply) > 1)
            sounds.PlaySound(EXTRA_REEL_SYMBOL_WIN);
    }

    /// <summary>Only the last reel started ends a phase.</summary>
    protected override void OnReelSpinStopComplete(int reelIndex)
    {
        if (reelIndex != lastReelIndex)
            return;

        if (slotSpinState is SlotSpinState.SPIN or SlotSpinState.RESPIN)
            OnNormalSpinComplete();
        else if (slotSpinState == SlotSpinState.MULSPIN)
            OnMulSpinComplete();
    }

    /// <summary>A win turns the multiplier reels, with the music still playing; otherwise the loops stop here.</summary>
    void OnNormalSpinComplete()
    {
        var step = Step;
        if (step.paylineWinChip > 0)
            SwitchOn(true);

        // With no multiplier reel unlocked, the phase would wait for a stop that never comes.
        if (step.paylineWinChip > 0 && spinResult.extraReelCount >= 1 && UnlockedMultiplierReels.Any())
        {
            StartSequence(StartMultiReel());
            return;
        }

        sounds.StopAllLoopSound();
        StartSequence(step.paylineWinChip > 0 || (!step.hasReSpin && spinResult.totalWinChip > 0) ? ChipRolling() : CheckRespinReel());
    }

    void OnMulSpinComplete()
    {
        sounds.StopAllLoopSound();
        StartSequence(ChipRolling());
    }

    /// <summary>Starts the reels in order; the last of them is the one whose stop ends the phase.</summary>
    bool StartReels(IEnumerable<ZevraniReel> reels)
    {
        var started = false;
        foreach (var reel in reels)
        {
            reel.StartReelSpin();
            lastReelIndex = reel.reelIndex;
            started = true;
        }

        return started;
    }

    IEnumerable<ZevraniReel> UnlockedMultiplierReels => Reels.Where(reel => reel.isMultiReel && !reel.isLock);

    /// <summary>Switches every reel that is not locked on or off.</summary>
    void SwitchOn(bool isOn)
    {
        foreach (var reel in Reels.Where(reel => !reel.isLock))
            reel.SetOn(isOn);
    }

    /// <summary>
    /// Whether the reply has every step that it counts, each with the pay reels' columns, and the multiplier reels' columns
    /// for every step that will turn them. Anything less would leave reels turning for ever.
    /// </summary>
    bool IsWhole(ZevraniSpinResult result)
    {
        if (result.reSpinCount < 0 || result.eachSpinList.Count < result.reSpinCount + 1)
            return false;

        var multiplierReels = result.extraReelCount >= 1 ? UnlockedMultiplierReels.Count() : 0;
        return result.eachSpinList.Take(result.reSpinCount + 1).All(step =>
            step.reels.Count >= PayReelCount && step.reels.Take(PayReelCount).All(IsColumn)
            && (step.paylineWinChip <= 0 || multiplierReels < 1 || IsColumn(step.extraReel1?.FirstOrDefault()))
            && (step.paylineWinChip <= 0 || multiplierReels < 2 || IsColumn(step.extraReel2?.FirstOrDefault())));
    }

    static bool IsColumn(SpinResultReel? column) => column is { symbolIndexArray.Count: >= RowCount };
}
