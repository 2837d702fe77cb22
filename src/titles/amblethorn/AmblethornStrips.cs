namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// What the main reels show before the first spin and while they turn, the same in free spins; the server draws from
/// strips of its own. A row of jackpot symbols stands over a row of scatters at rest.
/// </summary>
static class AmblethornStrips
{
    public static SlotStrips Reels => new(Rest, Rest, Strip, Strip);

    public static readonly int[][] Rest = [[1, 2, 6], [1, 2, 3], [1, 2, 4], [1, 2, 5], [1, 2, 8]];

    /// <summary>Five strips of 39 end to end; the last three entries are never reached.</summary>
    public static readonly int[] Strip =
    [
        1, 6, 7, 4, 10, 11, 8, 7, 2, 3, 4, 8, 7, 4, 11, 8, 5, 4, 1, 9, 6, 3, 9, 6, 11, 3, 8, 10, 11, 5, 9, 5, 8, 3, 4, 5, 9, 2, 10,
        10, 11, 3, 5, 7, 8, 7, 6, 4, 3, 6, 5, 4, 9, 5, 8, 3, 6, 7, 4, 10, 3, 10, 8, 7, 11, 8, 5, 9, 8, 5, 3, 2, 3, 9, 6, 7, 11, 4,
        1, 9, 10, 2, 7, 5, 3, 7, 11, 2, 3, 6, 9, 3, 10, 4, 8, 11, 10, 5, 4, 7, 5, 4, 8, 11, 5, 10, 8, 9, 5, 6, 11, 4, 6, 11, 6, 7, 6,
        11, 1, 8, 5, 10, 7, 9, 3, 8, 7, 8, 9, 8, 2, 5, 3, 4, 5, 6, 3, 10, 3, 11, 5, 11, 9, 4, 3, 5, 11, 6, 5, 7, 4, 7, 10, 9, 4, 6,
        4, 5, 1, 11, 4, 7, 4, 6, 10, 6, 8, 2, 5, 3, 11, 9, 10, 7, 9, 4, 6, 8, 10, 8, 5, 11, 9, 1, 4, 8, 9, 10, 11, 2, 7, 3, 1, 3, 7,
        6, 7, 8,
    ];

    public static readonly int[] SideRest = [88, 26, 28];

    /// <summary>The first entry rests in the rightmost cell.</summary>
    public static readonly int[] BonusRest = [33, 36, 38, 32, 33];

    /// <summary>58 blanks, and the wilds by how often each lands.</summary>
    public static readonly int[] BonusStrip =
    [
        32, -1, 33, -1, -1, -1, 36, -1, -1, 32, -1, 33, -1, -1, 33, -1, 33, -1, -1, 33, -1, -1, 33, -1, 38, -1, 33, -1, -1, 33,
        -1, 33, -1, 32, -1, -1, 33, -1, 33, -1, -1, 33, -1, 36, -1, 33, -1, -1, 33, -1, 33, -1, 32, -1, -1, 33, -1, 33, -1, -1,
        33, -1, 33, -1, 32, -1, 33, -1, -1, 33, -1, 33, -1, 36, -1, -1, 33, -1, 33, -1, 32, -1, 33, -1, -1, 33, -1, 33, -1, 33,
        -1, 32, -1, 33, -1, -1, 33, -1, 33, -1, 33, 33,
    ];
}
