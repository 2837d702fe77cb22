namespace Talvoro.Titles.Lomarest2;

/// <summary>
/// What the reels show while they turn and before the first spin. The server draws from strips of its own; these are laid
/// out from each reel's symbol counts, after the opening run that every slice begins with.
/// </summary>
public static class Lomarest2Strips
{
    public static SlotStrips Reels => new(NormalRest, FreeSpinRest, Normal, FreeSpin);

    /// <summary>Each reel's resting column, from the top.</summary>
    public static readonly int[][] NormalRest = [[10, 9, 8], [11, 9, 15], [12, 9, 8]];

    static readonly int[][] FreeSpinRest = [[10, 10, 10], [11, 11, 11], [12, 12, 12]];

    static readonly int[] Ids = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 15];

    /// <summary>191 symbols a reel: three slices of 573.</summary>
    public static readonly int[] Normal =
    [
        .. Slice([10, 1, 1, 5, 4, 1, 9, 8, 2, 2, 2, 11], [17, 23, 22, 27, 17, 15, 13, 19, 24, 3, 8, 1, 2, 0]),
        .. Slice([10, 4, 8, 2, 2, 2, 15, 1, 4, 2, 1, 9], [23, 23, 11, 16, 18, 21, 18, 24, 21, 4, 0, 3, 0, 9]),
        .. Slice([10, 2, 3, 1, 3, 3, 1, 7, 6, 9, 4, 1], [20, 18, 21, 15, 16, 22, 18, 23, 13, 5, 6, 5, 9, 0]),
    ];

    /// <summary>100 symbols a reel: three slices of 300. The middle reel has no wild and no feskin worth more than one.</summary>
    public static readonly int[] FreeSpin =
    [
        .. Slice([10, 1, 1, 5, 4, 1, 9, 4, 2, 11, 3, 1], [10, 11, 12, 12, 7, 8, 7, 13, 10, 2, 4, 4, 0, 0]),
        .. Slice([10, 4, 5, 2, 6, 9, 4, 2, 1, 3, 5, 5], [8, 10, 10, 17, 13, 12, 5, 15, 6, 4, 0, 0, 0, 0]),
        .. Slice([10, 2, 3, 12, 3, 3, 13, 7, 6, 9, 4, 1], [4, 7, 15, 8, 7, 14, 8, 16, 6, 4, 2, 6, 3, 0]),
    ];

    static int[] Slice(int[] opening, int[] counts) => SlotStrips.Lay(Ids, counts, opening);
}
