namespace com.talvoro.protocal.slot;

/// <summary>What Jastrello's client, pay pages and server must agree on.</summary>
public static class JastrelloTables
{
    public const int SYMBOL_SCATTER = 1;

    /// <summary>The tip drum: a wild that also drops coins into the pot.</summary>
    public const int SYMBOL_WILD_POT = 2;

    /// <summary>The dancer, guitarist, trumpeter, maraca player and accordionist.</summary>
    public const int SYMBOL_HIGH_1 = 3, SYMBOL_HIGH_2 = 4, SYMBOL_HIGH_3 = 5, SYMBOL_HIGH_4 = 6, SYMBOL_HIGH_5 = 7;

    public const int SYMBOL_LOW_A = 8, SYMBOL_LOW_K = 9, SYMBOL_LOW_Q = 10, SYMBOL_LOW_J = 11, SYMBOL_LOW_10 = 12, SYMBOL_LOW_9 = 13;

    /// <summary>The numbers of the extra reels: this plus the free spins that a scatter won.</summary>
    public const int FreeSpinNumberBase = 100;

    public const int ReelCount = 5;
    public const int RowCount = 4;

    /// <summary>Reels from the first in a row that must show a scatter for free spins.</summary>
    public const int ScatterReelsToTrigger = 3;

    /// <summary>The multiplier that the pot's wheel starts from; each landed segment adds to it.</summary>
    public const int PotBaseMultiply = 1;

    /// <summary>What one counted scatter can win.</summary>
    public static readonly int[] FreeSpinCounts = [1, 2, 3, 5, 7, 10];

    /// <summary>The multipliers on the pot's wheel.</summary>
    public static readonly int[] WheelValues = [2, 4, 5, 6, 8];

    /// <summary>The pot's wheel spins at most this often.</summary>
    public const int MaxWheelSpins = 3;

    public static bool IsHigh(int symbol) => symbol is >= SYMBOL_HIGH_1 and <= SYMBOL_HIGH_5;

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD_POT, [0, 0, 50, 250, 1000]),
        (SYMBOL_HIGH_1, [0, 0, 40, 150, 600]),
        (SYMBOL_HIGH_2, [0, 0, 34, 130, 440]),
        (SYMBOL_HIGH_3, [0, 0, 28, 110, 330]),
        (SYMBOL_HIGH_4, [0, 0, 24, 90, 280]),
        (SYMBOL_HIGH_5, [0, 0, 22, 70, 220]),
        (SYMBOL_LOW_A, [0, 0, 13, 38, 130]),
        (SYMBOL_LOW_K, [0, 0, 13, 38, 130]),
        (SYMBOL_LOW_Q, [0, 0, 10, 26, 100]),
        (SYMBOL_LOW_J, [0, 0, 10, 26, 100]),
        (SYMBOL_LOW_10, [0, 0, 8, 20, 75]),
        (SYMBOL_LOW_9, [0, 0, 8, 20, 75]),
    ];

    /// <summary>Each line's row on reels 0 to 4, row 0 at the top.</summary>
    public static readonly int[][] Lines =
    [
        [0, 0, 0, 0, 0], [3, 3, 3, 3, 3], [1, 1, 1, 1, 1], [2, 2, 2, 2, 2],
        [0, 1, 0, 1, 0], [3, 2, 3, 2, 3], [1, 0, 1, 0, 1], [2, 3, 2, 3, 2],
        [1, 2, 1, 2, 1], [2, 1, 2, 1, 2], [0, 1, 2, 1, 0], [3, 2, 1, 2, 3],
        [2, 1, 0, 1, 2], [1, 2, 3, 2, 1], [0, 1, 1, 1, 0], [3, 2, 2, 2, 3],
        [1, 0, 0, 0, 1], [2, 3, 3, 3, 2], [1, 2, 2, 2, 1], [2, 1, 1, 1, 2],
        [0, 0, 1, 0, 0], [3, 3, 2, 3, 3], [1, 1, 0, 1, 1], [2, 2, 3, 2, 2],
        [1, 1, 2, 1, 1], [2, 2, 1, 2, 2], [0, 2, 2, 2, 0], [3, 1, 1, 1, 3],
        [2, 0, 0, 0, 2], [1, 3, 3, 3, 1], [0, 0, 2, 0, 0], [3, 3, 1, 3, 3],
        [2, 2, 0, 2, 2], [1, 1, 3, 1, 1], [0, 2, 0, 2, 0], [3, 1, 3, 1, 3],
        [2, 0, 2, 0, 2], [1, 3, 1, 3, 1], [0, 2, 1, 2, 0], [3, 1, 2, 1, 3],
        [2, 0, 1, 0, 2], [1, 3, 2, 3, 1], [1, 0, 2, 0, 1], [2, 3, 1, 3, 2],
        [1, 2, 0, 2, 1], [2, 1, 3, 1, 2], [0, 3, 0, 3, 0], [3, 0, 3, 0, 3],
        [0, 0, 3, 0, 0], [3, 3, 0, 3, 3],
    ];
}
