using Talvoro.Titles.Lomarest;
using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Tests;

public sealed class LomarestTests
{
    const int CellStrip = 41;

    /// <summary>Scatters turn past on the diagonal alone, and in free spins on the last cell alone, which never holds a respin feskin.</summary>
    [Fact]
    public void EachCellTurnsFortyOneSymbolsWithTheScattersAndFeskinsWhereTheyCanLand()
    {
        Assert.Equal((9 * CellStrip, 9 * CellStrip), (LomarestStrips.Normal.Length, LomarestStrips.FreeSpin.Length));
        int[][] normal = [.. LomarestStrips.Normal.Chunk(CellStrip)], free = [.. LomarestStrips.FreeSpin.Chunk(CellStrip)];

        Assert.Equal([0, 4, 8], Enumerable.Range(0, 9).Where(cell => normal[cell].Contains(SYMBOL_SCATTER)));
        Assert.Equal([8], Enumerable.Range(0, 9).Where(cell => free[cell].Contains(SYMBOL_SCATTER)));
        Assert.DoesNotContain(normal[1], IsFeskin);
        Assert.DoesNotContain(LomarestStrips.FreeSpin, symbol => symbol == SYMBOL_FESKIN_RESPIN);
        Assert.Equal([1, 3, 11, 8, 13, 13, 5, 12], normal[0][..8]);
        Assert.Equal([1, 13, 9, 8, 13, 8, 12, 7], free[8][..8]);
    }
}
