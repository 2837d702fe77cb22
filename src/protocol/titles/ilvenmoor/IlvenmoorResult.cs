namespace com.talvoro.protocal.slot;

/// <summary>
/// Ilvenmoor's reply to a spin and to a restart request. The game reads every spin reply over one kept record, the board a restart
/// reply into a new one. A long wild comes as a run of its base id that touches the top or the bottom of its column.
/// </summary>
public class IlvenmoorResult : BaseSpinResult
{
    public SpinMode spinMode;
    public SpinMode nextSpinMode;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;
    public int scatterCount;

    /// <summary>Free spins still to play after this one; on the trigger, the spins won.</summary>
    public int freeSpinCount;

    /// <summary>The free spins of the whole run, those added included.</summary>
    public int totalFreeSpinCount;

    public int startFreeSpinCount;

    /// <summary>What the run's line wins are multiplied by.</summary>
    public int multiplier;

    /// <summary>Free spins that this spin added; already counted in the two counts above.</summary>
    public int addfreeSpinCount;

    /// <summary>The free-spin counts that the red pick uncovers, one a pick, adding up to the spins won.</summary>
    public List<int> selectFreespinList = [];

    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];
    public bool isJackpot;

    /// <summary>The jackpot that the jackpot wheel lands on.</summary>
    public int maxJackpotType;

    public List<SpinResultReel>? lastNormalReels;
    public List<SpinResultReel>? lastFreeSpinReels;
    public double paylineWinChip;
    public double totalWinChip;

    /// <summary>What the free spins won in all, on the last of them.</summary>
    public double freespinWinChip;

    public double jackpotWinChip;
    public double lastWinChip;

    /// <summary>The line bet of an unfinished game; not a number, or absent, when there is none.</summary>
    public double lastBettingChip;

    /// <summary>The modes of a spin and of the reel strips; the bonus wheel lands on a colour, or on <see cref="NormalSpin"/> for the jackpot.</summary>
    public enum SpinMode
    {
        NormalSpin = 0,
        FreeSpinRed = 1,
        FreeSpinGreen = 2,
        FreeSpinBlue = 3,
        FreeSpinYellow = 4,
    }

    public override void Reset()
    {
        base.Reset();
        isStartFreeSpin = isNowFreeSpin = isJackpot = false;
        spinMode = nextSpinMode = SpinMode.NormalSpin;
        scatterCount = freeSpinCount = totalFreeSpinCount = startFreeSpinCount = multiplier = addfreeSpinCount = maxJackpotType = 0;
        selectFreespinList.Clear();
        reels.Clear();
        paylines.Clear();
        lastNormalReels = lastFreeSpinReels = null;
        paylineWinChip = totalWinChip = freespinWinChip = jackpotWinChip = lastWinChip = lastBettingChip = 0;
    }
}
