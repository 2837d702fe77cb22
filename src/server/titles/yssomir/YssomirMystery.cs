using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Server.Titles.Yssomir;

/// <summary>The mystery wilds, drawn over a screen: the reply carries the screen as the lines read it.</summary>
static class YssomirMystery
{
    const int FewestLuckyWilds = 3, MostLuckyWilds = 7;

    /// <summary>Turns some cells other than bonus symbols into lucky wilds, and lists them.</summary>
    public static List<Point2D> Red(ReelScreen screen, Draw draw)
    {
        var cells = draw.Sample(screen.Find(symbol => symbol != SYMBOL_BONUS), draw.Between(FewestLuckyWilds, MostLuckyWilds));
        cells.ForEach(cell => screen[cell] = SYMBOL_LUCKY_WILD);
        return [.. cells.OrderBy(cell => cell.Reel).ThenBy(cell => cell.Row).Select(cell => new Point2D { x = cell.Reel, y = cell.Row })];
    }

    /// <summary>Covers a reel with the four parts of the stacked wild, top to bottom, and names it.</summary>
    public static int Blue(ReelScreen screen, Draw draw)
    {
        var reel = draw.Below(ReelCount);
        for (var row = 0; row < RowCount; row++)
            screen[reel, row] = SYMBOL_STACK_PART_1 + row;
        return reel;
    }
}
