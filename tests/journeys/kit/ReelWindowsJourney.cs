/*
 * Runs reels outside a title's own cabinet: one-cell reels in a grid and over chosen cells of a
 * larger window, and reels that travel sideways in rows. Each journey puts its cabinet in a scene,
 * gives every reel its symbols and strip, and then starts it. It takes a picture in mid-spin,
 * sends each reel its landing symbol and waits until the watched reels stand still. The landed
 * symbols are then compared with what was sent. The small classes at the end supply the reels'
 * settings and a symbol table for the sideways case.
 */
using Talvoro.Client;
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Pilot;

/// <summary>The cabinets that no title of the nine uses: single cells in a grid, and rows for reels that run sideways.</summary>
static class ReelWindowsJourney
{
    /// <summary>The size that the borrowed symbols are drawn at, which the windows must hold.</summary>
    static readonly Vector2 SymbolArt = new(226, 188);

    /// <summary>
    /// Eight different symbols. Both the starting symbols and the landings are picked from here by
    /// a reel's index, modulo the length.
    /// </summary>
    static readonly int[] Strip = [SYMBOL_SEVEN1, SYMBOL_BAR3, SYMBOL_CHERRY, SYMBOL_BELL, SYMBOL_SEVEN2, SYMBOL_BAR2, SYMBOL_WILD, SYMBOL_BAR1];

    [Journey("kit-reel-grid")]
    static void NineOneCellReelsLandEachOnItsSymbol(Player player)
    {
        player.Enter("tazzerin2").Wait(1);
        var symbols = SymbolInfoBase.Instance;
        var nine = Cabinet.Grid(3, 3, SymbolArt.X, SymbolArt.Y, gap: 18).Scaled(0.82f).At(-380, -10);

        // Small reels, narrower than the pitch of a five-by-four window, over chosen cells of it, counted down each column.
        var window = new Cabinet(5, 4, SymbolArt.X + 40, SymbolArt.Y + 8).Scaled(0.48f).At(560, -10);
        // One small reel window for each of the 20 cells. Cells count down the columns, so a
        // cell's number is column * 4 + row, both from zero.
        var twenty = Cabinet.Over(window, SymbolArt.X, SymbolArt.Y);
        window.Node.Add(twenty.Node);
        Scenes.Add(new Node("Grids", SlotKit.Backdrop(), nine, window).With(new Panel { Order = 1 }));
        // By column and row these are (0, 1), (1, 2), (2, 2), (3, 1) and (4, 3), so each column
        // shows one cell.
        int[] shown = [1, 6, 10, 13, 19];
        foreach (var (cell, over) in twenty.Windows.Index())
            over.SetActive(shown.Contains(cell));
        // The grid's reels take indexes 0 to 8 and the window's 9 to 28. The hidden windows get
        // reels too, which keeps a reel's index equal to its cell plus 9.
        PictureCell[] reels = [.. nine.Reels(_ => new PictureCell { symbolTemplate = SlotKit.Symbol }), .. twenty.Reels(_ => new PictureCell { symbolTemplate = SlotKit.Symbol })];
        foreach (var (index, reel) in reels.Index())
        {
            reel.reelIndex = index;
            reel.SetSymbolInfo(symbols);
            reel.SetReelInitDatas([Strip[index % Strip.Length]], null);
            // Turns the strip by zero, one or two places, so that neighbours do not run in step:
            // reel 1 starts at SYMBOL_BAR3 and ends with SYMBOL_SEVEN1.
            reel.SetNormalReelDatas([.. Strip.Skip(index % 3), .. Strip.Take(index % 3)]);
            reel.ChangeNormalMode();
            reel.StartReelSpin();
        }

        // Cell 6 of the small reels must lie at column 1, row 2 of the window, which proves the
        // counting down each column.
        Assert.Equal(window.CellAt(1, 2), twenty.ReelCentre(4 * 1 + 2));
        player.Wait(0.4).Shot("grid-spinning");

        // Steps of five through eight symbols repeat only after eight reels: reels 0, 1 and 2 land
        // on places 2, 7 and 4. A reel that took its neighbour's result would fail below.
        var landing = reels.Select((_, index) => Strip[(index * 5 + 2) % Strip.Length]).ToArray();
        foreach (var (index, reel) in reels.Index())
            reel.StartReelSpinStop(new SpinResultReel { index = index, symbolIndexArray = [landing[index]] });
        // The index is attached before the filter, so each remaining pair still points at its own
        // entry in landing.
        var seen = reels.Index().Where(pair => pair.Item.Node.ActiveInScene).ToArray();
        player.WaitUntil(() => seen.All(pair => !pair.Item.isSpinning), 10).Wait(0.3).Shot("grid");

        // Nine and five make 14 reels. Without this count, the check below would also pass on an
        // empty list.
        Assert.Equal(9 + shown.Length, seen.Length);
        Assert.All(seen, pair => Assert.Equal(landing[pair.Index], pair.Item.ResultItem(0)!.symbolid));
    }

    [Journey("kit-reel-sideways")]
    static void SidewaysReelsRunBothWaysAndLandInTheirRows(Player player)
    {
        player.ToLobby();
        var cabinet = Cabinet.Sideways(3, 1, 320, 180, gap: 24);
        var table = new CoinSymbols();
        Scenes.Load("Gallery", () => new Node("Sideways", Kit.Backdrop(), cabinet.Node, table.Node));
        player.Wait(0.2);
        var reels = cabinet.SidewaysReels(index => new SidewaysReel(index) { symbolTemplate = SlotKit.SidewaysSymbol });
        foreach (var (index, reel) in reels.Index())
        {
            reel.reelIndex = index;
            reel.SetSymbolInfo(table);
            reel.InitReelDatas([CoinSymbols.Coin]);
            reel.SetReelDatas([CoinSymbols.Gem, CoinSymbols.Chip, CoinSymbols.Star, CoinSymbols.Coin]);
            reel.InitSetting();
            reel.StartReelSpin();
        }

        player.Wait(0.5).Shot("sideways-spinning");
        // Must run before the stop is sent, as it looks for the blurred pictures of a reel in
        // motion.
        Assert.Contains(reels[0].Node.Descendants(), node => node.Get<Sprite>() is { SpriteName: var name } && name.EndsWith("_sideblur", StringComparison.Ordinal));

        // Three different symbols, so two rows that swapped results would be noticed.
        int[] landing = [CoinSymbols.Star, CoinSymbols.Gem, CoinSymbols.Chip];
        foreach (var (index, reel) in reels.Index())
            reel.StartReelSpinStop([landing[index]]);
        player.WaitUntil(() => reels.All(reel => !reel.isSpinning), 10).Wait(0.3).Shot("sideways");

        Assert.Equal(landing, reels.Select(reel => reel.resultSymbolItems[0].symbolid));
        // A landed symbol has to rest within half a unit of its reel's centre, not merely be the
        // right one.
        Assert.All(reels, reel => Assert.Equal(0, reel.resultSymbolItems[0].Node.X, 0.5));
    }

    /// <summary>A reel of one row, as the cells of a picture of single reels are.</summary>
    sealed class PictureCell : ReelBase
    {
        /// <summary>
        /// The sizes, rows and speeds are assigned before base.Init runs, so that call already
        /// finds them in place.
        /// </summary>
        protected override void Init()
        {
            (defaultSymbolWidth, defaultSymbolHeight) = (130, 125);
            (rowCount, tempRowCount, totalRowCount) = (1, 1, 3);
            (spinSpeed, extraSpinDelay) = (2000, 0.6f);
            (spinStopTweenTime, spinStopTweenEaseType, spinStopNextTweenTime) = (0.3f, Ease.OutBounce, 0);
            extraDistanceToStop = 0;
            symbolSnaping = false;
            base.Init();
        }
    }

    /// <summary>Even reels run to the left and odd ones to the right.</summary>
    sealed class SidewaysReel : horizontalReel
    {
        public SidewaysReel(int index)
        {
            // Reels 0 and 2 run left and reel 1 right. The symbol size set next repeats the 320 by
            // 180 of the journey's cabinet, so change both together.
            direction = index % 2 == 0 ? -Vector2.UnitX : Vector2.UnitX;
            (symbolWidth, symbolHeight, speed) = (320, 180, 2400);
            (spinStopTweenTime, spinStopTweenEaseType, spinStopNextTweenEaseType) = (0.5f, Ease.OutQuad, Ease.OutBack);
        }
    }

    sealed class CoinSymbols : SymbolInfoBase
    {
        public const int Coin = 1, Chip = 2, Gem = 3, Star = 4;

        protected override void Init()
        {
            Add(Coin, "coin");
            Add(Chip, "chip");
            Add(Gem, "gem");
            Add(Star, "star");
        }
    }
}
