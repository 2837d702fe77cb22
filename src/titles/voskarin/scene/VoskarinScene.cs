using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

static class VoskarinScene
{
    const float CellWidth = 232, CellHeight = 188;
    const float SignY = 298;
    // Close enough that the outer plaques stay clear of the tournament banner at the left edge of a wide screen, and a
    // little under their natural size, so that the row stands apart with air between it and the sign below.
    const float PlaqueY = 404, PlaqueGap = 286, PlaqueScale = 0.95f;

    // The worlds ride one orbit, the richest at its crown in the middle; the orbit is drawn behind them, wider than the row.
    const float ArcDrop = 9;
    const float OrbitWidth = 1500, OrbitHeight = 80;
    // At the foot of the star badge, tucked against the plaque's edge rather than hanging over the sign.
    static readonly Vector2 BadgeLock = new(-132, -22);
    const float BadgeLockScale = 0.56f;

    // Lighter than the kit's shade: the padlock on the badge says that the amount is locked, and the amount stays bright.
    const float LockedShade = 0.12f;

    static readonly Color Glint = Color.Hex(0x7ff5e6);

    [Template("thumbnail/voskarin")]
    static Node Tile() => SlotKit.Tile("voskarin");

    [Template("loading/voskarin")]
    static Node LoadingArt() => SlotKit.LoadingArt("voskarin", "Fuel the rocket with stars: five to nine of them launch a star jackpot!");

    [Scene("voskarin")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: 5, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = new VoskarinSymbolInfo().WithEffects(cabinet.Cell, Glint, pale: true);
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

    /// <summary>Five worlds on one orbit over the sign, the fewest stars on the left.</summary>
    static VoskarinJackpotBoard Jackpots()
    {
        var well = Rect.Around(new Vector2(28, 0), new Vector2(204, 58));
        JackpotPlaque[] plaques =
        [
            .. Enumerable.Range(0, MaxJackpotStars - MinJackpotStars + 1).Select(index =>
                LockOnBadge(SlotKit.Plaque($"plaque_{MinJackpotStars + index}", well, VoskarinJackpotBoard.WinState)).At((index - 2) * PlaqueGap, PlaqueY - ArcDrop * (index - 2) * (index - 2)).Scaled(PlaqueScale)),
        ];
        var orbit = new Sprite("jackpot_orbit", OrbitWidth, OrbitHeight).At(0, PlaqueY - OrbitHeight * 0.4f);
        return new VoskarinJackpotBoard { plaques = plaques }.Holding([orbit, .. plaques]);
    }

    /// <summary>
    /// Hangs a locked plaque's padlock under its star badge, so that the locked amount keeps the whole well, every digit in view,
    /// and the padlock stays off the next plaque in the row.
    /// </summary>
    static JackpotPlaque LockOnBadge(JackpotPlaque plaque)
    {
        var padlock = plaque.lockIcon.Children[^1];
        padlock.Position = BadgeLock;
        padlock.Scale = new Vector2(BadgeLockScale);
        plaque.lockIcon.Get<PadlockRoom>()!.room = 0;
        plaque.lockIcon.Children[0].Get<Sprite>()!.Color = Color.Black.WithAlpha(LockedShade);
        return plaque;
    }

    /// <summary>
    /// A flying saucer of the mission room: the win on the screen under its dome, the spins left and the spins played on two
    /// round dials at its rim.
    /// </summary>
    static VoskarinFSBoard FreeSpinBoard()
    {
        var board = new VoskarinFSBoard
        {
            labelLeft = Kit.Amount(34, 62),
            labelSpin = Kit.Amount(34, 62),
            labelWin = Kit.Amount(44, 300),
        };
        var console = new Node(
            "Console",
            new Sprite("fs_console", 820, 132),
            new Sprite("fs_screen", 340, 96).At(0, 0),
            Kit.Text("FREE SPIN WIN", 22, 290).At(0, 28),
            board.labelWin.At(0, -12),
            Dial("SPINS LEFT", board.labelLeft).At(-318, -4),
            Dial("PLAYED", board.labelSpin).At(318, -4)).AtDepth(SlotKit.BoardDepth);
        return board.Holding(console).At(0, SignY).Hidden();
    }

    /// <summary>A count on a round dial, its caption over its digits.</summary>
    static Node Dial(string caption, Label value) =>
        new("Dial", new Sprite("fs_dial", DialSize, DialSize), Kit.Text(caption, 15, 82).At(0, 20), value.At(0, -14));

    const float DialSize = 130;

    /// <summary>The launch morning of a star jackpot, a scene of its own over the backdrop while it is announced; only the
    /// fire's glow breathes over it.</summary>
    static Node JackpotBackdrop()
    {
        var sky = new Sprite("slot_backdrop_jackpot");
        var flare = SlotKit.Glow(1800, 900, Color.Hex(0xfff0c0)).At(0, -160);
        return new Node("JackpotBackdrop", sky, flare, Kit.Sparkles(1800, 900, 14))
            .AtDepth(SlotKit.BackdropDepth + 1)
            .Playing(self => Clip.Loop(1.6f).Alpha(flare, 0.15f, 0.4f, 0.15f))
            .Hidden();
    }
}
