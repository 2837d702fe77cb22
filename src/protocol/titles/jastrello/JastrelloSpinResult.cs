namespace com.talvoro.protocal.slot;

/// <summary>Jastrello's reply to a spin and to a restart request.</summary>
public class JastrelloSpinResult : BaseSpinResult
{
    /// <summary>Scatters on the reels that <see cref="scatterReelCount"/> counts.</summary>
    public int scatterCount;

    /// <summary>Reels in a row from the first that show a scatter.</summary>
    public int scatterReelCount;
    public bool hasPotSymbol;
    public int addPotCount;
    public int totalPotCount;

    /// <summary>Pot symbols that fill the meter.</summary>
    public int maxPotCount;
    public double addPotChip;
    public double totalPotChip;
    public bool isStartPotGame;

    /// <summary>Turns of the pot's wheel, 1 to 3.</summary>
    public int potGameSpinCount;

    /// <summary>The segment that each turn lands on, in order.</summary>
    public List<int> potGameWheelResultList = [];
    public int potGameBaseMultiply;

    /// <summary>The base and every landed segment together.</summary>
    public int potGameTotalMultiply;
    public bool isStartFreeSpin;

    /// <summary>Free spins won by each counted scatter, in reel then row order.</summary>
    public List<int> scatterSpinCountList = [];
    public int totalScatterSpinCount;

    /// <summary>The high symbol that stands for every high symbol through the free spins; 0 for none.</summary>
    public int freeSpinSelectSymbol;
    public bool isNowFreeSpin;

    /// <summary>Free spins left, any just won included; at a start, those awarded.</summary>
    public int freeSpinCount;
    public bool isExtraSpin;
    public int extraSpinCount;
    public int totalFreeSpinCount;
    public double paylineWinChip;
    public double potGameWinChip;
    public double totalWinChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The line wins of the running free spins; 0 outside them.</summary>
    public double freeSpinBonusPot;

    /// <summary>The line bet of the last spin.</summary>
    public double lastBettingChip;
    public List<SpinResultReel>? lastNormalReels;

    public override void Reset()
    {
        base.Reset();
        scatterCount = scatterReelCount = addPotCount = totalPotCount = maxPotCount = potGameSpinCount = 0;
        potGameBaseMultiply = potGameTotalMultiply = totalScatterSpinCount = freeSpinSelectSymbol = 0;
        freeSpinCount = extraSpinCount = totalFreeSpinCount = 0;
        hasPotSymbol = isStartPotGame = isStartFreeSpin = isNowFreeSpin = isExtraSpin = false;
        addPotChip = totalPotChip = paylineWinChip = potGameWinChip = totalWinChip = freeSpinBonusPot = lastBettingChip = 0;
        potGameWheelResultList.Clear();
        scatterSpinCountList.Clear();
        reels.Clear();
        paylines.Clear();
        lastNormalReels = null;
    }
}
