namespace com.talvoro.protocal.slot;

/// <summary>Tazzerin's reply to a spin and to a restart request.</summary>
public class TazzerinSpinResult : BaseSpinResult
{
    /// <summary>Coins on the three paid rows, at most ten.</summary>
    public int tazzerinCount;

    /// <summary>The part of the spin's win that the lines do not pay: the coins' pay.</summary>
    public double withoutNormal;

    /// <summary>Free spins left after this spin, its own awards included.</summary>
    public int freeSpinCount;
    public bool isFreeSpin;

    /// <summary>Four symbols a reel, top row first; the bottom row lies on no line.</summary>
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The free spins' win so far, without jackpots.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        tazzerinCount = freeSpinCount = 0;
        withoutNormal = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
        isFreeSpin = false;
        reels.Clear();
        paylines.Clear();
    }
}
