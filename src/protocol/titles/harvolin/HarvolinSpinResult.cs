namespace com.talvoro.protocal.slot;

/// <summary>Harvolin's reply to a spin and to a restart request.</summary>
public class HarvolinSpinResult : BaseSpinResult
{
    public int spinMode;

    /// <summary>When free spins start: the wheel's outcome, whose wild multiplies by one more than this.</summary>
    public int nextSpinMode;
    public int scatterCount;
    public bool isStartBonusWheel;

    /// <summary>1 to 4 free spins with a wild of x2 to x5; 5 to 7 the minor, major and super jackpot.</summary>
    public int bonusWheelResult;
    public bool isJackpot;

    /// <summary>1 minor, 2 major, 3 super.</summary>
    public int jackpotType;
    public bool isStartFreeSpin;

    /// <summary>In a restart: the game is in free spins.</summary>
    public bool isNowFreeSpin;

    /// <summary>Free spins left after this spin: 0 in a free spin's reply ends them.</summary>
    public int freeSpinCount;

    /// <summary>The wild of the free spins, 21 to 25, which every wild of their reels becomes.</summary>
    public int freeWildSymbolIndex;

    /// <summary>The TNT blows the cells of <see cref="mysteryWildList"/>, and its own, into plain wilds.</summary>
    public bool isMysteryWild;
    public List<CommonSymbolInfo> mysteryWildList = [];

    /// <summary>The lines' win before <see cref="winMultiply"/>.</summary>
    public double paylineWinChip;
    public double totalPaylineWinChip;

    /// <summary>1 or less: the win is not multiplied.</summary>
    public int winMultiply;

    /// <summary>The spin's whole win, without a jackpot: that is in the common result's jackpot record.</summary>
    public double totalWinChip;

    /// <summary>The board before the TNT's blasts; the lines are read after them.</summary>
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The free spins' win so far.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = scatterCount = bonusWheelResult = jackpotType = freeSpinCount = freeWildSymbolIndex = winMultiply = 0;
        isStartBonusWheel = isJackpot = isStartFreeSpin = isNowFreeSpin = isMysteryWild = false;
        paylineWinChip = totalPaylineWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        mysteryWildList.Clear();
        reels.Clear();
        paylines.Clear();
    }
}
