namespace com.talvoro.protocal.slot;

/// <summary>
/// What the three-reel machines of one line across the middle row have in common: their symbols, the strips that the
/// client turns, and the order of the pay pages. Every other place on a strip is a blank.
/// </summary>
public static class ThreeReelTables
{
    public const int SYMBOL_BLANK = 0;
    public const int SYMBOL_WILD = 1;
    public const int SYMBOL_SEVEN_GOLD = 3;
    public const int SYMBOL_BAR_3 = 6;
    public const int SYMBOL_BAR_2 = 7;
    public const int SYMBOL_BAR_1 = 8;
    public const int SYMBOL_SEVEN_BAR = 10;
    public const int SYMBOL_CHERRY = 13;

    /// <summary>Pay-table entries that never stand on a reel: wilds only, any seven, any bar.</summary>
    public const int SYMBOL_ONLY_WILD = 30, SYMBOL_ANY_SEVEN = 45, SYMBOL_ANY_BAR = 99;

    public const int REEL_COUNT = 3, ROW_COUNT = 3;

    /// <summary>The row of a column that lies on the line.</summary>
    public const int PaylineRow = 1;

    /// <summary>The pay pages' entries in their order; each a list by count, entry c − 1 paying c.</summary>
    public static readonly int[] PayIds =
        [SYMBOL_ONLY_WILD, SYMBOL_SEVEN_GOLD, SYMBOL_SEVEN_BAR, SYMBOL_ANY_SEVEN, SYMBOL_BAR_3, SYMBOL_BAR_2, SYMBOL_BAR_1, SYMBOL_ANY_BAR, SYMBOL_CHERRY];

    public static readonly int[] Sevens = [SYMBOL_SEVEN_GOLD, SYMBOL_SEVEN_BAR];

    public static readonly int[] Bars = [SYMBOL_BAR_3, SYMBOL_BAR_2, SYMBOL_BAR_1];

    /// <summary>Each reel shows a wild on the line between two blanks until the first result.</summary>
    public static readonly int[] RestingColumn = [SYMBOL_BLANK, SYMBOL_WILD, SYMBOL_BLANK];

    /// <summary>What the reels show while they turn, reel 0 first, each from its top. The server draws from strips of its own.</summary>
    public static readonly int[] Strips =
    [
        6, 0, 3, 0, 6, 0, 8, 0, 7, 0, 1, 0, 8, 0, 10, 0, 6, 0, 1, 0, 3, 0, 13, 0, 7, 0, 8, 0, 10, 0, 3, 0, 1, 0,
        6, 0, 3, 0, 10, 0, 7, 0, 1, 0, 8, 0, 10, 0, 6, 0, 13, 0, 7, 0, 1, 0, 3, 0, 7, 0, 3, 0, 6, 0, 7, 0, 10, 0,
        6, 0, 3, 0, 1, 0, 8, 0, 1, 0, 8, 0, 10, 0, 6, 0, 13, 0, 7, 0, 8, 0, 10, 0, 1, 0, 6, 0, 3, 0, 1, 0, 7, 0,
    ];

    public static bool IsSeven(int id) => id is SYMBOL_SEVEN_GOLD or SYMBOL_SEVEN_BAR;

    public static bool IsBar(int id) => id is SYMBOL_BAR_3 or SYMBOL_BAR_2 or SYMBOL_BAR_1;
}
