/*
 * Builds the mirozan scene: a cabinet of three reels, the bingo part that MirozanBingoScene
 * supplies, the pay pages and the decoration around them. Build makes the symbol table early,
 * because the pay pages take their art names from it and the finished scene is given the same one.
 * What has to vanish while the bingo popup is open hangs under one booth node, which the popup's
 * two callbacks fade. Rows from MirozanTables.Paylines place the line numbers beside the reels
 * and, shifted by one, fill the line charts.
 */
using static com.talvoro.protocal.slot.MirozanTables;

namespace Talvoro.Titles.Mirozan;

static class MirozanScene
{
    const float RowHeight = 138;
    const float FadeSeconds = 0.35f;

    static readonly Color Signal = Color.Hex(0xff4a3a);

    [Template("thumbnail/mirozan")]
    static Node Tile() => SlotKit.Tile("mirozan", hasJackpot: false);

    [Template("loading/mirozan")]
    static Node LoadingArt() => SlotKit.LoadingArt("mirozan", $"A bingo ball on every reel wins {BingoBalls} balls!");

    [Scene("mirozan")]
    static Node Build()
    {
        // The window shows half of the first and of the last row.
        var cabinet = new Cabinet(reels: 3, rows: 1, cellWidth: 320, cellHeight: RowHeight * (RowCount - 1)).OnFloor();
        var symbols = Symbols(new Vector2(296, 256));
        // Reel() runs once for each cabinet window, so no two windows share a reel and the reel
        // array follows the order of the windows.
        var reels = new MirozanSlot
        {
            reelArray = [.. cabinet.Windows.Select(window => cabinet.Fit(Reel(), window, RowCount, RowHeight))],
            effectManager = cabinet.Manage(new MirozanEffectManager { usePaylineDraw = true }),
            reelSound = "reel_spin",
            waitBeforeStopReel = 0.15f,
        };
        var bingo = MirozanBingoScene.Build();
        var game = new MirozanGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay("win_count").At(0, -318).Scaled(0.75f),
            payTableController = PayPages(symbols),
            slotBases = [reels, bingo],
            bingo = bingo,
        };

        // The curves hang in the cabinet and the cabinet in the booth, so fading the booth takes
        // the reels, their curves and the ornaments together. An ornament added outside the booth
        // would stay visible behind the bingo popup.
        cabinet.Node.AddRange(DrumCurves(cabinet));
        var booth = new Node("Booth", cabinet).AddRange(Ornaments(cabinet));
        bingo.bingoPopup.SetActiveCallback(() => Tween.Fade(booth, 0, FadeSeconds));
        bingo.bingoPopup.SetInactiveCallback(() => Tween.Fade(booth, 1, FadeSeconds));
        var backdrop = SlotKit.Backdrop(motes: Color.White);
        backdrop.follows = () => bingo.bingoPopup.Node.Active;
        return SlotKit.Scene(game, backdrop, symbols, booth, new HSoundController());
    }

    static MirozanReel Reel() => new()
    {
        reelStopSound = "reel_stop",
        spinSpeed = new(3000, 3800),
        spinStopTweenTime = new(0.55f, 0.38f),
        extraDistanceToStop = 36,
        spinStopNextTweenEaseType = Ease.OutQuad,
    };

    static MirozanSymbolInfo Symbols(Vector2 size)
    {
        var symbols = new MirozanSymbolInfo().WithEngineEffects(size);
        // The entry for SC is assigned after WithEngineEffects has run, so this one stands
        // whatever that call put there.
        symbols.itemDatas[SC] = SlotKit.Effects(symbols.GetSymbolName(SC), size, Signal, onSound: "bingo_won");
        return symbols;
    }

    /// <summary>
    /// The drums darken in a thin band at the window's top and bottom, so that the reel reads as a curve; the band covers
    /// only the outer 50 pixels and lightly, so the symbols of the rows that pay keep their colours and their tops.
    /// </summary>
    static IEnumerable<Node> DrumCurves(Cabinet cabinet) =>
        Enumerable.Range(0, cabinet.Windows.Length).Select(reel =>
            new Sprite("reel_curve") { Size = cabinet.ReelSize(reel) }.At(cabinet.ReelCentre(reel)).AtDepth(SlotKit.FrameDepth - 1).Node);

    /// <summary>The awning and the sign over the reels, the line numbers beside them, and balloons.</summary>
    static IEnumerable<Node> Ornaments(Cabinet cabinet)
    {
        var edge = cabinet.Size.X / 2 + Cabinet.Rim / 2;
        yield return new Sprite("awning").At(0, cabinet.TopEdge + 36).AtDepth(SlotKit.FrameDepth + 1);
        yield return SlotKit.Logo().At(0, 345);
        foreach (var side in new[] { -1, 1 })
        {
            // The side enters the sway as well: 3.4 - 0.4 = 3.0 on the left and 3.4 + 0.4 = 3.8 on
            // the right, so the two do not move in step.
            yield return new Sprite("balloons") { Pivot = Pivots.Bottom, FlipX = side < 0 }.At(side * 612, -400).Swaying(3, 3.4f + side * 0.4f).AtDepth(-95);
            foreach (var (index, line) in MirozanTables.Paylines.Index())
            {
                var (outer, slope) = (side < 0 ? line[0] : line[^1], line[1] - (side < 0 ? line[0] : line[^1]));
                var y = cabinet.Node.Y + (RowCount / 2 - outer + slope * 0.56f) * RowHeight;
                yield return new Sprite($"line_{index + 1}").At(side * edge, y).AtDepth(SlotKit.BoardDepth);
            }
        }
    }

    static PayTableController PayPages(MirozanSymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);
        // Any treat pays this card: the three are drawn together in one tub.
        string[] Shown(int symbol) => symbol == AB ? ["pay_any_treat"] : [Art(symbol)];

        // Each card keeps the label made for it here. The same labels go to the controller at the
        // end in the same order, that of LinePays, so cards must not be sorted or filtered in
        // between.
        var cards = LinePays.Select(entry => (Sprites: Shown(entry.Symbol), Pays: SlotKit.PayLabel())).ToList();
        var linePays = string.Join(", ", BingoPays.Select(pay => $"{pay:N0}"));
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid."),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(WW), "WILD", $"Stands in for the horse and the treats. Each one multiplies their win by {WildMultiplier}."),
                (Art(SC), "BINGO", $"One in full view on every reel wins {BingoBalls} balls, each a number of your card. The middle is free."),
                ("pay_bingo_lines", "BINGO LINES", $"1 to {BingoPays.Length} rows, columns or diagonals pay {linePays} line bets."),
                ("bingo_bonus", "BONUS CELLS", $"{BonusCells} cells carry a star. Each that is marked adds {BonusPays[0]} to {BonusPays[^1]} line bets."))),
            SlotKit.Page($"{MirozanTables.Paylines.Length} LINES", LineCharts(), "A line wins with a symbol on each of the three reels."));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }

    static Node LineCharts() => SlotKit.LineCharts([.. MirozanTables.Paylines.Select(line => Array.ConvertAll(line, row => row - 1))]);
}
