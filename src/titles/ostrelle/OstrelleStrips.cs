namespace Talvoro.Titles.Ostrelle;

/// <summary>
/// The strips that pass by while the reels turn, all five reels joined: 66 a reel in normal play, 58 in free spins. Where the
/// reels land is the server's business. The first reel's strips are written out; the others are laid out from their counts,
/// with the stacked wilds in blocks of three.
/// </summary>
static class OstrelleStrips
{
    const int Stack = 3;

    public static readonly int[] Normal =
    [
        22, 22, 22, 3, 5, 9, 10, 6, 7, 9, 1, 3, 4, 10, 7, 3, 8, 9, 5, 3, 6, 7, 10, 5, 3, 1, 10, 7, 8, 3, 4, 10, 1, 3, 4, 3, 21, 4, 5, 6,
        9, 5, 3, 21, 21, 21, 4, 8, 3, 22, 22, 22, 5, 4, 6, 7, 9, 1, 3, 1, 3, 4, 8, 1, 3, 4,
        .. Segment(66, (3, 17), (4, 12), (5, 4), (6, 4), (7, 1), (8, 5), (9, 4), (10, 5), (21, 14)),
        .. Segment(66, (1, 5), (3, 10), (4, 7), (5, 5), (6, 5), (7, 4), (8, 4), (9, 7), (10, 3), (21, 1), (22, 15)),
        .. Segment(66, (3, 13), (4, 12), (5, 5), (6, 5), (7, 4), (8, 7), (9, 7), (10, 2), (21, 11)),
        .. Segment(66, (1, 3), (3, 10), (4, 14), (5, 3), (6, 3), (7, 2), (8, 5), (9, 7), (10, 5), (21, 2), (22, 12)),
    ];

    public static readonly int[] Free =
    [
        24, 24, 24, 6, 3, 4, 10, 3, 10, 7, 8, 24, 24, 24, 7, 10, 5, 23, 10, 3, 4, 4, 10, 7, 6, 23, 3, 4, 5, 6, 23, 24, 24, 24, 10, 4,
        8, 10, 7, 6, 24, 24, 24, 6, 7, 23, 9, 23, 10, 3, 10, 7, 8, 23, 9, 23, 3, 4,
        .. Segment(58, (3, 6), (4, 5), (5, 4), (6, 5), (7, 2), (8, 3), (9, 6), (10, 5), (23, 7), (24, 15)),
        .. Segment(58, (3, 4), (4, 6), (5, 6), (6, 3), (7, 4), (8, 3), (9, 4), (10, 6), (23, 7), (24, 15)),
        .. Segment(58, (3, 10), (4, 4), (5, 6), (7, 2), (8, 6), (9, 5), (10, 2), (23, 8), (24, 15)),
        .. Segment(58, (3, 7), (4, 4), (5, 3), (6, 5), (7, 4), (8, 4), (9, 5), (10, 6), (23, 8), (24, 12)),
    ];

    /// <summary>
    /// Deals the counts out evenly: at each step the symbol that is furthest behind its share comes next, a stacked wild as a block.
    /// </summary>
    static int[] Segment(int length, params (int Symbol, int Count)[] counts)
    {
        var segment = new List<int>(length);
        var placed = new int[counts.Length];
        while (segment.Count < length)
        {
            var next = -1;
            var behind = double.MinValue;
            for (var i = 0; i < counts.Length; i++)
            {
                if (placed[i] >= counts[i].Count)
                    continue;

                var lag = (double)(segment.Count + 1) * counts[i].Count / length - placed[i];
                if (lag > behind)
                    (next, behind) = (i, lag);
            }

            var (symbol, count) = counts[next];
            var block = symbol is 22 or 24 ? Math.Min(Stack, count - placed[next]) : 1;
            for (var k = 0; k < block && segment.Count < length; k++)
                segment.Add(symbol);
            placed[next] += block;
        }

        return [.. segment];
    }
}
