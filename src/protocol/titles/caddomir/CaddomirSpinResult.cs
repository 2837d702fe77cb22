namespace com.talvoro.protocal.slot;

/// <summary>Caddomir's reply to a spin and to a restart request. Every reply is read into a new record.</summary>
public class CaddomirSpinResult : BaseSpinResult
{
    public int spinMode;
    public int nextSpinMode;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;
    public bool isStartPotGame;

    /// <summary>The watch after this spin: full on the spin that opens the pick bonus.</summary>
    public int potCount;
    public int maxPotCount;

    /// <summary>Flasks that landed on this spin.</summary>
    public int addedPotCount;
    public int scatterCount;

    /// <summary>Free spins left after this one, extra spins included.</summary>
    public int freeSpinCount;
    public int extraSpinCount;

    /// <summary>Free spins played in the feature so far.</summary>
    public int totalFreeSpinCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The pick bonus, one entry a pick in pick order; each reveals its <c>pay</c> in line bets.</summary>
    public List<PickInfo> pickList = [];
    public double paylineWinChip;
    public double totalWinChip;

    /// <summary>What the free-spin feature has won so far.</summary>
    public double freespinWinChip;
    public double potGameWinChip;
    public double lastWinChip;

    /// <summary>The line bet of the game to restore; a restart reply without it restores nothing.</summary>
    public double? lastBettingChip;

    /// <summary>Where the scatter wilds stand on this free spin, in the order they were made.</summary>
    public List<CommonSymbolInfo> lastFreespinWildList = [];
    public List<SpinResultReel> lastNormalReels = [];
    public List<SpinResultReel> lastFreeSpinReels = [];

    public Mode SpinMode => (Mode)spinMode;

    public Mode NextSpinMode => (Mode)nextSpinMode;

    public enum Mode
    {
        NormalSpin = 0,
        FreeSpin = 1,
    }

    public override string ToString() =>
        $"mode {spinMode}->{nextSpinMode} start {isStartFreeSpin} now {isNowFreeSpin} pot {potCount}/{maxPotCount} +{addedPotCount} "
        + $"potGame {isStartPotGame} free {freeSpinCount} extra {extraSpinCount} total {totalFreeSpinCount} reels {reels.Count} "
        + $"lines {paylines.Count} wilds {lastFreespinWildList.Count} picks {pickList.Count} win {totalWinChip} free win {freespinWinChip} "
        + $"pot win {potGameWinChip}";
}
