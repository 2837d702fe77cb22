namespace com.talvoro.protocal.slot;

/// <summary>What Harvolin's client, pay pages and server must agree on.</summary>
public static class HarvolinTables
{
    /// <summary>The gold nugget: three or more in a paid spin turn the bonus wheel.</summary>
    public const int SYMBOL_BONUS = 1;

    /// <summary>Miner, lantern, pickaxe and ore cart.</summary>
    public const int SYMBOL_HIGH_1 = 3;
    public const int SYMBOL_HIGH_2 = 4;
    public const int SYMBOL_HIGH_3 = 5;
    public const int SYMBOL_HIGH_4 = 6;
    public const int SYMBOL_A = 7;
    public const int SYMBOL_K = 8;
    public const int SYMBOL_Q = 9;
    public const int SYMBOL_J = 10;

    /// <summary>The plain wild, and the wilds of x2 to x5 that free spins turn every wild into.</summary>
    public const int SYMBOL_WILD_1X = 21;
    public const int SYMBOL_WILD_2X = 22;
    public const int SYMBOL_WILD_3X = 23;
    public const int SYMBOL_WILD_4X = 24;
    public const int SYMBOL_WILD_5X = 25;

    /// <summary>Free spins only: it blows cells into plain wilds.</summary>
    public const int SYMBOL_TNT = 40;

    /// <summary>A pay-table entry for lines of wilds alone; never on a reel.</summary>
    public const int SYMBOL_WILD_COMBI = 50;

    public const int ReelCount = 5;
    public const int RowCount = 4;
    public const int BonusSymbolsToTrigger = 3;

    /// <summary>The wheel's outcomes: free spins with a wild of x2 to x5, then the three jackpots.</summary>
    public const int RESULT_FREE_2X = 1;
    public const int RESULT_FREE_3X = 2;
    public const int RESULT_FREE_4X = 3;
    public const int RESULT_FREE_5X = 4;
    public const int RESULT_JACKPOT_MINOR = 5;
    public const int RESULT_JACKPOT_MAJOR = 6;
    public const int RESULT_JACKPOT_SUPER = 7;

    /// <summary>The jackpots' star counts, which the reply's <c>jackpotType</c> carries: minor, major, super.</summary>
    public const int JackpotMinor = 1, JackpotMajor = 2, JackpotSuper = 3;

    /// <summary>The free spins that each free-spin outcome of the wheel awards, x2 first.</summary>
    public static readonly int[] FreeSpinsAwarded = [10, 8, 7, 6];

    /// <summary>The multipliers that a paid spin's win may be raised by.</summary>
    public static readonly int[] WinMultipliers = [2, 3, 5, 10, 20];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD_COMBI, [0, 0, 70, 300, 1200]),
        (SYMBOL_HIGH_1, [0, 0, 30, 90, 350]),
        (SYMBOL_HIGH_2, [0, 0, 24, 70, 280]),
        (SYMBOL_HIGH_3, [0, 0, 18, 55, 220]),
        (SYMBOL_HIGH_4, [0, 0, 14, 45, 180]),
        (SYMBOL_A, [0, 0, 7, 22, 90]),
        (SYMBOL_K, [0, 0, 7, 18, 70]),
        (SYMBOL_Q, [0, 0, 6, 14, 55]),
        (SYMBOL_J, [0, 0, 6, 14, 55]),
    ];

    /// <summary>Line 1 is index 0.</summary>
    public static readonly int[][] Paylines = FourRowLines.RowsThenSlopes();

    public static bool IsWild(int symbol) => symbol is >= SYMBOL_WILD_1X and <= SYMBOL_WILD_5X;

    /// <summary>What a wild multiplies by: 1 for the plain one and for any other symbol.</summary>
    public static int WildFactor(int symbol) => IsWild(symbol) ? symbol - SYMBOL_WILD_1X + 1 : 1;

    public static bool IsFreeSpinOutcome(int outcome) => outcome is >= RESULT_FREE_2X and <= RESULT_FREE_5X;

    public static bool IsJackpotOutcome(int outcome) => outcome is >= RESULT_JACKPOT_MINOR and <= RESULT_JACKPOT_SUPER;

    /// <summary>The wild of the free spins that a free-spin outcome starts.</summary>
    public static int FreeWildOf(int outcome) => SYMBOL_WILD_1X + outcome;

    /// <summary>The jackpot's star count that a jackpot outcome pays.</summary>
    public static int JackpotOf(int outcome) => outcome - RESULT_FREE_5X;
}
