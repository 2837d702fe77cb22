using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// What the reels show while they turn and when they change mode, by reel mode: 0 normal, 1 red, 2 green, 3 blue, 4 yellow. Each
/// strip holds all five reels end to end, a fifth each; where they stop is the server's business.
/// </summary>
public static class KetteralStrips
{
    /// <summary>The pay symbols that fill a strip between its roses and long wilds, in the order in which they come round.</summary>
    static readonly int[] Fill = [L6, M3, L2, L5, M1, L4, L1, M4, L3, L6, M2, L5, L2, L4, M3, L1, L3, M4, L6, L2, M2, L4, L5, M1, L1, L3];

    public static readonly int[][] Strips =
    [
        Build(321, scatters: 25, wilds: 11, firstReelWilds: 0, [L6, M1, L3, L1, SC, M4, L4, L4, L2, M2, SC, M4, L3, L5, L5, L1]),
        Build(281, scatters: 26, wilds: 8, firstReelWilds: 0, []),
        Build(278, scatters: 23, wilds: 9, firstReelWilds: 0, []),
        Build(251, scatters: 12, wilds: 18, firstReelWilds: 3, [L6, L3, M4, M1, M1, LW, M2, M3, L4, L5, M4, M2, L5, M3, L6, M3]),
        Build(281, scatters: 22, wilds: 8, firstReelWilds: 0, []),
    ];

    /// <summary>What each reel shows on changing to a mode, top row first; a long wild as its parts.</summary>
    public static readonly int[][][] InitRows =
    [
        [[SC, M1, M2, M3], [LW4, SC, LW1, LW0], [LW3, LW0, SC, LW1], [M4, SC, L1, L2], [SC, L3, L4, L5]],
        [[M1, M2, M3, M4], [LW4, SC, LW1, LW0], [LW4, SC, LW1, LW0], [LW4, SC, LW1, LW0], [M1, M2, M3, M4]],
        [[M1, SC, M3, M4], [LW4, SC, LW1, LW0], [LW4, SC, LW1, LW0], [LW4, SC, LW1, LW0], [M1, SC, M3, M4]],
        [[SC, M3, M4, M1], [LW1, LW0, LW0, LW0], [LW2, LW0, LW0, SC], [LW1, LW0, LW0, LW0], [SC, M3, M4, M1]],
        [[SC, M3, M4, M1], [SC, LW1, LW0, LW0], [SC, LW1, LW0, LW0], [SC, LW1, LW0, LW0], [SC, M1, M3, M4]],
    ];

    /// <summary>
    /// Lays a strip out: the opening given, then roses spread over the whole, long wilds over the four parts after the first
    /// (and the first's own), and pay symbols between them.
    /// </summary>
    static int[] Build(int length, int scatters, int wilds, int firstReelWilds, int[] opening)
    {
        var part = length / ReelCount;
        var strip = new int[length];
        opening.CopyTo(strip, 0);
        var taken = new bool[length];
        Array.Fill(taken, true, 0, opening.Length);

        Spread(LW, firstReelWilds - opening.Count(symbol => symbol == LW), opening.Length, part);
        Spread(LW, wilds - firstReelWilds, part, part * ReelCount);
        Spread(SC, scatters - opening.Count(symbol => symbol == SC), opening.Length, length);
        for (int position = 0, next = 0; position < length; position++)
        {
            if (!taken[position])
                strip[position] = Fill[next++ % Fill.Length];
        }

        return strip;

        void Spread(int symbol, int count, int from, int to)
        {
            for (var k = 0; k < count; k++)
            {
                var position = from + (2 * k + 1) * (to - from) / (2 * count);
                while (taken[position])
                    position = from + (position + 1 - from) % (to - from);
                (strip[position], taken[position]) = (symbol, true);
            }
        }
    }
}
