using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Titles.Amblethorn;

static class AmblethornScene
{
    /// <summary>The reels and the bonus strip over them stand on the screen's middle, the side reel beside them, so that the row over
    /// the reels (cloud, strip and name) stands even about the middle.</summary>
    const float MainX = 0;
    const float CellWidth = 180, CellHeight = 150;
    const float SideCellWidth = 130;
    const float BonusCellHeight = 110;

    /// <summary>The bonus reel's own cells are this wide; it is scaled to the main reels' pitch.</summary>
    const float BonusUnit = 245;
    const float Gap = 15;

    /// <summary>The counting win lies in the bonus reel's frame, above every row, and stays there: the bonus reel's cells stay lit over
    /// its band.</summary>
    const float WinScale = 0.86f;

    /// <summary>The logo stands over the side reel, leaning out past it as far as the dozing star's cloud stands out on the left.</summary>
    const float LogoShift = 60;

    /// <summary>From the bonus strip's left rim to the middle of the dozing star's cloud.</summary>
    const float DozingReach = 162;

    /// <summary>The name steps down and the dozing star's cloud grows, so that the two flanks of the bonus strip weigh alike.</summary>
    const float LogoScale = 0.92f, DozingScale = 1.2f;

    /// <summary>The logo's and the dozing star's own widths, and the least room kept between them and the screen's edge.</summary>
    const float LogoWidth = 400, DozingWidth = 280, FlankMargin = 12;

    static readonly Color Dream = Color.Hex(0xc8b4ff);
    static readonly Color Sand = Color.Hex(0xffd890);

    [Template("thumbnail/amblethorn")]
    static Node Tile() => SlotKit.Tile("amblethorn");

    [Template("loading/amblethorn")]
    static Node LoadingArt() => SlotKit.LoadingArt("amblethorn", "A star on every reel wins the jackpot!");

    [Scene("amblethorn")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, CellWidth, CellHeight).OnFloor(MainX);
        var side = new Cabinet(1, RowCount, SideCellWidth, CellHeight).At(MainX + cabinet.Size.X / 2 + 2 * Cabinet.Rim + Gap / 2 + SideCellWidth / 2, cabinet.Node.Y);
        // The bonus reel over the reels stands above the win's band, which may slide up to it: its prize stays in view.
        var top = Cabinet.Sideways(1, ReelCount, CellWidth, BonusCellHeight).DrumsOfTheirOwn("bonus_strip_").At(MainX, cabinet.TopEdge + Gap + Cabinet.Rim + BonusCellHeight / 2).AtDepth(SlotKit.EffectDepth);
        var symbols = AmblethornSymbols.Build(cabinet.Cell, new Vector2(SideCellWidth, CellHeight), new Vector2(BonusUnit, BonusUnit * BonusCellHeight / CellWidth));
        var popups = AmblethornPopups.Build();
        var game = new AmblethornGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = WinDisplay(top),
            payTableController = AmblethornPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new AmblethornReel { symbolTemplate = SlotKit.Symbol }),
            multiReel = SideReel(side),
            bonusReel = BonusReel(top),
            payLineDrawer = LineDrawer(cabinet),
            jackpotBoard = AmblethornBoards.Jackpot(),
            goExpectFS = cabinet.Anticipation(reel: 1, Dream),
            goSideReelBonusEffect = BonusGlow(top),
            popupStartFS = popups.Start,
            popupExtraFS = popups.Extra,
            popupEndFS = popups.End,
            sounds = new AmblethornSound(),
        };

        var backdrop = SlotKit.Backdrop(Color.Hex(0xfff0c0));
        backdrop.follows = () => game.isFreeSpin;
        // On a narrow screen both flanks shrink into the room left between the strip's rim and the screen's edge.
        var room = Screen.Right - (top.Node.X + top.Size.X / 2 + Cabinet.Rim) - FlankMargin;
        var logo = SlotKit.Logo().At(Math.Min(side.Node.X + LogoShift, Screen.Right - FlankMargin - room / 2), top.Node.Y).Scaled(Math.Min(LogoScale, room / LogoWidth));
        // Across the bonus strip from the name, the sandman's star dozes on a cloud of its own, so that the row over the reels
        // stands even: cloud, strip and name.
        var dozingX = Math.Max(top.Node.X - top.Size.X / 2 - Cabinet.Rim - DozingReach, Screen.Left + FlankMargin + room / 2);
        var dozing = new Sprite("dozing_star").Bobbing(6, 4).Scaled(Math.Min(DozingScale, room / DozingWidth)).At(dozingX, top.Node.Y);
        return SlotKit.Scene(game, backdrop, symbols, cabinet, side, top, dozing, logo, game.jackpotBoard, popups.Holder, game.sounds);
    }

    static CommonWinChipUI WinDisplay(Cabinet top)
    {
        var win = SlotKit.WinDisplay().At(top.Node.Position).Scaled(WinScale);
        win.Node.Require<KeepsClear>().reach = 0;
        return win;
    }

    static AmblethornMultiReel SideReel(Cabinet side)
    {
        var items = Enumerable.Range(0, RowCount).Select(row => SlotKit.Symbol().At(side.CellAt(0, row) - side.ReelCentre(0)).Require<SymbolItem>()).ToArray();
        var cells = new Node("Cells").Add([.. items.Select(item => item.Node)]);
        var fade = new TweenAlpha { From = 0.35f, To = 1, Duration = 0.3f, Factor = 1, Enabled = false };
        side.Windows[0].Add(cells.With(fade));

        var sand = new Node("SideSand", new Sprite("side_sand") { Size = side.ReelSize(0) }.Blinking(0.6f, 0.5f), Kit.Sparkles(side.Cell.X, side.Size.Y, 14)).Hidden();
        var sleep = new Node("SideAsleep", new Sprite("side_asleep").Bobbing(10, 3)).Hidden();
        // The sleep sign perches on the reel's top corner, clear of the coins it stands for.
        var top = side.CellAt(0, 0);
        var perch = top + (top - side.CellAt(0, 1)) * 0.62f + new Vector2(side.Cell.X * 0.36f, 0);
        side.Effects.Add(sand.At(side.ReelCentre(0)), sleep.At(perch).Scaled(0.7f));
        return new AmblethornMultiReel { spinEffect = sand, emptyEffect = sleep, tweenAlpha = fade, symbolItems = items, effectParent = side.Effects }.On(side.Node);
    }

    static AmblethornBonusReel BonusReel(Cabinet top)
    {
        var cells = new Node("Cells");
        var fade = new TweenAlpha { From = 0.35f, To = 1, Duration = 0.3f, Factor = 1, Enabled = false };
        var sweep = new Sprite("bonus_sweep") { Size = new Vector2(BonusUnit * ReelCount, BonusUnit * BonusCellHeight / CellWidth) };
        var spin = new Animator()
            .State("spin", Clip.Loop(0.5f).Alpha(sweep, 0.5f, 1, 0.5f))
            .State(AmblethornBonusReel.EndTrigger, new Clip(0.6f).Alpha(sweep, 1, 0))
            .OnTrigger(AmblethornBonusReel.EndTrigger, AmblethornBonusReel.EndTrigger);
        var reel = new AmblethornBonusReel
        {
            symbolTemplate = () => SlotKit.SidewaysSymbol(),
            symbolContainer = cells,
            spinEffect = spin,
            tweenAlpha = fade,
        };
        var node = new Node("BonusReel", cells.With(fade), new Node("Sweep", sweep).With(spin).Hidden().AtDepth(5)).With(reel).Scaled(CellWidth / BonusUnit);
        top.Windows[0].Add(node);
        return reel;
    }

    /// <summary>The lines run under the lit cells that won and show only between them.</summary>
    static AmblethornPayLineDrawer LineDrawer(Cabinet cabinet)
    {
        var drawer = new AmblethornPayLineDrawer
        {
            paylineTemplate = () =>
            {
                var segment = new Sprite("slot_line") { Height = 34 };
                return new Node("Line", segment).With(new AmblethornPayLine { lineTemplate = segment });
            },
            colors = [.. new[] { 0xa890ff, 0xffe070, 0x5ac8ff, 0xff80c0, 0x70f0a0, 0xffa040, 0xd8d8ff }.Select(rgb => Color.Hex(rgb))],
            timePerReel = 0.1f,
            symbolWidth = (int)cabinet.Cell.X,
            lineDistance = 7,
        }.AtDepth(SlotKit.EffectDepth - 1).With(new InView { kind = InView.Kind.WinLine });
        cabinet.Node.Add(drawer);
        return drawer;
    }

    static Node BonusGlow(Cabinet top)
    {
        var glow = new Node("BonusGlow", SlotKit.Halo(top.Size + new Vector2(24), Sand).Blinking(0.5f, 0.8f), Kit.Sparkles(top.Size.X, top.Size.Y, 20)).Hidden();
        top.Effects.Add(glow);
        return glow;
    }
}
