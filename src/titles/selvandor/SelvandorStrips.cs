using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

/// <summary>What the reels show while they turn and before the first spin. The server draws from strips of its own.</summary>
static class SelvandorStrips
{
    public static SlotStrips Reels => new(Resting, [.. Enumerable.Repeat(FreeResting, ReelCount)], [.. Normal.SelectMany(reel => reel)], [.. FreeSpin.SelectMany(Interleaved)]);

    /// <summary>Top row first: pearls and the two sevens around a wild, as the hall is lit before the first spin.</summary>
    static readonly int[][] Resting =
    [
        [SYMBOL_BONUS, SYMBOL_BLANK, SYMBOL_WILD, SYMBOL_BLANK],
        [SYMBOL_BLANK, SYMBOL_BONUS, SYMBOL_BLANK, SYMBOL_BLANK],
        [SYMBOL_SEVEN_RED, SYMBOL_BLANK, SYMBOL_BONUS, SYMBOL_BLANK],
        [SYMBOL_BLANK, SYMBOL_BONUS, SYMBOL_BLANK, SYMBOL_BLANK],
        [SYMBOL_BONUS, SYMBOL_BLANK, SYMBOL_SEVEN_BLUE, SYMBOL_BLANK],
    ];

    /// <summary>Never shown: the reels keep to the normal strip in free spins.</summary>
    static readonly int[] FreeResting = [SYMBOL_BLANK, SYMBOL_BLANK, SYMBOL_BLANK, SYMBOL_BLANK];

    /// <summary>
    /// The normal strips, 66 stops a reel. The last one has a wild in place of a blank between its single and double bar,
    /// so two symbols meet there; the turning reel skips the second.
    /// </summary>
    static readonly int[][] Normal =
    [
        Interleaved([2, 2, 7, 8, 3, 3, 3, 102, 8, 3, 2, 2, 2, 6, 7, 4, 3, 2, 3, 3, 4, 102, 2, 3, 8, 3, 2, 2, 102, 3, 3, 2, 4]),
        Interleaved([2, 102, 3, 3, 3, 2, 3, 3, 2, 3, 2, 3, 3, 3, 2, 2, 3, 3, 2, 3, 3, 102, 2, 2, 3, 3, 6, 3, 3, 102, 3, 8, 102]),
        Interleaved([3, 4, 3, 4, 3, 6, 8, 7, 2, 3, 2, 3, 3, 2, 6, 102, 2, 3, 4, 6, 4, 102, 102, 8, 2, 3, 2, 3, 102, 4, 7, 3, 4]),
        Interleaved([2, 4, 2, 3, 2, 2, 6, 3, 3, 4, 3, 3, 3, 3, 102, 2, 102, 2, 2, 6, 7, 7, 6, 2, 8, 2, 4, 2, 7, 102, 4, 3, 3]),
        [
            .. Interleaved([2, 3, 2, 2, 3, 3, 3, 4, 3, 102, 6, 2, 8])[..^1], SYMBOL_WILD,
            .. Interleaved([7, 3, 2, 3, 2, 2, 3, 3, 7, 7, 3, 4, 2, 8, 2, 102, 4, 2, 3, 2]),
        ],
    ];

    /// <summary>The free-spin strips' symbols, 30 a reel; a blank follows each.</summary>
    static readonly int[][] FreeSpin =
    [
        [2, 3, 4, 4, 102, 3, 7, 3, 3, 2, 2, 3, 2, 3, 2, 2, 3, 2, 2, 2, 2, 4, 8, 2, 2, 8, 8, 7, 7, 102],
        [2, 2, 8, 2, 3, 3, 2, 3, 2, 2, 7, 8, 4, 8, 2, 3, 2, 4, 6, 102, 3, 102, 2, 3, 3, 7, 102, 7, 3, 2],
        [2, 2, 2, 2, 3, 3, 7, 2, 3, 6, 6, 8, 4, 2, 2, 6, 3, 8, 102, 102, 102, 2, 3, 2, 2, 4, 7, 2, 2, 2],
        [2, 4, 2, 102, 8, 6, 6, 2, 3, 2, 7, 3, 7, 2, 102, 2, 2, 2, 2, 3, 4, 3, 3, 102, 4, 2, 2, 102, 2, 8],
        [2, 7, 3, 8, 3, 4, 4, 2, 4, 2, 3, 2, 2, 3, 3, 2, 3, 2, 2, 2, 2, 102, 6, 6, 2, 2, 3, 8, 3, 6],
    ];

    static int[] Interleaved(int[] symbols) => [.. symbols.SelectMany(symbol => (int[])[symbol, SYMBOL_BLANK])];
}
