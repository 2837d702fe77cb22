namespace com.talvoro.protocal.slot;

/// <summary>What Tazzerin's client, pay pages and server must agree on.</summary>
public static class TazzerinTables
{
    public const int SYMBOL_BLANK = 0;

    /// <summary>The guilder: it pays and starts free spins by its count on the paid rows, wherever it lies.</summary>
    public const int SYMBOL_TAZZERIN = 2;
    public const int SYMBOL_SEVEN_GOLD = 3;
    public const int SYMBOL_SEVEN_SILVER = 4;
    public const int SYMBOL_BAR3 = 6;
    public const int SYMBOL_BAR2 = 7;
    public const int SYMBOL_BAR1 = 8;

    /// <summary>Stands in for sevens and bars, and doubles the line it is on.</summary>
    public const int SYMBOL_WILD2X = 102;

    /// <summary>Pay-table entries for mixed sevens and mixed bars, never on a reel.</summary>
    public const int SYMBOL_SEVEN_ANY = 99, SYMBOL_BAR_ANY = 999;

    /// <summary>Rows a reel shows; the lines pay the top <see cref="PaidRows"/>.</summary>
    public const int RowCount = 4, PaidRows = 3;

    public const int WildMultiplier = 2;

    /// <summary>Coins that start free spins in normal play and add spins in them.</summary>
    public const int CoinsForFreeSpins = 5;

    /// <summary>Coins from which the jackpot is won, in place of the coins' pay.</summary>
    public const int CoinsForJackpot = 8;

    /// <summary>The most coins that the paid rows can hold: two on each reel.</summary>
    public const int MaxCoins = 10;

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN_GOLD, [0, 0, 75, 300, 1100]),
        (SYMBOL_SEVEN_SILVER, [0, 0, 45, 180, 750]),
        (SYMBOL_SEVEN_ANY, [0, 0, 18, 60, 220]),
        (SYMBOL_BAR3, [0, 0, 30, 90, 375]),
        (SYMBOL_BAR2, [0, 0, 18, 60, 225]),
        (SYMBOL_BAR1, [0, 0, 10, 30, 120]),
        (SYMBOL_BAR_ANY, [0, 0, 5, 18, 75]),
    ];

    /// <summary>
    /// Line bets that coins pay by their count, index 0 being one coin: in free spins every count pays, in normal play
    /// only counts that start free spins. From <see cref="CoinsForJackpot"/> the jackpot is paid instead.
    /// </summary>
    public static readonly int[] CoinPays = [1, 2, 3, 6, 15, 30, 60, 0, 0, 0];

    /// <summary>Free spins that five coins or more start in normal play; index 0 is five coins.</summary>
    public static readonly int[] FreeSpinAwards = [8, 10, 12, 15, 20, 25];

    /// <summary>Free spins that five coins or more add in free spins; index 0 is five coins.</summary>
    public static readonly int[] AddedSpinAwards = [2, 3, 4, 5, 6, 8];

    /// <summary>Each line's row on reels 0 to 4, row 0 at the top.</summary>
    public static readonly int[][] Paylines = FiveReelLines.OnTopRows();

    public static int CoinPay(int coins) => coins is >= 1 and <= MaxCoins ? CoinPays[coins - 1] : 0;

    public static int FreeSpinsFor(int coins, bool isFreeSpin = false) =>
        coins < CoinsForFreeSpins ? 0 : (isFreeSpin ? AddedSpinAwards : FreeSpinAwards)[Math.Min(coins, MaxCoins) - CoinsForFreeSpins];
}
