using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Titles.Harvolin;

/// <summary>What the reels show while they turn and before the first spin. The server draws from strips of its own.</summary>
public static class HarvolinStrips
{
    /// <summary>
    /// Each reel gets arrays of its own, even where two reels rest alike: free spins rewrite a reel's resting wilds in place.
    /// </summary>
    public static SlotStrips Reels => new(NormalRest(), FreeSpinRest(), [.. Normal], [.. FreeSpin]);

    public static int[][] NormalRest() =>
    [
        [SYMBOL_Q, SYMBOL_BONUS, SYMBOL_HIGH_3, SYMBOL_WILD_1X],
        [SYMBOL_HIGH_1, SYMBOL_HIGH_2, SYMBOL_BONUS, SYMBOL_WILD_1X],
        [SYMBOL_A, SYMBOL_BONUS, SYMBOL_K, SYMBOL_WILD_1X],
        [SYMBOL_HIGH_1, SYMBOL_HIGH_2, SYMBOL_BONUS, SYMBOL_WILD_1X],
        [SYMBOL_J, SYMBOL_BONUS, SYMBOL_HIGH_4, SYMBOL_WILD_1X],
    ];

    public static int[][] FreeSpinRest() =>
    [
        [SYMBOL_Q, SYMBOL_WILD_1X, SYMBOL_HIGH_3, SYMBOL_HIGH_4],
        [SYMBOL_K, SYMBOL_WILD_1X, SYMBOL_HIGH_2, SYMBOL_HIGH_1],
        [SYMBOL_A, SYMBOL_K, SYMBOL_TNT, SYMBOL_HIGH_2],
        [SYMBOL_K, SYMBOL_WILD_1X, SYMBOL_HIGH_2, SYMBOL_HIGH_1],
        [SYMBOL_J, SYMBOL_WILD_1X, SYMBOL_HIGH_4, SYMBOL_HIGH_3],
    ];

    /// <summary>Fifty a reel; reel 3 can show two nuggets at once.</summary>
    static readonly int[] Normal =
    [
        4, 21, 3, 4, 8, 4, 1, 21, 6, 4, 6, 10, 9, 4, 7, 8, 4, 5, 4, 4, 1, 5, 8, 5, 8,
        1, 4, 4, 9, 6, 8, 9, 4, 9, 21, 9, 3, 4, 8, 4, 8, 1, 7, 9, 4, 7, 8, 6, 9, 9,

        10, 8, 6, 21, 21, 8, 1, 4, 10, 5, 9, 1, 5, 10, 9, 8, 7, 8, 5, 9, 9, 7, 6, 1, 10,
        5, 9, 10, 5, 6, 7, 4, 7, 10, 7, 1, 21, 6, 4, 4, 5, 8, 9, 1, 10, 21, 10, 10, 10, 6,

        10, 21, 6, 6, 1, 4, 8, 9, 7, 8, 21, 3, 3, 6, 5, 7, 5, 1, 3, 8, 9, 7, 21, 4, 1,
        8, 9, 4, 10, 1, 3, 8, 7, 5, 7, 7, 8, 1, 8, 3, 6, 9, 21, 7, 1, 9, 9, 3, 7, 4,

        3, 3, 3, 1, 3, 6, 6, 3, 1, 4, 8, 5, 8, 5, 7, 6, 10, 10, 4, 6, 1, 3, 9, 1, 7,
        8, 6, 10, 10, 21, 3, 5, 8, 10, 1, 21, 3, 7, 9, 1, 10, 10, 10, 21, 1, 6, 6, 6, 6, 21,

        10, 9, 6, 7, 7, 21, 21, 3, 8, 21, 7, 10, 7, 8, 3, 7, 9, 5, 9, 1, 7, 10, 7, 10, 8,
        8, 8, 7, 10, 1, 8, 10, 8, 8, 3, 8, 8, 7, 6, 10, 3, 3, 9, 6, 9, 8, 10, 10, 5, 10,
    ];

    /// <summary>No nuggets and no TNT: the TNT falls on a free spin's result, never on the strip.</summary>
    static readonly int[] FreeSpin =
    [
        8, 7, 21, 7, 6, 21, 21, 4, 7, 10, 5, 8, 6, 8, 6, 8, 10, 8, 6, 10, 10, 3, 6, 21, 10,
        5, 6, 3, 8, 6, 7, 4, 10, 5, 3, 5, 3, 5, 7, 7, 7, 3, 7, 9, 5, 7, 10, 10, 6, 10,

        21, 21, 6, 7, 7, 4, 8, 8, 21, 21, 3, 9, 8, 9, 7, 8, 9, 10, 9, 8, 4, 7, 4, 10, 5,
        9, 7, 4, 7, 7, 8, 7, 7, 7, 3, 21, 5, 7, 10, 3, 7, 7, 7, 6, 10, 6, 21, 8, 4, 10,

        8, 4, 8, 8, 9, 4, 21, 6, 7, 5, 8, 3, 5, 5, 10, 10, 7, 10, 7, 8, 9, 5, 7, 8, 6,
        7, 8, 7, 9, 8, 21, 8, 5, 21, 7, 21, 4, 6, 3, 5, 10, 5, 8, 21, 4, 5, 8, 9, 6, 21,

        7, 9, 7, 5, 8, 6, 3, 6, 7, 21, 8, 7, 4, 7, 3, 10, 4, 8, 10, 10, 5, 10, 3, 21, 10,
        8, 5, 5, 3, 3, 10, 7, 10, 9, 7, 5, 6, 8, 6, 5, 9, 21, 21, 9, 4, 21, 7, 9, 7, 21,

        7, 8, 7, 9, 6, 10, 5, 9, 4, 7, 4, 5, 9, 3, 5, 9, 21, 5, 10, 8, 5, 9, 6, 5, 3,
        21, 10, 21, 8, 4, 9, 10, 7, 4, 7, 8, 6, 7, 9, 4, 7, 8, 9, 21, 9, 7, 8, 9, 5, 7,
    ];
}
