namespace com.talvoro.protocal.slot;

/// <summary>What Orrinel's client, pay pages and server must agree on.</summary>
public static class OrrinelTables
{
    /// <summary>Five on a line win the jackpot.</summary>
    public const int SYMBOL_JACKPOT = 1;

    /// <summary>Stands on reels 0, 2 and 4 only, and never in free spins.</summary>
    public const int SYMBOL_SCATTER = 2;

    /// <summary>The goddess, in runs of four: a reel of four is a full stack.</summary>
    public const int SYMBOL_ORRINEL = 3;
    public const int SYMBOL_MIDDLE1 = 4;
    public const int SYMBOL_MIDDLE2 = 5;
    public const int SYMBOL_MIDDLE3 = 6;
    public const int SYMBOL_MIDDLE4 = 7;
    public const int SYMBOL_LOW1 = 8;
    public const int SYMBOL_LOW2 = 9;
    public const int SYMBOL_LOW3 = 10;
    public const int SYMBOL_LOW4 = 11;

    /// <summary>A pay-table entry for lines of wilds alone; never on a reel.</summary>
    public const int SYMBOL_WILD_COMBI = 99;

    /// <summary>Wilds of reels 1 to 3: the stacked one comes in runs of five.</summary>
    public const int SYMBOL_STACK_WILD = 100;
    public const int SYMBOL_WILD_2X = 102;
    public const int SYMBOL_WILD_3X = 103;
    public const int SYMBOL_WILD_4X = 104;
    public const int SYMBOL_WILD_1X = 200;

    public const int ReelCount = 5;
    public const int RowCount = 4;
    public const int ScattersToTrigger = 3;
    public const int FreeSpinsAwarded = 7;

    /// <summary>The reels that may show a scatter.</summary>
    public static readonly int[] ScatterReels = [0, 2, 4];

    /// <summary>The reels that may show a wild.</summary>
    public static readonly int[] WildReels = [1, 2, 3];

    /// <summary>What one to five full stacks show first in a paid spin, and what they raise the win to in the end.</summary>
    public static readonly int[] BaseMuls = [2, 4, 8, 16, 32];
    public static readonly int[] BonusMuls = [2, 5, 10, 19, 36];

    /// <summary>Each full stack of a free-spin series adds this to its end multiplier.</summary>
    public const int FreeSpinMulPerStack = 2;

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind. The jackpot symbol's five pay the jackpot.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_ORRINEL, [0, 0, 15, 40, 160]),
        (SYMBOL_JACKPOT, [0, 0, 25, 150, 0]),
        (SYMBOL_WILD_COMBI, [0, 0, 40, 160, 800]),
        (SYMBOL_MIDDLE1, [0, 0, 13, 40, 160]),
        (SYMBOL_MIDDLE2, [0, 0, 11, 35, 140]),
        (SYMBOL_MIDDLE3, [0, 0, 9, 25, 100]),
        (SYMBOL_MIDDLE4, [0, 0, 8, 20, 80]),
        (SYMBOL_LOW1, [0, 0, 4, 12, 50]),
        (SYMBOL_LOW2, [0, 0, 4, 10, 40]),
        (SYMBOL_LOW3, [0, 0, 3, 8, 30]),
        (SYMBOL_LOW4, [0, 0, 3, 8, 30]),
    ];

    /// <summary>Each line's row on reels 0 to 4, row 0 at the top.</summary>
    public static readonly int[][] Paylines = FourRowLines.First(40);

    public static bool IsWild(int symbol) => symbol is SYMBOL_STACK_WILD or SYMBOL_WILD_1X or >= SYMBOL_WILD_2X and <= SYMBOL_WILD_4X;

    /// <summary>What a wild multiplies its line by: 1 for any other symbol.</summary>
    public static int WildMultiplier(int symbol) => symbol is >= SYMBOL_WILD_2X and <= SYMBOL_WILD_4X ? symbol - SYMBOL_WILD_2X + 2 : 1;
}
