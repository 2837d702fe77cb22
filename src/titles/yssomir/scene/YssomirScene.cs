using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

static class YssomirScene
{
    const float CellWidth = 204, CellHeight = 156;
    const float TopRowY = 374;
    /// <summary>The name stands on the reels' axis between the gauge's two lintels, a little below them, across the top rail.</summary>
    const float LogoDrop = 14, LogoScale = 0.98f;

    /// <summary>The header's span, from the left lintel's end to the right one's; on a screen too narrow for it the header is
    /// shrunk about the middle.</summary>
    const float HeaderWidth = 1860, HeaderMargin = 20;

    static float HeaderScale => Math.Min(1, (Screen.Width - 2 * HeaderMargin) / HeaderWidth);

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
        var potBoard = YssomirBoards.PotBoard(new Vector2(0, TopRowY), HeaderScale);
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
        var logo = SlotKit.Logo().At(0, TopRowY - LogoDrop).Scaled(LogoScale * HeaderScale);
        var pillars = YssomirBoards.Pillars(cabinet, () => game.isFreeSpin);
        return SlotKit.Scene(game, backdrop, symbols, pillars, cabinet, logo, potBoard.Board.Node, effect.Node, sounds);
    }
}
