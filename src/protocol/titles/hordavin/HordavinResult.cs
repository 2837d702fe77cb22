namespace com.talvoro.protocal.slot;

/// <summary>Hordavin's reply to a spin and to a restart request.</summary>
public class HordavinResult : BaseSpinResult
{
    public SpinMode spinMode;
    public SpinMode nextSpinMode;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;
    public bool isStartLockSpin;
    public int lockSpinCount;
    public int freeSpinCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];
    public List<SpinResultReel> lastNormalReels = [];
    public List<SpinResultReel> lastFreeSpinReels = [];
    public List<SpinResultReel> lastLockSpinReels = [];

    /// <summary>The lock spin won a jackpot that the common result reports, on top of <see cref="lockSpinWinChip"/>.</summary>
    public bool isJackpot;

    /// <summary>0 for none, then mini to grand.</summary>
    public int maxJackpotType;

    /// <summary>Line bets of a jackpot that is a part of <see cref="lockSpinWinChip"/>.</summary>
    public int jackpotMulti;

    /// <summary>The coins that landed in this spin, where they landed.</summary>
    public List<CommonSymbolInfo> newLockSymbolList = [];

    /// <summary>All the coins held, chained or not.</summary>
    public List<CommonSymbolInfo> totalLockSymbolList = [];
    public double paylineWinChip;
    public double totalWinChip;
    public double lockSpinWinChip;
    public double freespinWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    /// <summary>The chained coins with their values, in the order in which they joined.</summary>
    public List<LockSymbolInfo> lockSymbolInfo = [];

    public enum SpinMode
    {
        NormalSpin,
        FreeSpin,
        LockSpin,
        FreeNLockSpin,
    }

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = SpinMode.NormalSpin;
        isStartFreeSpin = isNowFreeSpin = isStartLockSpin = isJackpot = false;
        lockSpinCount = freeSpinCount = maxJackpotType = jackpotMulti = 0;
        paylineWinChip = totalWinChip = lockSpinWinChip = freespinWinChip = lastBettingChip = 0;
        reels.Clear();
        paylines.Clear();
        lastNormalReels.Clear();
        lastFreeSpinReels.Clear();
        lastLockSpinReels.Clear();
        newLockSymbolList.Clear();
        totalLockSymbolList.Clear();

        // The last one is kept, to see whether the chain has grown.
        lockSymbolInfo = [];
    }
}
