namespace com.talvoro.protocal.slot;

/// <summary>What Miskarra's client, pay pages and server must agree on, besides <see cref="LockTables"/>.</summary>
public static class MiskarraTables
{
    /// <summary>Appears in free spins only, and pays by its count anywhere.</summary>
    public const int SYMBOL_GOLD_BAR = 2;
    public const int SYMBOL_GOLD_SEVEN = 3;
    public const int SYMBOL_BAR_3 = 4;
    public const int SYMBOL_BAR_2 = 5;
    public const int SYMBOL_BAR_1 = 6;
    public const int SYMBOL_WATERMELON = 7;
    public const int SYMBOL_PLUM = 8;
    public const int SYMBOL_ORANGE = 9;
    public const int SYMBOL_LEMON = 10;
    public const int SYMBOL_CHERRY = 11;

    public const int FreeSpinsAwarded = 6;
    public const int CoinsToTrigger = 6;

    /// <summary>Gold bars from which the major jackpot is paid.</summary>
    public const int GoldBarsForJackpot = 12;
    public const int JACKPOT_TYPE_MINI_PAY = 100;
    public const int JACKPOT_TYPE_MINOR_PAY = 200;

    public static readonly LockPays CoinPays = new(JACKPOT_TYPE_MINI_PAY, JACKPOT_TYPE_MINOR_PAY, [10, 20, 25, 30, 40, 50, 60, 70, 80, 90]);

    /// <summary>Line bets paid for a count of gold bars that is too low for the jackpot; index 0 is none.</summary>
    public static readonly int[] GoldBarPays = [0, 10, 20, 30, 50, 75, 100, 150, 200, 300, 500, 750];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_GOLD_SEVEN, [0, 0, 60, 250, 1000]),
        (SYMBOL_BAR_3, [0, 0, 40, 150, 500]),
        (SYMBOL_BAR_2, [0, 0, 30, 100, 300]),
        (SYMBOL_BAR_1, [0, 0, 25, 75, 250]),
        (SYMBOL_WATERMELON, [0, 0, 20, 50, 200]),
        (SYMBOL_PLUM, [0, 0, 15, 40, 150]),
        (SYMBOL_ORANGE, [0, 0, 10, 30, 100]),
        (SYMBOL_LEMON, [0, 0, 6, 20, 75]),
        (SYMBOL_CHERRY, [0, 0, 5, 15, 50]),
    ];

    public static readonly int[][] Lines = LockTables.TwentyFiveLines;
}
