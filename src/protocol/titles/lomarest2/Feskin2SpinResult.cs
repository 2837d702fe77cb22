namespace com.talvoro.protocal.slot;

/// <summary>Lomarest2's reply to a spin and to a restart request.</summary>
public class Feskin2SpinResult : BaseSpinResult
{
    public double paylineWinChip;

    /// <summary>What the feskins on the screen pay by their count, apart from a progressive jackpot.</summary>
    public double jackpotWinChip;

    /// <summary>Line and feskin wins of this spin, without a progressive jackpot.</summary>
    public double totalWinChip;

    /// <summary>Feskins on the screen by their worth, the sticky wild jackpot's included.</summary>
    public int jackpotCount;
    public int scatterCount;

    /// <summary>Free spins left after this spin, its extra spins included.</summary>
    public int freeSpinCount;

    /// <summary>Free spins that this free spin added.</summary>
    public int extraFreeSpinCount;
    public bool isFreeSpin;

    /// <summary>This spin won the bet level's jackpot of its feskins; the amount is the common result's.</summary>
    public bool isJackpot;
    public bool isNextFreeSpin;
    public bool isFirstFreeSpin;
    public int freeSpinMode;

    /// <summary>The sticky wild jackpot and its cell on this spin; from the spin that starts free spins on, else none.</summary>
    public CommonSymbolInfo? freeSpinWildJackpot;

    /// <summary>Each reel's three rows, top first. The sticky wild jackpot stands over them, never among them.</summary>
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The free spins' wins so far.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        paylineWinChip = jackpotWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        jackpotCount = scatterCount = freeSpinCount = extraFreeSpinCount = freeSpinMode = 0;
        isFreeSpin = isJackpot = isNextFreeSpin = isFirstFreeSpin = false;
        freeSpinWildJackpot = null;
        reels.Clear();
        paylines.Clear();
    }
}
