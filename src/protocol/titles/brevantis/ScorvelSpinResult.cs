namespace com.talvoro.protocal.slot;

/// <summary>Brevantis's reply to a spin.</summary>
public class ScorvelSpinResult : BaseSpinResult
{
    /// <summary>Scatters on the screen; three start free spins, or add spins during them.</summary>
    public int scatterCount;

    /// <summary>Free spins left after this spin, its own awards included.</summary>
    public int freeSpinCount;

    /// <summary>Whether this spin was played as a free spin, the last one included.</summary>
    public bool isFreeSpin;

    public bool isScorvelBonus;

    /// <summary>One multiplier a coin of the bonus reels: reel by reel, and on each reel from the bottom row up.</summary>
    public List<int> scorvelBonusMultyArray = [];
    public int scorvelBonusTotalMulty;

    /// <summary>Leading reels, from reel 0, that each show a coin.</summary>
    public int scorvelBonusReelCount;

    /// <summary>The payline win.</summary>
    public double normalChip;

    /// <summary>The coin bonus's win.</summary>
    public double triggerChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    public override void Reset()
    {
        base.Reset();
        isFreeSpin = isScorvelBonus = false;
        scatterCount = freeSpinCount = scorvelBonusTotalMulty = scorvelBonusReelCount = 0;
        normalChip = triggerChip = 0;
        scorvelBonusMultyArray.Clear();
        reels.Clear();
        paylines.Clear();
    }
}
