namespace com.talvoro.protocal.slot;

/// <summary>What Brisquell's client, pay pages and server must agree on.</summary>
public static class BrisquellTables
{
    public const int SYMBOL_BLANK = 0;

    /// <summary>Stands on reels 0, 2 and 4 of the normal strips only, and pays nothing.</summary>
    public const int SYMBOL_SCATTER = 2;
    public const int SYMBOL_RED_777 = 3;
    public const int SYMBOL_RED_77 = 4;
    public const int SYMBOL_RED_7 = 6;
    public const int SYMBOL_BLUE_7 = 7;
    public const int SYMBOL_WHITE_7 = 8;
    public const int SYMBOL_WILD = 21;

    /// <summary>Stands in and triples the line; five on one line win the jackpot.</summary>
    public const int SYMBOL_WILDX3 = 23;

    /// <summary>Entries of the pay table that are on no reel: any seven, and any run of wilds.</summary>
    public const int SYMBOL_ANY_7 = 40, SYMBOL_WILD_COMBI = 50;

    public const int ReelCount = 5;

    /// <summary>The length of a column. Rows 0 and 4 lie just outside the window.</summary>
    public const int RowCount = 5;
    public const int FirstShownRow = 1, LastShownRow = 3;

    public const int ScattersToTrigger = 3;
    public const int FreeSpinsAwarded = 7;
    public const int WildX3Multiplier = 3;

    /// <summary>The star count of the one jackpot.</summary>
    public const int JackpotStarCount = 1;
    public const int JackpotCount = 5;

    /// <summary>What a free spin may multiply its win by; the free-spin board lights the one drawn.</summary>
    public static readonly int[] FreeSpinMultipliers = [1, 2, 3, 5];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD_COMBI, [0, 0, 12, 50, 250]),
        (SYMBOL_RED_777, [0, 0, 7, 26, 110]),
        (SYMBOL_RED_77, [0, 0, 5, 16, 70]),
        (SYMBOL_RED_7, [0, 0, 3, 10, 40]),
        (SYMBOL_ANY_7, [0, 0, 1, 2, 5]),
        (SYMBOL_BLUE_7, [0, 0, 2, 5, 20]),
        (SYMBOL_WHITE_7, [0, 0, 1, 4, 15]),
    ];

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines = FiveReelLines.OneRowLower();

    public static bool IsShownRow(int row) => row is >= FirstShownRow and <= LastShownRow;
}
