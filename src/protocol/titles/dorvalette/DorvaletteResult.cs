namespace com.talvoro.protocal.slot;

/// <summary>Dorvalette's reply to a reel spin, to the spin of one of its wheels, and to a restart request.</summary>
public class DorvaletteResult : BaseSpinResult
{
    /// <summary>The kind of spin that a reply answers; reels and wheels share the numbers.</summary>
    public enum SpinMode
    {
        NORMAL_SPIN = 0,
        WHEEL_SPIN = 1,
        WHEEL_JACKPOT = 2,
        WHEEL_FREESPIN = 3,
        WHEEL_FREESPIN_WILD = 4,
        FREE_SPIN = 5,
        WHEEL_COIN = 6,
    }

    public SpinMode spinMode;

    /// <summary>The kind of the next spin; in a restart reply, that of the unfinished game.</summary>
    public SpinMode nextSpinMode;
    public int scatterCount;

    /// <summary>Free spins left.</summary>
    public int freeSpinCount;

    /// <summary>Stars of the spin's jackpot symbols; on the jackpot wheel, where it stops.</summary>
    public int jackpotCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];
    public int bonusWheelMode;
    public int bonusJackpotCount;

    /// <summary>Free spins won on the free-spin wheel.</summary>
    public int bonusFreespinCount;

    /// <summary>The reels that stand as wilds through the free spins: bit k for reel k.</summary>
    public int bonusFreespinWildReelInfo;

    /// <summary>Where the coin wheel stops, in total bets.</summary>
    public int bonusCoinWheelMulti;
    public List<int> freespin_wheel = [];

    /// <summary>The coin wheel's faces, in total bets.</summary>
    public List<int> coin_wheel = [];

    /// <summary>The spin won a jackpot by its stars.</summary>
    public bool isJackpot;
    public int maxJackpotType;
    public double paylineWinChip;
    public double totalWinChip;
    public double wheelspinWinChip;

    /// <summary>The pay of three or four stars, which win no jackpot.</summary>
    public double jackpotWinChip;

    /// <summary>The free spins' whole win, told with the last of them.</summary>
    public double freespinWinChip;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;
    public SpinMode lastSpinMode;

    /// <summary>The screen that opened the wheels, shown again when the free spins end.</summary>
    public List<SpinResultReel>? lastNormalReels;

    /// <summary>The screen of the last free spin, for a restart.</summary>
    public List<SpinResultReel>? lastFreeSpinReels;

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = lastSpinMode = SpinMode.NORMAL_SPIN;
        scatterCount = freeSpinCount = jackpotCount = 0;
        bonusWheelMode = bonusJackpotCount = bonusFreespinCount = bonusFreespinWildReelInfo = bonusCoinWheelMulti = 0;
        isJackpot = false;
        maxJackpotType = 0;
        paylineWinChip = totalWinChip = wheelspinWinChip = jackpotWinChip = freespinWinChip = lastWinChip = lastBettingChip = 0;
        reels.Clear();
        paylines.Clear();
        freespin_wheel.Clear();
        coin_wheel.Clear();
        lastNormalReels = null;
        lastFreeSpinReels = null;
    }
}
