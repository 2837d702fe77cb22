namespace com.talvoro.protocal.slot;

/// <summary>
/// The lines that the titles of five reels and four rows take theirs from: Velastine pays all fifty, Orrinel, Eskariel and
/// Quintaro's free spins the first 40, and Harvolin and Yssomir the forty of <see cref="RowsThenSlopes"/>. Each line is given
/// by its row on reels 0 to 4, row 0 at the top.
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

    static readonly int[][] Forty =
    [
        [0, 0, 0, 0, 0], [1, 1, 1, 1, 1], [2, 2, 2, 2, 2], [3, 3, 3, 3, 3], [0, 0, 0, 1, 2],
        [3, 3, 3, 2, 1], [1, 1, 1, 2, 3], [2, 2, 2, 1, 0], [0, 1, 2, 2, 2], [3, 2, 1, 1, 1],
        [2, 1, 0, 0, 0], [1, 2, 3, 3, 3], [0, 1, 2, 1, 0], [3, 2, 1, 2, 3], [2, 1, 0, 1, 2],
        [1, 2, 3, 2, 1], [0, 1, 2, 3, 3], [3, 2, 1, 0, 0], [3, 3, 2, 1, 0], [0, 0, 1, 2, 3],
        [1, 0, 1, 2, 3], [2, 3, 2, 1, 0], [3, 2, 1, 0, 1], [0, 1, 2, 3, 2], [0, 0, 1, 2, 2],
        [3, 3, 2, 1, 1], [1, 1, 2, 3, 3], [2, 2, 1, 0, 0], [1, 2, 1, 0, 1], [2, 1, 2, 3, 2],
        [1, 0, 1, 2, 1], [2, 3, 2, 1, 2], [0, 1, 1, 1, 0], [3, 2, 2, 2, 3], [1, 0, 0, 0, 1],
        [2, 3, 3, 3, 2], [1, 2, 2, 2, 1], [2, 1, 1, 1, 2], [1, 2, 1, 2, 1], [2, 1, 2, 1, 2],
    ];

    /// <summary>Forty lines in another order: the four rows first, from the top.</summary>
    public static int[][] RowsThenSlopes() => Copy(Forty);

    /// <summary>The first <paramref name="count"/> lines.</summary>
    public static int[][] First(int count)
    {
        if (count < 1 || count > Fifty.Length)
            throw new ArgumentOutOfRangeException(nameof(count), count, $"there are {Fifty.Length} lines");

        return Copy(Fifty.Take(count));
    }

    /// <summary>Each title gets arrays of its own, so that no title can change another's lines.</summary>
    static int[][] Copy(IEnumerable<int[]> lines) => [.. lines.Select(rows => rows.ToArray())];
}
