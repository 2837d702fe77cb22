namespace com.talvoro.protocal.slot;

/// <summary>Kuraveth's reply to a spin and to a restart request.</summary>
public class KuravethResult : BaseSpinResult
{
    public SpinMode spinMode;
    public SpinMode nextSpinMode;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;
    public bool isStartBonusGame;
    public int scatterCount;
    public int jackpotCount;
    public int freeSpinCount;

    /// <summary>The picture symbol chosen for the running free spins.</summary>
    public int symbolIndex;

    public int totalFreeSpinCount;

    /// <summary>Plain ids; the client makes them gold.</summary>
    public List<SpinResultReel> reels = [];

    public List<WinPayline> paylines = [];

    /// <summary>One entry for each spin of the bonus game; its values are the tiers of the three roulettes.</summary>
    public List<PickList> jackpotList = [];

    public double paylineWinChip;
    public double totalWinChip;
    public double bonusGameWinChip;
    public double freespinWinChip;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    /// <summary>The lowest line bets of the play types Shoes, Helmet, Man and Geisha.</summary>
    public double minBetFree2, minBetFree3, minBetFree4, minBetFree5;

    /// <summary>The free spins of Coin, Shoes, Helmet, Man and Geisha.</summary>
    public int bonusFreespinCount, bonus2FreespinCount, bonus3FreespinCount, bonus4FreespinCount, bonus5FreespinCount;

    public List<BadgeInfo>? badgeList;
    public List<SpinResultReel> lastNormalReels = [];
    public List<SpinResultReel> lastFreeSpinReels = [];
    public List<CommonSymbolInfo> stickySymbolList = [];

    public enum SpinMode
    {
        NormalSpin,
        FreeSpin,
        BonusJackpot,
        SelectFreeSpin,
    }

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = SpinMode.NormalSpin;
        isStartFreeSpin = isNowFreeSpin = isStartBonusGame = false;
        scatterCount = jackpotCount = freeSpinCount = symbolIndex = totalFreeSpinCount = 0;
        paylineWinChip = totalWinChip = bonusGameWinChip = freespinWinChip = lastWinChip = lastBettingChip = 0;
        minBetFree2 = minBetFree3 = minBetFree4 = minBetFree5 = 0;
        bonusFreespinCount = bonus2FreespinCount = bonus3FreespinCount = bonus4FreespinCount = bonus5FreespinCount = 0;
        reels.Clear();
        paylines.Clear();
        jackpotList.Clear();
        lastNormalReels.Clear();
        lastFreeSpinReels.Clear();
        stickySymbolList.Clear();

        // The last one is kept, to see which badges have grown.
        badgeList = null;
    }

    /// <summary>The reply to the choice of a free-spin symbol.</summary>
    public class FreeSpinModeResult : CommonFreeSpinModeResult
    {
        public int symbolIndex;
    }
}
