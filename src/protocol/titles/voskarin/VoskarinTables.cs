namespace com.talvoro.protocal.slot;

/// <summary>What Voskarin's client, pay pages and server must agree on.</summary>
public static class VoskarinTables
{
    public const int SYMBOL_STAR1 = 1;
    public const int SYMBOL_SEVEN = 3;
    public const int SYMBOL_BELL = 4;
    public const int SYMBOL_STAR2 = 5;
    public const int SYMBOL_BAR3 = 6;
    public const int SYMBOL_BAR2 = 7;
    public const int SYMBOL_BAR1 = 8;
    public const int SYMBOL_FRUIT = 9;
    public const int SYMBOL_STAR3 = 10;

    /// <summary>The rocket: three anywhere start free spins, or add to them.</summary>
    public const int SYMBOL_BONUS = 11;
    public const int SYMBOL_WM = 12;
    public const int SYMBOL_LEMON = 13;

    /// <summary>Stands in for every symbol that pays on a line.</summary>
    public const int SYMBOL_WILD = 14;

    public const int RowCount = 3;

    public const int RocketsToTrigger = 3;
    public const int FreeSpinsAwarded = 10;
    public const int FreeSpinsAdded = 5;

    /// <summary>Stars that are lit as a win; fewer go unmarked.</summary>
    public const int StarsLit = 3;

    /// <summary>Stars anywhere that win the smallest jackpot, at a bet that opens it.</summary>
    public const int MinJackpotStars = 5;

    /// <summary>The most stars that the reels ever show, and the top jackpot's count.</summary>
    public const int MaxJackpotStars = 9;

    public static readonly int[] StarSymbols = [SYMBOL_STAR1, SYMBOL_STAR2, SYMBOL_STAR3];

    public static bool IsStar(int symbol) => symbol is SYMBOL_STAR1 or SYMBOL_STAR2 or SYMBOL_STAR3;

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN, [0, 0, 100, 400, 2000]),
        (SYMBOL_BELL, [0, 0, 70, 250, 1000]),
        (SYMBOL_BAR3, [0, 0, 50, 175, 600]),
        (SYMBOL_BAR2, [0, 0, 40, 120, 400]),
        (SYMBOL_BAR1, [0, 0, 30, 80, 300]),
        (SYMBOL_FRUIT, [0, 0, 22, 55, 220]),
        (SYMBOL_WM, [0, 0, 14, 35, 140]),
        (SYMBOL_LEMON, [0, 0, 9, 25, 100]),
    ];

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 0, 1, 2, 1],
        [1, 2, 1, 0, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 2, 0],
        [2, 0, 0, 0, 2], [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 0, 1, 0, 1], [1, 2, 1, 2, 1],
    ];
}
