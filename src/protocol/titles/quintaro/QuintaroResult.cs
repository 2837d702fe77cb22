namespace com.talvoro.protocal.slot;

/// <summary>Quintaro's reply to a spin and to a restart request. Every column has four rows, the covered top row first.</summary>
public class QuintaroResult : BaseSpinResult
{
    /// <summary>Scatters in the rows that play: rows 1 to 3 in normal play, all four in free spins.</summary>
    public int scatterCount;

    /// <summary>Jackpot symbols in the rows that play.</summary>
    public int jackpotCount;

    /// <summary>Free spins left after this one, its own awards included.</summary>
    public int freeSpinCount;

    /// <summary>Spins that this free spin added.</summary>
    public int extraSpinCount;
    public int calJackpotCount;
    public bool isFreeSpin;

    /// <summary>Five jackpot symbols or more won a jackpot, paid in the jackpot record.</summary>
    public bool isJackpot;
    public bool isStartFreeSpin;
    public bool isExtraSpin;

    /// <summary>The diamond mini slot ran before the reels stopped; its wilds already stand in the columns.</summary>
    public bool isNormalBonusWild;

    /// <summary>The rampage turned cells wild after the reels stopped; the columns show them before it.</summary>
    public bool isFreeRampageWild;
    public bool isFreeMysteryWild;

    /// <summary>One entry a reel: 0 for an empty cell, or the diamond of one, two or three wilds.</summary>
    public List<int> normalBonusWildResult = [];
    public List<CommonSymbolInfo> normalBonusWildList = [];
    public List<CommonSymbolInfo> freeBonusWildList = [];
    public double paylineWinChip;

    /// <summary>The prize of four jackpot symbols; it is part of the spin's win.</summary>
    public double jackpotSymbolWinChip;

    /// <summary>The spin's win without its jackpot.</summary>
    public double totalWinChip;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The free spins' win so far, jackpots included, without the spin that started them.</summary>
    public double freeSpinBonusPot;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        scatterCount = jackpotCount = freeSpinCount = extraSpinCount = calJackpotCount = 0;
        isFreeSpin = isJackpot = isStartFreeSpin = isExtraSpin = isNormalBonusWild = isFreeRampageWild = isFreeMysteryWild = false;
        normalBonusWildResult.Clear();
        normalBonusWildList.Clear();
        freeBonusWildList.Clear();
        reels.Clear();
        paylines.Clear();
        paylineWinChip = jackpotSymbolWinChip = totalWinChip = freeSpinBonusPot = lastWinChip = lastBettingChip = 0;
    }
}
