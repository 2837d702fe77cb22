namespace com.talvoro.protocal.slot;

/// <summary>Lomarest's reply to a spin and to a restart request.</summary>
public class FeskinSpinResult : BaseSpinResult
{
    /// <summary>Line win of the screen before respins, before the free-spin multiplier.</summary>
    public double paylineWinChip;

    /// <summary>The same with the free-spin multiplier; what a free spin adds to its series.</summary>
    public double totalPaylineWinChip;

    /// <summary>What four feskins pay; 0 when more of them win a jackpot.</summary>
    public double feskinWinChip;

    /// <summary>Feskins on the final screen, respins included.</summary>
    public int feskinCount;
    public int scatterCount;
    public bool isFreeSpin;

    /// <summary>Free spins left after this spin, its extra spins included.</summary>
    public int freeSpinCount;

    /// <summary>The bonus wheel's result, 1 to 8.</summary>
    public int freeSpinMode;
    public int freeSpinAddCount;
    public int freeSpinWinMultiply;
    public int freeSpinAddExtraSpinCount;

    /// <summary>Line and feskin wins of the free spins so far.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    /// <summary>One id a reel, reels 0 to 8.</summary>
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>This screen starts respins.</summary>
    public bool hasReSpinSymbol;
    public List<int> reSpinReelIndex = [];

    /// <summary>The respins of this spin, in order.</summary>
    public List<ReSpinInfo> reSpinInfo = [];
    public int totalReSpinCount;

    public override void Reset()
    {
        base.Reset();
        paylineWinChip = totalPaylineWinChip = feskinWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        feskinCount = scatterCount = freeSpinCount = freeSpinMode = freeSpinAddCount = 0;
        freeSpinWinMultiply = freeSpinAddExtraSpinCount = totalReSpinCount = 0;
        isFreeSpin = hasReSpinSymbol = false;
        reels.Clear();
        paylines.Clear();
        reSpinReelIndex.Clear();
        reSpinInfo.Clear();
    }

    /// <summary>One respin: all nine reels, the locked ones as they stood.</summary>
    public class ReSpinInfo
    {
        public double paylineWinChip;
        public double totalPaylineWinChip;
        public int reSpinIndex;
        public int feskinCount;
        public List<SpinResultReel> reels = [];
        public List<WinPayline> paylines = [];

        /// <summary>Another respin follows this one.</summary>
        public bool hasReSpinSymbol;
        public List<int> reSpinReelIndex = [];
    }
}
