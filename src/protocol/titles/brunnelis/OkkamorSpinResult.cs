using System.Globalization;
using System.Text;

namespace com.talvoro.protocal.slot;

/// <summary>Brunnelis's reply to a spin and to a restart request.</summary>
public class OkkamorSpinResult : BaseSpinResult
{
    public SpinMode spinMode;
    public SpinMode nextSpinMode;
    public bool isStartFreeSpin;
    public bool isNowFreeSpin;
    public bool isStartPotGame;
    public int potCount;
    public int maxPotCount;
    public int addedPotCount;

    /// <summary>When the pot empties, in seconds since 1970 UTC; 0 while it is empty or full.</summary>
    public double potTime;

    public int scatterCount;
    public int freeSpinCount;

    /// <summary>The creature chosen for the running free spins.</summary>
    public int symbolIndex;

    public int totalFreeSpinCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The dice board, when the pot game starts.</summary>
    public List<Tile> tileList = [];

    public double paylineWinChip;
    public double totalWinChip;
    public double potGameWinChip;
    public double freespinWinChip;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public List<SpinResultReel> lastNormalReels = [];
    public List<SpinResultReel> lastFreeSpinReels = [];
    public PotGameResult potGameResult = new();

    public enum SpinMode
    {
        NormalSpin,
        FreeSpin,
        PotGame,
        SelectFreeSpin,
    }

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = SpinMode.NormalSpin;
        isStartFreeSpin = isNowFreeSpin = isStartPotGame = false;
        potCount = maxPotCount = addedPotCount = scatterCount = freeSpinCount = symbolIndex = totalFreeSpinCount = 0;
        potTime = paylineWinChip = totalWinChip = potGameWinChip = freespinWinChip = lastWinChip = lastBettingChip = 0;
        reels.Clear();
        paylines.Clear();
        tileList.Clear();
        lastNormalReels.Clear();
        lastFreeSpinReels.Clear();
        potGameResult.Reset();
    }

    /// <summary>The reply for the log, line by line: modes, pot, wins, free spins and the reels by symbol name.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        var culture = CultureInfo.InvariantCulture;
        text.Append(culture, $"SpinMode] {spinMode} -> {nextSpinMode}\n")
            .Append(culture, $"Pot] + {addedPotCount} ( {potCount} / {maxPotCount} )\n")
            .Append(culture, $"WinChip] PayLine ( {paylineWinChip} ) / PotGame ( {potGameWinChip} ) / TotalWin ( {totalWinChip} ) / TotalFreeSpin ( {freespinWinChip} )\n")
            .Append(culture, $"FreeSpin] Scatter ( {scatterCount} ) / RemainFreeSpin ( {freeSpinCount} ) / TotalFreeSpin ( {totalFreeSpinCount} )\n")
            .Append("Reels]\n");
        foreach (var reel in reels)
        {
            text.Append(culture, $"\t[{reel.index}] ");
            foreach (var symbol in reel.symbolIndexArray)
                text.Append(BrunnelisTables.SymbolName(symbol)).Append('\t');
            text.Append('\n');
        }

        return text.ToString();
    }

    /// <summary>The reply to the choice of a free-spin creature.</summary>
    public class FreeSpinModeResult : CommonFreeSpinModeResult
    {
        public int symbolIndex;
    }
}
