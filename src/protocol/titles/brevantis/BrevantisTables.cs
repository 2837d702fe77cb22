namespace com.talvoro.protocal.slot;

/// <summary>What Brevantis's client, pay pages and server must agree on.</summary>
public static class BrevantisTables
{
    public const int SYMBOL_SCORVEL_COIN = 1;
    public const int SYMBOL_HIGH_1 = 3;
    public const int SYMBOL_HIGH_2 = 4;
    public const int SYMBOL_BAR_1 = 6;
    public const int SYMBOL_BAR_2 = 7;
    public const int SYMBOL_BAR_3 = 8;
    public const int SYMBOL_LOW_A = 9;

    /// <summary>Stands on reels 0, 2 and 4 only.</summary>
    public const int SYMBOL_SCATTER = 11;
    public const int SYMBOL_LOW_K = 12;
    public const int SYMBOL_LOW_Q = 13;

    /// <summary>Stands in for every symbol that pays on a line, and pays as five of its own.</summary>
    public const int SYMBOL_WILD = 14;

    public const int RowCount = 3;
    public const int ScattersToTrigger = 3;
    public const int FreeSpinsAwarded = 10;
    public const int FreeSpinsAdded = 5;

    /// <summary>Leading reels with a coin each that start the coin bonus.</summary>
    public const int BonusReels = 3;

    /// <summary>Leading reels with a coin each that win the jackpot, at a bet that plays for it.</summary>
    public const int JackpotReels = 5;

    /// <summary>What a coin of the bonus may reveal, in total bets.</summary>
    public static readonly int[] CoinMultipliers = [1, 2, 3, 5, 10];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD, [0, 0, 150, 750, 3000]),
        (SYMBOL_HIGH_1, [0, 0, 90, 350, 1500]),
        (SYMBOL_HIGH_2, [0, 0, 70, 250, 1000]),
        (SYMBOL_BAR_1, [0, 0, 50, 175, 500]),
        (SYMBOL_BAR_2, [0, 0, 45, 140, 400]),
        (SYMBOL_BAR_3, [0, 0, 35, 100, 350]),
        (SYMBOL_LOW_A, [0, 0, 18, 50, 200]),
        (SYMBOL_LOW_K, [0, 0, 14, 45, 175]),
        (SYMBOL_LOW_Q, [0, 0, 12, 35, 150]),
    ];

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines = FiveReelLines.First(25);
}
