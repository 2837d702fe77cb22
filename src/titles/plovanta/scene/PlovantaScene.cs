using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Titles.Plovanta;

static class PlovantaScene
{
    const float SignY = 258;

    /// <summary>The counting win hangs over the sign, clear of every row, and its band covers the sign and the free-spin board,
    /// which lie under it. The game swells the figure itself, so it is made smaller by its holder.</summary>
    const float WinScale = 0.66f;
    const int SignDepth = SlotKit.EffectDepth - 3;
    static readonly Color Terracotta = Color.Hex(0xff8a3c), Grape = Color.Hex(0xb46aff), Olive = Color.Hex(0xd8e060);

    [Template("thumbnail/plovanta")]
    static Node Tile() => SlotKit.Tile("plovanta");

    [Template("loading/plovanta")]
    static Node LoadingArt() => SlotKit.LoadingArt("plovanta", "Three tortoises open the mini slot: nine of them win the MEGA jackpot!");

    [Scene("plovanta")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, cellWidth: 200, cellHeight: 164).OnFloor();
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell, Terracotta);
        var sounds = new PlovantaSounds();
        var effect = PlovantaPopups.Build(sounds, cabinet.Anticipation(0, Grape), cabinet.Anticipation(0, Color.Hex(0x4ab8ff)));
        var (miniSlot, zelvikGame) = PlovantaMiniSlot.Build(sounds, effect);
        var (board, idle) = (FreeSpinBoard().At(0, SignY), SlotKit.Logo().At(0, SignY).AtDepth(SignDepth));
        var win = WinLabel();
        var game = new PlovantaGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            payTableController = PlovantaPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new PlovantaReel
            {
                symbolTemplate = () => SlotKit.Symbol(new PlovantaSymbolItem()),
                zelvikShowFrame = () => LandingFrame(cabinet, "frame_tortoise", Terracotta),
                scatterShowFrame = () => LandingFrame(cabinet, "frame_scatter", Grape),
            }),
            eff = effect,
            jackpotBoard = Jackpots(),
            zelvikReelObj = miniSlot.Hidden(),
            zelvikGame = zelvikGame,
            labelWinchip = win,
            freespinBoard = board.Hidden(),
            freespinBoardIdle = idle,
            sounds = sounds,
            freespinBG = CellarLanterns(cabinet).Hidden(),
        };

        // The logo sign and the jackpots stand where a big win that fills the board rises to.
        idle.With(new StepsAside());
        game.jackpotBoard.Node.With(new StepsAside { onlyWhenRaised = true });
        var backdrop = SlotKit.Backdrop(Olive);
        backdrop.follows = () => game.InCellar;

        // The main table stands first, so that the shared lookup of the scene's symbols finds it and not the mini slot's.
        return SlotKit.Scene(
            game, backdrop, symbols, game.freespinBG, cabinet, new Node("WinHolder", win.Node).At(0, SignY).Scaled(WinScale), game.jackpotBoard, board, idle, miniSlot, effect, sounds);
    }

    /// <summary>A gilded frame that stands round the whole reel while a tortoise or scatter that landed on it waits.</summary>
    static Node LandingFrame(Cabinet cabinet, string sprite, Color color)
    {
        var size = cabinet.ReelSize(0) + new Vector2(16);
        var glow = SlotKit.Glow(size.X * 1.3f, size.Y * 1.1f, color).Faded(0.6f);
        var frame = new Sprite(sprite) { Size = size };
        return new Node(sprite, glow, frame).With(new Animator(Clip.Loop(0.8f).Alpha(glow, 0.35f, 0.8f, 0.35f).Alpha(frame, 1, 0.75f, 1)))
            .With(new InView { kind = InView.Kind.WinLine });
    }

    static Label WinLabel()
    {
        var label = Kit.Amount(112, 880).With(new InView { kind = InView.Kind.WinFigure });

        // The band lies under the symbols that won, which stay lit over it.
        var band = new Sprite("slot_win_band", 980, 210).AtDepth(SlotKit.EffectDepth - 1 - SlotKit.BannerDepth);
        label.Node.Add(band, Kit.Sparkles(700, 150, 8));
        return label.AtDepth(SlotKit.BannerDepth).Named("WinChip").With(new KeepsClear { band = band }).Hidden();
    }

    /// <summary>Lanterns hung either side of the reels while free spins run.</summary>
    static Node CellarLanterns(Cabinet cabinet)
    {
        Node Lantern(int side) => new Sprite("cellar_lantern") { Pivot = new Vector2(0.5f, 1) }
            .At(side * (cabinet.Size.X / 2 + Cabinet.Rim + 70), cabinet.TopEdge + 20).Swaying(3, 3.1f + side * 0.4f);
        return new Node("CellarLanterns", Lantern(-1), Lantern(1)).AtDepth(SlotKit.FrameDepth + 2);
    }

    /// <summary>
    /// The jackpots hang in one row of glazed tiles along the top, MINI to SUPER from the left with MEGA in the middle, over the
    /// sign; the row stays inside a narrow screen and clear of the tournament panel.
    /// </summary>
    const float JackpotRowY = 392, JackpotPitch = 266, JackpotScale = 0.76f, MegaScale = 0.8f;

    static PlovantaJackpotBoard Jackpots()
    {
        float[] columns = [-2, -1, 1, 2, 0];
        var well = Rect.Around(new Vector2(0, -14), new Vector2(250, 44));
        JackpotPlaque[] plaques =
        [
            .. columns.Select((column, index) => SlotKit.Plaque($"plaque_{MinJackpotCount + index}", well, CountJackpotBoard.WinState,
                    JackpotCommonPopup.TierName(PlovantaGame.JackpotTypeFor(MinJackpotCount + index)))
                .At(column * JackpotPitch, JackpotRowY).Scaled(JackpotScale)),
        ];
        plaques[^1].Scaled(MegaScale);

        // Over the mini slot's cellar, which the tortoises' jackpots are won in: their amounts stay in view.
        return new PlovantaJackpotBoard { plaques = plaques }.Holding([.. plaques]).With(new Panel { Order = PlovantaMiniSlot.Order + 1 });
    }

    static PlovantaFreespinBoard FreeSpinBoard()
    {
        var board = new PlovantaFreespinBoard
        {
            labelLeft = Kit.Amount(42, 80),
            labelSpin = Kit.Amount(42, 80),
            labelMul = Kit.Amount(42, 80),
            labelWin = Kit.Amount(40, 230),
        };

        var meters = SlotKit.Board(
            640,
            112,
            SlotKit.Meter("LEFT", board.labelLeft, 96, 80).At(-254, 2),
            SlotKit.Meter("OF", board.labelSpin, 96, 80).At(-148, 2),
            SlotKit.Meter("FREE SPIN WIN", board.labelWin, 250, 80).At(40, 2),
            SlotKit.Meter("MULTIPLIER", board.labelMul, 150, 80).At(236, 2));
        return board.Holding(meters.AtDepth(0)).Named("FreeSpinBoard").AtDepth(SignDepth + 1);
    }
}
