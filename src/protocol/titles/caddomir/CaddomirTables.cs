namespace com.talvoro.protocal.slot;

/// <summary>What Caddomir's client, pay pages and server agree on: six reels of four rows and 80 lines.</summary>
public static class CaddomirTables
{
    public const int SCATTER = 1, SCATTER2 = 2;
    public const int ORSELLA = 5, KEY = 6, LETTER = 7, HAT = 8, CANE = 9, HEART = 10, VESMAR = 11, SPADE = 12, CLOVER = 13;
    public const int FLASK_GREEN = 51, FLASK_RED = 52;
    public const int WILD = 100;

    /// <summary>The wild that a scatter wild stands as in free spins; no strip holds it.</summary>
    public const int WILD2 = 101;

    public const int ReelCount = 6, RowCount = 4, LineCount = 80, StripLength = 91;

    /// <summary>A run of scatters from the first reel this long starts free spins, or adds spins to them.</summary>
    public const int ScatterRunToTrigger = 3;

    public const int FreeSpinsAwarded = 8, ExtraSpinsAwarded = 5;

    /// <summary>Flasks that fill the watch; the watch keeps its count between visits.</summary>
    public const int PotCapacity = 120;

    /// <summary>How many picks a full watch gives, and what each may reveal, in line bets.</summary>
    public const int PicksMin = 2, PicksMax = 4;
    public static readonly int[] PickPays = [20, 30, 40, 50, 60, 80, 100, 120, 160, 200];

    /// <summary>Line bets for 1 to 6 of a kind, in the order of the pay pages.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (ORSELLA, [0, 0, 6, 20, 60, 200]),
        (KEY, [0, 0, 5, 15, 45, 150]),
        (LETTER, [0, 0, 4, 12, 35, 120]),
        (HAT, [0, 0, 4, 10, 30, 100]),
        (CANE, [0, 0, 3, 8, 25, 80]),
        (HEART, [0, 0, 2, 6, 18, 60]),
        (CLOVER, [0, 0, 2, 5, 15, 50]),
        (SPADE, [0, 0, 2, 5, 15, 50]),
        (VESMAR, [0, 0, 2, 5, 12, 40]),
    ];

    /// <summary>Each line's row on reels 0 to 5, row 0 at the top; a reply's payline index is its place here.</summary>
    public static readonly int[][] Paylines = Lines(
        "000000 111111 222222 333333 012210 123321 210012 321123 001100 112211 "
        + "223322 332233 221122 110011 101101 212212 323323 232232 121121 010010 "
        + "002200 113311 220022 331133 330033 003300 011110 122221 233332 322223 "
        + "211112 100001 022220 133331 311113 200002 033330 300003 202202 313313 "
        + "020020 131131 101010 212121 323232 010101 121212 232323 020202 131313 "
        + "202020 313131 030303 303030 321012 210123 101232 012321 123210 232101 "
        + "321000 000111 111222 222333 130031 203302 303303 030030 333210 000123 "
        + "321232 210121 012101 111000 222111 333222 001233 332100 221011 112322");

    /// <summary>What the reels show before the first result, top row first: normal play, then free spins.</summary>
    public static readonly int[][] FirstRows =
        [[7, 1, 100, 6], [7, 1, 100, 100], [7, 2, 9, 100], [5, 1, 100, 7], [5, 2, 10, 100], [5, 1, 11, 8]];

    public static readonly int[][] FirstFreeRows =
        [[2, 5, 5, 7], [2, 5, 5, 100], [2, 5, 5, 100], [6, 7, 8, 100], [6, 7, 8, 100], [9, 10, 11, 100]];

    /// <summary>Reel 0's normal strip, top to bottom as the reel receives it.</summary>
    static readonly int[] FirstNormalStrip =
    [
        7, 7, 7, 7, 100, 5, 5, 5, 5, 100, 1, 1, 2, 1, 51, 51, 51, 51, 11, 11, 51, 1, 1, 1, 1, 9, 9, 9, 9, 8, 9, 10, 8, 1, 1, 11, 7, 5,
        13, 5, 1, 5, 10, 13, 10, 5, 5, 5, 5, 51, 8, 1, 1, 1, 5, 11, 6, 6, 6, 6, 8, 9, 9, 1, 51, 1, 5, 9, 8, 100, 100, 100, 100, 1, 2,
        1, 10, 10, 11, 11, 9, 1, 6, 51, 11, 10, 8, 10, 11, 1, 1,
    ];

    static readonly int[] Symbols = [SCATTER, SCATTER2, WILD, ORSELLA, KEY, LETTER, HAT, CANE, HEART, VESMAR, SPADE, CLOVER, FLASK_GREEN, FLASK_RED];

    /// <summary>How often each of <see cref="Symbols"/> stands on each reel's normal strip.</summary>
    static readonly int[][] NormalCounts =
    [
        [20, 12, 10, 13, 12, 11], [2, 6, 2, 4, 4, 3], [6, 17, 13, 10, 10, 9], [13, 3, 6, 11, 10, 6], [5, 7, 3, 2, 4, 3],
        [5, 3, 16, 13, 8, 12], [6, 4, 4, 5, 6, 5], [9, 8, 7, 9, 4, 4], [7, 11, 10, 12, 13, 15], [8, 13, 8, 5, 9, 10],
        [0, 1, 1, 0, 4, 0], [2, 2, 2, 0, 0, 2], [8, 4, 8, 6, 7, 11], [0, 0, 1, 1, 0, 0],
    ];

    /// <summary>The same for the free-spin strips, which hold no flasks.</summary>
    static readonly int[][] FreeCounts =
    [
        [7, 8, 12, 11, 11, 8], [1, 0, 2, 2, 2, 2], [6, 18, 15, 11, 8, 9], [12, 5, 13, 19, 12, 14], [0, 6, 4, 2, 5, 4],
        [19, 8, 10, 10, 3, 11], [6, 4, 6, 6, 9, 5], [8, 9, 7, 10, 12, 9], [11, 11, 11, 10, 11, 13], [9, 13, 8, 4, 10, 10],
        [3, 5, 1, 5, 8, 2], [9, 4, 2, 1, 0, 4], [0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0],
    ];

    /// <summary>Each reel's strip, top to bottom: normal play and free spins.</summary>
    public static readonly int[][] NormalStrips =
        [FirstNormalStrip, .. Enumerable.Range(1, ReelCount - 1).Select(reel => LayOut(NormalCounts, reel))];

    public static readonly int[][] FreeStrips = [.. Enumerable.Range(0, ReelCount).Select(reel => LayOut(FreeCounts, reel))];

    public static bool IsScatter(int symbol) => symbol is SCATTER or SCATTER2;

    public static bool IsFlask(int symbol) => symbol is FLASK_GREEN or FLASK_RED;

    /// <summary>How many reels from the first in a row show a scatter of either kind.</summary>
    public static int ScatterRun(IReadOnlyList<IReadOnlyList<int>> columns)
    {
        var run = 0;
        while (run < columns.Count && columns[run].Any(IsScatter))
            run++;
        return run;
    }

    /// <summary>
    /// Lays a strip out from its counts: stacks of three or four wilds, cameos, letters, canes and flasks, scatters in
    /// groups of three (a second-kind scatter in the middle where there is one), and the rest as singles between them.
    /// </summary>
    static int[] LayOut(int[][] counts, int reel)
    {
        int Count(int symbol) => counts[Array.IndexOf(Symbols, symbol)][reel];

        var blocks = new List<int[]>();
        foreach (var symbol in new[] { WILD, ORSELLA, LETTER, CANE, FLASK_GREEN })
        {
            var left = Count(symbol);
            while (left >= 3)
            {
                var height = left == 6 || left == 3 ? 3 : 4;
                blocks.Add([.. Enumerable.Repeat(symbol, height)]);
                left -= height;
            }

            blocks.AddRange(Enumerable.Repeat(new[] { symbol }, left));
        }

        var (plain, second) = (Count(SCATTER), Count(SCATTER2));
        while (second > 0 && plain >= 2)
        {
            blocks.Add([SCATTER, SCATTER2, SCATTER]);
            (plain, second) = (plain - 2, second - 1);
        }

        for (; plain >= 3; plain -= 3)
            blocks.Add([SCATTER, SCATTER, SCATTER]);
        blocks.AddRange(Enumerable.Repeat(new[] { SCATTER }, plain));
        blocks.AddRange(Enumerable.Repeat(new[] { SCATTER2 }, second));
        foreach (var symbol in new[] { KEY, HAT, HEART, VESMAR, SPADE, CLOVER, FLASK_RED })
            blocks.AddRange(Enumerable.Repeat(new[] { symbol }, Count(symbol)));

        // A fixed shuffle, so that the client's strips and the server's are one.
        var order = new Random(7919 * (reel + 1) + counts[2][reel]);
        for (var i = blocks.Count - 1; i > 0; i--)
        {
            var j = order.Next(i + 1);
            (blocks[i], blocks[j]) = (blocks[j], blocks[i]);
        }

        return [.. blocks.SelectMany(block => block)];
    }

    static int[][] Lines(string rows) =>
        [.. rows.Split(' ').Select(line => line.Select(row => row - '0').ToArray())];
}
