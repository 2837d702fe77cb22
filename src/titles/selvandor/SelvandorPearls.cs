using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

/// <summary>How the pearls of a result, counted reel by reel on the paid rows, tease and light the reels.</summary>
public static class SelvandorPearls
{
    /// <summary>Pearls up to a reel from which the reels after it wait long.</summary>
    public const int ANTICIPATION_COUNT = MIN_BONUS_COUNT - 2;

    /// <summary>
    /// Whether a reel's pearls still count towards a bonus: always on the first three reels, on the fourth with three pearls
    /// up to it, on the last with five in all.
    /// </summary>
    /// <param name="upToHere">Pearls on the paid rows of this reel and those before it.</param>
    public static bool IsLive(int reel, int reelCount, int upToHere) =>
        reel < 3 || (reel == 3 && upToHere >= ANTICIPATION_COUNT) || (reel == reelCount - 1 && upToHere >= MIN_BONUS_COUNT);

    /// <summary>The reels that wait long: each one after a reel by which three pearls have landed.</summary>
    /// <param name="runningCounts">Entry r counts the pearls of reels 0 to r.</param>
    public static IEnumerable<int> LongStops(IReadOnlyList<int> runningCounts) =>
        Enumerable.Range(1, Math.Max(0, runningCounts.Count - 1)).Where(reel => runningCounts[reel - 1] >= ANTICIPATION_COUNT);
}
