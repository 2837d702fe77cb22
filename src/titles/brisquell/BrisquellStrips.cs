namespace Talvoro.Titles.Brisquell;

/// <summary>What the reels show while they turn and before the first spin; blank and symbol take turns. The server draws from strips of its own.</summary>
static class BrisquellStrips
{
    public static SlotStrips Reels => new(NormalRest, FreeSpinRest, [.. Normal.SelectMany(strip => strip)], [.. FreeSpin.SelectMany(strip => strip)]);

    static readonly int[][] NormalRest = [[0, 2, 0, 23, 0], [0, 23, 0, 3, 0], [0, 2, 0, 23, 0], [0, 23, 0, 4, 0], [0, 2, 0, 23, 0]];

    static readonly int[][] FreeSpinRest = [[0, 21, 0, 23, 0], [0, 23, 0, 3, 0], [0, 21, 0, 23, 0], [0, 23, 0, 4, 0], [0, 21, 0, 23, 0]];

    static readonly int[][] Normal =
    [
        [0, 21, 0, 3, 0, 3, 0, 4, 0, 2, 0, 7, 0, 7, 0, 4, 0, 3, 0, 8, 0, 7, 0, 3, 0, 21, 0, 2, 0, 7, 0, 3, 0, 4, 0, 23, 0, 7, 0, 21],
        [0, 3, 0, 21, 0, 23, 0, 7, 0, 6, 0, 4, 0, 7, 0, 21, 0, 7, 0, 21, 0, 3, 0, 21, 0, 4, 0, 8, 0, 6, 0, 3, 0, 8, 0, 21, 0, 7, 0, 6],
        [0, 3, 0, 21, 0, 23, 0, 7, 0, 21, 0, 7, 0, 2, 0, 4, 0, 7, 0, 23, 0, 21, 0, 7, 0, 7, 0, 21, 0, 2, 0, 4, 0, 21, 0, 7, 0, 4, 0, 21],
        [0, 3, 0, 3, 0, 21, 0, 23, 0, 7, 0, 6, 0, 4, 0, 23, 0, 21, 0, 4, 0, 7, 0, 6, 0, 7, 0, 4, 0, 21, 0, 6, 0, 4, 0, 21, 0, 3, 0, 7],
        [0, 23, 0, 21, 0, 6, 0, 7, 0, 2, 0, 3, 0, 23, 0, 21, 0, 7, 0, 4, 0, 4, 0, 4, 0, 21, 0, 7, 0, 7, 0, 2, 0, 7, 0, 4, 0, 7, 0, 6],
    ];

    /// <summary>The normal strips with every scatter a red triple seven, so that free spins show none.</summary>
    static readonly int[][] FreeSpin = [.. Normal.Select(strip => strip.Select(id => id == 2 ? 3 : id).ToArray())];
}
