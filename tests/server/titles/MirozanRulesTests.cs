/*
 * Checks the Mirozan bingo feature and its line counting. A spin opens the board, after which each
 * further spin draws one ball, and the first test compares every board with the one before it. The
 * table field is new for each test case, as xUnit creates the class afresh for each.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Mirozan;
using static com.talvoro.protocal.slot.MirozanTables;

namespace Talvoro.Tests;

public sealed class MirozanRulesTests
{
    readonly TitleTable table = new(new MirozanRules());

    [Fact]
    public void EveryBallMarksANewCellAndOnlyTheLastPays()
    {
        var board = table.Spin<MirozanResult>("bingo").bingoBoardInfo;
        for (var left = BingoBalls - 1; left >= 0; left--)
        {
            var ball = table.Spin<BingoGameResult>();
            // Zip pairs the new board with the old one cell by cell, and exactly one pair may
            // differ in status.
            var marked = Assert.Single(ball.bingoBoardInfo.Zip(board), cell => cell.First.status != cell.Second.status).First;
            board = ball.bingoBoardInfo;

            Assert.Equal((marked.value, left, left == 0), (ball.bingoBall, ball.bingoBallCount, ball.isFinish));
            // The bonus shows the sum of the marked cells after every ball, yet the round wins
            // nothing until the last.
            Assert.Equal(board.Where(cell => cell.status).Sum(cell => cell.chip), ball.bingoBonusChip);
            Assert.Equal(ball.isFinish ? ball.totalWinChip : 0, table.LastRound.Won);
        }

        Assert.False(table.Game.InFeature);
    }

    /// <summary>
    /// Marks are read row by row. The third card has 5 lines: its top two rows, its first column
    /// and both diagonals.
    /// </summary>
    [Theory]
    [InlineData("xxxx. ..... ..x.. ..... .....", 0)]
    [InlineData("....x ...x. ..x.. .x... x....", 1)]
    [InlineData("xxxxx xxxxx x.x.. xx.x. x...x", 5)]
    public void RowsColumnsAndDiagonalsAreLines(string marks, int lines) =>
        Assert.Equal(lines, new BingoCard { Marked = [.. marks.Replace(" ", "").Select(mark => mark == 'x')] }.Lines());
}
