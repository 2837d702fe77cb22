namespace com.talvoro.protocal.slot;

/// <summary>Marrowick's reply to a spin, a free spin, a bonus spin and a restart request.</summary>
public class MarrowickResult : BaseSpinResult
{
    /// <summary>The game the record describes: paid, free or bonus spins.</summary>
    public MarrowickType spinMode;
    public int scatterSymbolCount;
    public int vaultSymbolCount;
    public bool isNormalSpin;
    public bool isFreeSpin;
    public bool isBonusSpin;
    public double totalSpinWinChip;

    /// <summary>The five main reels, each top row first.</summary>
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];
    public bool isNormalDoubleUp;

    /// <summary>The line win of the spin.</summary>
    public double normalWinChip;

    /// <summary>The double-bonus popup shows only when the line win reaches this.</summary>
    public double normalDoubleUpWinChip;
    public bool isVaultMode;
    public MarrowickType vaultResultType;
    public MarrowickType vaultMysteryJackpotType;
    public int vaultMysteryJackpotLineBet;
    public double vaultMysteryJackpotLineBetWinChip;
    public double vaultMysteryWildWinChip;

    /// <summary>In the order they are revealed.</summary>
    public List<CommonSymbolInfo> vaultMysteryWildList = [];
    public List<WinPayline> vaultMysteryWildPaylines = [];

    /// <summary>Bonus spins left after this one; on the vault's award, the number awarded.</summary>
    public int bonusSpinCount;

    /// <summary>The multiplier step of this bonus spin.</summary>
    public int bonusSpinStep;
    public int bonusSpinMultiply;
    public bool bonusSpinHasPayline;
    public double bonusSpinWinChip;

    /// <summary>The three bonus reels, each top row first.</summary>
    public List<SpinResultReel> bonusSpinResultReel = [];

    /// <summary>The multiplier step of the next bonus spin; it never falls.</summary>
    public int bonusSpinNextStep;
    public int bonusSpinNextMultiply;

    /// <summary>Free spins left after this one; when they start, the number awarded.</summary>
    public int freeSpinCount;
    public double freeSpinWinChip;

    /// <summary>The free-spin pot after this spin, after any doubling.</summary>
    public double freeSpinTotalPotChip;
    public double freeSpinPrevPotChip;
    public bool isFreeSpinDoubleUp;
    public double lastWinChip;

    /// <summary>The line bet of the game being restored.</summary>
    public double lastBettingChip;

    public override void Reset()
    {
        base.Reset();
        spinMode = vaultResultType = vaultMysteryJackpotType = MarrowickType.MARROWICK_TYPE_NONE;
        scatterSymbolCount = vaultSymbolCount = vaultMysteryJackpotLineBet = 0;
        bonusSpinCount = bonusSpinStep = bonusSpinMultiply = bonusSpinNextStep = bonusSpinNextMultiply = freeSpinCount = 0;
        isNormalSpin = isFreeSpin = isBonusSpin = isNormalDoubleUp = isVaultMode = bonusSpinHasPayline = isFreeSpinDoubleUp = false;
        totalSpinWinChip = normalWinChip = normalDoubleUpWinChip = vaultMysteryJackpotLineBetWinChip = vaultMysteryWildWinChip = 0;
        bonusSpinWinChip = freeSpinWinChip = freeSpinTotalPotChip = freeSpinPrevPotChip = lastWinChip = lastBettingChip = 0;
        reels.Clear();
        paylines.Clear();
        vaultMysteryWildList.Clear();
        vaultMysteryWildPaylines.Clear();
        bonusSpinResultReel.Clear();
    }
}
