using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

/// <summary>
/// What the reels show while they turn and before the first spin. The band plays in fours, the scatters come in short runs,
/// and the drums and letters stand alone. The server draws from strips of its own.
/// </summary>
public static class JastrelloStrips
{
    public const int NormalLength = 77, FreeSpinLength = 85;

    /// <summary>How far along the body each reel starts from the one before.</summary>
    const int BodyShift = 13;

    public static SlotStrips Reels => new(NormalRest, FreeSpinRest, Build(NormalLength, NormalBody), Build(FreeSpinLength, FreeSpinBody));

    public static readonly int[][] NormalRest = [[3, 1, 1, 4], [3, 1, 1, 5], [3, 1, 1, 6], [7, 2, 2, 2], [8, 9, 10, 11]];

    /// <summary>Every high symbol here becomes the chosen player.</summary>
    public static readonly int[][] FreeSpinRest = [[3, 3, 3, 3], [4, 4, 4, 4], [5, 5, 5, 5], [6, 6, 6, 6], [7, 7, 7, 7]];

    /// <summary>Each reel's strip, before it is turned to run from the top, opens the same way in both modes.</summary>
    static readonly int[][] Openings =
    [
        [1, 12, 11, 7, 7, 7, 7, 1, 1, 1],
        [1, 10, 5, 5, 5, 5, 9, 3, 3, 3],
        [1, 10, 8, 9, 2, 10, 8, 9, 4, 4],
        [1, 5, 5, 5, 5, 10, 8, 13, 12, 6],
        [1, 8, 10, 9, 6, 6, 6, 6, 12, 11],
    ];

    static readonly int[] NormalBody =
    [
        8, 3, 3, 3, 3, 11, 2, 9, 4, 4, 4, 4, 13, 1, 1, 10, 5, 5, 5, 5, 12, 2, 8, 6, 6, 6, 6, 11, 9, 7, 7, 7, 7,
        1, 13, 10, 3, 3, 3, 3, 12, 8, 2, 11, 4, 4, 4, 4, 9, 1, 1, 1, 13, 6, 6, 6, 6, 10, 12, 5, 5, 5, 5, 8, 2, 11, 7,
    ];

    /// <summary>Rich in the dancer, whom the chosen player replaces; there is no 10 on the middle reel.</summary>
    static readonly int[] FreeSpinBody =
    [
        8, 3, 3, 3, 3, 11, 2, 9, 3, 3, 3, 3, 13, 1, 1, 10, 4, 4, 4, 4, 12, 7, 7, 7, 7, 8, 2, 6, 6, 6, 6, 11, 9,
        3, 3, 3, 3, 1, 13, 10, 5, 5, 5, 5, 12, 8, 3, 3, 3, 3, 2, 11, 7, 7, 7, 7, 9, 1, 1, 13, 4, 4, 4, 4, 10, 12, 8, 2, 11,
        6, 6, 6, 6, 3, 3,
    ];

    /// <summary>All reels end to end: each opening, then the body from a point of the reel's own.</summary>
    static int[] Build(int length, int[] body) =>
        [.. Openings.SelectMany((opening, reel) => Reel(opening, BodyOf(body, reel, length), reel, length))];

    static IEnumerable<int> Reel(int[] opening, int[] body, int reel, int length) =>
        opening.Concat(Enumerable.Range(0, length - opening.Length).Select(i => body[(i + reel * BodyShift) % body.Length]));

    static int[] BodyOf(int[] body, int reel, int length) =>
        length == FreeSpinLength && reel == 2 ? [.. body.Select(symbol => symbol == SYMBOL_LOW_10 ? SYMBOL_LOW_9 : symbol)] : body;
}
