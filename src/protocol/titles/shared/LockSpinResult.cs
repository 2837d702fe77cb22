namespace com.talvoro.protocal.slot;

/// <summary>The part of a spin or restart reply that the titles with a lock-and-spin bonus share.</summary>
public abstract class LockSpinResult : BaseSpinResult
{
    /// <summary>The mode that the spin was played in; in a restart reply, the one that waits.</summary>
    public int spinMode;
    public int nextSpinMode;
    public int scatterSymbolCount;
    public int lockSymbolCount;
    public bool isStartFreeSpin;

    /// <summary>Set on every free spin, the last included, and on the respins of a bonus inside free spins; not on the trigger.</summary>
    public bool isNowFreeSpin;

    /// <summary>Free spins left after this spin.</summary>
    public int freeSpinCount;
    public int totalFreeSpinCount;
    public bool isStartLockSpin;

    /// <summary>Set on every respin, the finishing one included; not on the trigger.</summary>
    public bool isNowLockSpin;
    public bool isFinishLockSpin;

    /// <summary>Respins left after this spin.</summary>
    public int lockSpinCount;
    public bool hasNewLockSymbol;
    public bool isJackpot;

    /// <summary>The highest tier that the bonus pays, from 1 for the mini to 4 for the grand.</summary>
    public int maxJackpotType;

    /// <summary>Line bets on the grid: of its value symbols, of its minis and minors, and of both.</summary>
    public int lineBetMulti, jackpotMulti, totalLockSpinMulti;
    public List<CommonSymbolInfo> newLockSymbolList = [];
    public List<CommonSymbolInfo> totalLockSymbolList = [];
    public double paylineWinChip;
    public double lockSpinWinChip;

    /// <summary>The reply's win without a major or grand jackpot.</summary>
    public double totalWinChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];
    public List<SpinResultReel>? lastNormalReels, lastFreeReels, lastLockSpinReels;

    /// <summary>Jackpot symbols of each tier on the grid.</summary>
    public int jackpot1Count, jackpot2Count, jackpot3Count, jackpot4Count;

    /// <summary>The free spins' win so far.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = scatterSymbolCount = lockSymbolCount = freeSpinCount = totalFreeSpinCount = 0;
        lockSpinCount = maxJackpotType = lineBetMulti = jackpotMulti = totalLockSpinMulti = 0;
        jackpot1Count = jackpot2Count = jackpot3Count = jackpot4Count = 0;
        isStartFreeSpin = isNowFreeSpin = isStartLockSpin = isNowLockSpin = isFinishLockSpin = hasNewLockSymbol = isJackpot = false;
        paylineWinChip = lockSpinWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        lastNormalReels = lastFreeReels = lastLockSpinReels = null;
        newLockSymbolList.Clear();
        totalLockSymbolList.Clear();
        reels.Clear();
        paylines.Clear();
    }
}
