namespace com.talvoro.protocal.slot;

/// <summary>What Plovanta's client, pay pages and server must agree on.</summary>
public static class PlovantaTables
{
    /// <summary>The jewelled tortoise: three or more anywhere open the mini slot.</summary>
    public const int SYMBOL_PLOVANTA = 1;
    public const int SYMBOL_SCATTER = 2;
    public const int SYMBOL_SEVEN_RED = 3;
    public const int SYMBOL_SEVEN_BLUE = 4;
    public const int SYMBOL_SEVEN_GREEN = 5;
    public const int SYMBOL_GRAPE = 7;
    public const int SYMBOL_BELL = 8;

    /// <summary>Stands on reels 2 and 4 only, in for every symbol that pays on a line.</summary>
    public const int SYMBOL_WILD = 10;
    public const int SYMBOL_BAR_1 = 13;
    public const int SYMBOL_BAR_2 = 14;
    public const int SYMBOL_BAR_3 = 15;

    /// <summary>A pay-table entry for mixed sevens, never on a reel.</summary>
    public const int SYMBOL_SEVEN_ANY = 30;

    /// <summary>A pay-table group of any symbol; nothing pays by it.</summary>
    public const int SYMBOL_ANY = 50;

    /// <summary>The mini slot's tortoise; any other landing value is a coin.</summary>
    public const int MINI_TORTOISE = 0;

    public const int ReelCount = 5;
    public const int RowCount = 3;
    public const int TortoisesToTrigger = 3;
    public const int ScattersToTrigger = 3;

    /// <summary>One set of mini reels for each main reel.</summary>
    public const int MiniSets = ReelCount;
    public const int MiniReelsPerSet = 3;

    /// <summary>Mini-slot tortoises that win the smallest jackpot.</summary>
    public const int MinJackpotCount = 5;

    /// <summary>Mini-slot tortoises from which the top jackpot is won.</summary>
    public const int MaxJackpotCount = 9;

    /// <summary>Free spins that three scatters add during free spins.</summary>
    public const int ExtraSpinsAwarded = 5;

    /// <summary>The free spins and multipliers that the pick can reveal, in the pick's own order.</summary>
    public static readonly (int Spins, int Multiplier)[] FreeSpinPrizes = [(20, 2), (15, 2), (10, 2), (8, 3), (5, 8)];

    /// <summary>The mini slot's coins, in line bets: 10 to 30 by fives, then 40 to 200 by tens.</summary>
    public static readonly int[] CoinValues = [.. Enumerable.Range(2, 5).Select(step => step * 5), .. Enumerable.Range(4, 17).Select(step => step * 10)];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN_RED, [0, 0, 75, 330, 1650]),
        (SYMBOL_SEVEN_BLUE, [0, 0, 65, 240, 1000]),
        (SYMBOL_SEVEN_GREEN, [0, 0, 50, 165, 660]),
        (SYMBOL_SEVEN_ANY, [0, 0, 16, 50, 165]),
        (SYMBOL_BAR_3, [0, 0, 33, 100, 400]),
        (SYMBOL_BAR_2, [0, 0, 24, 66, 240]),
        (SYMBOL_BAR_1, [0, 0, 16, 40, 165]),
        (SYMBOL_BELL, [0, 0, 8, 24, 100]),
        (SYMBOL_GRAPE, [0, 0, 7, 16, 66]),
    ];

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 2, 2, 2, 1], [1, 0, 0, 0, 1], [0, 1, 1, 1, 0],
        [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2], [1, 0, 1, 0, 1], [1, 2, 1, 2, 1],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 2, 0, 2, 0], [2, 0, 2, 0, 2], [1, 0, 2, 0, 1],
        [1, 2, 0, 2, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 2, 0], [2, 0, 0, 0, 2],
    ];

    /// <summary>The jackpot that a count of mini-slot tortoises wins; none below five.</summary>
    public static int? JackpotFor(int tortoises) => tortoises < MinJackpotCount ? null : Math.Min(tortoises, MaxJackpotCount);
}
