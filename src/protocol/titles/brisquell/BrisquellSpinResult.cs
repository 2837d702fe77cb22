namespace com.talvoro.protocal.slot;

/// <summary>Brisquell's reply to a spin and to a restart request. Each column has five entries; rows 1 to 3 show.</summary>
public class BrisquellSpinResult : BaseSpinResult
{
    public int scatterCount;
    public bool isJackpot;
    public int jackpotSymbolCount;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;

    /// <summary>Free spins left after this one, the trigger's award included.</summary>
    public int freeSpinCount;

    /// <summary>The lines' win before the free spin's multiplier.</summary>
    public double paylineWinChip;
    public double totalPaylineWinChip;

    /// <summary>The free spin's multiplier, one of the free-spin board's; 0 outside free spins.</summary>
    public int winMultiply;

    /// <summary>The spin's win without its jackpot, multiplied.</summary>
    public double totalWinChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The free spins' win so far, jackpots included, as the free-spin board counts it.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        scatterCount = jackpotSymbolCount = freeSpinCount = winMultiply = 0;
        isJackpot = isStartFreeSpin = isNowFreeSpin = false;
        paylineWinChip = totalPaylineWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        reels.Clear();
        paylines.Clear();
    }
}
