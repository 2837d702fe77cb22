using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Oxabel;

/// <summary>What passes by on the turning reels. It has no bearing on a result.</summary>
static class RuskavelStrips
{
    /// <summary>Shares no factor with a strip's length, so stepping by it visits every place once.</summary>
    const int Stride = 25;

    // For each reel, how often the symbols 1 to 13 stand on it.
    static int[][] NormalCounts =>
    [
        [0, 0, 9, 15, 20, 7, 8, 9, 5, 6, 5, 0, 0],
        [7, 12, 6, 11, 4, 6, 5, 9, 7, 8, 9, 0, 0],
        [7, 10, 8, 10, 5, 10, 7, 7, 5, 7, 8, 0, 0],
        [5, 4, 8, 8, 12, 9, 5, 9, 9, 8, 7, 0, 0],
        [0, 0, 18, 4, 14, 7, 7, 11, 8, 8, 7, 0, 0],
    ];

    static int[][] FreeCounts =>
    [
        [0, 0, 24, 3, 9, 2, 11, 10, 10, 11, 4, 0, 0],
        [0, 3, 12, 6, 2, 8, 1, 3, 12, 14, 13, 0, 10],
        [0, 2, 16, 11, 3, 6, 14, 10, 3, 1, 10, 0, 8],
        [0, 8, 20, 6, 6, 2, 13, 14, 4, 2, 9, 0, 0],
        [0, 0, 20, 18, 4, 3, 11, 9, 6, 9, 4, 0, 0],
    ];

    public static void Fill(HSlotReelDatabase store)
    {
        store.SetStrips(ReelType.NORMAL, [.. NormalCounts.SelectMany(Strip)], OxabelTables.FirstRows);
        store.SetStrips(ReelType.FREESPIN, [.. FreeCounts.SelectMany(Strip)], [[4, 5, 6, 1], [2, 13, 1, 2], [13, 13, 2, 1], [2, 13, 1, 2], [9, 10, 11, 12]]);
    }

    static IEnumerable<int> Strip(int[] counts)
    {
        int[] sorted = [.. counts.SelectMany((count, index) => Enumerable.Repeat(index + 1, count))];
        return sorted.Select((_, place) => sorted[place * Stride % sorted.Length]);
    }
}
