namespace com.talvoro.protocal.slot;

/// <summary>What Amblethorn's client, pay pages and server must agree on.</summary>
public static class AmblethornTables
{
    /// <summary>An empty cell of the bonus reel.</summary>
    public const int SYMBOL_BLANK = -1;

    /// <summary>One on every reel wins the jackpot; a reel shows one at most.</summary>
    public const int SYMBOL_JACKPOT = 1;
    public const int SYMBOL_SCATTER = 2;
    public const int SYMBOL_DOLL = 3;
    public const int SYMBOL_DOG = 4;
    public const int SYMBOL_CAT = 5;
    public const int SYMBOL_A = 6;
    public const int SYMBOL_K = 7;
    public const int SYMBOL_Q = 8;
    public const int SYMBOL_J = 9;
    public const int SYMBOL_10 = 10;
    public const int SYMBOL_9 = 11;

    /// <summary>The side reel's bonus cell as the server sends it; the side reel shows it under the id of its row.</summary>
    public const int SYMBOL_BONUS = 88;
    public const int SYMBOL_BONUS_TOP = SYMBOL_BONUS;
    public const int SYMBOL_BONUS_MIDDLE = 89;
    public const int SYMBOL_BONUS_BOTTOM = 90;

    public const int SYMBOL_EXTRA_1X = 21;
    public const int SYMBOL_EXTRA_2X = 22;
    public const int SYMBOL_EXTRA_3X = 23;
    public const int SYMBOL_EXTRA_6X = 26;
    public const int SYMBOL_EXTRA_8X = 28;

    /// <summary>The bonus reel's wilds, each turning the main reel under it wild.</summary>
    public const int SYMBOL_RESPIN_2X = 32;
    public const int SYMBOL_RESPIN_3X = 33;
    public const int SYMBOL_RESPIN_6X = 36;
    public const int SYMBOL_RESPIN_8X = 38;

    public const int ReelCount = 5;
    public const int RowCount = 3;
    public const int ScattersToTrigger = 3;

    /// <summary>Free spins for three, four and five scatters or more, also as extra spins.</summary>
    public static readonly int[] FreeSpinsAwarded = [8, 12, 20];

    /// <summary>Line bets paid from the left, in pay-page order; index 0 is one of a kind. Five jackpot symbols read as the jackpot.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (SYMBOL_JACKPOT, [0, 0, 50, 200, 1000]),
        (SYMBOL_DOLL, [0, 0, 50, 180, 600]),
        (SYMBOL_DOG, [0, 0, 60, 240, 900]),
        (SYMBOL_CAT, [0, 0, 75, 300, 1200]),
        (SYMBOL_A, [0, 0, 30, 100, 360]),
        (SYMBOL_K, [0, 0, 24, 75, 300]),
        (SYMBOL_Q, [0, 0, 18, 60, 240]),
        (SYMBOL_J, [0, 0, 15, 50, 180]),
        (SYMBOL_10, [0, 0, 12, 36, 150]),
        (SYMBOL_9, [0, 0, 10, 30, 120]),
    ];

    /// <summary>Each line's row on reels 0 to 4.</summary>
    public static readonly int[][] Paylines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [1, 0, 1, 0, 1],
        [1, 2, 1, 2, 1], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2], [1, 1, 0, 1, 1], [1, 1, 2, 1, 1],
        [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 2, 2, 2], [2, 1, 0, 0, 0], [0, 2, 0, 2, 0],
    ];

    /// <summary>What a side-reel cell or a bonus-reel wild multiplies by; the bonus cell counts once.</summary>
    public static int MultiplierOf(int symbol) => symbol switch
    {
        SYMBOL_EXTRA_2X or SYMBOL_RESPIN_2X => 2,
        SYMBOL_EXTRA_3X or SYMBOL_RESPIN_3X => 3,
        SYMBOL_EXTRA_6X or SYMBOL_RESPIN_6X => 6,
        SYMBOL_EXTRA_8X or SYMBOL_RESPIN_8X => 8,
        _ => 1,
    };

    public static int FreeSpinsFor(int scatters) =>
        scatters < ScattersToTrigger ? 0 : FreeSpinsAwarded[Math.Min(scatters, ScattersToTrigger + FreeSpinsAwarded.Length - 1) - ScattersToTrigger];
}
