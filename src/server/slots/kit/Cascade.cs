namespace Talvoro.Server;

/// <summary>
/// A screen whose winning symbols are taken away, kept in a title's state: those above fall into the gaps and new ones fall
/// in from the top of each reel's strip. Each fall is a request of its own, so a title holds its feature while
/// <see cref="IsFalling"/>, and the falls are then free and played at the bet of the spin that began them.
/// </summary>
public sealed class Cascade
{
    /// <summary>The screen as it stands, one column a reel, top row first.</summary>
    public int[][] Columns { get; set; } = [];

    /// <summary>The cells that the next fall takes away; none once the chain has ended.</summary>
    public List<Cell> Removing { get; set; } = [];

    /// <summary>Falls since the spin that began the chain; 0 on that spin.</summary>
    public int Falls { get; set; }

    public bool IsFalling => Removing.Count > 0;

    public ReelScreen Screen => new(Columns);

    /// <summary>
    /// Plays the next step: a new screen from the reels when no chain runs, else one fall. Returns the cells whose symbols
    /// are new on the screen, in reel-then-row order.
    /// </summary>
    public List<Cell> Fall(ReelSet reels, Draw draw)
    {
        if (!IsFalling)
        {
            (Columns, Falls) = (reels.Spin(draw).Columns, 0);
            return Screen.Find(_ => true);
        }

        Falls++;
        var added = new List<Cell>();
        for (var reel = 0; reel < Columns.Length; reel++)
        {
            var gaps = Removing.Count(cell => cell.Reel == reel);
            if (gaps == 0)
                continue;

            var kept = Columns[reel].Where((_, row) => !Removing.Contains(new(reel, row)));
            Columns[reel] = [.. reels.Run(draw, reel, gaps), .. kept];
            added.AddRange(Enumerable.Range(0, gaps).Select(row => new Cell(reel, row)));
        }

        Removing = [];
        return added;
    }

    /// <summary>Marks the cells that the next fall takes away, such as those of this step's wins; none ends the chain.</summary>
    public void Remove(IEnumerable<Cell> cells) =>
        Removing = [.. cells.Distinct().Where(IsOnScreen).OrderBy(cell => cell.Reel).ThenBy(cell => cell.Row)];

    bool IsOnScreen(Cell cell) => cell.Reel >= 0 && cell.Reel < Columns.Length && cell.Row >= 0 && cell.Row < Columns[cell.Reel].Length;
}
