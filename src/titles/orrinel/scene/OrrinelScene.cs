/*
 * Builds the thumbnail, the loading art and the playable scene of one slot title. Build makes the
 * cabinet first, because the reels, the line drawer, the shade, the anticipation and the effect
 * templates are made from it or from its size. The labels and boards come next, and then the game
 * object, which is given the very nodes that SlotKit.Scene later receives, so what the game
 * changes is what the player sees.
 */
using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Titles.Orrinel;

static class OrrinelScene
{
    const float CellWidth = 204, CellHeight = 156;
    const float TopRowY = 372;
    // The logo and the jackpot stand side by side over the reels' middle, so that no dead strip is left between them.
    const float LogoX = -300, JackpotX = 300;

    static readonly Color GoldLeaf = Color.Hex(0xffd45a);

    [Template("thumbnail/orrinel")]
    static Node Tile() => SlotKit.Tile("orrinel");

    [Template("loading/orrinel")]
    static Node LoadingArt() => SlotKit.LoadingArt("orrinel", "Full stacks of the goddess multiply the win!");

    /// <summary>The line win is told over the name, on a cartouche of its own, so that every cell of the board stays in view.</summary>
    static Label WinLabel()
    {
        var cartouche = new Sprite("win_cartouche").AtDepth(-1);
        // The figure stands where the logo and the free-spin board also stand, so its banner depth
        // settles which of them is in front.
        return Kit.Amount(FigureSize, FigureWidth).Holding(cartouche).At(LogoX, TopRowY).AtDepth(SlotKit.BannerDepth)
            .With(new InView { kind = InView.Kind.WinFigure }).With(new KeepsClear());
    }

    /// <summary>The figure's size and widest reach, inside the cartouche's well.</summary>
    const float FigureSize = 84, FigureWidth = 384;

    [Scene("orrinel")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell, GoldLeaf);
        var sounds = new OrrinelSounds();
        // The game gets this same node as its effRoot, so whatever it hangs there sits among the
        // cabinet's effects.
        var effRoot = new Node("OrrinelEffects");
        cabinet.Effects.Add(effRoot);
        var winLabel = WinLabel();
        var board = OrrinelBoards.FreeSpinBoard(new Vector2(LogoX, TopRowY));
        var jackpot = OrrinelBoards.Jackpot(new Vector2(JackpotX, TopRowY));
        // The merge and full-stack templates are lambdas, so an effect is built at each call and
        // not here. The anticipation covers the last reel, index ReelCount - 1.
        var game = new OrrinelGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            payTableController = OrrinelPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new OrrinelReel { symbolTemplate = SlotKit.Symbol }),
            draw = cabinet.LineDrawer(Client.Paylines.FromRows(OrrinelTables.Paylines)),
            effRoot = effRoot,
            goDim = cabinet.Shade(Color.Black.WithAlpha(0.55f)),
            winLabel = winLabel,
            freespinPop = OrrinelPopups.Build(),
            goFreespinBoard = board.Node,
            labelFreespinMul = board.Multiplier,
            freespinPot = board.Pot,
            labelJackpot = jackpot,
            sounds = sounds,
            reelExpect = cabinet.Anticipation(reel: ReelCount - 1, GoldLeaf),
            mergeMoveTemplate = () => OrrinelEffects.MergeMove(cabinet),
            mergeStackTemplate = () => OrrinelEffects.MergeStack(cabinet),
            fullStackTemplate = () => OrrinelEffects.FullStack(cabinet.Size, feature: false),
            freeFullStackTemplate = () => OrrinelEffects.FullStack(cabinet.Size, feature: true),
        };

        var backdrop = SlotKit.Backdrop(GoldLeaf);
        // Set after the game exists, and as a lambda, so the backdrop reads the flag as it is at
        // each call and not its value at build time.
        backdrop.follows = () => game.isFreeSpin;
        var logo = SlotKit.Logo().At(LogoX, TopRowY);
        return SlotKit.Scene(game, backdrop, symbols, cabinet, logo, board.Node, jackpot.Node, winLabel.Node, game.freespinPop.Node, sounds);
    }
}
