namespace com.talvoro.protocal.slot;

/// <summary>
/// Cindrabel's reply to a spin and to the restart request that every entry makes. Chips below are whole chips; the
/// progressive jackpot's amount is in the common part.
/// </summary>
public class CindrabelSpinResult : BaseSpinResult
{
    public int scatterCount;

    /// <summary>The jackpot tokens' values added up over the whole screen.</summary>
    public int jackpotCount;

    /// <summary>A progressive jackpot is won this spin.</summary>
    public bool isJackpot;
    public bool hasPotSymbol;
    public int prevPotCount;
    public int addPotCount;

    /// <summary>Units in the tip jar after this spin; a full jar is told as full in the spin that plays it.</summary>
    public int totalPotCount;
    public int maxPotCount;
    public double prevPotChip;
    public double addPotChip;
    public double totalPotChip;
    public bool isStartPotGame;
    public int potGameSelectCount;

    /// <summary>One value for each item: the picks' values in pick order, then those of the items left closed.</summary>
    public List<int> potGameSelectList = [];

    /// <summary>The multiplier that the jar is paid at.</summary>
    public int potGameResult;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;

    /// <summary>Free spins left after this spin, any just won included; 0 in a free spin ends them.</summary>
    public int freeSpinCount;
    public bool isExtraSpin;
    public int extraSpinCount;
    public int totalFreeSpinCount;
    public double paylineWinChip;
    public double potGameWinChip;

    /// <summary>What the tokens pay below a progressive jackpot, or at a sum whose jackpot the bet does not open.</summary>
    public double jackpotWinChip;

    /// <summary>The spin's win without the progressive jackpot.</summary>
    public double totalWinChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>What the running free spins have won, progressives apart.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the last spin, or of the running free spins.</summary>
    public double lastBettingChip;

    /// <summary>The screen that started the free spins, sent with the last of them.</summary>
    public List<SpinResultReel> lastNormalReels = [];

    public override void Reset()
    {
        base.Reset();
        scatterCount = jackpotCount = prevPotCount = addPotCount = totalPotCount = maxPotCount = 0;
        potGameSelectCount = potGameResult = freeSpinCount = extraSpinCount = totalFreeSpinCount = 0;
        isJackpot = hasPotSymbol = isStartPotGame = isStartFreeSpin = isNowFreeSpin = isExtraSpin = false;
        prevPotChip = addPotChip = totalPotChip = paylineWinChip = potGameWinChip = jackpotWinChip = 0;
        totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        potGameSelectList.Clear();
        reels.Clear();
        paylines.Clear();
        lastNormalReels.Clear();
    }
}
