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

    protected void ClearReelCompleteFlag() => reelCompletes = new bool[reelCount];

    protected void SetReelCompleteFlag(int reelNo)
    {
        if (reelNo >= 0 && reelNo < reelCompletes.Length)
            reelCompletes[reelNo] = true;
    }

    protected bool IsAllReelComplete() => !reelCompletes.Contains(false);
}
