namespace Talvoro.Titles.Lomarest;

/// <summary>What the nine cells show while they turn and before the first spin. The server draws from strips of its own.</summary>
static class LomarestStrips
{
    public static SlotStrips Reels => new(NormalRest, FreeSpinRest, Normal, FreeSpin);

    static readonly int[][] NormalRest = [[11], [5], [5], [1], [11], [1], [3], [6], [11]];

    static readonly int[][] FreeSpinRest = [[3], [9], [3], [6], [3], [7], [3], [8], [3]];

    /// <summary>Eighteen symbols a cell; scatters only on the diagonal 0-4-8, respin feskins only in the corners 2 and 6.</summary>
    static readonly int[] Normal =
    [
        8, 7, 12, 1, 9, 13, 11, 9, 13, 12, 1, 6, 3, 11, 8, 13, 7, 12,
        8, 12, 7, 1, 13, 9, 9, 9, 3, 13, 1, 12, 7, 9, 8, 6, 12, 13,
        8, 12, 13, 3, 1, 9, 8, 13, 7, 6, 5, 12, 9, 13, 13, 9, 7, 12,
        8, 12, 6, 1, 7, 13, 13, 9, 9, 7, 12, 1, 13, 12, 9, 8, 13, 3,
        7, 6, 13, 1, 8, 12, 11, 3, 7, 13, 1, 8, 12, 11, 9, 12, 9, 13,
        8, 13, 9, 9, 1, 8, 7, 13, 12, 12, 12, 1, 12, 6, 3, 13, 9, 7,
        13, 12, 12, 12, 1, 13, 13, 7, 8, 12, 13, 5, 9, 9, 3, 6, 8, 7,
        7, 8, 12, 1, 6, 12, 13, 9, 9, 12, 1, 13, 13, 13, 7, 9, 8, 3,
        12, 13, 9, 1, 12, 8, 11, 6, 3, 7, 1, 8, 13, 11, 12, 13, 7, 9,
    ];

    /// <summary>No respin feskins, and scatters on the last cell alone.</summary>
    static readonly int[] FreeSpin =
    [
        13, 12, 13, 13, 12, 1, 8, 12, 8, 6, 12, 7, 12, 9, 7, 13, 9, 3,
        7, 9, 13, 9, 13, 1, 12, 8, 7, 12, 8, 9, 3, 13, 9, 6, 12, 13,
        8, 9, 12, 12, 1, 9, 7, 13, 9, 7, 13, 8, 12, 3, 12, 13, 12, 6,
        13, 8, 12, 13, 13, 1, 3, 13, 12, 13, 8, 13, 12, 7, 7, 6, 9, 9,
        13, 3, 8, 1, 13, 8, 13, 9, 12, 9, 7, 9, 12, 12, 9, 7, 6, 12,
        13, 8, 7, 1, 13, 9, 12, 12, 9, 6, 7, 13, 9, 8, 3, 12, 9, 12,
        13, 7, 6, 1, 9, 12, 7, 9, 13, 8, 9, 3, 13, 9, 13, 12, 12, 8,
        9, 8, 8, 1, 13, 12, 3, 13, 12, 7, 6, 12, 9, 13, 13, 13, 7, 13,
        13, 9, 8, 1, 6, 9, 9, 11, 12, 13, 8, 3, 13, 7, 11, 12, 7, 12,
    ];
}
