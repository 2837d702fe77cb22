using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Titles.Voskarin;

static class VoskarinScene
{
    const float CellWidth = 232, CellHeight = 188;
    const float SignY = 298;
    // The worlds ride the orbit in the order of their worth, as a rocket climbs: five stars at the sign's left end, six to
    // eight over the top, and nine, the largest, coming round to the sign's right end.
    const float CrownY = 404, CrownGap = 330, SideX = 448;
    static readonly (float X, float Y, float Scale)[] Seats =
        [(-SideX, SignY, 0.86f), (-CrownGap, CrownY, 0.9f), (0, CrownY, 0.93f), (CrownGap, CrownY, 0.96f), (SideX, SignY, 1)];

    // The orbit the worlds ride, drawn round the sign behind them.
    const float OrbitWidth = 1240, OrbitHeight = 210, OrbitY = 346;
    // At the foot of the star badge, tucked against the plaque's edge rather than hanging over the sign.
    static readonly Vector2 BadgeLock = new(-132, -22);
    const float BadgeLockScale = 0.56f;

    // Lighter than the kit's shade: the padlock on the badge says that the amount is locked, and the amount stays bright.
    const float LockedShade = 0.12f;

    static readonly Color Glint = Color.Hex(0x7ff5e6);

    [Template("thumbnail/voskarin")]
    static Node Tile() => SlotKit.Tile("voskarin");

    [Template("loading/voskarin")]
    static Node LoadingArt() => SlotKit.LoadingArt("voskarin", $"Launch {RocketsToTrigger} rockets for {FreeSpinsAwarded} free spins, and land on a jackpot world!");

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

    /// <summary>Five worlds on one orbit round the sign, climbing from five stars and six at its ends to nine at the crown.</summary>
    static VoskarinJackpotBoard Jackpots()
    {
        var well = Rect.Around(new Vector2(28, 0), new Vector2(204, 58));
        JackpotPlaque[] plaques =
        [
            .. Enumerable.Range(0, MaxJackpotStars - MinJackpotStars + 1).Select(index =>
                LockOnBadge(SlotKit.Plaque($"plaque_{MinJackpotStars + index}", well, VoskarinJackpotBoard.WinState)).At(Seats[index].X, Seats[index].Y).Scaled(Seats[index].Scale)),
        ];
        var orbit = new Sprite("jackpot_orbit", OrbitWidth, OrbitHeight).At(0, OrbitY);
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
    /// The flight's instruments in the sign's place, three round gauges in a row: the spins left on the fuel dial at the
    /// left, the win on the radar scope in the middle, the spins played on the mission clock at the right.
    /// </summary>
    static VoskarinFSBoard FreeSpinBoard()
    {
        var board = new VoskarinFSBoard
        {
            labelLeft = Kit.Amount(44, 80),
            labelSpin = Kit.Amount(44, 80),
            labelWin = Kit.Amount(48, 216),
        };
        var cluster = new Node(
            "Instruments",
            Gauge("fs_fuel_dial", "SPINS LEFT", board.labelLeft).At(-DialX, 0),
            new Sprite("fs_scope", 276, 146),
            Kit.Text("FREE SPIN WIN", 20, 180).At(0, 34),
            board.labelWin.At(0, -10),
            Gauge("fs_clock_dial", "PLAYED", board.labelSpin).At(DialX, 0)).AtDepth(SlotKit.BoardDepth);
        return board.Holding(cluster).At(0, SignY).Hidden();
    }

    const float DialX = 204, DialSize = 128;

    static Node Gauge(string dial, string caption, Label count) =>
        new(caption, new Sprite(dial, DialSize, DialSize), Kit.Text(caption, 17, 88).At(0, 26), count.At(0, -12));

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
