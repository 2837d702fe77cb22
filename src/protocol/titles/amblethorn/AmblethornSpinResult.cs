namespace com.talvoro.protocal.slot;

/// <summary>Amblethorn's reply to a spin and to a restart request.</summary>
public class AmblethornSpinResult : BaseSpinResult
{
    /// <summary>Scatters on the screen.</summary>
    public int scatterCount;

    /// <summary>Free spins left after this spin; on the spin that starts them, the spins awarded.</summary>
    public int freeSpinCount;
    public bool isFreeSpin;
    public bool isExtraSpin;

    /// <summary>Spins that this free spin added to the series.</summary>
    public int extraSpinCount;

    /// <summary>The five main reels, rows top first.</summary>
    public List<SpinResultReel> reels = [];

    /// <summary>Line wins without the side reel's multipliers.</summary>
    public List<WinPayline> paylines = [];

    /// <summary>The side reel's three cells, top first: a multiplier or the bonus cell.</summary>
    public SpinResultReel? multiReel;
    public List<SpinResultReel> bonusReels = [];

    /// <summary>Line wins once the bonus reel's wild reels stand in, without their multipliers.</summary>
    public List<WinPayline> bonusPaylines = [];

    /// <summary>One for each main reel: the bonus reel's wild above it, or 0 or less for none.</summary>
    public List<int> bonusRowIndexs = [];

    /// <summary>The line wins with the side reel's multipliers.</summary>
    public double normalWinChip;

    /// <summary>The bonus lines with the wild reels' multipliers.</summary>
    public double bonusWinChip;

    /// <summary>The spin's win; a jackpot is told apart.</summary>
    public double totalWinChip;

    /// <summary>The free spins' wins so far.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished free spins.</summary>
    public double lastBettingChip;

    /// <summary>All spins of the series, told on its last.</summary>
    public int totalFreeSpinCount;
    public List<SpinResultReel> lastNormalReels = [];

    public override void Reset()
    {
        base.Reset();
        scatterCount = freeSpinCount = extraSpinCount = totalFreeSpinCount = 0;
        isFreeSpin = isExtraSpin = false;
        reels.Clear();
        paylines.Clear();
        bonusReels.Clear();
        bonusPaylines.Clear();
        bonusRowIndexs.Clear();
        multiReel = null;
        normalWinChip = bonusWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
    }
}
