namespace Talvoro.Titles.Tazzerin;

/// <summary>What the reels show while they turn and before the first spin. The server draws from strips of its own.</summary>
static class TazzerinStrips
{
    public static SlotStrips Reels => new(Resting, Resting, Interleaved(Normal), Interleaved(FreeSpin));

    /// <summary>A coin over a blank over a symbol, top row first, in normal play and free spins alike.</summary>
    static readonly int[][] Resting = [[2, 0, 3, 0], [2, 0, 6, 0], [2, 0, 7, 0], [2, 0, 8, 0], [2, 0, 4, 0]];

    /// <summary>The symbols of each reel's strip in turn; a blank follows each one.</summary>
    static readonly int[][] Normal =
    [
        [2, 3, 3, 4, 2, 7, 7, 4, 3, 8, 7, 3, 2, 2, 7, 3, 4, 2, 7, 2],
        [3, 2, 2, 7, 102, 4, 7, 2, 7, 2, 3, 2, 4, 8, 102, 3, 8, 2, 7, 6],
        [3, 2, 2, 7, 2, 7, 102, 4, 7, 2, 2, 7, 7, 2, 2, 4, 2, 7, 4, 2],
        [3, 3, 2, 2, 7, 102, 4, 2, 2, 4, 7, 6, 7, 4, 2, 102, 2, 2, 3, 7],
        [2, 2, 2, 7, 102, 3, 2, 2, 7, 4, 4, 4, 2, 7, 7, 102, 7, 4, 7, 6],
    ];

    /// <summary>Handed to the reels as their free-spin strips, though the reels keep to normal mode throughout.</summary>
    static readonly int[][] FreeSpin =
    [
        [2, 2, 7, 8, 3, 4, 7, 3, 4, 7, 6, 2, 8, 7, 6, 2, 8, 3, 6, 8],
        [2, 2, 7, 8, 102, 4, 6, 3, 4, 7, 6, 2, 8, 7, 102, 2, 8, 3, 6, 8],
        [2, 2, 7, 8, 3, 4, 6, 3, 4, 7, 6, 2, 8, 7, 6, 2, 8, 4, 6, 8],
        [2, 2, 7, 8, 102, 4, 6, 3, 4, 7, 6, 2, 8, 7, 102, 2, 7, 3, 6, 8],
        [2, 2, 7, 8, 3, 4, 6, 3, 4, 7, 6, 2, 8, 7, 6, 2, 4, 3, 6, 8],
    ];

    static int[] Interleaved(int[][] reels) => [.. reels.SelectMany(symbols => symbols.SelectMany(symbol => (int[])[symbol, 0]))];
}
