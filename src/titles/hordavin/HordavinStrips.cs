/*
 * Builds the symbol strips for three kinds of spin as flat arrays. A section starts as a bag of
 * counted special symbols, is topped up with paying ones and shuffled behind an optional fixed
 * opening. The lock strip is instead one bag, shuffled whole.
 */
using static com.talvoro.protocal.slot.HordavinTables;

namespace Talvoro.Titles.Hordavin;

/// <summary>What passes on the turning reels, end to end for the strip store. Where they stop is the server's business.</summary>
static class HordavinStrips
{
    /// <summary>
    /// Symbols in one section. Normal and Free each join five sections, 405 symbols, and the counts
    /// in Lock add up to 405 too.
    /// </summary>
    const int Length = 81;

    static readonly int[] AllPaying = [Spade, Woman, Map, Diamond, Binocular, Clover, Heart, Gun, Compass];
    static readonly int[] Opening = [LinebetMulti1, Spade, Woman, Woman, Map, Diamond, Binocular, LinebetMulti2, Spade, Clover, Heart];

    public static int[] Normal() =>
    [
        .. Strip(AllPaying, 0, 0, 5, 5, Opening), .. Strip(AllPaying, 7, 6, 1, 3), .. Strip(AllPaying, 8, 5, 1, 5),
        .. Strip(AllPaying, 7, 2, 3, 4), .. Strip(AllPaying, 0, 0, 6, 7),
    ];

    public static int[] Free()
    {
        var paying = AllPaying[..^1];
        int[] opening = [Heart, Woman, Woman, Binocular, LinebetMulti1, Clover, Heart, Heart, Spade, Diamond, LinebetMulti1];
        return
        [
            .. Strip(paying, 0, 0, 8, 1, opening), .. Strip(paying, 0, 7, 8, 0), .. Strip(paying, 0, 10, 8, 0),
            .. Strip(paying, 0, 7, 8, 0), .. Strip(paying, 0, 0, 9, 0),
        ];
    }

    public static int[] Lock() => Shuffled(
        Bag((Woman, 47), (Gun, 42), (Compass, 35), (Map, 39), (Binocular, 31), (Clover, 29), (Spade, 29), (Heart, 32), (Diamond, 35),
            (LinebetMulti1, 43), (LinebetMulti2, 43)),
        [.. Opening, Diamond, Binocular, Gun, Gun]);

    static int[] Strip(int[] paying, int scatters, int longWilds, int lowCoins, int highCoins, params int[] opening)
    {
        var bag = Bag((Scatter, scatters), (LongWild, longWilds), (LinebetMulti1, lowCoins), (LinebetMulti2, highCoins));
        // The paying symbols take turns from where the special ones end: after 17 of those, with
        // nine kinds, the first is index 17 % 9 = 8.
        while (bag.Count < Length)
            bag.Add(paying[bag.Count % paying.Length]);
        return Shuffled(bag, opening);
    }

    static List<int> Bag(params (int Symbol, int Count)[] kinds) => [.. kinds.SelectMany(kind => Enumerable.Repeat(kind.Symbol, kind.Count))];

    /// <summary>The opening comes out of the bag first.</summary>
    static int[] Shuffled(List<int> bag, int[] opening)
    {
        // Remove takes out one match per call, so a symbol that opens twice must be in the bag
        // twice; a missing one would make the strip longer.
        Array.ForEach(opening, symbol => bag.Remove(symbol));
        Rand.Shuffle(bag);
        return [.. opening, .. bag];
    }
}
