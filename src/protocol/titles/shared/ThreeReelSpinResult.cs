namespace com.talvoro.protocal.slot;

/// <summary>A three-reel machine's reply to a spin. The win that the client shows is the common part's <c>chip</c>.</summary>
public class ThreeReelSpinResult : BaseSpinResult
{
    public double normalWinChip;
    public int wildMultiply;
    public double totalWinChip;

    /// <summary>One column a reel, top row first; row 1 lies on the line.</summary>
    public List<SpinResultReel> reels = [];

    /// <summary>None on a loss; the client reads only the first one's <c>count</c>, the reels that take part.</summary>
    public List<WinPayline> paylines = [];

    public override void Reset()
    {
        base.Reset();
        normalWinChip = totalWinChip = 0;
        wildMultiply = 0;
        reels.Clear();
        paylines.Clear();
    }
}
