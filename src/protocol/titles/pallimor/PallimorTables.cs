namespace com.talvoro.protocal.slot;

/// <summary>What Pallimor's client, pay pages and server must agree on.</summary>
public static class PallimorTables
{
    public const int SYMBOL_SCATTER = 1;
    public const int SYMBOL_QUORRIN_RED = 2;
    public const int SYMBOL_QUORRIN_BLUE = 3;
    public const int SYMBOL_QUORRIN_GREEN = 4;
    public const int SYMBOL_HEART = 5;
    public const int SYMBOL_CLOVER = 6;
    public const int SYMBOL_SPADE = 7;
    public const int SYMBOL_LOW_A = 8;
    public const int SYMBOL_LOW_K = 9;
    public const int SYMBOL_LOW_R = 10;
    public const int SYMBOL_LOW_J = 11;
    public const int SYMBOL_WILD = 15;

    /// <summary>Wolves that play as wilds in free spins. Green comes before blue here, unlike the plain wolves.</summary>
    public const int SYMBOL_WILD_QUORRIN_RED = 16;
    public const int SYMBOL_WILD_QUORRIN_GREEN = 17;
    public const int SYMBOL_WILD_QUORRIN_BLUE = 18;

    /// <summary>Lands on the last reel in free spins only, and adds spins.</summary>
    public const int SYMBOL_EXTRA_SPIN = 30;

    /// <summary>Known to the symbol table and to nothing else.</summary>
    public const int SYMBOL_WILD_QUORRIN = 50;

    public const int ReelCount = 5;
    public const int RowCount = 3;
    public const int ScattersToTrigger = 3;

    /// <summary>Spins that one extra-spin symbol adds.</summary>
    public const int ExtraSpinsAwarded = 3;

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_QUORRIN_RED, [0, 0, 35, 110, 450]),
        (SYMBOL_QUORRIN_BLUE, [0, 0, 30, 90, 360]),
        (SYMBOL_QUORRIN_GREEN, [0, 0, 25, 70, 280]),
        (SYMBOL_HEART, [0, 0, 14, 45, 170]),
        (SYMBOL_CLOVER, [0, 0, 12, 38, 140]),
        (SYMBOL_SPADE, [0, 0, 11, 32, 110]),
        (SYMBOL_LOW_A, [0, 0, 7, 16, 65]),
        (SYMBOL_LOW_K, [0, 0, 6, 14, 55]),
        (SYMBOL_LOW_R, [0, 0, 5, 11, 45]),
        (SYMBOL_LOW_J, [0, 0, 5, 11, 45]),
    ];

    /// <summary>The modes that a player can choose, in the order of the choice.</summary>
    public static readonly PallimorSpinMode[] FreeSpinModes =
        [PallimorSpinMode.FREESPIN_RED_QUORRIN, PallimorSpinMode.FREESPIN_BLUE_QUORRIN, PallimorSpinMode.FREESPIN_GREEN_QUORRIN];

    /// <summary>Free spins of a mode for three, four and five scatters.</summary>
    public static int[] FreeSpinsByScatters(PallimorSpinMode mode) => mode switch
    {
        PallimorSpinMode.FREESPIN_RED_QUORRIN => [5, 6, 7],
        PallimorSpinMode.FREESPIN_BLUE_QUORRIN => [8, 10, 11],
        PallimorSpinMode.FREESPIN_GREEN_QUORRIN => [15, 18, 20],
        _ => [],
    };

    /// <summary>The wolf that a mode turns wild, and the wild that it becomes.</summary>
    public static (int Plain, int Wild) WildWolfOf(PallimorSpinMode mode) => mode switch
    {
        PallimorSpinMode.FREESPIN_RED_QUORRIN => (SYMBOL_QUORRIN_RED, SYMBOL_WILD_QUORRIN_RED),
        PallimorSpinMode.FREESPIN_BLUE_QUORRIN => (SYMBOL_QUORRIN_BLUE, SYMBOL_WILD_QUORRIN_BLUE),
        PallimorSpinMode.FREESPIN_GREEN_QUORRIN => (SYMBOL_QUORRIN_GREEN, SYMBOL_WILD_QUORRIN_GREEN),
        _ => (0, 0),
    };

    /// <summary>Line bets of the mystery's line-bet prizes; entry 0 is prize 1.</summary>
    public static readonly int[] MysteryLineBetPrizes = [10, 20, 30, 50, 100, 250, 500];

    /// <summary>The jackpot tiers of the mystery, from 1 for the minor to 4 for the mega, as the board's records count them.</summary>
    public static int JackpotTierOf(VantreySymbolType kind) => kind - VantreySymbolType.JACKPOT_MINOR + 1;

    /// <summary>Free spins of a mode for a number of scatters, or null outside the table.</summary>
    public static int? FreeSpinsOf(PallimorSpinMode mode, int scatters) =>
        FreeSpinsByScatters(mode) is var counts && scatters >= ScattersToTrigger && scatters < ScattersToTrigger + counts.Length
            ? counts[scatters - ScattersToTrigger]
            : null;

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 0, 1], [2, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 0, 0, 0], [1, 2, 2, 1, 2],
        [1, 0, 1, 2, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [1, 0, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 0, 1], [1, 1, 2, 2, 1], [0, 0, 2, 0, 0], [1, 2, 0, 2, 2], [0, 2, 2, 2, 0],
        [2, 1, 1, 0, 2], [1, 2, 0, 2, 1], [1, 0, 2, 0, 1], [0, 2, 0, 2, 0], [0, 0, 2, 0, 2],
        [2, 0, 1, 2, 0], [0, 2, 1, 0, 1], [0, 2, 1, 1, 0], [2, 0, 1, 1, 2], [2, 1, 0, 0, 1],
    ];
}
