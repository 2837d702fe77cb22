namespace Talvoro.Client;

// Reels that a respin holds, and each reel's turn in the stop.
public abstract partial class HSlotBase
{
    public bool IsReelComplete(int reelNo) => reelNo >= 0 && reelNo < reelCompletes.Length && reelCompletes[reelNo];

    /// <summary>A held reel stays where it is for the spin, counts as stopped from its start, and is passed over by the stop.</summary>
    protected virtual bool IsHeldReel(int reelIndex) => false;

    /// <summary>One reel's turn in the stop: its own delay, or a frame once the stop is hurried, and then its stop.</summary>
    protected virtual Steps StopEachReel(HReelBase reel)
    {
        yield return GameBase is { IsFastSpin: true } ? Wait.Frame : Wait.Seconds(reel.reelStopDelay);
        reel.StartReelSpinStop();
    }
}
