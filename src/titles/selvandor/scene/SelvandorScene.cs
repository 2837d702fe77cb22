using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

static class SelvandorScene
{
    public const string Typeface = "selvandor";

    const float CellWidth = 196, CellHeight = 150;
    const float CabinetX = -150;
    const float BoardX = 566, BoardY = -72;
    const float LogoY = 336;
    const float LogoScale = 1;

    public static readonly Color Gilt = Color.Hex(0xffd070);
    public static readonly Color Pearl = Color.Hex(0xeef0ff);
    static readonly Color Moon = Color.Hex(0x8aa0ff);

    [Template("thumbnail/selvandor")]
    static Node Tile() => SlotKit.Tile("selvandor", hasJackpot: false);

    [Template("loading/selvandor")]
    static Node LoadingArt() => SlotKit.LoadingArt("selvandor", "Five pearls open the ballroom: every pick raises what each pearl pays!");

    [Scene("selvandor")]
    static Node Build()
    {
        // The window shows the paid rows alone; the stop below them, on no line, turns out of sight under its sill.
        var cabinet = new Cabinet(reels: ReelCount, PaidRows, CellWidth, CellHeight).OnFloor(CabinetX);
        var symbols = SelvandorSymbols.Table(cabinet.Cell);
        var sounds = new SelvandorSound();
        var (frameA, frameB) = FrameSprites(cabinet);
        var popups = SelvandorPopups.Build(sounds);
        var board = SelvandorBoards.Board(sounds, popups.Intro);
        var game = new SelvandorGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = SelvandorPayPages.Build(symbols),
            reelArray = BelowTheSill(cabinet.Reels(Reel)),
            sounds = sounds,
            bonusBoard = board.At(BoardX, BoardY),
            bonusGame = SelvandorBallroom.Build(sounds),
            selvandorWinPopup = popups.PearlWin,
            retriggerPopup = popups.Retrigger,
            freeSpinResultPopup = popups.Result,
            goReelExpectation = Expectation(cabinet, out var expectationEffect),
            goReelExpectationEffect = expectationEffect,
            frameASpriteList = frameA,
            frameBSpritBList = frameB,
            bonusInfos = [.. BonusPrizes],
            selectionInfos = [.. Selections.Select(row => new SelvandorGame.SelectionInfo(row.Pearls, row.Picks))],
        };
        var backdrop = SlotKit.Backdrop(Pearl);
        backdrop.follows = () => game.isFreeSpin;
        var logo = SlotKit.Logo().At(CabinetX, LogoY).Scaled(LogoScale);
        return SlotKit.Scene(game, backdrop, symbols, cabinet, logo, board, game.bonusGame, popups.Root, sounds);

        SelvandorReel Reel(int reel) => new()
        {
            symbolTemplate = SlotKit.Symbol,
            goDefaultEffect = cabinet.Over(reel, 0, Look(cabinet, reel, "Moonlight", SlotKit.Glow(CellWidth * 1.2f, CellHeight * 2.4f, Moon.WithAlpha(0.22f)).At(0, CellHeight * 0.9f))),
            goStoppingEffect = cabinet.Over(reel, 0, Look(cabinet, reel, "Gilt", SlotKit.Halo(cabinet.ReelSize(reel) - new Vector2(14), Gilt.WithAlpha(0.5f)))),
            goBonusGameEffect = cabinet.Over(reel, 0, Look(cabinet, reel, "PearlLight", SlotKit.Glow(CellWidth * 1.3f, CellHeight * 4.4f, Pearl.WithAlpha(0.35f)), SlotKit.EdgeSparkles(cabinet.ReelSize(reel), 3))),
            goBonusSymbolEffect = cabinet.Over(reel, 0, Look(cabinet, reel, "PearlGlow", SlotKit.Halo(cabinet.ReelSize(reel) - new Vector2(10), Pearl), SlotKit.EdgeSparkles(cabinet.ReelSize(reel), 6))),
        };
    }

    /// <summary>A look of a reel, centred on its window: placed over row 0, so shifted down to the reel's middle.</summary>
    static Node Look(Cabinet cabinet, int reel, string name, params ReadOnlySpan<Node> parts)
    {
        var shift = cabinet.ReelCentre(reel) - cabinet.CellAt(reel, 0);
        return new Node(name, new Node("Centre", parts).At(shift)).Hidden();
    }

    /// <summary>An arch over each reel (A) and a band under its last paid row (B), which gild while the reels stop.</summary>
    static (List<Sprite> A, List<Sprite> B) FrameSprites(Cabinet cabinet)
    {
        List<Sprite> a = [], b = [];
        for (var reel = 0; reel < ReelCount; reel++)
        {
            var arch = new Sprite(SelvandorGame.frameASpriteNameDefault, CellWidth - 12, 38);
            cabinet.Node.Add(arch.At(cabinet.ReelX(reel), cabinet.Size.Y / 2 + 18).AtDepth(SlotKit.FrameDepth + 2).Node);
            var band = new Sprite(SelvandorGame.frameBSpriteNameDefault, CellWidth - 16, 12);
            var underPaid = cabinet.CellAt(reel, PaidRows - 1).Y - CellHeight / 2;
            cabinet.Node.Add(band.At(cabinet.ReelX(reel), underPaid).AtDepth(SlotKit.FrameDepth - 1).Node);
            (a, b) = ([.. a, arch], [.. b, band]);
        }

        return (a, b);
    }

    /// <summary>
    /// A reel centres all its stops on its window: lowered by half of the rows that the window leaves out, its paid rows fill
    /// the window and the rest turn below it, clipped away.
    /// </summary>
    static SelvandorReel[] BelowTheSill(SelvandorReel[] reels)
    {
        foreach (var reel in reels)
            reel.Node.Position -= new Vector2(0, (RowCount - PaidRows) * CellHeight / 2);
        return reels;
    }

    /// <summary>A pearl-white fire over the reel that waits, with its glints as a child so that they move with it.</summary>
    static Node Expectation(Cabinet cabinet, out Node effect)
    {
        var fire = cabinet.Anticipation(reel: ReelCount - 1, Color.Hex(0x5a7aff));
        effect = new Node("ExpectationGlints", Kit.Sparkles(CellWidth, cabinet.Size.Y, 14), SlotKit.Glow(CellWidth * 1.4f, cabinet.Size.Y * 1.1f, Moon.WithAlpha(0.4f))).Hidden();
        fire.Add(effect);
        return fire.Named("PearlExpectation");
    }
}
