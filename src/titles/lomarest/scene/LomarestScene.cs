using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Titles.Lomarest;

static class LomarestScene
{
    const float CellWidth = 210, CellHeight = 188, CellGap = 14;
    const float LockSize = 48, LockInset = 22;
    const float GridX = -120;
    const float WheelX = 480, WheelY = -40, WheelScale = 0.56f;

    /// <summary>The mesa under the wheel, which shows below its rim.</summary>
    const float StandY = -400;
    const float SideX = -606;

    /// <summary>
    /// The feskin stands on the mesa's top, and the free-spin board hangs on its face below the feskin's feet, under the card
    /// that a tournament panel hangs at the left edge.
    /// </summary>
    const float RockY = -234, MascotY = -120, FreeSpinBoardY = -302;
    const float LogoY = 262;

    /// <summary>Where the trails of feskins stand either side of the jackpot, clear of its well.</summary>
    const float WingX = 470, WingY = 392;

    /// <summary>The whole paid meter, its "N FESKINS" caption over its well, which stays lit with the amount while it is paid.</summary>
    const float MeterY = 3;
    static readonly Vector2 MeterSize = new(440, 112);

    static readonly Color Ochre = Color.Hex(0xf0a43a);

    /// <summary>The wheel's sectors from the top, clockwise: where <c>WheelResults</c> turns it for each result.</summary>
    static readonly (string Value, string Caption)[] WheelFaces =
        [("3X", "WINS"), ("+2", "SPINS"), ("+1", "FESKIN"), ("+1", "SPIN"), ("+2", "FESKINS"), ("2X", "WINS"), ("+3", "FESKINS"), ("+3", "SPINS")];

    // A sector's value stands over its caption, across the sector, in face pixels.
    const float WheelValueSize = 76, WheelCaptionSize = 40, WheelFaceWidth = 150, WheelValueY = 22, WheelCaptionY = -34;

    [Template("thumbnail/lomarest")]
    static Node Tile() => SlotKit.Tile("lomarest");

    [Template("loading/lomarest")]
    static Node LoadingArt() => SlotKit.LoadingArt("lomarest", "Five feskins or more win a jackpot!");

    [Template("lomarest/JackpotItem")]
    static Node JackpotItem()
    {
        var item = new FeskinJackpotBoardItem
        {
            frame = Kit.Well(440, 60).At(0, -22),
            jackpotTitle = new Sprite(FeskinJackpotBoardItem.TitleOf(FeskinsToPay)).At(0, 28),
            jackpotLabel = Kit.Amount(46, 410).At(0, -22),
        };
        item.jackpotLabel.Node.With(new InView { kind = InView.Kind.JackpotValue });
        var meter = new Node("Meter").At(0, MeterY).With(new InView { kind = InView.Kind.JackpotValue, size = MeterSize });
        return item.Holding(item.frame, item.jackpotTitle, item.jackpotLabel, meter);
    }

    [Scene("lomarest")]
    static Node Build()
    {
        var cabinet = Cabinet.Grid(3, 3, CellWidth, CellHeight, CellGap).OnFloor(GridX);
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell, Ochre);
        var (dark, light) = (Color.Hex(0x140e3a), Color.Hex(0xfff8e0));
        Color[] inks = [dark, dark, light, light, dark, dark, light, light];
        var wheel = SlotKit.Wheel("wheel_face", WheelFaces.Length, index => WheelFace(WheelFaces[index], inks[index]));
        var roll = new WheelRoll { rollSprite = wheel.disc };
        wheel.Node.With(roll).Holding(new Sprite("wheel_hub").AtDepth(3));
        var game = new LomarestGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = LomarestPayPages.Build(symbols),
            commonJackpotBoard = JackpotBoard(),
            customJackpotBoardItem = JackpotItem,
            reelArray = cabinet.Reels(reel => new FeskinReel
            {
                symbolTemplate = SlotKit.Symbol,
                sprShadow = cabinet.Over(reel, 0, new ColorFill(Color.Hex(0x1a1040, 0.4f), CellWidth, CellHeight).Node.Named("Shadow")),
                sprLock = cabinet.Over(reel, 0, Lock()),
            }),
            wheel = roll,
            freespinBoard = FreeSpinBoard(),
            popup = LomarestPopups.Build(),
            reelExpectationEffect = cabinet.Anticipation(ReelCount - 1, Ochre),
            sounds = new FeskinSounds(),
            wheelResultEff = LomarestWheelResult.Build(),
            jackpotPopupPrefab = LomarestPopups.Jackpot,
        };

        var backdrop = SlotKit.Backdrop(Ochre);
        backdrop.follows = () => game.isFreeSpin;
        var stand = new Node("WheelStand", new Sprite("wheel_stand").At(0, StandY), wheel.Node, game.wheelResultEff.Node)
            .At(WheelX, WheelY).Scaled(WheelScale);
        var side = new Node("Side", new Sprite("mascot_rock").At(0, RockY), new Sprite("feskin_mascot").At(0, MascotY).Scaled(0.8f), game.freespinBoard.Node.At(0, FreeSpinBoardY)).At(SideX, 0);
        var logo = SlotKit.Logo().At(WheelX, LogoY).Scaled(0.8f);
        return SlotKit.Scene(game, backdrop, symbols, cabinet, stand, side, logo, game.popup.Node, game.sounds);
    }

    /// <summary>The common board, one feskin jackpot at a time in its middle, with a trail of feskins either side of it.</summary>
    static CommonJackpotBoard JackpotBoard()
    {
        var board = SlotKit.JackpotBoard();
        board.boardWidget.Add(new Sprite("jackpot_wing_left").At(-WingX, WingY).Node, new Sprite("jackpot_wing_right").At(WingX, WingY).Node);
        return board;
    }

    /// <summary>A value over its caption; the wheel keeps it level at any turn.</summary>
    static Node WheelFace((string Value, string Caption) face, Color ink) => new Node(
        "Face",
        SlotKit.WheelWord(face.Value, ink, WheelValueSize, WheelFaceWidth, "lomarest").At(0, WheelValueY).Node,
        SlotKit.WheelWord(face.Caption, ink, WheelCaptionSize, WheelFaceWidth, "lomarest").At(0, WheelCaptionY).Node);

    /// <summary>A glow round a held cell, and a lock tucked into its corner, on the cell's rim rather than on the feskin or its word.</summary>
    static Node Lock() => new Node(
        "Lock",
        SlotKit.Halo(new Vector2(CellWidth - 6, CellHeight - 6), Ochre),
        SlotKit.Icon("cell_lock", LockSize).At(CellWidth / 2 - LockInset, CellHeight / 2 - LockInset)).Playing(self => Clip.Loop(1.2f).Alpha(self, 1, 0.7f, 1));

    static LomarestFreeSpinBoard FreeSpinBoard()
    {
        var pot = Kit.Amount(34, 196);
        var board = new LomarestFreeSpinBoard { bonusPotLabel = pot };
        return board.Holding(SlotKit.Board(220, 150, Kit.Heading("FREE SPINS WIN", 28, 168).At(0, 38), pot.At(0, -22))).Hidden();
    }
}
