namespace com.talvoro.protocal.slot;

/// <summary>Velastine's reply to a spin and to a restart request. Rows run from the top, reels from the left.</summary>
public class VelastineResult : BaseSpinResult
{
    /// <summary>"NORMAL_SPIN", "FREE_SPIN" or "BONUS_SPIN": the mode that this spin was played in.</summary>
    public string spinMode = "";

    /// <summary>The mode that the next spin is played in.</summary>
    public string nextSpinMode = "";

    /// <summary>Free spins left, the ones that this spin adds included; 0 on the last.</summary>
    public int freeSpinCount;

    /// <summary>Bonus spins left; 0 on the last.</summary>
    public int bonusSpinCount;
    public int extraFreeSpinCount;
    public int extraBonusSpinCount;
    public int freeSpinSymbolCount;
    public int bonusSpinSymbolCount;
    public bool isFreeSpin;
    public bool isStartFreeSpin;
    public bool isExtraSpin;
    public bool isBonusSpin;
    public bool isStartBonusSpin;
    public bool isMysteryWild;

    /// <summary>The line win as the reels stood before the mystery wild.</summary>
    public double normalWinChip;

    /// <summary>The line win after it.</summary>
    public double normalMultiWinChip;

    /// <summary>What the spin won.</summary>
    public double totalWinChip;

    /// <summary>As the reels land, before any mystery wild changes them.</summary>
    public List<SpinResultReel> reels = [];

    /// <summary>Scored after the mystery wild.</summary>
    public List<WinPayline> paylines = [];

    /// <summary>The cells that the mystery wild turns, and the symbols that they become.</summary>
    public List<CommonSymbolInfo> mysteryWildList = [];

    /// <summary>The veiled cells of a mystery wild, and what each shows first.</summary>
    public List<CommonSymbolInfo> ombriselSymbolList = [];

    /// <summary>On a restart: the running feature's win so far.</summary>
    public double lastBonusPot;

    /// <summary>On a restart: the win that the control panel showed.</summary>
    public double lastWinChip;

    /// <summary>On a restart: the line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = "";
        freeSpinCount = bonusSpinCount = extraFreeSpinCount = extraBonusSpinCount = freeSpinSymbolCount = bonusSpinSymbolCount = 0;
        isFreeSpin = isStartFreeSpin = isExtraSpin = isBonusSpin = isStartBonusSpin = isMysteryWild = false;
        normalWinChip = normalMultiWinChip = totalWinChip = 0;
        reels.Clear();
        paylines.Clear();
        mysteryWildList.Clear();
        ombriselSymbolList.Clear();
        lastWinChip = lastBettingChip = lastBonusPot = 0;
    }
}
