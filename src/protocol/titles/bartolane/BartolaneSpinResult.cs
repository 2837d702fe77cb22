namespace com.talvoro.protocal.slot;

/// <summary>Bartolane's reply to a spin and to a restart request. Each column has five entries; rows 1 to 3 show.</summary>
public class BartolaneSpinResult : BaseSpinResult
{
    public int scatterCount;

    /// <summary>Diamonds in the window of this free spin.</summary>
    public int diamondCount;
    public bool isStartBonusWheel;

    /// <summary>The wheel's segment, 1 to 16.</summary>
    public int bonusWheelResult;
    public bool isJackpot;

    /// <summary>1 to 4, the minor to the mega jackpot.</summary>
    public int jackpotType;
    public int bonusLineBet;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;

    /// <summary>Free spins left after this one; the trigger's award on the spin that won them.</summary>
    public int freeSpinCount;
    public double paylineWinChip;
    public double bonusLineBetWinChip;
    public double diamondWinChip;

    /// <summary>The spin's whole win without a jackpot, a wheel's coins included.</summary>
    public double totalWinChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The line and diamond wins of the free spins so far.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        scatterCount = diamondCount = bonusWheelResult = jackpotType = bonusLineBet = freeSpinCount = 0;
        isStartBonusWheel = isJackpot = isStartFreeSpin = isNowFreeSpin = false;
        paylineWinChip = bonusLineBetWinChip = diamondWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        reels.Clear();
        paylines.Clear();
    }
}
