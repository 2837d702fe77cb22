namespace com.talvoro.protocal.slot;

/// <summary>What Tenkovar's client, pay pages and server must agree on, besides <see cref="LockTables"/>.</summary>
public static class TenkovarTables
{
    public const int SYMBOL_MONKEY = 3;
    public const int SYMBOL_FISH = 4;
    public const int SYMBOL_COIN = 5;
    public const int SYMBOL_FLOWER = 6;
    public const int SYMBOL_A = 7;
    public const int SYMBOL_K = 8;
    public const int SYMBOL_Q = 9;
    public const int SYMBOL_J = 10;
    public const int SYMBOL_10 = 11;

    public const int FreeSpinsAwarded = 8;
    public const int ExtraSpinsAwarded = 5;
    public const int PearlsToTrigger = 6;

    /// <summary>Wilds that fill the pot.</summary>
    public const int PotCapacity = 88;

    /// <summary>The share of its spin's line bet that a wild puts into the pot.</summary>
    public const int PotPercentPerWild = 10;
    public const int POT_MULTIPLY_100 = 100, POT_MULTIPLY_80 = 80, POT_MULTIPLY_50 = 50, POT_MULTIPLY_30 = 30;

    /// <summary>The carousel from its front position, each as likely as the next.</summary>
    public static readonly int[] PotMultipliers =
    [
        POT_MULTIPLY_100, POT_MULTIPLY_50, POT_MULTIPLY_30, POT_MULTIPLY_30,
        POT_MULTIPLY_80, POT_MULTIPLY_50, POT_MULTIPLY_30, POT_MULTIPLY_30,
    ];

    public static readonly LockPays PearlPays = new(Mini: 1250, Minor: 2500, [25, 50, 75, 100, 125, 150, 200, 250, 375, 500]);

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_MONKEY, [0, 0, 50, 150, 500]),
        (SYMBOL_FISH, [0, 0, 30, 100, 250]),
        (SYMBOL_COIN, [0, 0, 25, 75, 200]),
        (SYMBOL_FLOWER, [0, 0, 20, 50, 150]),
        (SYMBOL_A, [0, 0, 10, 30, 100]),
        (SYMBOL_K, [0, 0, 10, 25, 75]),
        (SYMBOL_Q, [0, 0, 5, 20, 60]),
        (SYMBOL_J, [0, 0, 5, 15, 50]),
        (SYMBOL_10, [0, 0, 5, 10, 40]),
    ];

    public static readonly int[][] Lines = LockTables.TwentyFiveLines;
}
