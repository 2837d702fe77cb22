namespace com.talvoro.protocal.slot;

/// <summary>Pallimor's reply to a spin and to a restart request.</summary>
public class PallimorResult : BaseSpinResult
{
    /// <summary>Scatters of the spin; on a free spin that adds spins, the spins added.</summary>
    public int scatterCount;

    /// <summary>Free spins left after this one, its own awards included.</summary>
    public int freeSpinCount;
    public bool isFreeSpin;
    public bool isMysteryJackpot;
    public bool isSelectFreeSpinMode;
    public bool isExtraSpin;
    public PallimorSpinMode spinMode;

    /// <summary>The line win.</summary>
    public double normalWinChip;

    /// <summary>The mystery line-bet prize.</summary>
    public double mysteryJackpotLinbetWinChip;

    /// <summary>The line win and the mystery line-bet prize; jackpots are told apart.</summary>
    public double totalSpinWinChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The wolves of the chosen colour that play as wilds in free spins.</summary>
    public List<PallimorSymbolInfo> quorrinChangeList = [];
    public VantreySymbolType mysteryJackpotResultType;

    /// <summary>Which line-bet prize, from 1.</summary>
    public int mysteryJackpotResult;

    /// <summary>The free spins' win so far.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        scatterCount = freeSpinCount = mysteryJackpotResult = 0;
        spinMode = 0;
        mysteryJackpotResultType = VantreySymbolType.NONE;
        normalWinChip = mysteryJackpotLinbetWinChip = totalSpinWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        isFreeSpin = isMysteryJackpot = isSelectFreeSpinMode = isExtraSpin = false;
        reels.Clear();
        paylines.Clear();
        quorrinChangeList.Clear();
    }

    /// <summary>A symbol on the reels.</summary>
    public class PallimorSymbolInfo
    {
        public int symbolIndex;
        public int reel;
        public int row;
    }
}
