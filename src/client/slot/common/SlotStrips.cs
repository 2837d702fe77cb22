namespace Talvoro.Client;

/// <summary>
/// What a classic title's reels show at rest and while they turn, in normal play and in its feature: resting symbols reel by
/// reel, and the strips of all reels end to end. Where the reels stop is the server's business.
/// </summary>
public sealed record SlotStrips(int[][] NormalRest, int[][] FeatureRest, int[] Normal, int[] Feature)
{
    /// <summary>
    /// One reel's strip from how many of each symbol it holds: the given opening run first, then the rest, the most plentiful
    /// symbol first and never twice in a row while another is left.
    /// </summary>
    /// <param name="ids">The symbols, in the order of <paramref name="counts"/>.</param>
    public static int[] Lay(int[] ids, int[] counts, int[] opening)
    {
        var left = ids.Zip(counts).ToDictionary(pair => pair.First, pair => pair.Second);
        foreach (var id in opening)
            left[id]--;

        var slice = new List<int>(opening);
        while (left.Values.Any(count => count > 0))
        {
            var next = left.Where(pair => pair.Value > 0 && pair.Key != slice[^1]).OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key)
                .Select(pair => pair.Key).DefaultIfEmpty(slice[^1]).First();
            left[next]--;
            slice.Add(next);
        }

        return [.. slice];
    }
}
