namespace com.talvoro.protocal.slot;

/// <summary>Orrinel's reply to a spin and to a restart request.</summary>
public class OrrinelSpinResult : BaseSpinResult
{
    public int stackBonus;

    /// <summary>The free spins' end multiplier after this spin: 0 until a full stack has raised it.</summary>
    public int fullMultiplay;
    public int bonusCount;

    /// <summary>Free spins left after this spin.</summary>
    public int freeSpinCount;

    /// <summary>In a spin reply: this spin was played as a free spin, the last one included. In a restart: the game is in free spins.</summary>
    public bool isFreeSpin;

    /// <summary>The free spins' line wins so far, before the end multiplier.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;
    public List<SpinResultReel> reels = [];

    /// <summary>Each line's <c>chip</c> is before its wild multiplier.</summary>
    public List<WinPayline> paylines = [];

    public override void Reset()
    {
        base.Reset();
        isFreeSpin = false;
        stackBonus = fullMultiplay = bonusCount = freeSpinCount = 0;
        lastWinChip = lastBettingChip = freeSpinBonusPot = 0;
        reels.Clear();
        paylines.Clear();
    }
}
