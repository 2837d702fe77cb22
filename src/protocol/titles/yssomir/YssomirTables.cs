namespace com.talvoro.protocal.slot;

/// <summary>What Yssomir's client, pay pages and server must agree on.</summary>
public static class YssomirTables
{
    /// <summary>Stands on reels 1 to 3 only, one a reel, and never in free spins.</summary>
    public const int SYMBOL_BONUS = 1;
    public const int SYMBOL_LOW_10 = 2;
    public const int SYMBOL_LOW_J = 3;
    public const int SYMBOL_LOW_Q = 4;
    public const int SYMBOL_LOW_K = 5;
    public const int SYMBOL_LOW_A = 6;
    public const int SYMBOL_HIGH_3 = 7;
    public const int SYMBOL_HIGH_2 = 8;
    public const int SYMBOL_HIGH_1 = 9;

    /// <summary>The cauldron: pays on lines, and each one takes a step off the pot gauge.</summary>
    public const int SYMBOL_POT = 10;

    /// <summary>What a red mystery turns a cell into; never on a strip.</summary>
    public const int SYMBOL_LUCKY_WILD = 11;
    public const int SYMBOL_WILD = 12;
    public const int SYMBOL_STACK_WILD = 13;

    /// <summary>The four cells, top to bottom, of a reel that a blue mystery covers: this plus the row.</summary>
    public const int SYMBOL_STACK_PART_1 = 131;
    public const int SYMBOL_STACK_PART_4 = 134;

    public const int ReelCount = 5;
    public const int RowCount = 4;
    public const int BonusSymbolsToTrigger = 3;

    /// <summary>Pot steps of a full gauge.</summary>
    public const int MAX_POT_COUNT = 300;

    public const int BONUS_MODE_DOUBLE_CORVATH = 0;
    public const int BONUS_MODE_RED_CORVATH = 1;
    public const int BONUS_MODE_BLUE_CORVATH = 2;

    /// <summary>No bonus: always sent, since an omitted mode reads as the coin game.</summary>
    public const int BONUS_MODE_NONE = -1;

    public const int MYSTERY_NONE = 0;
    public const int MYSTERY_RED = 1;
    public const int MYSTERY_BLUE = 2;

    /// <summary>Free spins of the red and of the blue mode.</summary>
    public const int RedFreeSpins = 10;
    public const int BlueFreeSpins = 7;

    public const int COIN_BOOST_BLUE = 0;
    public const int COIN_BOOST_RED = 1;
    public const int COIN_BOOST_ALL = 2;
    public const int COIN_CORVATH_BLUE = 3;
    public const int COIN_CORVATH_RED = 4;

    /// <summary>The coin buttons of the coin game.</summary>
    public const int CoinButtons = 9;

    /// <summary>The wheel's twelve segments, from segment 0 at the top; segment i lies at i × 30°.</summary>
    public static readonly int[] WheelInitMultiply = [2, 1, 1, 2, 1, 1, 2, 1, 1, 2, 1, 1];
    public static readonly int[] RedSegments = [0, 2, 4, 6, 8, 10];
    public static readonly int[] BlueSegments = [1, 3, 5, 7, 9, 11];
    public static readonly int[] AllSegments = [.. Enumerable.Range(0, 12)];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_POT, [0, 0, 25, 100, 400]),
        (SYMBOL_HIGH_1, [0, 0, 20, 80, 250]),
        (SYMBOL_HIGH_2, [0, 0, 15, 50, 200]),
        (SYMBOL_HIGH_3, [0, 0, 12, 40, 150]),
        (SYMBOL_LOW_A, [0, 0, 6, 20, 80]),
        (SYMBOL_LOW_K, [0, 0, 6, 16, 70]),
        (SYMBOL_LOW_Q, [0, 0, 5, 14, 60]),
        (SYMBOL_LOW_J, [0, 0, 4, 12, 50]),
        (SYMBOL_LOW_10, [0, 0, 4, 10, 40]),
    ];

    /// <summary>Line 1 is index 0.</summary>
    public static readonly int[][] Paylines = FourRowLines.RowsThenSlopes();

    /// <summary>The segments that a coin raises or doubles.</summary>
    public static int[] SegmentsOf(int coin) => coin switch
    {
        COIN_BOOST_BLUE or COIN_CORVATH_BLUE => BlueSegments,
        COIN_BOOST_RED or COIN_CORVATH_RED => RedSegments,
        COIN_BOOST_ALL => AllSegments,
        _ => [],
    };

    /// <summary>Every wild that stands in on a line: the plain one, the lucky one and the parts of the stacked one.</summary>
    public static bool IsWild(int symbol) => symbol is SYMBOL_WILD or SYMBOL_LUCKY_WILD or SYMBOL_STACK_WILD || IsStackPart(symbol);

    public static bool IsStackPart(int symbol) => symbol is >= SYMBOL_STACK_PART_1 and <= SYMBOL_STACK_PART_4;
}
