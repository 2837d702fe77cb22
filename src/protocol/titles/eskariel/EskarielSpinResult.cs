namespace com.talvoro.protocal.slot;

/// <summary>Eskariel's reply to a spin and to a restart request. A lottery reply has no reels.</summary>
public class EskarielSpinResult : BaseSpinResult
{
    public Mode spinMode;
    public Mode nextSpinMode;
    public double normalWinChip;
    public double totalNormalWinChip;

    /// <summary>The spin's win, or the lottery's prize.</summary>
    public double totalWinChip;
    public double totalFreespinWinChip;
    public int scatterCount;
    public bool isFreeSpin;

    /// <summary>Left after this spin; in a start, the spins won.</summary>
    public int freeSpinCount;
    public int totalFreeSpinCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The reels that are a whole column of wilds; in free spins, every one that has landed in the series.</summary>
    public List<int> stackWildIndexList = [];
    public bool isPotGame;
    public int potCount;
    public int addPotCount;
    public int maxPotCount;
    public double minLotteryPrize;
    public double maxLotteryPrize;
    public int potFreespinCount;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    /// <summary>The screen that was last shown, for a restart.</summary>
    public List<SpinResultReel> lastReels = [];
    public int stackWildMultiply;
    public double totalReSpinWinChip;
    public bool hasReSpin;
    public int totalRespinCount;

    public enum Mode
    {
        NormalSpin,
        FreeSpin,
        Lottery,
        PotGame,
    }

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = Mode.NormalSpin;
        isFreeSpin = isPotGame = hasReSpin = false;
        normalWinChip = totalNormalWinChip = totalWinChip = totalFreespinWinChip = totalReSpinWinChip = 0;
        minLotteryPrize = maxLotteryPrize = lastBettingChip = 0;
        scatterCount = freeSpinCount = totalFreeSpinCount = potCount = addPotCount = maxPotCount = 0;
        potFreespinCount = stackWildMultiply = totalRespinCount = 0;
        reels.Clear();
        paylines.Clear();
        stackWildIndexList.Clear();
        lastReels.Clear();
    }
}
