/*
 * Checks LockGrid's cell numbering and the moment a respin ends, driving it by plain calls with no
 * scene or clock.
 */
using Talvoro.Client;
using Talvoro.Titles.Shared;

namespace Talvoro.Tests;

public sealed class LockGridTests
{
    readonly LockGrid grid = new(rows: 3);

    [Fact]
    public void CellsAreNumberedDownEachReel()
    {
        List<SpinResultReel> columns = [new() { symbolIndexArray = [1, 2, 3] }, new() { symbolIndexArray = [4, 5, 6] }];
        // With three rows, reel 2 row 1 is 2 * 3 + 1 = 7.
        Assert.Equal((7, (1, 1), 5), (grid.IndexOf(2, 1), grid.CellOf(4), grid.SymbolOf(4, columns)));
    }

    /// <summary>
    /// The end needs the result and as many rests as cells turn, in either order. "rest result"
    /// with two turning never ends, and steps after the end do not call back again.
    /// </summary>
    [Theory]
    [InlineData(0, "result", 0)]
    [InlineData(2, "result rest rest", 2)]
    [InlineData(2, "rest rest result", 2)]
    [InlineData(2, "rest result", -1)]
    [InlineData(1, "rest result rest result", 1)]
    public void ARespinEndsOnceWhenItsResultIsInAndEveryTurningCellIsAtRest(int turning, string steps, int endsAtStep)
    {
        var (ends, step) = (new List<int>(), 0);
        grid.StartRespin(turning, () => ends.Add(step));
        foreach (var (index, what) in steps.Split(' ').Index())
        {
            step = index;
            if (what == "result")
                grid.ResultIn();
            else
                grid.CellAtRest();
        }

        Assert.Equal(endsAtStep < 0 ? [] : [endsAtStep], ends);
    }
}
