namespace com.talvoro.protocal.slot;

/// <summary>What Velastine's client, pay pages and server must agree on.</summary>
public static class VelastineTables
{
    /// <summary>Lands on reels 0, 2 and 4; one on each starts free spins.</summary>
    public const int SYMBOL_FREESPIN = 2;

    /// <summary>Lands on reels 1, 2 and 3; one on each starts bonus spins.</summary>
    public const int SYMBOL_BONUS = 3;

    /// <summary>The veiled lady, on the middle reel only; she may bring a mystery wild.</summary>
    public const int SYMBOL_OMBRISEL = 4;
    public const int SYMBOL_CROWN = 5;
    public const int SYMBOL_RING = 6;
    public const int SYMBOL_FLOWER = 7;
    public const int SYMBOL_TEA = 8;
    public const int SYMBOL_LOW_A = 9;
    public const int SYMBOL_LOW_K = 10;
    public const int SYMBOL_LOW_Q = 11;
    public const int SYMBOL_LOW_J = 12;
    public const int SYMBOL_LOW_10 = 13;
    public const int SYMBOL_LOW_9 = 14;
    public const int SYMBOL_WILD = 30;

    /// <summary>On the bonus reels only: stands in for every paying symbol, and triples the line that it is on.</summary>
    public const int SYMBOL_BONUS_WILD = 40;

    /// <summary>A pay-table entry for a line of wilds alone, never on a reel.</summary>
    public const int SYMBOL_WILD_COMBI = 50;

    public const string SPIN_MODE_NORMAL = "NORMAL_SPIN";
    public const string SPIN_MODE_FREE = "FREE_SPIN";
    public const string SPIN_MODE_BONUS = "BONUS_SPIN";

    public const int ReelCount = 5;
    public const int RowCount = 4;

    /// <summary>What a line with a bonus wild on it is multiplied by, however many it holds.</summary>
    public const int BonusWildMultiplier = 3;

    public const int FreeSpinsAwarded = 10;
    public const int ExtraFreeSpinsAwarded = 5;
    public const int BonusSpinsAwarded = 6;

    /// <summary>The reels that hold the free-spin symbols and the bonus symbols.</summary>
    public static readonly int[] FreeSpinReels = [0, 2, 4];
    public static readonly int[] BonusReels = [1, 2, 3];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_WILD_COMBI, [0, 0, 100, 500, 2000]),
        (SYMBOL_CROWN, [0, 0, 50, 200, 800]),
        (SYMBOL_RING, [0, 0, 40, 160, 600]),
        (SYMBOL_FLOWER, [0, 0, 35, 140, 400]),
        (SYMBOL_TEA, [0, 0, 30, 110, 350]),
        (SYMBOL_LOW_A, [0, 0, 16, 55, 160]),
        (SYMBOL_LOW_K, [0, 0, 16, 55, 160]),
        (SYMBOL_LOW_Q, [0, 0, 14, 40, 140]),
        (SYMBOL_LOW_J, [0, 0, 14, 40, 140]),
        (SYMBOL_LOW_10, [0, 0, 11, 35, 110]),
        (SYMBOL_LOW_9, [0, 0, 11, 35, 110]),
    ];

    /// <summary>Each line's row on reels 0 to 4, row 0 at the top.</summary>
    public static readonly int[][] Paylines = FourRowLines.First(50);
}
