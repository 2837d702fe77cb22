/*
 * Checks the geometry of three cabinet layouts, a grid of single cells, small reels over another
 * cabinet and sideways reels, by comparing centres and sizes with hand-worked numbers.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class CabinetTests : GameTests
{
    [Theory]
    [InlineData(false, 5, 2, 1)]
    [InlineData(true, 6, 1, 2)]
    [InlineData(false, 1, 1, 0)]
    [InlineData(true, 1, 0, 1)]
    public void AGridCountsItsCellsAlongRowsOrDownColumns(bool byColumn, int reel, int column, int row)
    {
        // Three columns and four rows give steps of 110 and 90 between centres. Along rows, reel 5
        // is 1 * 3 + 2; down columns, reel 6 is 1 * 4 + 2.
        var grid = Cabinet.Grid(3, 4, 100, 80, gap: 10, byColumn: byColumn);

        Assert.Equal(new Vector2((column - 1) * 110, (1.5f - row) * 90), grid.ReelCentre(reel));
        Assert.Equal((new Vector2(320, 350), 12, 1), (grid.Size, grid.Windows.Length, grid.RowsOf(reel)));
    }

    [Fact]
    public void SmallReelsOverAnotherCabinetCountDownEachOfItsReelsAndCentreOnItsCells()
    {
        var under = new Cabinet([3, 4, 3], 100, 80, gap: 10);
        var over = Cabinet.Over(under, 90, 70);

        // Small reels are numbered through 3, 4 and 3 cells, so 4 is the middle reel's second cell
        // and 7 the last reel's first.
        Assert.Equal(10, over.Windows.Length);
        Assert.Equal(under.CellAt(1, 1), over.ReelCentre(4));
        Assert.Equal(under.CellAt(2, 0), over.ReelCentre(7));
        Assert.Equal(new Vector2(90, 70), over.ReelSize(9));
        Assert.DoesNotContain(over.Node.Descendants(), node => node.Get<Sprite>() is not null);
    }

    [Fact]
    public void SidewaysReelsLieOneAboveAnotherAndCountCellsAcross()
    {
        var rows = Cabinet.Sideways(3, 2, 150, 100, gap: 20);

        Assert.Equal(new Vector2(300, 340), rows.Size);
        Assert.Equal(new Vector2(300, 100), rows.ReelSize(1));
        Assert.Equal(new Vector2(0, 120), rows.ReelCentre(0));
        Assert.Equal(new Vector2(75, -120), rows.CellAt(2, 1));
    }
}
