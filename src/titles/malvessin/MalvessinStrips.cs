namespace Talvoro.Titles.Malvessin;

/// <summary>What the reels show before the first result. They never scroll, so the strips are never seen; the server draws its own.</summary>
static class MalvessinStrips
{
    public static SlotStrips Reels => new(NormalRest, FreeSpinRest, Strip, Strip);

    public static readonly int[][] NormalRest = [[2, 1, 9], [15, 6, 7], [3, 2, 1], [15, 5, 10], [2, 1, 11]];

    public static readonly int[][] FreeSpinRest = [[3, 2, 1], [15, 2, 15], [3, 2, 1], [15, 2, 15], [3, 2, 1]];

    static int[] Strip => [.. Enumerable.Repeat<int[]>([1, 2, 3, 5, 6, 7, 9, 10, 11, 15], 5).SelectMany(ids => ids)];
}
