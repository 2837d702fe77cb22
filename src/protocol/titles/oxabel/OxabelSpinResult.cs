namespace com.talvoro.protocal.slot;

/// <summary>Oxabel's reply to a spin and to a restart request.</summary>
public class OxabelSpinResult : BaseSpinResult
{
    public SpinMode spinMode;
    public SpinMode nextSpinMode;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;
    public bool isStartPotGame;
    public PumpType potType;

    /// <summary>Before this spin's potions.</summary>
    public int potCount;
    public int maxPotCount;
    public int potions;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];
    public int scatterCount;

    /// <summary>Left after this spin.</summary>
    public int freeSpinCount;
    public int extraSpinCount;
    public int totalFreeSpinCount;

    /// <summary>The reels under wild bars. The client keeps this list, so each reply brings a new one.</summary>
    public List<int>? stackWildReelList;

    /// <summary>The pot game's picks, or <see cref="OxabelTables.SecretRoom"/>.</summary>
    public int drevikPickCount;

    /// <summary>One prize for each pick, extra picks included.</summary>
    public List<PickInfo> drevikList = [];
    public double paylineWinChip;
    public double totalWinChip;
    public double freespinWinChip;
    public double potGameWinChip;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;
    public List<SpinResultReel> lastNormalReels = [];
    public List<SpinResultReel> lastFreeSpinReels = [];

    public enum SpinMode
    {
        NormalSpin,
        FreeSpin,
        DrevikFreeSpin1,
        DrevikFreeSpin2,
    }

    public enum PumpType
    {
        GreenDrevik,
        YellowDrevik,
        GiantDrevik,
    }

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = SpinMode.NormalSpin;
        isStartFreeSpin = isNowFreeSpin = isStartPotGame = false;
        potType = PumpType.GreenDrevik;
        potCount = maxPotCount = potions = 0;
        scatterCount = freeSpinCount = extraSpinCount = totalFreeSpinCount = drevikPickCount = 0;
        paylineWinChip = totalWinChip = freespinWinChip = potGameWinChip = lastWinChip = lastBettingChip = 0;
        stackWildReelList = null;
        reels.Clear();
        paylines.Clear();
        drevikList.Clear();
        lastNormalReels.Clear();
        lastFreeSpinReels.Clear();
    }
}
