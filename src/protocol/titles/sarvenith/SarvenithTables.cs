namespace com.talvoro.protocal.slot;

/// <summary>What Sarvenith's client, pay pages and server must agree on.</summary>
public static class SarvenithTables
{
    public const int Scatter = 1, Wild = 2, Man = 4, Woman = 5, Camel = 6, Cobra = 7, GemY = 8, GemG = 9, A = 10, K = 11, Q = 12, J = 13;

    /// <summary>The cells of a reel under a walking long wild, and under two that have met there.</summary>
    public const int LongWild = 21, LongWildx2 = 22;

    /// <summary>Never sent.</summary>
    public const int LongWildFull = 30;

    public const int ReelCount = 5, RowCount = 3;

    /// <summary>What a line through two long wilds that have met is multiplied by.</summary>
    public const int MeetingMultiplier = 2;

    public const int ScattersForWalk = 3, ScattersForPlaced = 4;

    /// <summary>Free spins of each start: three scatters, four or more, and the box pick.</summary>
    public const int WalkSpins = 8, PlacedSpins = 10, PickSpins = 6;

    /// <summary>The reel whose wild opens the box pick.</summary>
    public const int PickReel = ReelCount - 1;

    /// <summary>The order of the pay pages.</summary>
    public static readonly int[] PayOrder = [Wild, Scatter, Man, Woman, Camel, Cobra, GemY, GemG, A, K, Q, J];

    /// <summary>Line bets paid from the leftmost reel, in pay-page order; index 0 is one of a kind. Scatters pay on lines too.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (Wild, [0, 0, 60, 280, 1400]),
        (Scatter, [0, 0, 10, 40, 200]),
        (Man, [0, 0, 40, 140, 550]),
        (Woman, [0, 0, 32, 110, 420]),
        (Camel, [0, 0, 28, 85, 280]),
        (Cobra, [0, 0, 22, 70, 200]),
        (GemY, [0, 0, 14, 42, 140]),
        (GemG, [0, 0, 14, 38, 120]),
        (A, [0, 0, 7, 18, 75]),
        (K, [0, 0, 7, 18, 65]),
        (Q, [0, 0, 6, 14, 55]),
        (J, [0, 0, 6, 14, 55]),
    ];

    /// <summary>Each line's row on reels 0 to 4, row 0 at the top.</summary>
    public static readonly int[][] Paylines =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [0, 0, 1, 0, 0], [2, 2, 1, 2, 2], [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [1, 0, 1, 0, 1],
        [1, 2, 1, 2, 1], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2], [1, 1, 0, 1, 1], [1, 1, 2, 1, 1],
        [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 2, 2, 2], [2, 1, 0, 0, 0], [0, 2, 0, 2, 0],
    ];

    /// <summary>What the reels show before the first spin, top row first.</summary>
    public static int[][] FirstRows => [[1, 4, 5], [1, 6, 7], [1, 8, 9], [10, 1, 11], [2, 1, 4]];

    /// <summary>Stands in on a line for every symbol but the scatter.</summary>
    public static bool IsWild(int symbol) => symbol is Wild or LongWild or LongWildx2;

    /// <summary>What a wild multiplies its line by: 1 for any other symbol.</summary>
    public static int WildMultiplier(int symbol) => symbol == LongWildx2 ? MeetingMultiplier : 1;

    /// <summary>The best pay of a line's symbols from the left: its pay-table entry, its count and its multiplier, or none.</summary>
    public static (int Symbol, int Count, int Multiplier, int Pay)? BestOnLine(IReadOnlyList<int> line)
    {
        (int Symbol, int Count, int Multiplier, int Pay)? best = null;
        foreach (var (symbol, pays) in LinePays)
        {
            var (count, multiplier) = (0, 1);
            while (count < line.Count && (line[count] == symbol || (symbol != Scatter && IsWild(line[count]))))
            {
                multiplier *= WildMultiplier(line[count]);
                count++;
            }

            var pay = count < 1 ? 0 : pays[Math.Min(count, pays.Length) - 1] * multiplier;
            if (pay > (best?.Pay ?? 0))
                best = (symbol, count, multiplier, pay);
        }

        return best;
    }

    /// <summary>A heading of a long wild: "L" towards reel 0, "R" towards the last reel.</summary>
    public const string Left = "L", Right = "R";

    /// <summary>
    /// One reel's move of a walking long wild, as both sides make it: a reel on in its heading, turning back on arrival at an
    /// outer reel.
    /// </summary>
    public static (int Reel, string Direction) Step(int reel, string direction)
    {
        var next = Math.Clamp(direction == Right ? reel + 1 : direction == Left ? reel - 1 : reel, 0, ReelCount - 1);
        return (next, next == 0 ? Right : next == ReelCount - 1 ? Left : direction);
    }
}
