using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Server.Titles.Tolvesse;

/// <summary>The strips that decide Tolvesse's odds. Only the third reel carries the star.</summary>
static class TolvesseReels
{
    public static readonly ReelSet Main = new(RowCount, Plain(), Plain(), Plain().Spread(Star, 3));

    /// <summary>The first two reels alone, for the respins that keep the third.</summary>
    public static readonly ReelSet Respin = new(RowCount, Plain(), Plain());

    /// <summary>Its middle row multiplies a line win; a blank leaves it as it is.</summary>
    public static readonly ReelSet Extra = new(RowCount, new Strip(
        (Blank, 90), (Extra2, 18), (Extra3, 6), (Extra4, 3), (Extra5, 2), (Extra6, 1), (Extra10, 1), (Extra20, 1)));

    /// <summary>How often the pot game's wheels stop on each value, by value.</summary>
    public static readonly Weights<int> Chips = new(
        (2, 22), (3, 20), (4, 15), (5, 12), (6, 9), (8, 7), (10, 5), (12, 3), (15, 2.5), (20, 1.5), (25, 1), (50, 0.4));

    public static readonly Weights<int> Multipliers = new((2, 40), (3, 22), (4, 10), (5, 5), (6, 2), (10, 0.6));

    static Strip Plain() => new((Blank, 15), (Wild, 1), (RedSeven, 2), (BlueSeven, 3), (Bar3, 3), (Bar2, 4), (Bar1, 5));
}
