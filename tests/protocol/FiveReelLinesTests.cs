/*
 * Checks the thirty five-reel lines by content and bounds, pins the last one, and then checks that
 * the tables derived from them keep their order.
 */
using com.talvoro.protocal.slot;

namespace Talvoro.Tests;

public class FiveReelLinesTests
{
    [Fact]
    public void LinesAreDistinctAndInsideTheWindow()
    {
        var lines = FiveReelLines.OnTopRows();

        Assert.Equal(30, lines.Distinct(new RowsComparer()).Count());
        Assert.All(lines, rows => Assert.All(rows, row => Assert.InRange(row, 0, 2)));
        Assert.Equal([2, 1, 0, 0, 1], lines[29]);
    }

    [Fact]
    public void DerivedTablesKeepTheOrderOfTheLines()
    {
        var top = FiveReelLines.OnTopRows();

        Assert.Equal(top.Select(rows => rows.Select(row => row + 1)), FiveReelLines.OneRowLower());
        Assert.Equal(top.Take(25), FiveReelLines.First(25));
        Assert.Throws<ArgumentOutOfRangeException>(() => FiveReelLines.First(31));
    }

    /// <summary>
    /// Arrays compare by reference, so Distinct without this would count equal lines as different.
    /// </summary>
    sealed class RowsComparer : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? x, int[]? y) => x!.SequenceEqual(y!);

        public int GetHashCode(int[] rows) => rows.Aggregate(17, (hash, row) => (hash * 31) + row);
    }
}
