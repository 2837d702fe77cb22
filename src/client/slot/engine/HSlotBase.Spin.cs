using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

public abstract partial class HSlotBase
{
    /// <summary>Clears what the last presentation left. The game and the board both call it, so it runs twice in a spin.</summary>
    public virtual void ResetBeforeStartReelSpin() { }

    public virtual void StartReelSpin()
    {
        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        ClearReelCompleteFlag();
        foreach (var (index, reel) in reelArray.Index())
        {
            if (IsHeldReel(index))
                SetReelCompleteFlag(index);
            else
                reel.StartReelSpin();
        }

        HSoundController.Instance.PlayLoopSound(reelSound);
    }

    /// <summary>Takes the title's record and begins to stop on it. The action is called with the board's number at the very end.</summary>
    public abstract void ApplyAndShowSpinResult<T>(T result, int order, Action<int> finishAction) where T : BaseSpinResult;

    public virtual void SetSpinResult(List<SpinResultReel> reels, List<WinPayline> paylines)
    {
        ApplyReelResult(reels);
        effectManager.SetResultReels(reels);
        effectManager.SetWinPaylines(paylines);
    }

    /// <summary>Needs an entry for every reel.</summary>
    public virtual void ApplyReelResult(List<SpinResultReel> reels)
    {
        foreach (var (index, reel) in reelArray.Index())
            reel.ApplyReelResult(reels[index]);
    }

    /// <summary>A title with anticipation gives its teasing reels <paramref name="stopEffectDelay"/>.</summary>
    public virtual void ApplyReelStopDelay(float stopDelay, float stopEffectDelay) => EachReel(reel => reel.SetReelStopDelay(stopDelay));

    public virtual void ApplyReelStopDelay(IEnumerable<float> delays)
    {
        foreach (var (reel, delay) in reelArray.Zip(delays))
            reel.SetReelStopDelay(delay);
    }

    public void SetFinishAction(Action<int>? finishAction) => onFinished = finishAction;

    public void StartShowSpinResultCoroutine(float waitTime) => StartSequence(StopAndReport(waitTime));

    public void ClearReelCompleteFlag() => (reelCompletes, allStopReported) = (new bool[ReelCount], false);

    public void SetReelCompleteFlag(int reelNo)
    {
        if (reelNo >= 0 && reelNo < reelCompletes.Length)
            reelCompletes[reelNo] = true;
    }

    public bool IsAllReelComplete() => !reelCompletes.Contains(false);

    /// <summary>A reel bound by <see cref="BindReels"/> has landed and is about to bounce.</summary>
    protected virtual void OnReelSpinFirstStopComplete(int reelIndex) { }

    /// <summary>A reel is at rest; its flag is already set.</summary>
    protected virtual void OnReelSpinStopComplete(int reelIndex) { }

    /// <summary>
    /// The last reel of the spin has come to rest: the board's presentation begins here. After a hurried stop that need not be
    /// the last reel of the board.
    /// </summary>
    protected virtual void AllReelSpinStopComplete() { }

    /// <summary>Tells the reels to stop, from the left; a hurried stop shortens the waits that have not begun.</summary>
    protected virtual Steps StopReel(float waitTime)
    {
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);

        foreach (var (index, reel) in reelArray.Index())
        {
            if (!IsReelComplete(index))
                yield return Wait.For(StopEachReel(reel));
        }
    }

    /// <summary>The last step of a presentation.</summary>
    protected void Finish()
    {
        slotSpinState = SlotSpinState.READY;
        onFinished?.Invoke(SlotNo);
    }

    /// <summary>The value for the control panel's fast switch.</summary>
    protected float Paced(Times times) => times.GetValue(GameBase.IsFullFastSpin);

    /// <summary>Sets the reel's flag and calls the hook when the last one is set.</summary>
    void ReportReelStopped(int reelIndex)
    {
        SetReelCompleteFlag(reelIndex);
        OnReelSpinStopComplete(reelIndex);
        ReportAllStopped();
    }

    /// <summary>A spin that holds every reel has no reel to report a stop, so its stop reports for them once it has had its turn.</summary>
    Steps StopAndReport(float waitTime)
    {
        yield return Wait.For(StopReel(waitTime));
        ReportAllStopped();
    }

    /// <summary>Calls the hook once a spin, when every reel is at rest.</summary>
    void ReportAllStopped()
    {
        if (allStopReported || !IsAllReelComplete())
            return;

        allStopReported = true;
        AllReelSpinStopComplete();
    }
}
