using static com.talvoro.protocal.slot.BrunnelisTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Brunnelis;

/// <summary>What passes on the turning reels, end to end for the strip store. Where they stop is the server's business.</summary>
static class OkkamorStrips
{
    const int Length = 78;

    /// <summary>A free-spin reel type is its creature's id + 1, which overlaps the engine's own types: key by number.</summary>
    public static ReelType TypeOf(int creature) => (ReelType)(creature + 1);

    public static int CreatureOf(ReelType type) => (int)type - 1;

    public static bool IsFreeType(ReelType type) => (int)type - 1 is >= SHARK and <= SEAHORSE;

    /// <summary>How many of each symbol, SCATTER to SEAMUSHROOM, each reel's strip holds.</summary>
    static readonly int[][] NormalCounts =
    [
        [0, 8, 23, 4, 12, 4, 7, 6, 3, 5, 6],
        [16, 19, 15, 10, 5, 0, 1, 2, 3, 4, 3],
        [12, 17, 4, 12, 4, 4, 5, 3, 5, 4, 8],
        [19, 15, 8, 8, 4, 4, 4, 6, 5, 4, 1],
        [0, 16, 13, 14, 8, 7, 0, 6, 4, 5, 5],
    ];

    public static int[] Normal() =>
        [.. NormalCounts.SelectMany(counts => Strip([.. counts.Select((count, index) => (SCATTER + index, count))]))];

    /// <summary>No scatter lands in free spins; the chosen creature fills much of each reel.</summary>
    public static int[] Free(int creature)
    {
        int[] fills = creature switch
        {
            SHARK => [35, 20, 21, 20, 24],
            TURTLE => [30, 26, 25, 16, 28],
            BLOWFISH => [32, 26, 32, 26, 20],
            _ => [25, 36, 30, 32, 30],
        };
        return [.. fills.SelectMany((fill, reel) => Strip((creature, fill), (WILD, 8 + reel * 4)))];
    }

    /// <summary>The reef's other symbols share what room is left.</summary>
    static List<int> Strip(params (int Symbol, int Count)[] counted)
    {
        int[] others = [.. Enumerable.Range(SHARK, SEAMUSHROOM - SHARK + 1).Except(counted.Select(entry => entry.Symbol))];
        List<int> strip = [.. counted.SelectMany(entry => Enumerable.Repeat(entry.Symbol, entry.Count))];
        while (strip.Count < Length)
            strip.Add(others[strip.Count % others.Length]);
        Rand.Shuffle(strip);
        return strip;
    }
}
