namespace com.talvoro.protocal.slot;

/// <summary>What Kelvaro's client, pay pages and server agree on.</summary>
public static class KelvaroTables
{
    public const int Blank = 0, Scatter = 1, Wild = 2, Jackpot7 = 3, Red7 = 11, Blue7 = 12, Bar3 = 21, Bar2 = 22, Bar1 = 23;

    /// <summary>Pay-table entries for mixed lines, not reel symbols.</summary>
    public const int AnyBar = 91, Any7 = 92, AnyJackpot = 93;

    public const int ReelCount = 3;

    /// <summary>Rows of a result; the first and the last stand outside the window and never count.</summary>
    public const int RowCount = 5;

    public const int FirstShownRow = 1, LastShownRow = 3;

    public const int FreeSpinsAwarded = 8;

    /// <summary>Free spins that each scatter in view adds during free spins.</summary>
    public const int SpinsAddedPerScatter = 1;

    /// <summary>The title's one jackpot.</summary>
    public const int JackpotStarCount = 1;

    /// <summary>Total bets below this are invited to rise.</summary>
    public const double LowBetLimit = 150000;

    /// <summary>Each line's row on every reel.</summary>
    public static readonly int[][] Paylines =
    [
        [1, 1, 1], [2, 2, 2], [3, 3, 3], [1, 2, 3], [3, 2, 1], [1, 2, 1], [3, 2, 3], [2, 1, 2], [2, 3, 2],
    ];

    /// <summary>Line bets for three on a line, in the order of the pay page; three wilds pay as the last row.</summary>
    public static readonly (int Symbol, int[] Pays)[] LinePays =
    [
        (AnyJackpot, [0, 0, 180]), (Red7, [0, 0, 95]), (Blue7, [0, 0, 60]), (Any7, [0, 0, 22]),
        (Bar3, [0, 0, 36]), (Bar2, [0, 0, 18]), (Bar1, [0, 0, 11]), (AnyBar, [0, 0, 4]), (Wild, [0, 0, 360]),
    ];

    public static readonly int[] Sevens = [Jackpot7, Red7, Blue7];

    public static readonly int[] Bars = [Bar3, Bar2, Bar1];

    /// <summary>What the reels show before the first spin, top row first.</summary>
    public static readonly int[][] FirstRows = [[Blank, Red7, Blank, Blue7, Blank], [Blank, Red7, Blank, Blue7, Blank], [Blank, Red7, Blank, Blue7, Blank]];

    public static bool IsShownRow(int row) => row is >= FirstShownRow and <= LastShownRow;

    /// <summary>Whether a column shows a symbol in the window.</summary>
    public static bool ShowsInWindow(IReadOnlyList<int> column, int symbol)
    {
        for (var row = FirstShownRow; row <= LastShownRow && row < column.Count; row++)
        {
            if (column[row] == symbol)
                return true;
        }

        return false;
    }

    /// <summary>
    /// What three symbols on a line pay for: the pay-table entry, or none. Wilds stand in for anything; three wilds pay as wilds;
    /// sevens of one colour pay as that seven, mixed sevens as any seven, or as any jackpot with a jackpot seven among them.
    /// </summary>
    public static int? LineEntry(ReadOnlySpan<int> line)
    {
        var others = new List<int>();
        foreach (var symbol in line)
        {
            if (symbol != Wild)
                others.Add(symbol);
        }

        if (others.Count == 0)
            return Wild;
        if (others.TrueForAll(symbol => symbol == others[0]) && others[0] is Red7 or Blue7 or Bar3 or Bar2 or Bar1)
            return others[0];
        if (others.TrueForAll(Sevens.Contains))
            return others.Contains(Jackpot7) ? AnyJackpot : Any7;
        return others.TrueForAll(Bars.Contains) ? AnyBar : null;
    }
}
