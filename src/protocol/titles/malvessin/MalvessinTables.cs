namespace com.talvoro.protocal.slot;

/// <summary>What Malvessin's client, pay pages and server must agree on.</summary>
public static class MalvessinTables
{
    public const int SYMBOL_SCATTER = 1;
    public const int SYMBOL_MALVESSIN_FEMALE = 2;
    public const int SYMBOL_MALVESSIN_MALE = 3;
    public const int SYMBOL_MID_ROSE = 5;
    public const int SYMBOL_MID_HOLY = 6;
    public const int SYMBOL_MID_CROSS = 7;
    public const int SYMBOL_LOW_A = 9;
    public const int SYMBOL_LOW_K = 10;
    public const int SYMBOL_LOW_Q = 11;

    /// <summary>Stands in for every symbol but the scatter.</summary>
    public const int SYMBOL_WILD = 15;

    public const int ReelCount = 5;
    public const int RowCount = 3;

    /// <summary>Line bets in a total bet; the ways pay in line bets.</summary>
    public const int PAYLINE_TOTAL_COUNT = 50;

    public const int WaysCount = 243;

    /// <summary>The only reels that carry a scatter; one on each wins free spins.</summary>
    public static readonly int[] ScatterReels = [0, 2, 4];

    public const int FreeSpinsAwarded = 8;
    public const int ExtraSpinsAwarded = 4;

    /// <summary>Removals from which a chain pays its step when it ends.</summary>
    public const int FirstRewardStep = 3;

    /// <summary>The step that wins the first jackpot; one more wins the second, or in free spins the third.</summary>
    public const int FirstJackpotStep = 7;

    /// <summary>Line bets that a chain pays at each step, in normal play and in free spins; steps 7 and 8 are jackpots.</summary>
    public static readonly int[] NormalModeRewards = [0, 0, 0, 50, 150, 500, 1500, 1, 2];

    public static readonly int[] FreeSpinModeRewards = [0, 0, 0, 100, 300, 1000, 3000, 1, 3];

    /// <summary>The jackpot tiers, in the order in which each bet level lists them.</summary>
    public const int JackpotStep7 = 1, JackpotStep8 = 2, JackpotFreeStep8 = 3;

    /// <summary>Line bets paid for each way, by the number of reels from the left; index 0 is one reel. In pay-page order.</summary>
    public static readonly (int Symbol, int[] Pays)[] WayPays =
    [
        (SYMBOL_MALVESSIN_FEMALE, [0, 0, 40, 100, 300]),
        (SYMBOL_MALVESSIN_MALE, [0, 0, 30, 80, 250]),
        (SYMBOL_MID_HOLY, [0, 0, 20, 50, 150]),
        (SYMBOL_MID_ROSE, [0, 0, 15, 40, 120]),
        (SYMBOL_MID_CROSS, [0, 0, 15, 30, 100]),
        (SYMBOL_LOW_A, [0, 0, 10, 20, 60]),
        (SYMBOL_LOW_K, [0, 0, 8, 15, 50]),
        (SYMBOL_LOW_Q, [0, 0, 8, 12, 40]),
    ];
}
