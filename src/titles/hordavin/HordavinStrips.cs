using static com.talvoro.protocal.slot.HordavinTables;

namespace Talvoro.Titles.Hordavin;

/// <summary>What passes on the turning reels, end to end for the strip store. Where they stop is the server's business.</summary>
static class HordavinStrips
{
    const int Length = 81;

    static readonly int[] AllPaying = [Spade, Woman, Map, Diamond, Binocular, Clover, Heart, Gun, Compass];

    public static int[] Normal() =>
    [
        .. Strip(AllPaying, 0, 0, 5, 5), .. Strip(AllPaying, 7, 6, 1, 3), .. Strip(AllPaying, 8, 5, 1, 5),
        .. Strip(AllPaying, 7, 2, 3, 4), .. Strip(AllPaying, 0, 0, 6, 7),
    ];

    public static int[] Free()
    {
        var paying = AllPaying[..^1];
        return
        [
            .. Strip(paying, 0, 0, 8, 1), .. Strip(paying, 0, 7, 8, 0), .. Strip(paying, 0, 10, 8, 0),
            .. Strip(paying, 0, 7, 8, 0), .. Strip(paying, 0, 0, 9, 0),
        ];
    }

    public static int[] Lock() => Strip(AllPaying, 0, 0, 43, 43, length: 5 * Length);

    static int[] Strip(int[] paying, int scatters, int longWilds, int lowCoins, int highCoins, int length = Length)
    {
        List<int> strip =
        [
            .. Enumerable.Repeat(Scatter, scatters), .. Enumerable.Repeat(LongWild, longWilds),
            .. Enumerable.Repeat(LinebetMulti1, lowCoins), .. Enumerable.Repeat(LinebetMulti2, highCoins),
        ];
        while (strip.Count < length)
            strip.Add(paying[strip.Count % paying.Length]);

        Rand.Shuffle(strip);
        return [.. strip];
    }
}
