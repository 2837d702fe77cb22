namespace com.talvoro.protocal.slot;

/// <summary>Tazzerin2's reply to a spin and to a restart request.</summary>
public class Tazzerin2SpinResult : BaseSpinResult
{
    /// <summary>Jackpot symbols on the screen.</summary>
    public int tazzerinCount;

    /// <summary>Scatters on the screen, extra-spin scatters included.</summary>
    public int scatterCount;

    /// <summary>Free spins left after this spin, its own awards included.</summary>
    public int freeSpinCount;
    public int extraSpinCount;
    public bool isFreeSpin;
    public double normalWinChip;
    public double tazzerinWinChip;

    /// <summary>The spin's win without its jackpot.</summary>
    public double totalWinChip;

    /// <summary>The free spins' win so far, jackpots included.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;
    public int totalFreeSpinCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    public override void Reset()
    {
        base.Reset();
        tazzerinCount = scatterCount = freeSpinCount = extraSpinCount = totalFreeSpinCount = 0;
        normalWinChip = tazzerinWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        isFreeSpin = false;
        reels.Clear();
        paylines.Clear();
    }
}
