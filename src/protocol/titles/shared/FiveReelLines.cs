namespace com.talvoro.protocal.slot;

/// <summary>
/// The thirty lines that Tazzerin pays across three rows of five reels, and the tables that other titles make from them:
/// Brisquell shows rows 1 to 3 of five-entry columns, so its lines lie one row lower; Brevantis pays the first 25. Marrowick and
/// Ostrelle pay an alternate thirty. Each line is given by its row on reels 0 to 4, row 0 at the top.
/// </summary>
public static class FiveReelLines
{
    static readonly int[][] Thirty =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 2, 1, 0, 1],
        [1, 0, 1, 2, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 2, 0],
        [2, 0, 0, 0, 2], [1, 2, 0, 2, 1], [1, 0, 2, 0, 1], [0, 2, 0, 2, 0], [2, 0, 2, 0, 2],
        [2, 0, 1, 2, 0], [0, 2, 1, 0, 2], [0, 2, 1, 2, 0], [2, 0, 1, 0, 2], [2, 1, 0, 0, 1],
    ];

    static readonly int[][] Alternate =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 0, 0, 0], [1, 2, 2, 1, 2],
        [1, 0, 1, 2, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [1, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [1, 2, 0, 2, 2], [0, 2, 2, 2, 0],
        [2, 1, 0, 0, 2], [1, 2, 0, 2, 1], [1, 0, 2, 0, 1], [0, 2, 0, 2, 0], [0, 0, 2, 0, 2],
        [2, 0, 1, 2, 0], [0, 2, 1, 0, 1], [0, 2, 1, 1, 0], [2, 0, 1, 1, 2], [2, 1, 0, 0, 1],
    ];

    /// <summary>All thirty lines, on rows 0 to 2.</summary>
    public static int[][] OnTopRows() => Take(Thirty.Length, 0);

    /// <summary>All thirty lines, on rows 1 to 3 of a column whose row 0 stays above the window.</summary>
    public static int[][] OneRowLower() => Take(Thirty.Length, 1);

    /// <summary>The alternate thirty lines, on rows 0 to 2.</summary>
    public static int[][] AlternateThirty() => [.. Alternate.Select(rows => rows.ToArray())];

    /// <summary>The first <paramref name="count"/> lines, on rows 0 to 2.</summary>
    public static int[][] First(int count) => Take(count, 0);

    static int[][] Take(int count, int rowOffset)
    {
        if (count < 1 || count > Thirty.Length)
            throw new ArgumentOutOfRangeException(nameof(count), count, $"there are {Thirty.Length} lines");

        return [.. Thirty.Take(count).Select(rows => rows.Select(row => row + rowOffset).ToArray())];
    }
}
