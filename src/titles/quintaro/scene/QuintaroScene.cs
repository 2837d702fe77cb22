using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Titles.Quintaro;

static class QuintaroScene
{
    const float CellWidth = 232;
    const float CellHeight = 160;
    const float BoardY = 396;

    /// <summary>
    /// The name stands over the middle reel, the jackpot sign and the herd's medallion either side of it, drawn in a little
    /// on a narrow screen so that the sign keeps inside it.
    /// </summary>
    static float SideSignX => SlotScreen.IsNarrow ? 505 : 530;

    /// <summary>Lowers the jackpot sign's title clear of the top bar.</summary>
    const float JackpotSignDrop = 12;

    /// <summary>The board's height for its entries, at which the sign hangs behind them.</summary>
    const float SignY = 384;

    /// <summary>Sets the medallion on the frame's top rail, level with the jackpot sign across the name.</summary>
    const float MedallionScale = 0.72f, MedallionDrop = 34;
    const float LogoScale = 0.9f;

    /// <summary>The savanna's low sun, and the flame of the free-spin drums.</summary>
    static readonly Color Sun = Color.Hex(0xffc45a);
    static readonly Color Ember = Color.Hex(0xff6a2a);

    [Template("thumbnail/quintaro")]
    static Node Tile() => SlotKit.Tile("quintaro");

    [Template("loading/quintaro")]
    static Node LoadingArt() => SlotKit.LoadingArt("quintaro", "Diamonds drop wilds, and the buffalo charges in free spins!");

    [Template("quintaro/JackpotItem")]
    static Node JackpotItem()
    {
        var item = new QuintaroJackpotBoardItem
        {
            frame = Kit.Well(340, 54).At(0, -20),
            jackpotTitle = new Sprite(QuintaroJackpotBoardItem.TitleOf(MinJackpotCount)).At(0, 28),
            jackpotLabel = Kit.Amount(44, 310).At(0, -20).With(new InView { kind = InView.Kind.JackpotValue }),
        };
        return item.Holding(item.frame, item.jackpotTitle, item.jackpotLabel);
    }

    [Scene("quintaro")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        var sounds = new QuintaroSounds();
        var symbols = QuintaroSymbols.Build(cabinet.Cell);
        var miniSlot = QuintaroMiniSlot.Build(cabinet, sounds, symbols);
        var popups = new Node("Popups").AtDepth(SlotKit.BannerDepth);
        var logo = SlotKit.Logo().At(0, BoardY).Scaled(LogoScale);
        var top = TopRow(cabinet, miniSlot.Node, logo);
        var eff = new QuintaroEffect
        {
            popupRoot2 = popups,
            herdGround = new Node("HerdGround").AtDepth(SlotKit.BackdropDepth + 10),
            topReel = top.Cover,
            extraReelPop = top.Banner,
            reelExpandEffect = top.Sweep,
            topReelEffect = top.Light,
            topReelDim = top.Dim,
            reelPanel = [.. cabinet.Windows.Select(window => window.Require<Panel>())],
            normalReelEffect = ReelFire(cabinet, rows: RowCount - 1, Sun),
            freeReelEffect = ReelFire(cabinet, rows: RowCount, Ember),
            sounds = sounds,
            cowEffectTemplate = QuintaroPopups.Stampede,
            freespinPopTemplate = QuintaroPopups.FreeSpins,
            freespinResultPop = QuintaroPopups.FreeSpinTotal,
            reelDiffX = cabinet.Pitch,
            bgAndReelRoot = new Node("Savanna"),
        };

        var grounds = Grounds(cabinet);
        var game = new QuintaroGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            // The figure rests on the covered top row, which holds no cell that can win in normal play.
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position + new Vector2(0, cabinet.Cell.Y * (RowCount - 1) / 2)),
            payTableController = QuintaroPayPages.Build(symbols),
            commonJackpotBoard = JackpotSign(),
            customJackpotBoardItem = JackpotItem,
            reelArray = cabinet.Reels(reel => new QuintaroReel { symbolTemplate = SlotKit.Symbol, sounds = sounds }),
            sounds = sounds,
            goDim = cabinet.Shade(Color.Hex(0x1a0a02, 0.6f)),
            reelBg = grounds.Normal,
            freeReelBg = grounds.Free,
            eff = eff,
            diamondGame = miniSlot,
        };

        var backdrop = SlotKit.Backdrop(Sun);
        backdrop.follows = () => game.isFreeSpin;
        eff.bgAndReelRoot.Add(backdrop.Node, eff.herdGround, cabinet.Node);
        var signs = new Node("Signs", logo, Medallion().At(SideSignX, BoardY - MedallionDrop).Scaled(MedallionScale)).AtDepth(1);
        return SlotKit.Scene(game, eff.bgAndReelRoot, symbols, signs, popups, eff.Node, sounds);
    }

    /// <summary>
    /// The rolling jackpot on a sign of its own left of the name, with no band across the sky. The sign stays while the
    /// jackpots fade in turn over it.
    /// </summary>
    static CommonJackpotBoard JackpotSign()
    {
        var board = SlotKit.JackpotBoard().At(-SideSignX, -JackpotSignDrop);
        board.frame.Hidden();
        board.boardWidget.Add(new Sprite("jackpot_sign").At(0, SignY).Node);
        return board;
    }

    /// <summary>Dusk grass under the reels in normal play, the drummers' night in free spins.</summary>
    static (Node Normal, Node Free) Grounds(Cabinet cabinet)
    {
        Node Ground(string sprite) => new Sprite(sprite) { Size = cabinet.Size }.AtDepth(-SlotKit.FrameDepth - 5).Node;
        var (normal, free) = (Ground("reel_bg_normal"), Ground("reel_bg_free").Hidden());
        cabinet.Node.Add(normal, free);
        return (normal, free);
    }

    static Node ReelFire(Cabinet cabinet, int rows, Color color)
    {
        var fire = SlotKit.Fire(new Vector2(cabinet.Cell.X, cabinet.Cell.Y * rows), color).At(0, -(RowCount - rows) * cabinet.Cell.Y / 2).Hidden();
        cabinet.Effects.Add(fire);
        return fire;
    }

    sealed record TopRowParts(Node Cover, Node Dim, Node Light, Animator Banner, Animator Sweep);

    /// <summary>
    /// The carved beam over the top row with the mini slot on it, its dim and its light, and the banner and sweep that open
    /// the row. The beam and all on it go when the row opens.
    /// </summary>
    static TopRowParts TopRow(Cabinet cabinet, Node miniSlot, Node logo)
    {
        var (size, y) = (new Vector2(cabinet.Size.X, cabinet.Cell.Y), cabinet.CellAt(0, 0).Y);
        var dim = new ColorFill(Color.Hex(0x140800, 0.45f), size.X, size.Y).AtDepth(6).Named("TopRowDim");
        var light = new Node("TopRowLight", SlotKit.Halo(size, Sun), SlotKit.Glow(size.X * 1.1f, size.Y * 1.6f, Sun).Faded(0.5f), Kit.Sparkles(size.X, size.Y, 14))
            .AtDepth(6).Hidden();
        var cover = new Node("TopCover", new Sprite("top_cover") { Size = size }, miniSlot.AtDepth(3), dim.Node, light)
            .At(0, y).AtDepth(SlotKit.FrameDepth - 1);

        var word = new Sprite("extra_reel_title");
        // The banner is the name's plaque turned to fire, in its place and at its size, so that every row shows while it is
        // announced and the top bar cuts none of it.
        var bannerNode = new Node("ExtraReel", SlotKit.Glow(700, 200, Sun).Faded(0.6f), word).At(0, BoardY - cabinet.Node.Position.Y).Scaled(LogoScale)
            .AtDepth(SlotKit.BoardDepth + 2).Hidden();
        var banner = new Animator()
            .State("extend_reel_idle")
            .State("popup_extra_reel_open", new Clip(0.6f).Scale(word, (0, 0.2f), (0.5f, 1.1f, Ease.OutBack), (0.6f, 1)).Alpha(bannerNode, 0, 1).Alpha(logo, 1, 0), then: "extra_reel_idle")
            .State("extra_reel_idle", Clip.Loop(1.2f).Scale(word, 1, 1.05f, 1))
            .State("popup_extra_reel_close", new Clip(0.8f).Scale(word, 1, (0.8f, 0.3f, Ease.InBack)).Alpha(bannerNode, 1, 0).Alpha(logo, 0, 1))
            .On(bannerNode);

        var beam = new Sprite("reel_sweep") { Size = new Vector2(cabinet.Cell.X * 1.5f, size.Y), Additive = true };
        var sweepNode = new Node("ReelSweep", SlotKit.EdgeSparkles(size, 20), beam).At(0, y).AtDepth(SlotKit.EffectDepth + 2).Hidden();
        var sweep = new Animator()
            .State("extend_reel_idle", Clip.Loop(1).Alpha(beam, 0.3f, 0.6f, 0.3f))
            .State("extend_reel_effect_ani", new Clip(4).X(beam, (0, -size.X / 2), (1.6f, size.X / 2), (3.2f, -size.X / 2), (4, 0)).Alpha(beam, (0, 1), (3.6f, 1), (4, 0)))
            .On(sweepNode);

        cabinet.Node.Add(cover, bannerNode, sweepNode);
        return new(cover, dim.Node, light, banner, sweep);
    }

    static Node Medallion() =>
        new Node("Medallion", SlotKit.Glow(420, 150, Sun).Faded(0.5f), new Sprite("side_medallion")).AtDepth(SlotKit.BoardDepth + 1);
}
