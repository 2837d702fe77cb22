namespace com.talvoro.protocal.slot;

/// <summary>What Cindrabel's client, pay pages and server must agree on.</summary>
public static class CindrabelTables
{
    public const int SYMBOL_BLANK = 0;

    /// <summary>Stands only on reels 0, 2 and 4; one on each starts free spins.</summary>
    public const int SYMBOL_SCATTER = 1;

    /// <summary>Jackpot tokens, worth 3, 2 and 1 towards the sum.</summary>
    public const int SYMBOL_JACKPOT_3 = 2;
    public const int SYMBOL_JACKPOT_2 = 3;
    public const int SYMBOL_JACKPOT_1 = 4;
    public const int SYMBOL_SEVEN_GOLD = 6;
    public const int SYMBOL_SEVEN_BLUE = 7;
    public const int SYMBOL_BAR_3 = 11;
    public const int SYMBOL_BAR_2 = 12;
    public const int SYMBOL_BAR_1 = 13;
    public const int SYMBOL_LOW_BELL = 16;
    public const int SYMBOL_LOW_LEMON = 17;
    public const int SYMBOL_LOW_WATER_MELON = 18;

    /// <summary>Stands in on the lines, and tips the jar; only on reels 1 to 3.</summary>
    public const int SYMBOL_WILD = 20;

    public const int ReelCount = 5;
    public const int RowCount = 3;
    public const int ScattersToTrigger = 3;
    public const int FreeSpinsAwarded = 8;
    public const int ExtraSpinsAwarded = 5;

    /// <summary>The token sum from which tokens pay, and from which a progressive jackpot is won.</summary>
    public const int JackpotPayMinCount = 3;
    public const int JackpotMinCount = 5;

    /// <summary>The top jackpot's sum; a higher sum wins it too.</summary>
    public const int JackpotMaxCount = 9;

    /// <summary>Line bets that the tokens pay, by their sum (index 0 is a sum of 1): 3 and 4 always, higher sums where their jackpot is locked.</summary>
    public static readonly int[] JackpotSymbolPays = [0, 0, 5, 12, 30, 50, 80, 120, 200];

    /// <summary>Units of the jar that each wild adds, and a full jar's.</summary>
    public const int PotUnitsPerWild = 1;
    public const int PotCapacity = 24;

    /// <summary>Line bets that each unit puts into the jar, at the spin's own bet.</summary>
    public const int PotLineBetsPerUnit = 1;

    /// <summary>The pick game: closed tip cards, and how many the player opens.</summary>
    public const int PickItemCount = 12;
    public const int PickCount = 3;

    /// <summary>What a tip card may hide; the jar pays at the best one opened.</summary>
    public static readonly int[] PickMultipliers = [1, 2, 3, 5, 10];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN_GOLD, [0, 0, 80, 300, 1200]),
        (SYMBOL_SEVEN_BLUE, [0, 0, 50, 180, 600]),
        (SYMBOL_BAR_3, [0, 0, 30, 120, 400]),
        (SYMBOL_BAR_2, [0, 0, 22, 75, 250]),
        (SYMBOL_BAR_1, [0, 0, 15, 45, 150]),
        (SYMBOL_LOW_BELL, [0, 0, 10, 30, 110]),
        (SYMBOL_LOW_LEMON, [0, 0, 7, 18, 75]),
        (SYMBOL_LOW_WATER_MELON, [0, 0, 5, 16, 60]),
    ];

    /// <summary>Each line's row on reels 0 to 4; line 0 is the middle row.</summary>
    public static readonly int[][] Paylines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 0, 1, 2, 1],
        [1, 2, 1, 0, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 2, 0],
        [2, 0, 0, 0, 2], [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 0, 1, 0, 1], [1, 2, 1, 2, 1],
    ];

    public static bool IsJackpot(int symbol) => symbol is SYMBOL_JACKPOT_3 or SYMBOL_JACKPOT_2 or SYMBOL_JACKPOT_1;

    /// <summary>What a symbol adds to the token sum.</summary>
    public static int JackpotValue(int symbol) => symbol switch
    {
        SYMBOL_JACKPOT_3 => 3,
        SYMBOL_JACKPOT_2 => 2,
        SYMBOL_JACKPOT_1 => 1,
        _ => 0,
    };
}
