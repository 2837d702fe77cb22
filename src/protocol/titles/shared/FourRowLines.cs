namespace com.talvoro.protocal.slot;

/// <summary>
/// The fifty lines that the titles of five reels and four rows take theirs from: Velastine pays all fifty, Orrinel the
/// first 40, and Quintaro the first 40 in its free spins. Each line is given by its row on reels 0 to 4, row 0 at the top.
/// </summary>
public static class FourRowLines
{
    static readonly int[][] Fifty =
    [
        [0, 0, 0, 0, 0], [3, 3, 3, 3, 3], [1, 1, 1, 1, 1], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0],
        [3, 2, 1, 2, 3], [2, 1, 0, 1, 2], [1, 2, 3, 2, 1], [0, 1, 0, 1, 0], [3, 2, 3, 2, 3],
        [1, 0, 1, 0, 1], [2, 3, 2, 3, 2], [1, 2, 1, 2, 1], [2, 1, 2, 1, 2], [0, 1, 1, 1, 0],
        [3, 2, 2, 2, 3], [1, 0, 0, 0, 1], [2, 3, 3, 3, 2], [1, 2, 2, 2, 1], [2, 1, 1, 1, 2],
        [0, 0, 1, 0, 0], [3, 3, 2, 3, 3], [1, 1, 0, 1, 1], [2, 2, 3, 2, 2], [1, 1, 2, 1, 1],
        [2, 2, 1, 2, 2], [0, 0, 2, 0, 0], [3, 3, 1, 3, 3], [2, 2, 0, 2, 2], [1, 1, 3, 1, 1],
        [0, 2, 2, 2, 0], [3, 1, 1, 1, 3], [2, 0, 0, 0, 2], [1, 3, 3, 3, 1], [1, 0, 2, 0, 1],
        [2, 3, 1, 3, 2], [1, 2, 0, 2, 1], [2, 1, 3, 1, 2], [0, 2, 0, 2, 0], [3, 1, 3, 1, 3],
        [2, 0, 2, 0, 2], [1, 3, 1, 3, 1], [0, 2, 1, 2, 0], [3, 1, 2, 1, 3], [2, 0, 1, 0, 2],
        [1, 3, 2, 3, 1], [0, 3, 0, 3, 0], [3, 0, 3, 0, 3], [0, 0, 3, 0, 0], [3, 3, 0, 3, 3],
    ];

    /// <summary>The first <paramref name="count"/> lines.</summary>
    public static int[][] First(int count)
    {
        if (count < 1 || count > Fifty.Length)
            throw new ArgumentOutOfRangeException(nameof(count), count, $"there are {Fifty.Length} lines");

        return [.. Fifty.Take(count).Select(rows => rows.ToArray())];
    }
}
