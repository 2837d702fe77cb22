namespace com.talvoro.protocal.slot;

/// <summary>Varnacle's reply to a spin and to a restart request.</summary>
public class VarnacleResult : BaseSpinResult
{
    public SpinMode spinMode;
    public SpinMode nextSpinMode;
    public int lockSymbolCount;
    public bool isStartLockSpin;
    public bool isNowLockSpin;
    public bool isFinishLockSpin;

    /// <summary>Respins left after this spin.</summary>
    public int lockSpinCount;
    public bool hasNewLockSymbol;

    /// <summary>The bonus pays the common result's jackpot: the grand with a full grid, and otherwise the major.</summary>
    public bool isJackpot;
    public int maxJackpotType;
    public int prevLockSpinMulti, lineBetMulti, jackpotMulti, totalLockSpinMulti;
    public List<CommonSymbolInfo> newLockSymbolList = [];
    public List<CommonSymbolInfo> totalLockSymbolList = [];
    public double paylineWinChip;

    /// <summary>The bonus's total so far, with its Mr and Miss games and without the major or grand.</summary>
    public double lockSpinWinChip;
    public double totalWinChip;

    /// <summary>The win of the Mr or Miss game that this spin ends, already multiplied.</summary>
    public double minigameWinChip;
    public double totalMinigameWinChip;

    /// <summary>As the reels land, before any mystery or sticky wilds cover them.</summary>
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>In a restart reply only.</summary>
    public List<SpinResultReel> lastNormalReels = [], lastLockSpinReels = [], lastMRSTobruunSpinReels = [];

    /// <summary>In a restart reply: the lock symbol whose game is being played.</summary>
    public CommonSymbolInfo? minigameInfo;
    public int jackpot1Count, jackpot2Count, jackpot3Count, jackpot4Count;
    public double lastLockSpinBonusPot;
    public double lastWinChip;

    /// <summary>In a restart reply: what the finished Mr and Miss games have won.</summary>
    public double lastMinigameWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;
    public bool isMysteryWild;

    /// <summary>The gauge's level and capacity.</summary>
    public int mysteryWildCount, mysteryWildMaxCount;
    public List<CommonSymbolInfo> mysteryWildList = [];
    public bool isStartMrTobruun;
    public bool isFinishMrTobruun;
    public int mrTobruunMultiply;
    public bool isStartMsTobruun;
    public bool isFinishMsTobruun;
    public List<CommonSymbolInfo> msTobruunWildList = [];

    public enum SpinMode
    {
        NormalSpin,
        LockSpin,
        MrTobruunSpin,
        MsTobruunSpin,
    }

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = SpinMode.NormalSpin;
        lockSymbolCount = lockSpinCount = maxJackpotType = mysteryWildCount = mysteryWildMaxCount = mrTobruunMultiply = 0;
        prevLockSpinMulti = lineBetMulti = jackpotMulti = totalLockSpinMulti = 0;
        jackpot1Count = jackpot2Count = jackpot3Count = jackpot4Count = 0;
        isStartLockSpin = isNowLockSpin = isFinishLockSpin = hasNewLockSymbol = isJackpot = isMysteryWild = false;
        isStartMrTobruun = isFinishMrTobruun = isStartMsTobruun = isFinishMsTobruun = false;
        paylineWinChip = lockSpinWinChip = totalWinChip = minigameWinChip = totalMinigameWinChip = 0;
        lastLockSpinBonusPot = lastWinChip = lastMinigameWinChip = lastBettingChip = 0;
        minigameInfo = null;
        (newLockSymbolList, totalLockSymbolList, mysteryWildList, msTobruunWildList) = ([], [], [], []);
        (reels, paylines, lastNormalReels, lastLockSpinReels, lastMRSTobruunSpinReels) = ([], [], [], [], []);
    }
}
