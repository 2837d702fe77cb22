/*
 * Checks how Wins turns a screen of symbols into wins, on paylines and on ways, with one small pay
 * table of wilds, a doubling wild and a group. Expected wins are in line bets, at a line bet of
 * 10.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

public class WinsTests
{
    const int Red = 1, Blue = 2, AnySeven = 3, Bell = 4, Wild = 8, Double = 9, Scatter = 7;

    /// <summary>
    /// The places in each list stand for runs of one to five, so three Red pay 50. AnySeven covers
    /// a mix of Red and Blue.
    /// </summary>
    static readonly PayTable Table =
        new PayTable((Red, [0, 0, 50, 100, 200]), (Blue, [0, 0, 40, 80, 160]), (AnySeven, [0, 0, 5, 10, 60]), (Bell, [0, 0, 2, 4, 8]))
            .Wild(Wild).Wild(Double, multiplier: 2).Group(AnySeven, Red, Blue);

    [Theory]
    [InlineData(new[] { Red, Red, Red, Bell, Red }, Red, 3, 50)]
    [InlineData(new[] { Wild, Bell, Wild, Bell, Red }, Bell, 4, 4)]
    [InlineData(new[] { Red, Red, Red, Blue, Bell }, Red, 3, 50)]
    [InlineData(new[] { Red, Red, Red, Blue, Red }, AnySeven, 5, 60)]
    [InlineData(new[] { Wild, Wild, Wild, Bell, Bell }, Red, 3, 50)]
    [InlineData(new[] { Double, Blue, Double, Scatter, Blue }, Blue, 3, 160)]
    [InlineData(new[] { Bell, Red, Red, Red, Red }, 0, 0, 0)]
    [InlineData(new[] { Scatter, Wild, Scatter, Wild, Scatter }, 0, 0, 0)]
    public void ALinePaysItsBestRunFromTheLeft(int[] line, int symbol, int count, int lineBets)
    {
        // Puts the line under test in a zigzag of rows 0 and 1 and fills the rest with Scatter, so
        // only the second payline, index 1, can pay.
        var screen = new ReelScreen([.. line.Select((shown, reel) => reel % 2 == 0 ? new[] { shown, Scatter } : [Scatter, shown])]);

        var wins = Wins.OnLines(screen, [[1, 1, 1, 1, 1], [0, 1, 0, 1, 0]], Table, lineBet: 10);

        Assert.Equal(
            lineBets == 0 ? [] : [(1, symbol, count, lineBets * 10.0)],
            wins.Select(win => (win.index, win.lineSymbolIndex, win.count, win.chip)));
    }

    [Fact]
    public void WaysMultiplyByTheMatchesOnEachReelAndWildsAloneDoNotPay()
    {
        // Bell matches 3 on the first reel, 3 on the second, where Double counts twice, and 1 on
        // the third: 2 * 10 * 9 = 180. Red would have wilds alone, and Single shows that it pays
        // nothing.
        var screen = new ReelScreen([[Bell, Bell, Wild], [Double, Bell, Scatter], [Wild, Scatter, Scatter], [Scatter, Scatter, Scatter], [Bell, Red, Red]]);

        var win = Assert.Single(Wins.OnWays(screen, Table, lineBet: 10));

        Assert.Equal((Bell, 3, 2.0 * 10 * 3 * 3 * 1), (win.lineSymbolIndex, win.count, win.chip));
    }
}
