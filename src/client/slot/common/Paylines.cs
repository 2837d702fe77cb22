namespace Talvoro.Client;

/// <summary>Payline tables, indexed by line, position along it, and then 0 for the reel and 1 for the row.</summary>
public static class Paylines
{
    /// <summary>The table of lines that visit the reels from the left, each given as its row on every reel.</summary>
    public static int[,,] FromRows(int[][] lines)
    {
        var table = new int[lines.Length, lines[0].Length, 2];
        for (var line = 0; line < lines.Length; line++)
        {
            for (var reel = 0; reel < lines[line].Length; reel++)
                (table[line, reel, 0], table[line, reel, 1]) = (reel, lines[line][reel]);
        }

        return table;
    }

    /// <summary>The cells that make a line's win.</summary>
    public static List<ReelCell> CellsOf(int[,,] table, WinPayline win) =>
        [.. Enumerable.Range(0, win.count).Select(position => new ReelCell(table[win.index, position, 0], table[win.index, position, 1]))];

    /// <summary>The cells of all the wins, each once, in the order in which the lines reach them.</summary>
    public static List<ReelCell> CellsOf(int[,,] table, IEnumerable<WinPayline> wins) =>
        [.. wins.SelectMany(win => CellsOf(table, win)).Distinct()];
}
