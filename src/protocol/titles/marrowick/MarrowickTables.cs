namespace com.talvoro.protocal.slot;

/// <summary>What Marrowick's client, pay pages and server must agree on.</summary>
public static class MarrowickTables
{
    /// <summary>Three or more on reels 1 to 3 start free spins.</summary>
    public const int SYMBOL_SCATTER = 1;

    /// <summary>On reel 2 in free spins; beside a line win it doubles the pot.</summary>
    public const int SYMBOL_DOUBLE = 2;

    /// <summary>On reel 2 of a paid spin it opens the vault.</summary>
    public const int SYMBOL_VAULT = 3;
    public const int SYMBOL_SEVEN = 5;
    public const int SYMBOL_DOLLAR = 6;
    public const int SYMBOL_BELL = 7;
    public const int SYMBOL_CHERRY = 8;
    public const int SYMBOL_BAR3 = 9;
    public const int SYMBOL_BAR2 = 10;
    public const int SYMBOL_BAR1 = 11;
    public const int SYMBOL_WILD = 15;

    /// <summary>What the vault's mystery wilds place; it stands in like the wild.</summary>
    public const int SYMBOL_MYSTERY_WILD = 21;

    /// <summary>The bonus reels carry only these two; the middle row counts.</summary>
    public const int SYMBOL_BONUS_SPIN = 31;
    public const int SYMBOL_BONUS_SPIN_BLANK = 32;

    /// <summary>A pay-table entry for mixed bars, never on a reel.</summary>
    public const int SYMBOL_BAR_ANY = 50;

    public const int ReelCount = 5;
    public const int RowCount = 3;
    public const int BonusReelCount = 3;
    public const int BonusPayRow = 1;
    public const int ScattersToTrigger = 3;
    public const int FreeSpinsAwarded = 10;
    public const int BonusSpinsAwarded = 6;

    /// <summary>Line bets that a bonus spin of three bonus symbols across the middle pays before its multiplier.</summary>
    public const int BonusSpinPay = 30;

    /// <summary>The ladder's multipliers by step; a paying bonus spin climbs one step for the next.</summary>
    public static readonly int[] BonusMultipliers = [1, 2, 3, 5, 10];

    /// <summary>The jackpots, minor to mega, by their star counts; the order of the board's labels.</summary>
    public static readonly (MarrowickType Prize, int StarCount, string Name)[] Jackpots =
    [
        (MarrowickType.VAULT_JACKPOT_MINOR, 1, "MINOR"),
        (MarrowickType.VAULT_JACKPOT_MAJOR, 2, "MAJOR"),
        (MarrowickType.VAULT_JACKPOT_SUPER, 3, "SUPER"),
        (MarrowickType.VAULT_JACKPOT_MEGA, 4, "MEGA"),
    ];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_SEVEN, [0, 0, 20, 80, 400]),
        (SYMBOL_DOLLAR, [0, 0, 12, 50, 200]),
        (SYMBOL_BELL, [0, 0, 7, 20, 80]),
        (SYMBOL_CHERRY, [0, 0, 4, 12, 50]),
        (SYMBOL_BAR3, [0, 0, 8, 30, 120]),
        (SYMBOL_BAR2, [0, 0, 6, 20, 80]),
        (SYMBOL_BAR1, [0, 0, 5, 14, 60]),
        (SYMBOL_BAR_ANY, [0, 0, 2, 5, 20]),
    ];

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines = FiveReelLines.AlternateThirty();
}
