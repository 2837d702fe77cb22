using static com.talvoro.protocal.slot.KuravethTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Kuraveth;

/// <summary>What passes on the turning reels, end to end for the strip store. Where they stop is the server's business.</summary>
static class KuravethStrips
{
    const int NormalLength = 81, FreeLength = 77;

    public static ReelType TypeOf(int picture) => (ReelType)(picture + 1);

    public static int PictureOf(ReelType type) => (int)type - 1;

    public static int[] Normal() =>
    [
        .. Strip(NormalLength, (Scatter, 5)),
        .. Strip(NormalLength, (Scatter, 3), (Wild, 2), (JackpotSymbol, 3)),
        .. Strip(NormalLength, (Scatter, 3), (Wild, 2), (JackpotSymbol, 3)),
        .. Strip(NormalLength, (Scatter, 4), (Wild, 2), (JackpotSymbol, 3)),
        .. Strip(NormalLength, (Scatter, 3), (Wild, 2), (Geisha, 13), (Man, 12), (Helmet, 12)),
    ];

    public static int[] Free(int picture) =>
    [
        .. Strip(FreeLength, (picture, 10), (Wild, picture == Geisha ? 1 : 0)),
        .. Strip(FreeLength, (picture, 13), (Wild, 2)),
        .. Strip(FreeLength, (picture, 18), (Wild, 3)),
        .. Strip(FreeLength, (picture, 18), (Wild, 2)),
        .. Strip(FreeLength, (picture, 16), (Wild, 1)),
    ];

    /// <summary>The other paying symbols share what room is left.</summary>
    static List<int> Strip(int length, params (int Symbol, int Count)[] counted)
    {
        int[] others = [.. Enumerable.Range(Geisha, N9 - Geisha + 1).Except(counted.Select(entry => entry.Symbol))];
        List<int> strip = [.. counted.SelectMany(entry => Enumerable.Repeat(entry.Symbol, entry.Count))];
        while (strip.Count < length)
            strip.Add(others[strip.Count % others.Length]);
        Rand.Shuffle(strip);
        return strip;
    }
}
