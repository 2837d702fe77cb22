namespace com.talvoro.protocal.slot;

/// <summary>Sarvenith's reply to a spin and to a restart request. One record is reused: every reply is read over it.</summary>
public class SarvenithResult : BaseSpinResult
{
    /// <summary>The mode of the spin just played.</summary>
    public int spinMode;

    public int nextSpinMode;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;
    public int scatterCount;

    /// <summary>Free spins left.</summary>
    public int freeSpinCount;

    public int totalFreeSpinCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The reels before the series; in a restart reply, present only for an unfinished game.</summary>
    public List<SpinResultReel>? lastNormalReels;

    public List<SpinResultReel>? lastFreeSpinReels;
    public double paylineWinChip;
    public double totalWinChip;
    public double freespinWinChip;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    /// <summary>The long wilds of this spin, after its move. A new list with every reply, so that a list kept from the last one stays as it was.</summary>
    public List<LongWildInfo>? longwildInfo;

    public SpinMode CurrentSpinMode => (SpinMode)spinMode;

    public SpinMode NextSpinMode => (SpinMode)nextSpinMode;

    public enum SpinMode
    {
        NormalSpin,
        FreeSpin,
        FreeSpinWild,
        SelectFreeSpin,
    }

    public override void Reset()
    {
        base.Reset();
        scatterCount = freeSpinCount = totalFreeSpinCount = 0;
        isStartFreeSpin = isNowFreeSpin = false;
        spinMode = nextSpinMode = (int)SpinMode.NormalSpin;
        reels.Clear();
        paylines.Clear();
        lastNormalReels = lastFreeSpinReels = null;
        longwildInfo = null;
        paylineWinChip = totalWinChip = freespinWinChip = lastWinChip = lastBettingChip = 0;
    }
}
