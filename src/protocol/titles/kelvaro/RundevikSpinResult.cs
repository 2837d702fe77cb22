namespace com.talvoro.protocal.slot;

/// <summary>
/// Kelvaro's reply to a spin and to a restart request. Each column has five entries; rows 1 to 3 show. Every reply is read into a
/// new record, so a field that a reply leaves out keeps the default written here.
/// </summary>
public class RundevikSpinResult : BaseSpinResult
{
    public int spinMode;
    public int nextSpinMode;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;
    public int scatterCount;

    /// <summary>Free spins left after this one, those that it added included.</summary>
    public int freeSpinCount;

    public int totalFreeSpinCount;
    public int addFreeSpinCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The last paid spin of an unfinished game; left out when there is none.</summary>
    public List<SpinResultReel> lastNormalReels = [];

    /// <summary>The last free spin of an unfinished series.</summary>
    public List<SpinResultReel> lastFreeSpinReels = [];

    public bool isJackpot;
    public int maxJackpotType;
    public List<CommonSymbolInfo> stickySymbolList = [];
    public double paylineWinChip;
    public double totalWinChip;

    /// <summary>What the free spins won in all, on the last of them.</summary>
    public double freespinWinChip;

    public double jackpotWinChip;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game; not a number when the reply has none.</summary>
    public double lastBettingChip = double.NaN;

    public SpinMode CurrentSpinMode => (SpinMode)spinMode;

    public SpinMode NextSpinMode => (SpinMode)nextSpinMode;

    /// <summary>Whether the next spin is a respin, paid or free, which holds every reel that shows a wild.</summary>
    public bool IsRespinDue => NextSpinMode is SpinMode.RespinNormal or SpinMode.RespinFree;

    public enum SpinMode
    {
        NormalSpin,
        FreeSpin,
        RespinNormal,
        RespinFree,
    }
}
