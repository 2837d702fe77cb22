namespace com.talvoro.protocal.slot;

/// <summary>What Quintaro's client, pay pages and server must agree on.</summary>
public static class QuintaroTables
{
    public const int BLANK = 0;
    public const int SYMBOL_SCATTER = 2;

    /// <summary>Lands on the last reel in free spins and sets off the rampage.</summary>
    public const int SYMBOL_QUINTARO_RAMPAGE = 3;
    public const int SYMBOL_JACKPOT = 4;
    public const int SYMBOL_QUINTARO = 5;
    public const int SYMBOL_LYNX = 6;
    public const int SYMBOL_EAGLE = 7;
    public const int SYMBOL_HYENA = 8;
    public const int SYMBOL_GAZELLE = 9;
    public const int SYMBOL_LOW_A = 11;
    public const int SYMBOL_LOW_K = 12;
    public const int SYMBOL_LOW_Q = 13;
    public const int SYMBOL_LOW_J = 14;

    /// <summary>A pay-table entry for a line of wilds alone, never on a reel.</summary>
    public const int SYMBOL_WILD_COMBI = 30;

    /// <summary>The buffalo wild of free spins, and of the rampage.</summary>
    public const int SYMBOL_QUINTARO_WILD = 100;
    public const int SYMBOL_MYSTERY_WILD_X1 = 101;
    public const int SYMBOL_MYSTERY_WILD_X2 = 102;
    public const int SYMBOL_MYSTERY_WILD_X3 = 103;
    public const int SYMBOL_MYSTERY_WILD_X4 = 104;
    public const int SYMBOL_DIAMOND_1 = 201;
    public const int SYMBOL_DIAMOND_2 = 202;
    public const int SYMBOL_DIAMOND_3 = 203;

    public const int ReelCount = 5;

    /// <summary>Rows of a column; in normal play the top one lies under a cover and plays no part.</summary>
    public const int RowCount = 4;
    public const int ScattersToTrigger = 3;
    public const int FreeSpinsAwarded = 8;
    public const int ExtraSpinsAwarded = 5;

    /// <summary>Jackpot symbols that pay <see cref="JackpotSymbolPay"/> line bets.</summary>
    public const int LitJackpotCount = 4;
    public const int JackpotSymbolPay = 25;
    public const int MinJackpotCount = 5;

    /// <summary>Nine jackpot symbols or more win the top jackpot.</summary>
    public const int MaxJackpotCount = 9;

    /// <summary>What a marked wild multiplies a line's win by, from x1 to x4.</summary>
    public static readonly int[] MysteryWilds = [SYMBOL_MYSTERY_WILD_X1, SYMBOL_MYSTERY_WILD_X2, SYMBOL_MYSTERY_WILD_X3, SYMBOL_MYSTERY_WILD_X4];

    public static int MultiplierOf(int wild) => wild - SYMBOL_MYSTERY_WILD_X1 + 1;

    /// <summary>Wilds that a diamond drops: one, two or three.</summary>
    public static int WildsOf(int diamond) => diamond - SYMBOL_DIAMOND_1 + 1;

    /// <summary>The first row that plays.</summary>
    public static int FirstRow(bool isFreeSpin) => isFreeSpin ? 0 : 1;

    /// <summary>The jackpot record that a count of jackpot symbols pays, or null below the smallest.</summary>
    public static int? JackpotStarCountOf(int count) => count < MinJackpotCount ? null : Math.Min(count, MaxJackpotCount);

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD_COMBI, [0, 0, 100, 500, 2500]),
        (SYMBOL_QUINTARO, [0, 0, 100, 400, 1500]),
        (SYMBOL_LYNX, [0, 0, 64, 220, 800]),
        (SYMBOL_EAGLE, [0, 0, 52, 170, 640]),
        (SYMBOL_HYENA, [0, 0, 40, 140, 500]),
        (SYMBOL_GAZELLE, [0, 0, 32, 110, 420]),
        (SYMBOL_LOW_A, [0, 0, 19, 60, 240]),
        (SYMBOL_LOW_K, [0, 0, 15, 50, 200]),
        (SYMBOL_LOW_Q, [0, 0, 13, 40, 180]),
        (SYMBOL_LOW_J, [0, 0, 13, 40, 180]),
    ];

    /// <summary>The 25 lines of normal play, on rows 1 to 3: each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines =
    [
        [2, 2, 2, 2, 2], [1, 1, 1, 1, 1], [3, 3, 3, 3, 3], [1, 2, 3, 2, 1], [3, 2, 1, 2, 3],
        [2, 1, 1, 1, 2], [2, 3, 3, 3, 2], [1, 1, 2, 3, 3], [3, 3, 2, 1, 1], [2, 1, 2, 3, 2],
        [2, 3, 2, 1, 2], [1, 2, 2, 2, 1], [3, 2, 2, 2, 3], [1, 2, 1, 2, 1], [3, 2, 3, 2, 3],
        [2, 2, 1, 2, 2], [2, 2, 3, 2, 2], [1, 1, 3, 1, 1], [3, 3, 1, 3, 3], [1, 3, 3, 3, 1],
        [3, 1, 1, 1, 3], [1, 1, 2, 1, 1], [3, 3, 2, 3, 3], [2, 1, 2, 1, 2], [2, 3, 2, 3, 2],
    ];

    /// <summary>The 40 lines of free spins, on all four rows, at the same line bet.</summary>
    public static readonly int[][] FreePaylines = FourRowLines.First(40);
}
