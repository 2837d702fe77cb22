/*
 * Checks how coins drawn as text are grouped and outlined. Cells turns a board into reel and row
 * positions, with a slash between rows and # for a coin; ChainOutline.Trace then gives the border
 * pieces, and HordavinEffectManager.Connected the coins in large enough groups.
 */
using Talvoro.Client;
using Talvoro.Titles.Hordavin;

namespace Talvoro.Tests;

public sealed class ChainOutlineTests
{
    [Theory]
    [InlineData("#", "LeftTop Top1 RightTop Right1 RightBottom Bottom1 LeftBottom Left1")]
    [InlineData("##", "LeftTop Top2 RightTop Right1 RightBottom Bottom2 LeftBottom Left1")]
    [InlineData("#.#/###", "LeftTop Top1 RightTop Right1 LeftBottom Top1 RightBottom Left1 LeftTop Top1 RightTop Right2 RightBottom Bottom3 LeftBottom Left2")]
    [InlineData("###/.#.", "LeftTop Top3 RightTop Right1 RightBottom Bottom1 LeftTop Right1 RightBottom Bottom1 LeftBottom Left1 RightTop Bottom1 LeftBottom Left1")]
    public void TheOutlineRunsClockwiseFromTheTopLeft(string board, string outline)
    {
        var cells = Cells(board);
        // The start cell may be the second of the top row, as in "##", yet the outline must still
        // begin at the left corner.
        var pieces = ChainOutline.Trace(cells.ToHashSet(), from: cells.FindLast(cell => cell.Row == 0 && cell.Reel < 2));
        Assert.Equal(outline, string.Join(' ', pieces.Select(piece => $"{piece.Type}{(piece.Cells > 0 ? piece.Cells : "")}")));
    }

    /// <summary>
    /// In the second board the three touching coins count, and the lone one on reel 3 is left out.
    /// </summary>
    [Theory]
    [InlineData("##.##", 0)]
    [InlineData("#..#./##...", 3)]
    [InlineData("####.", 4)]
    public void APairOfCoinsIsNotConnected(string board, int connected) => Assert.Equal(connected, HordavinEffectManager.Connected(Cells(board)).Count);

    static List<ReelCell> Cells(string board) =>
        [.. from row in board.Split('/').Index() from cell in row.Item.Index() where cell.Item == '#' select new ReelCell(cell.Index, row.Index)];
}
