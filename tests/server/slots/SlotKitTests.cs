/*
 * Tests the parts that slot rules are built from, with no server: reel strips, weighted draws,
 * falling symbols and held cells. Draws come from a Random with a fixed seed, so the statistical
 * checks give the same result on each run.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

public class SlotKitTests
{
    [Fact]
    public void SpreadSymbolsNeverShareAWindow()
    {
        // The specials 8 and 9 are spread over one strip, and a window of three rows may show one
        // of them at most.
        var reels = new ReelSet(rows: 3, new Strip((1, 9), (2, 9)).Spread(8, 4).Spread(9, 3));
        var draw = new Draw(new Random(1));

        var specials = Enumerable.Range(0, 500).Select(_ => reels.Spin(draw).Find(symbol => symbol > 2).Count);

        Assert.Equal([0, 1], specials.Distinct().Order());
    }

    [Fact]
    public void WeightsAreFollowedAndAWeightOfNothingIsNeverDrawn()
    {
        var (table, draw) = (new Weights<char>(('a', 0), ('b', 1), ('c', 3), ('d', 0)), new Draw(new Random(1)));

        var drawn = Enumerable.Range(0, 4000).CountBy(_ => table.Pick(draw)).ToDictionary();

        Assert.Equal("bc", string.Concat(drawn.Keys.Order()));
        // Weights 1 and 3 give 'c' three quarters of 4,000 draws, about 3,000.
        Assert.InRange(drawn['c'], 2900, 3100);
    }

    [Fact]
    public void AFallDropsWhatIsLeftAndFillsTheGapsWithARunOfTheStrip()
    {
        int[] strip = [4, 5, 6];
        var (reels, cascade) = (new ReelSet(rows: 3, [1, 2, 3], strip), new Cascade { Columns = [[7, 8, 9], [7, 8, 9]] });
        // Cell (1, 2) is named twice and reel 5 does not exist; neither may open another gap. Reel
        // 0 loses its 8 and reel 1 its 7 and 9.
        cascade.Remove([new(0, 1), new(1, 0), new(1, 2), new(1, 2), new(5, 0)]);

        var added = cascade.Fall(reels, new Draw(new Random(1)));

        Assert.Equal([new(0, 0), new(1, 0), new(1, 1)], added);
        Assert.Equal([7, 9], cascade.Columns[0][1..]);
        Assert.Equal(8, cascade.Columns[1][2]);
        // The two new symbols are neighbours on the strip, wrapping at its end: below a 6 comes a
        // 4.
        Assert.Equal(strip[(Array.IndexOf(strip, cascade.Columns[1][0]) + 1) % 3], cascade.Columns[1][1]);
        Assert.Equal((1, false), (cascade.Falls, cascade.IsFalling));
    }

    [Fact]
    public void HeldCellsStayAndResetTheRespinsUntilTheBoardIsFull()
    {
        var held = new HeldCells();
        held.Start(respins: 3);
        (int Left, int Held) Respin(params int[] column)
        {
            var added = held.Hold(held.Cover(new ReelScreen([column])), symbol => symbol > 100, symbol => symbol * 2);
            held.CountRespin(added.Count > 0, resetTo: 3, boardSize: 3);
            return (held.RespinsLeft, held.All.Count);
        }

        // 102 lands on the cell that already holds 101, so nothing is added and the count drops to
        // 2. 103 is new and resets it to 3; 104 fills the third cell and ends the respins at 0.
        Assert.Equal([(3, 1), (2, 1), (3, 2), (0, 3)], [Respin(0, 101, 0), Respin(0, 102, 0), Respin(103, 0, 0), Respin(0, 0, 104)]);
        Assert.Equal(new HeldCell(new(0, 1), 101, 202), held.All[0]);
    }
}
