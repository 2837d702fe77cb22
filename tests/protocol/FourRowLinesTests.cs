/*
 * Holds both four-row tables to distinct lines with rows 0 to 3, and pins the last line of each
 * and the limit of fifty.
 */
using com.talvoro.protocal.slot;

namespace Talvoro.Tests;

public class FourRowLinesTests
{
    [Fact]
    public void LinesAreDistinctInsideTheWindowAndKeepTheirOrder()
    {
        var fifty = FourRowLines.First(50);
        var forty = FourRowLines.RowsThenSlopes();

        Assert.All(new[] { fifty, forty }, lines =>
        {
            // Joined into text such as 3,3,0,3,3, lines compare by content; the arrays themselves
            // would compare by reference.
            Assert.Equal(lines.Length, lines.Select(rows => string.Join(",", rows)).Distinct().Count());
            Assert.All(lines, rows => Assert.All(rows, row => Assert.InRange(row, 0, 3)));
        });
        Assert.Equal([3, 3, 0, 3, 3], fifty[49]);
        Assert.Equal([2, 1, 2, 1, 2], forty[39]);
        Assert.Equal(fifty.Take(40), FourRowLines.First(40));
        Assert.Throws<ArgumentOutOfRangeException>(() => FourRowLines.First(51));
    }
}
