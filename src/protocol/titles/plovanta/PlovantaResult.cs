namespace com.talvoro.protocal.slot;

/// <summary>Plovanta's reply to a spin and to a restart request.</summary>
public class PlovantaResult : BaseSpinResult
{
    /// <summary>Scatters on the screen.</summary>
    public int scatterCount;

    /// <summary>Tortoises on the screen; three or more open the mini slot.</summary>
    public int plovantaCount;

    /// <summary>Line wins before the free-spin multiplier.</summary>
    public double paylineWinChip;

    /// <summary>Line wins after the free-spin multiplier; equal to <see cref="paylineWinChip"/> outside free spins.</summary>
    public double totalPaylineWinChip;
    public double plovantaLineBetWinChip;

    /// <summary>Line wins and mini-slot coins, without the jackpot.</summary>
    public double totalWinChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];
    public bool isFreeSpin;
    public bool isPlovanta;
    public bool isPlovantaJackpot;
    public bool isStartFreeSpin;
    public bool isExtraSpin;

    /// <summary>At the start of free spins the spins awarded; in them the spins left after this one, its own award included.</summary>
    public int freeSpinCount;
    public int freeSpinMode;
    public int freeSpinMultiply;
    public int extraSpinCount;
    public int plovantaReelCount;

    /// <summary>One flag for each set of three mini reels; set r plays when main reel r shows a tortoise.</summary>
    public List<bool> plovantaReelList = [];

    /// <summary>Three landing values for each playing set, in set order: 0 is a tortoise, any other value a coin in line bets.</summary>
    public List<int> plovantaResultList = [];
    public int plovantaLineBetMultiply;

    /// <summary>Tortoises that the mini slot landed, for the jackpot they win: 5 is the smallest, 9 and more the top one.</summary>
    public int plovantaJackpotSymbolCount;

    /// <summary>The free spins' wins and jackpots so far, this spin's included.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    /// <summary>All spins that the running free spins have been awarded so far.</summary>
    public int startFreeSpinCount;

    public override void Reset()
    {
        base.Reset();
        scatterCount = plovantaCount = freeSpinCount = freeSpinMode = freeSpinMultiply = extraSpinCount = 0;
        plovantaReelCount = plovantaLineBetMultiply = plovantaJackpotSymbolCount = startFreeSpinCount = 0;
        paylineWinChip = totalPaylineWinChip = plovantaLineBetWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        isFreeSpin = isPlovanta = isPlovantaJackpot = isStartFreeSpin = isExtraSpin = false;
        reels.Clear();
        paylines.Clear();
        plovantaReelList.Clear();
        plovantaResultList.Clear();
    }
}
