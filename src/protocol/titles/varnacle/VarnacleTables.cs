namespace com.talvoro.protocal.slot;

/// <summary>What Varnacle's client, pay pages and server must agree on.</summary>
public static class VarnacleTables
{
    public const int SYMBOL_BLANK = 0;
    public const int SYMBOL_TOBRUUN = 3;
    public const int SYMBOL_SEVEN = 4;
    public const int SYMBOL_BAR3 = 5;
    public const int SYMBOL_BAR2 = 6;
    public const int SYMBOL_BAR1 = 7;
    public const int SYMBOL_WILD = 15;
    public const int SYMBOL_WILD_2X = 16;

    /// <summary>Entries of the pay table that are on no reel: any three wilds, and any three bars.</summary>
    public const int SYMBOL_WILD_COMBI = 30, SYMBOL_BAR_ANY = 31;

    /// <summary>A lock symbol without a value; never in a result.</summary>
    public const int SYMBOL_VARNACLE = 100;
    public const int SYMBOL_TOBRUUN_MINI = 101, SYMBOL_TOBRUUN_MINOR = 102, SYMBOL_TOBRUUN_MAJOR = 103;

    /// <summary>The first and the last of the lock symbols that pay a multiple of the line bet.</summary>
    public const int SYMBOL_TOBRUUN_MULTI_1 = 111, SYMBOL_TOBRUUN_MULTI_10 = 120;
    public const int SYMBOL_MR_TOBRUUN = 141, SYMBOL_MISS_TOBRUUN = 142;

    public const int REEL_COUNT = 3, ROW_COUNT = 5;

    /// <summary>The rows that are in play. The two others only peep into the window.</summary>
    public const int VALID_ROW_MIN = 1, VALID_ROW_MAX = 3;

    /// <summary>The cells of the lock-and-spin grid, all of which must lock for the grand jackpot.</summary>
    public const int GRAND_JACKPOT_COUNT = 9;
    public const int LocksToTrigger = 3;

    /// <summary>Respins at the start of the bonus, and again after every new lock symbol.</summary>
    public const int Respins = 3;
    public const int GaugeCapacity = 40;
    public const int LeastMysteryWilds = 3, MostMysteryWilds = 5;
    public const int LeastMissWilds = 2, MostMissWilds = 4;

    /// <summary>In total bets.</summary>
    public const int MiniJackpotBets = 10, MinorJackpotBets = 30;

    /// <summary>Line bets paid by the ten value symbols, in the order of their ids.</summary>
    public static readonly int[] LockMultiples = [9, 18, 27, 45, 90, 180, 360, 540, 900, 1800];
    public static readonly int[] MrMultipliers = [5, 10, 15, 20, 30, 40];

    /// <summary>Line bets paid, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD_COMBI, [0, 0, 60]),
        (SYMBOL_TOBRUUN, [0, 0, 50]),
        (SYMBOL_SEVEN, [0, 0, 30]),
        (SYMBOL_BAR_ANY, [0, 0, 4]),
        (SYMBOL_BAR3, [0, 0, 20]),
        (SYMBOL_BAR2, [0, 0, 12]),
        (SYMBOL_BAR1, [0, 0, 8]),
    ];

    /// <summary>Each line's row on reels 0 to 2.</summary>
    public static readonly int[][] Lines =
        [[1, 1, 1], [2, 2, 2], [3, 3, 3], [1, 2, 3], [3, 2, 1], [1, 2, 1], [3, 2, 3], [2, 1, 2], [2, 3, 2]];

    public static bool IsValidRow(int row) => row is >= VALID_ROW_MIN and <= VALID_ROW_MAX;

    public static bool IsLockSymbol(int id) => id == SYMBOL_VARNACLE || IsJackpotSymbol(id) || IsLockMultiSymbol(id) || IsVarnacleSymbol(id);

    public static bool IsLockMultiSymbol(int id) => id is >= SYMBOL_TOBRUUN_MULTI_1 and <= SYMBOL_TOBRUUN_MULTI_10;

    public static bool IsJackpotSymbol(int id) => id is >= SYMBOL_TOBRUUN_MINI and <= SYMBOL_TOBRUUN_MAJOR;

    public static bool IsWildSymbol(int id) => id is SYMBOL_WILD or SYMBOL_WILD_2X;

    /// <summary>Whether it is one of the two companions, who each bring a game of their own.</summary>
    public static bool IsVarnacleSymbol(int id) => id is SYMBOL_MR_TOBRUUN or SYMBOL_MISS_TOBRUUN;
}
