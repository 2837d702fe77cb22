namespace Talvoro.Server;

/// <summary>The symbols that the reels show: one column a reel, top row first. Can be kept in a title's state.</summary>
public sealed class ReelScreen(int[][] columns)
{
    public int[][] Columns => columns;

    public int this[int reel, int row]
    {
        get => columns[reel][row];
        set => columns[reel][row] = value;
    }

    public int this[Cell cell]
    {
        get => this[cell.Reel, cell.Row];
        set => this[cell.Reel, cell.Row] = value;
    }

    /// <summary>A screen whose cells are worked out one by one, in reel-then-row order.</summary>
    public static ReelScreen Of(int reels, int rows, Func<Cell, int> symbolAt) =>
        new([.. Enumerable.Range(0, reels).Select(reel => Enumerable.Range(0, rows).Select(row => symbolAt(new(reel, row))).ToArray())]);

    public ReelScreen Copy() => new([.. columns.Select(column => column.ToArray())]);

    /// <summary>How often a symbol shows, anywhere.</summary>
    public int Count(int symbol)
    {
        var count = 0;
        foreach (var column in columns)
            count += column.AsSpan().Count(symbol);
        return count;
    }

    public bool Shows(int reel, int symbol) => columns[reel].Contains(symbol);

    /// <summary>Covers a whole reel with one symbol.</summary>
    public void Fill(int reel, int symbol) => Array.Fill(columns[reel], symbol);

    /// <summary>The cells that show a symbol, in reel-then-row order.</summary>
    public List<Cell> Find(int symbol) => Find(shown => shown == symbol);

    /// <summary>The cells whose symbol passes a test, in reel-then-row order.</summary>
    public List<Cell> Find(Func<int, bool> test)
    {
        var cells = new List<Cell>();
        for (var reel = 0; reel < columns.Length; reel++)
        {
            for (var row = 0; row < columns[reel].Length; row++)
            {
                if (test(this[reel, row]))
                    cells.Add(new(reel, row));
            }
        }

        return cells;
    }

    /// <summary>Turns each showing of a placeholder into a symbol of its own, such as a coin with a drawn value.</summary>
    public ReelScreen Replace(int placeholder, Func<int> symbol)
    {
        foreach (var cell in Find(placeholder))
            this[cell] = symbol();
        return this;
    }

    /// <summary>The screen as a reply carries it.</summary>
    public List<SpinResultReel> ToReels() =>
        [.. columns.Select((column, reel) => new SpinResultReel { index = reel, symbolIndexArray = [.. column] })];

    /// <summary>Cells with their symbols, as a reply carries them.</summary>
    public List<CommonSymbolInfo> ToSymbolInfos(IEnumerable<Cell> cells) =>
        [.. cells.Select(cell => new CommonSymbolInfo { reel = cell.Reel, row = cell.Row, symbolIndex = this[cell] })];
}
