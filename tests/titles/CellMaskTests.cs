/*
 * Checks CellMask, which keeps a set of board cells as bits, built from reel results, from winning
 * lines or from a list of cells. The first test reads a mask per reel and as running counts; the
 * second combines two masks with & and |. A cell's bit is its reel times the row count plus its
 * row.
 */
using Talvoro.Client;
using Talvoro.Titles.Shared;

namespace Talvoro.Tests;

public sealed class CellMaskTests
{
    const int Scatter = 2, Wild = 9;

    [Fact]
    public void AResultsCellsOnTheRowsThatCountGiveRowsPerReelAndRunningCounts()
    {
        // Five rows a reel, of which rows 1 to 3 are seen: the scatter on the bottom row of reel 1 does not count.
        List<SpinResultReel> reels =
        [
            Column(0, Scatter, 4, 4, 0),
            Column(0, 4, 4, 4, Scatter),
            Column(Scatter, 4, Scatter, Wild, 0),
            Column(0, 4, 4, 4, 0),
            Column(0, Wild, 4, Scatter, 0),
        ];

        var scatters = CellMask.Of(reels, id => id == Scatter, 5, row => row is >= 1 and <= 3);

        Assert.Equal([1], scatters.Rows(0));
        Assert.Equal([], scatters.Rows(1));
        Assert.Equal([2], scatters.Rows(2));
        // The reels hold 1, 0, 1, 0 and 1 counted scatters, which add up from left to right.
        Assert.Equal([1, 1, 2, 2, 3], scatters.RunningCounts(5));
        Assert.True(scatters.Any(4) && !scatters.Any(3) && scatters.Any());
    }

    [Fact]
    public void LinesMarkOnlyTheCellsUpToTheirCountAndMasksMeetAndJoin()
    {
        var payLines = Paylines.FromRows([[1, 1, 1, 1, 1], [0, 1, 2, 1, 0]]);
        var onLines = CellMask.OfLines(payLines, [new WinPayline { index = 1, count = 3 }], 3);
        var wilds = CellMask.Of([new(2, 2), new(4, 0)], 3);

        Assert.Equal((1u << 0) | (1u << 4) | (1u << 8), onLines.Bits);
        Assert.Equal([2], (onLines & wilds).Rows(2));
        Assert.True((onLines & wilds).Any(2) && !(onLines & wilds).Any(4));
        Assert.Equal([0], (onLines | wilds).Rows(4));
    }

    static SpinResultReel Column(params int[] ids) => new() { symbolIndexArray = [.. ids] };
}
