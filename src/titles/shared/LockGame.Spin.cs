using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

public abstract partial class LockGame<TResult, TSound, TBoard>
{
    /// <summary>The wait before a reel is told to stop, and before an anticipated one is.</summary>
    protected Times reelStopDelay = new(0.3f, 0.3f), reelStopDelayInEffect = new(4, 4);

    /// <summary>The scatters of the last result, at most one on a reel.</summary>
    protected List<ReelCell> scatterCells = [];

    /// <summary>The lock symbols of the last result.</summary>
    protected List<ReelCell> lockCells = [];

    protected override bool SpinsAgain => base.SpinsAgain || isBonusSpin;

    /// <summary>Whether a hurried stop tells all the remaining reels in one frame, and not one a frame.</summary>
    protected virtual bool HurriesAllAtOnce => true;

    /// <summary>A title with extra spins leaves them out until it has announced them.</summary>
    protected virtual int FreeSpinsLeftWhileStopping => spinResult.freeSpinCount;

    /// <summary>Only the last reel's scatter is missing for a trigger.</summary>
    bool IsAnticipated => scatterCells.Count(cell => cell.Reel < reelCount - 1) == ScattersToTrigger - 1;

    public override bool SpinButtonClick()
    {
        if (slotSpinState == SlotSpinState.SPIN)
            HurryStop();

        if (slotSpinState is not (SlotSpinState.READY or SlotSpinState.BONUSSPIN))
            return false;

        if (!isFreeSpin && !isBonusSpin && !TryPayForSpin(reportLowChips: false))
            return false;

        StartReelSpin();
        return true;
    }

    protected int SymbolAt(ReelCell cell) => spinResult.reels[cell.Reel].symbolIndexArray[cell.Row];

    protected override void StartReelSpin()
    {
        if (!isBonusSpin)
        {
            base.StartReelSpin();
            return;
        }

        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        infoPanel.SetRemainFreeSpinCount(spinResult.lockSpinCount - 1);
        lockAndSpinController.StartReelSpin();
        RequestSpinResult(isPaid: false);
    }

    protected override void ResetBeforeStartReelSpin()
    {
        base.ResetBeforeStartReelSpin();
        infoPanel.UpdateWinChip(0, 1);
        if (isBonusSpin)
            return;

        RemoveEffectSymbolInReelAndDimOff();
        if (!isFreeSpin)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
    }

    protected override void ProcessSpinResultEachSlot(string res)
    {
        CommonUtil.FromJson(res, spinResult);

        // A reply for the reels that are not turning would leave the others turning for ever.
        if (spinResult.isNowLockSpin != isBonusSpin || spinResult.reels.Count(reel => reel.symbolIndexArray.Count == RowCount) != reelCount)
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        if (isBonusSpin)
        {
            lockAndSpinController.SetSpinResult(spinResult.reels);
            return;
        }

        scatterCells = ReelCell.Find(spinResult.reels, SYMBOL_SCATTER);
        lockCells = ReelCell.Find(spinResult.reels, IsLockSymbol);
        if (isFreeSpin)
            infoPanel.SetRemainFreeSpinCount(FreeSpinsLeftWhileStopping);

        Array.Fill(reelStopDelayArray, reelStopDelay.Current);
        if (IsAnticipated)
            reelStopDelayArray[^1] = reelStopDelayInEffect.Current;

        SpinResultProcessComplete(spinResult.reels);
    }

    protected override Steps StopReel(List<SpinResultReel> reels)
    {
        for (var index = 0; index < reelCount; index++)
        {
            if (!isFastSpin)
                yield return Wait.Seconds(reelStopDelayArray[index]);
            else if (!HurriesAllAtOnce)
                yield return Wait.Frame;

            reelArray[index].StartReelSpinStop(reels[index]);
        }
    }

    /// <summary>A reel has landed and is about to bounce. A title adds the landings of its own symbols.</summary>
    protected override void OnReelSpinFirstStopComplete(int reelIndex)
    {
        var reel = (LockReel)reelArray[reelIndex];
        sound.PlaySound(sound.Clips.ReelStop);

        // Scatters stand on every other reel, and are greeted only while none is missing.
        var scatter = scatterCells.FindIndex(cell => cell.Reel == reelIndex);
        if (scatter >= 0 && reelIndex == 2 * scatter)
        {
            reel.PlaySymbolShowEffect(scatterCells[scatter].Row);
            sound.PlaySound(sound.Clips.ScatterShow[scatter]);
        }

        var locks = lockCells.FindAll(cell => cell.Reel == reelIndex);
        locks.ForEach(cell => PlayLockLanding(reel, cell));
        if (locks.Count > 0)
            sound.PlaySound(sound.Clips.LockSymbolShow);

        if (reelIndex == reelCount - 2 && IsAnticipated)
        {
            reelExpectationEffect.SetActive(true);
            sound.PlaySound(sound.Clips.Expectation, 1, isLoop: true);
        }
    }

    protected virtual void PlayLockLanding(LockReel reel, ReelCell cell) => reel.PlayLockSymbolShowEffect(cell.Row, SymbolAt(cell));

    /// <summary>The main reels, or the cells of a respin, are all at rest.</summary>
    protected override void AllReelSpinStopComplete()
    {
        reelExpectationEffect.SetActive(false);
        sound.StopLoopSound(sound.Clips.Expectation);
        StartSequence(isBonusSpin ? LockAndSpinProcess() : PresentSpin());
    }
}
