namespace Talvoro.Client;

public abstract partial class SlotBase
{
    /// <summary>The running spin's result; null until the title hands it over.</summary>
    public List<SpinResultReel>? spinResultReelList;

    /// <summary>Seconds to wait before each reel is told to stop. Reset for every spin; a title lengthens entries to tease.</summary>
    protected float[] reelStopDelayArray = [];
    protected float defaultReelStopDelayTime = 0.5f;

    /// <summary>The last reel of an anticipation run, for titles that keep one.</summary>
    protected int lastReelIndex;

    protected bool[] reelCompletes = [];

    /// <summary>The reels that a reply must give symbols for.</summary>
    protected virtual int ResultReelCount => reelCount;

    protected virtual void ResetReelStopDelay() => Array.Fill(reelStopDelayArray, defaultReelStopDelayTime);

    /// <summary>Takes the result from the title and begins to stop the reels on it.</summary>
    protected void SpinResultProcessComplete(List<SpinResultReel> reels)
    {
        if (reels.Count < ResultReelCount || reels.Take(ResultReelCount).Any(reel => reel.symbolIndexArray.Count == 0))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        spinResultReelList = reels;
        StartSequence(StopReel(reels));
    }

    /// <summary>Stops the reels from the left; a hurried stop shortens the waits that have not begun.</summary>
    protected virtual Steps StopReel(List<SpinResultReel> reels)
    {
        for (var index = 0; index < reelArray.Length; index++)
        {
            yield return isFastSpin ? Wait.Frame : Wait.Seconds(reelStopDelayArray[index]);
            reelArray[index].StartReelSpinStop(reels[index]);
        }
    }

    /// <summary>A reel bound by <see cref="BindReels"/> has been told to stop.</summary>
    protected virtual void OnReelSpinStopStart(int reelIndex) { }

    /// <summary>A reel has landed and is about to bounce.</summary>
    protected virtual void OnReelSpinFirstStopComplete(int reelIndex) { }

    /// <summary>A reel is at rest; its flag is already set.</summary>
    protected virtual void OnReelSpinStopComplete(int reelIndex) { }

    /// <summary>The last reel of the spin has come to rest: the title's win presentation begins here.</summary>
    protected virtual void AllReelSpinStopComplete() { }

    protected void ClearReelCompleteFlag() => reelCompletes = new bool[reelCount];

    protected void SetReelCompleteFlag(int reelNo)
    {
        if (reelNo >= 0 && reelNo < reelCompletes.Length)
            reelCompletes[reelNo] = true;
    }

    protected bool IsAllReelComplete() => !reelCompletes.Contains(false);

    /// <summary>Sets the reel's flag and, once a spin, calls the hook when the last one is set.</summary>
    void ReportReelStopped(int reelIndex)
    {
        var wasComplete = IsAllReelComplete();
        SetReelCompleteFlag(reelIndex);
        OnReelSpinStopComplete(reelIndex);
        if (!wasComplete && IsAllReelComplete())
            AllReelSpinStopComplete();
    }
}
