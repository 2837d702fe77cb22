namespace Talvoro.Titles.Zevrani;

/// <summary>What the reels show while they turn and before the first spin. The server draws from strips of its own.</summary>
public static class ZevraniStrips
{
    public static SlotStrips Reels => new(Rest, Rest, Strip, Strip);

    /// <summary>Top row first.</summary>
    public static readonly int[][] Rest = [[0, 3, 0], [0, 1, 0], [0, 3, 0], [0, 37, 0], [0, 38, 0]];

    /// <summary>Every reel's strip, one after another; the second breaks the alternation of symbols and blanks once.</summary>
    public static readonly int[] Strip =
    [
        3, 0, 7, 0, 5, 0, 3, 0, 4, 0, 1, 0, 7, 0, 6, 0, 3, 0, 8, 0, 5, 0, 1, 0,
        6, 0, 5, 0, 8, 0, 3, 0, 7, 0, 6, 0, 5, 1, 0, 0, 4, 0, 3, 0, 4, 0, 1, 0,
        1, 0, 3, 0, 7, 0, 5, 0, 6, 0, 3, 0, 7, 0, 1, 0, 4, 0, 6, 0, 8, 0, 4, 0,
        32, 0, 36, 0, 34, 0, 33, 0, 35, 0, 31, 0, 37, 0, 31, 0, 37, 0, 36, 0, 35, 0, 33, 0,
        32, 0, 34, 0, 31, 0, 38, 0, 33, 0, 36, 0, 31, 0, 37, 0, 38, 0, 37, 0, 36, 0, 34, 0,
    ];
}
