using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

static class YssomirScene
{
    const float CellWidth = 204, CellHeight = 156;
    const float TopRowY = 374;
    const float LogoX = -615, PotBoardX = 222;

    /// <summary>Reel units to design pixels: a reel's rows are 164 high.</summary>
    const float Unit = CellHeight / 164;

    static readonly Color Heather = Color.Hex(0xd8a8ff);

    [Template("thumbnail/yssomir")]
    static Node Tile() => SlotKit.Tile("yssomir");

    [Template("loading/yssomir")]
    static Node LoadingArt() => SlotKit.LoadingArt("yssomir", "The corvaths turn the stones wild!", new()
    {
        Logo = new(0, 190),
        LogoScale = 0.88f,
        Gauge = new(0, -300),
        GaugeSize = new(420, 420),
        Track = Rect.Around(Vector2.Zero, new(400, 400)),
        Fill = FillDirection.Clockwise,
        Percent = new(0, 0),
        PercentSize = 44,
        Line = new(0, -135),
        LineSize = new(1100, 52),
        LineInk = Color.Hex(0xe8fff0),
        LineRim = Color.Hex(0x0a2a18),
    });

    [Scene("yssomir")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: ReelCount, RowCount, CellWidth, CellHeight).OnFloor();
        var symbols = new SymbolInfo().WithEffects(cabinet.Cell, Heather);
        var sounds = new YssomirSound();
        var potBoard = YssomirBoards.PotBoard(new Vector2(PotBoardX, TopRowY));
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
        var logo = SlotKit.Logo().At(LogoX, TopRowY);
        var pillars = YssomirBoards.Pillars(cabinet);
        return SlotKit.Scene(game, backdrop, symbols, pillars, cabinet, logo, potBoard.Board.Node, effect.Node, sounds);
    }
}
