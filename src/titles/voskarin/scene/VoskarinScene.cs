using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

static class VoskarinScene
{
    const float CellWidth = 232, CellHeight = 188;
    const float SignY = 314;
    // Close enough that the outer plaques stay clear of the tournament banner at the left edge of a wide screen.
    const float PlaqueY = 398, PlaqueGap = 265;

    static readonly Color Glint = Color.Hex(0x7ff5e6);

    [Template("thumbnail/voskarin")]
    static Node Tile() => SlotKit.Tile("voskarin");

    [Template("loading/voskarin")]
    static Node LoadingArt() => SlotKit.LoadingArt("voskarin", "Five stars or more anywhere win a star jackpot!");

    [Scene("voskarin")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: 5, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = new VoskarinSymbolInfo().WithEffects(cabinet.Cell, Glint);
        var sounds = new VoskarinSounds();
        var logo = SlotKit.Logo().At(0, SignY);
        var game = new VoskarendGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = VoskarinPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new VoskarinReel { symbolTemplate = SlotKit.Symbol }),
            drawer = cabinet.LineDrawer(Client.Paylines.FromRows(VoskarinTables.Paylines)),
            jackpotBoard = Jackpots(),
            fsBoard = FreeSpinBoard(),
            topLogo = logo,
            jackpotBg = JackpotBackdrop(),
            eff = VoskarinPopups.Build(cabinet.Anticipation(reel: 4, Color.Hex(0xff8a2a)), sounds),
            sounds = sounds,
        };

        var backdrop = SlotKit.Backdrop(Glint);
        backdrop.follows = () => game.isFreeSpin;
        return SlotKit.Scene(game, backdrop, game.jackpotBg, symbols, cabinet, logo, game.jackpotBoard, game.fsBoard, game.eff, sounds);
    }

    /// <summary>A row of five plaques over the sign, the fewest stars on the left.</summary>
    static VoskarinJackpotBoard Jackpots()
    {
        var well = Rect.Around(new Vector2(32, 0), new Vector2(160, 48));
        JackpotPlaque[] plaques =
        [
            .. Enumerable.Range(0, MaxJackpotStars - MinJackpotStars + 1).Select(index =>
                SlotKit.Plaque($"plaque_{MinJackpotStars + index}", well, VoskarinJackpotBoard.WinState).At((index - 2) * PlaqueGap, PlaqueY)),
        ];
        return new VoskarinJackpotBoard { plaques = plaques }.Holding([.. plaques]);
    }

    static VoskarinFSBoard FreeSpinBoard()
    {
        var board = new VoskarinFSBoard
        {
            labelLeft = Kit.Amount(42, 90),
            labelSpin = Kit.Amount(42, 90),
            labelWin = Kit.Amount(40, 270),
        };
        var meters = SlotKit.Board(
            600,
            112,
            SlotKit.Meter("LEFT", board.labelLeft, 110, 80).At(-214, 2),
            SlotKit.Meter("FREE SPIN WIN", board.labelWin, 290, 80).At(0, 2),
            SlotKit.Meter("PLAYED", board.labelSpin, 110, 80).At(214, 2));
        return board.Holding(meters).At(0, SignY).Hidden();
    }

    /// <summary>The sky of a star jackpot, over the backdrop while it is announced.</summary>
    static Node JackpotBackdrop()
    {
        var sky = new Sprite("slot_backdrop_jackpot");
        return new Node("JackpotBackdrop", sky, Kit.Sparkles(1800, 900, 14))
            .AtDepth(SlotKit.BackdropDepth + 1)
            .Playing(self => Clip.Loop(1.6f).Alpha(sky, 1, 0.82f, 1))
            .Hidden();
    }
}
