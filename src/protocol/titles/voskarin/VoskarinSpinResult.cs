namespace com.talvoro.protocal.slot;

/// <summary>Voskarin's reply to a spin. The spin's whole win and its jackpot are in the common part.</summary>
public class VoskarinSpinResult : BaseSpinResult
{
    /// <summary>Stars of the three kinds anywhere on the reels.</summary>
    public int starCount;

    /// <summary>Rockets anywhere on the reels.</summary>
    public int bonusCount;

    /// <summary>Free spins left after this spin, its own awards included; 0 in a free spin ends them.</summary>
    public int freeSpinCount;
    public bool isFreeSpin;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    public override void Reset()
    {
        base.Reset();
        starCount = bonusCount = freeSpinCount = 0;
        isFreeSpin = false;
        reels.Clear();
        paylines.Clear();
    }
}
