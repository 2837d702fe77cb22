namespace Talvoro.Titles.Lomarest;

/// <summary>What the nine cells show while they turn and before the first spin. The server draws from strips of its own.</summary>
public static class LomarestStrips
{
    public static SlotStrips Reels => new(NormalRest, FreeSpinRest, Normal, FreeSpin);

    static readonly int[][] NormalRest = [[11], [5], [5], [1], [11], [1], [3], [6], [11]];

    static readonly int[][] FreeSpinRest = [[3], [9], [3], [6], [3], [7], [3], [8], [3]];

    static readonly int[] Ids = [1, 3, 5, 6, 7, 8, 9, 11, 12, 13];

    /// <summary>41 symbols a cell: scatters only on the diagonal 0-4-8, and no feskin of either kind on cell 1.</summary>
    public static readonly int[] Normal =
    [
        .. Slice([1, 3, 11, 8, 13, 13, 5, 12], [5, 5, 2, 0, 0, 4, 3, 7, 5, 10]),
        .. Slice([13, 9, 8, 12, 13, 8, 3, 13], [0, 5, 0, 5, 1, 5, 9, 0, 6, 10]),
        .. Slice([1, 8, 13, 1, 13, 12, 13, 3], [4, 6, 2, 1, 4, 3, 3, 0, 7, 11]),
        .. Slice([13, 12, 13, 3, 9, 6, 13, 3], [2, 4, 1, 2, 6, 3, 6, 0, 7, 10]),
        .. Slice([1, 11, 9, 13, 1, 6, 3, 13], [4, 7, 1, 1, 1, 4, 5, 7, 4, 7]),
        .. Slice([7, 13, 12, 6, 9, 8, 6, 13], [1, 3, 3, 6, 5, 4, 6, 0, 8, 5]),
        .. Slice([1, 7, 12, 9, 3, 12, 13, 9], [3, 9, 2, 2, 3, 2, 6, 0, 8, 6]),
        .. Slice([8, 6, 1, 13, 7, 8, 3, 8], [4, 5, 2, 5, 3, 7, 3, 0, 4, 8]),
        .. Slice([1, 3, 12, 13, 7, 5, 12, 13], [4, 7, 3, 1, 5, 2, 6, 4, 5, 4]),
    ];

    /// <summary>No respin feskins, and scatters on the last cell alone.</summary>
    public static readonly int[] FreeSpin =
    [
        .. Slice([1, 8, 6, 8, 13, 9, 3, 13], [6, 6, 0, 4, 2, 4, 3, 0, 7, 9]),
        .. Slice([12, 13, 8, 13, 8, 13, 9, 12], [1, 2, 0, 1, 2, 4, 9, 0, 8, 14]),
        .. Slice([13, 12, 1, 12, 13, 1, 8, 12], [8, 6, 0, 0, 2, 5, 4, 0, 10, 6]),
        .. Slice([12, 9, 12, 13, 7, 12, 7, 3], [2, 3, 0, 2, 6, 3, 3, 0, 12, 10]),
        .. Slice([1, 13, 9, 13, 8, 13, 8, 12], [6, 5, 0, 2, 3, 6, 6, 0, 6, 7]),
        .. Slice([13, 12, 9, 8, 12, 8, 7, 6], [5, 3, 0, 3, 4, 5, 6, 0, 6, 9]),
        .. Slice([1, 13, 6, 8, 12, 9, 1, 13], [5, 4, 0, 1, 4, 5, 7, 0, 6, 9]),
        .. Slice([9, 12, 6, 3, 7, 13, 12, 13], [4, 4, 0, 2, 3, 6, 6, 0, 8, 8]),
        .. Slice([1, 13, 9, 8, 13, 8, 12, 7], [4, 4, 0, 2, 4, 5, 7, 4, 6, 5]),
    ];

    /// <summary>A cell's strip: its opening run, then the rest of its counts, in the order of <see cref="Ids"/>.</summary>
    static int[] Slice(int[] opening, int[] counts) => SlotStrips.Lay(Ids, counts, opening);
}
