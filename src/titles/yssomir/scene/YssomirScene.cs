using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

static class YssomirScene
{
    const float CellWidth = 204, CellHeight = 156;
    const float TopRowY = 374;
    const float LogoX = -608, PotBoardX = 232;

    /// <summary>
    /// The header's span, from the name's left edge to the gauge's right one, and its middle; on a screen too narrow for it the
    /// header is shrunk about that middle and centred.
    /// </summary>
    const float HeaderWidth = 1690, HeaderMiddle = -109, HeaderMargin = 20;

    static float HeaderScale => Math.Min(1, (Screen.Width - 2 * HeaderMargin) / HeaderWidth);

    static float HeaderX(float x) => HeaderScale < 1 ? (x - HeaderMiddle) * HeaderScale : x;

    /// <summary>The name's lintel rests on the left standing stone, a little below the gauge beside it.</summary>
    const float LogoDrop = 14;

    /// <summary>Reel units to design pixels: a reel's rows are 164 high.</summary>
    const float Unit = CellHeight / 164;

    static readonly Color Heather = Color.Hex(0xd8a8ff);

    [Template("thumbnail/yssomir")]
    static Node Tile() => SlotKit.Tile("yssomir");

    [Template("loading/yssomir")]
    static Node LoadingArt() => SlotKit.LoadingArt("yssomir", "The corvaths turn the stones wild!");

    [Scene("yssomir")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell, Heather);
        var sounds = new YssomirSound();
        var potBoard = YssomirBoards.PotBoard(new Vector2(HeaderX(PotBoardX), TopRowY), HeaderScale);
        var effect = YssomirEffects.Build(cabinet, sounds, potBoard.Target);
        var game = new YssomirGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(cabinet.Node.Position),
            payTableController = YssomirPayPages.Build(symbols),
            reelArray = cabinet.Reels(_ => new YssomirReel { symbolTemplate = () => SlotKit.Symbol(new YssomirSymbolItem { unit = Unit }), effect = effect }),
            potBoard = potBoard.Board,
            effect = effect,
            sounds = sounds,
        };

        var backdrop = SlotKit.Backdrop(Heather);
        backdrop.follows = () => game.isFreeSpin;
        var logo = SlotKit.Logo().At(HeaderX(LogoX), TopRowY - LogoDrop).Scaled(HeaderScale);
        var pillars = YssomirBoards.Pillars(cabinet);
        return SlotKit.Scene(game, backdrop, symbols, pillars, cabinet, logo, potBoard.Board.Node, effect.Node, sounds);
    }
}
