namespace com.talvoro.protocal.slot;

/// <summary>
/// Ostrelle's reply to a spin and to a restart request. Every reply is read into a new record, so a list that a reply leaves out
/// is empty and a line bet that it leaves out is not a number.
/// </summary>
public class OstrellesResult : BaseSpinResult
{
    public int bonusCount;

    /// <summary>Free spins left after this one; 0 on the last. In a restart reply, above 0 resumes free spins.</summary>
    public int freeSpinCount;

    public bool isFreeSpin;
    public bool isMysteryWild;
    public bool isMysteryJackpot;
    public bool isBonusGame;
    public double normalWinChip;

    /// <summary>What the lines won.</summary>
    public double normalTotalWinChip;

    /// <summary>The chips of a line-bet prize of the bonus reel.</summary>
    public double bonusGameWinChip;

    /// <summary>On a free spin, what its line-bet gems won; in a restart reply, what the free spins have won so far.</summary>
    public double freeSpinVesmarChip;

    /// <summary>Everything the spin won, jackpots too.</summary>
    public double totalSpinWinChip;

    /// <summary>The cells that a mystery reel cracks into wilds.</summary>
    public List<VantreySymbolInfo> mysteryWildList = [];

    /// <summary>Every sticky wild of the running free spins.</summary>
    public List<VantreySymbolInfo> stickyWildList = [];

    /// <summary>The cells of a stack wild, on the spin that sets it (and in a restart reply, of every held reel).</summary>
    public List<VantreySymbolInfo> freeSpinStackWildList = [];

    /// <summary>One flag a reel: a stack wild holds it on this spin.</summary>
    public List<bool> freeSpinStackWildReelList = [];

    /// <summary>The gems that dropped on this spin, each on its own reel.</summary>
    public List<VantreySymbolInfo> freeSpinVesmarApplyList = [];

    /// <summary>The gems of the board above the reels, slot i over reel i.</summary>
    public List<VantreySymbolInfo> nextFreeSpinVesmarList = [];

    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];
    public int bonusGameResultType;
    public int bonusGameResult;
    public int mysteryJackpotResultType;
    public int mysteryJackpotResult;

    /// <summary>The line bet of the unfinished game; not a number when the reply has none.</summary>
    public double lastBettingChip = double.NaN;

    public VantreySymbolType BonusGameResultType => (VantreySymbolType)bonusGameResultType;

    public VantreySymbolType MysteryJackpotResultType => (VantreySymbolType)mysteryJackpotResultType;

    public override string ToString() =>
        $"free:{isFreeSpin} mystery:{isMysteryWild} jackpot:{isMysteryJackpot} bonus:{isBonusGame} count:{bonusCount} left:{freeSpinCount} "
        + $"reels:[{string.Join(" ", reels.Select(reel => $"{reel.index}/{reel.selectedIndex}:{string.Join(',', reel.symbolIndexArray)}"))}] "
        + $"win:{normalWinChip}/{normalTotalWinChip}/{bonusGameWinChip}/{freeSpinVesmarChip}/{totalSpinWinChip} "
        + $"bonus:{BonusGameResultType}/{bonusGameResult} mysteryJackpot:{MysteryJackpotResultType}/{mysteryJackpotResult} "
        + $"mysteryWild:{List(mysteryWildList)} sticky:{List(stickyWildList)} stack:{List(freeSpinStackWildList)}/{string.Join(',', freeSpinStackWildReelList)} "
        + $"applied:{List(freeSpinVesmarApplyList)} next:{List(nextFreeSpinVesmarList)} "
        + $"lines:[{string.Join(" ", paylines.Select(line => $"{line.index}/{line.chip}/{line.count}/{line.wildMultiply}/{line.lineSymbolIndex}"))}] bet:{lastBettingChip}";

    static string List(List<VantreySymbolInfo> cells) => $"{cells.Count}[{string.Join(" ", cells)}]";

    /// <summary>A feature cell: a wild that a feature sets, or a gem with its value.</summary>
    public class VantreySymbolInfo
    {
        public int symbolType;
        public int symbolIndex;
        public int reel;
        public int row;

        /// <summary>A line-bet gem's multiple, or an extra-spin gem's spins.</summary>
        public double extraValue;

        public VantreySymbolType SymbolType => (VantreySymbolType)symbolType;

        public override string ToString() => $"{SymbolType}/{symbolIndex}/{reel}/{row}/{extraValue}";
    }
}
