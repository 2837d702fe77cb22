namespace com.talvoro.protocal.slot;

/// <summary>
/// Malvessin's reply to a spin, a respin of a chain and a restart request. The client reads each reply into a new record,
/// so a field that a reply leaves out is absent or 0, not carried over.
/// </summary>
public class MalvessinResult : BaseSpinResult
{
    /// <summary>Of this spin; on a restart, 2 or 4 while free spins run.</summary>
    public CommonSpinMode spinMode;

    /// <summary>1 or 2 end a chain; 3 and 4 go on with it.</summary>
    public CommonSpinMode nextSpinMode;

    /// <summary>The first spin of a chain: every row of every reel is new.</summary>
    public bool isFirstSpin;

    /// <summary>Removals so far in the chain; 0 on its first spin.</summary>
    public int reSpinIndex;

    /// <summary>The ways of this spin.</summary>
    public double paylineWinChip;

    /// <summary>The chain's step, paid as it ends; a jackpot comes in the common jackpot result instead.</summary>
    public double reSpinRewardChip;
    public double eachSpinWinChip;

    /// <summary>The chain so far, with its reward and without a jackpot.</summary>
    public double sumWinChip;
    public int scatterCount;
    public bool isNextFreeSpin;
    public bool isExtraSpin;

    /// <summary>Free spins left, this spin's extra ones included.</summary>
    public int freeSpinCount;
    public int extraSpinCount;
    public bool hasPayline;

    /// <summary>Symbols are removed after this spin, and a respin follows.</summary>
    public bool hasReSpin;
    public bool isJackpot;
    public bool isReSpinReward;

    /// <summary>1 for the first jackpot of the chain's board, 2 for the top one.</summary>
    public int jackpotType;
    public bool isFreeSpinEnd;

    /// <summary>The five reels after the fall, rows from the top.</summary>
    public List<SpinResultReel>? resultReel;
    public List<MalvessinPayline> paylineList = [];
    public List<CommonSymbolInfo> remainPage = [];

    /// <summary>The cells that fell in with this respin.</summary>
    public List<CommonSymbolInfo> addSymbolList = [];

    /// <summary>The cells that the next respin takes away.</summary>
    public List<CommonSymbolInfo> removeSymbolList = [];

    /// <summary>The scatters on the screen, in reel order.</summary>
    public List<CommonSymbolInfo> scatterSymbolList = [];

    /// <summary>The paid chain that free spins interrupted, given back on the last free reply.</summary>
    public int lastNormalReSpinIndex;
    public double lastNormalSumWinChip;
    public List<SpinResultReel> lastNormalPage = [];
    public List<CommonSymbolInfo> lastNormalRemainPage = [];
    public List<CommonSymbolInfo> lastNormalRemoveSymbolList = [];

    /// <summary>The free spins' win so far.</summary>
    public double totalFreeSpinBonusPot;
    public int totalFreeSpinCount;

    /// <summary>The line bet of the game; a restart reads its level from it.</summary>
    public double lastBettingChip = double.NaN;

    /// <summary>One ways win.</summary>
    public class MalvessinPayline
    {
        public int symbolIndex;
        public int symbolCount;
        public int paylineCount;
        public int symbolPay;
        public double winChip;
        public double totalWinChip;

        /// <summary>Every cell of the win.</summary>
        public List<CommonSymbolInfo> paylineSymbolList = [];
    }
}
