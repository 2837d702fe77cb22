using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Titles.Sarvenith;

/// <summary>
/// What passes on the turning reels, each set the five strips end to end. Each strip holds its reel's count of every symbol,
/// spread evenly; where the reels stop is the server's business.
/// </summary>
static class PellovarStrips
{
    /// <summary>The symbols counted in the tables below, in their order.</summary>
    static readonly int[] Ids = [Scatter, Wild, Man, Woman, Camel, Cobra, GemY, GemG, A, K, Q, J];

    public static int[] Normal =>
    [
        .. Strip([16, 0, 5, 5, 6, 6, 7, 7, 11, 11, 11, 8], [13, 10, 4, 4, 7, 12, 8, 10, 1, 10]),
        .. Strip([14, 5, 6, 6, 6, 6, 7, 5, 10, 11, 8, 9]),
        .. Strip([13, 5, 6, 6, 6, 6, 7, 6, 10, 10, 9, 9]),
        .. Strip([15, 2, 6, 6, 6, 6, 6, 6, 10, 10, 10, 10]),
        .. Strip([9, 5, 10, 9, 5, 9, 8, 10, 7, 6, 7, 8]),
    ];

    public static int[] Free =>
    [
        .. Strip([0, 2, 11, 6, 4, 6, 6, 8, 9, 10, 8, 12], [10, 4, 4, 7, 12, 8, 10, 10, 9, 11]),
        .. Strip([0, 6, 7, 6, 6, 6, 6, 6, 11, 10, 9, 9]),
        .. Strip([0, 6, 8, 6, 6, 6, 6, 6, 9, 10, 10, 9]),
        .. Strip([0, 3, 7, 6, 6, 6, 6, 6, 10, 11, 11, 10]),
        .. Strip([0, 4, 12, 6, 6, 9, 8, 8, 8, 5, 8, 8]),
    ];

    public static int[] Scatters =>
    [
        .. Strip([0, 5, 10, 6, 4, 7, 7, 7, 10, 9, 8, 9], [10, 4, 4, 7, 12, 8, 10, 10, 9, 2]),
        .. Strip([0, 8, 7, 6, 8, 6, 7, 6, 9, 8, 9, 8]),
        .. Strip([0, 4, 8, 5, 6, 7, 6, 7, 8, 11, 10, 10]),
        .. Strip([0, 5, 6, 6, 6, 6, 5, 6, 10, 11, 11, 10]),
        .. Strip([0, 5, 10, 12, 11, 13, 6, 6, 4, 4, 5, 6]),
    ];

    /// <summary>What every reel shows when it switches to a set, top row first.</summary>
    public static int[][] InitRows => [[1, 4, 5], [1, 6, 7], [1, 8, 9], [10, 1, 11], [2, 1, 4]];

    /// <summary>
    /// A strip that begins with <paramref name="head"/> and then deals the rest of each count so that every symbol comes at even
    /// distances: each place goes to the symbol furthest behind its share.
    /// </summary>
    public static int[] Strip(int[] counts, int[]? head = null)
    {
        var left = (int[])counts.Clone();
        var strip = new List<int>();
        foreach (var symbol in head ?? [])
        {
            strip.Add(symbol);
            left[Array.IndexOf(Ids, symbol)]--;
        }

        var length = left.Sum();
        var dealt = new int[left.Length];
        for (var place = 1; place <= length; place++)
        {
            var next = Enumerable.Range(0, left.Length).Where(i => dealt[i] < left[i]).MaxBy(i => (double)left[i] * place / length - dealt[i]);
            dealt[next]++;
            strip.Add(Ids[next]);
        }

        return [.. strip];
    }
}
