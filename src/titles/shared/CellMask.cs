using System.Numerics;

namespace Talvoro.Titles.Shared;

/// <summary>
/// A set of a grid's cells, one bit for each: cell (reel, row) is bit reel × rows per reel + row, so that a reel's rows
/// lie side by side and a grid of up to 32 cells fits. A title keeps one for each kind of symbol that its presentation
/// asks about, and one for the cells on winning lines.
/// </summary>
public readonly record struct CellMask(uint Bits, int RowsPerReel)
{
    public bool IsEmpty => Bits == 0;

    public static CellMask Of(IEnumerable<ReelCell> cells, int rowsPerReel) =>
        cells.Aggregate(new CellMask(0, rowsPerReel), (mask, cell) => mask.With(cell.Reel, cell.Row));

    /// <summary>The cells of a result whose symbol passes a test, on the rows that count.</summary>
    public static CellMask Of(List<SpinResultReel> reels, Func<int, bool> symbol, int rowsPerReel, Func<int, bool>? countsRow = null) =>
        Of(ReelCell.Find(reels, symbol).Where(cell => countsRow?.Invoke(cell.Row) ?? true), rowsPerReel);

    /// <summary>The cells that the wins' lines run through, up to each win's count.</summary>
    public static CellMask OfLines(int[,,] payLines, IEnumerable<WinPayline> wins, int rowsPerReel) =>
        Of(Paylines.CellsOf(payLines, wins), rowsPerReel);

    public static CellMask operator &(CellMask a, CellMask b) => a with { Bits = a.Bits & b.Bits };

    public static CellMask operator |(CellMask a, CellMask b) => a with { Bits = a.Bits | b.Bits };

    /// <summary>Shift counts go modulo 32, as a word's do.</summary>
    public CellMask With(int reel, int row) => this with { Bits = Bits | Bit(reel, row) };

    public bool Has(int reel, int row) => (Bits & Bit(reel, row)) != 0;

    /// <summary>The reel's marked rows, from the top.</summary>
    public List<int> Rows(int reel)
    {
        List<int> rows = [];
        for (var row = 0; row < RowsPerReel; row++)
        {
            if (Has(reel, row))
                rows.Add(row);
        }

        return rows;
    }

    public int CountOn(int reel) => BitOperations.PopCount(Lane(reel));

    /// <summary>The reel's own bits, moved down to the bottom of the word.</summary>
    public uint Lane(int reel) => (Bits >> (reel * RowsPerReel)) & ((1u << RowsPerReel) - 1);

    /// <summary>On that reel, or anywhere without one.</summary>
    public bool Any(int? reel = null) => reel is { } one ? CountOn(one) > 0 : !IsEmpty;

    /// <summary>Entry k counts the marked cells of reels 0 to k together.</summary>
    public List<int> RunningCounts(int reelCount)
    {
        List<int> counts = [];
        for (var (reel, total) = (0, 0); reel < reelCount; reel++)
            counts.Add(total += CountOn(reel));
        return counts;
    }

    uint Bit(int reel, int row) => 1u << (reel * RowsPerReel + row);
}
