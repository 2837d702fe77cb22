/*
 * Fills four pay labels from a table of three symbols and checks which label each symbol's text
 * lands in.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class DoubledWildPayTableTests
{
    [Theory]
    [InlineData(null, "\n[FFFFFF]4 - [-][FFFFFF]20[-]\n[FFFFFF]3 - [-][FFFFFF]5[-]")]
    [InlineData(5, "[FFFFFF]5 - [-][FFFFFF]JACKPOT[-]\n[FFFFFF]4 - [-][FFFFFF]20[-]\n[FFFFFF]3 - [-][FFFFFF]5[-]")]
    public void TheWildCombinationIsWrittenAgainAtItsSecondLabelAndMayReadAsTheJackpot(int? jackpotCount, string copy)
    {
        // The wild's copy takes the second label and moves the rest along by one: key 3, with no
        // pays, leaves the third as it was, and key 4 fills the fourth. A zero pay leaves its line
        // blank, unless the copy names it the jackpot.
        var table = new DoubledWildPayTable { wildKey = 50, jackpotCount = jackpotCount, payLabels = [.. Enumerable.Range(0, 4).Select(_ => new Label { Text = "kept" })] };

        table.SetInfo(new Dictionary<int, List<int>> { [50] = [0, 0, 5, 20, 0], [3] = [], [4] = [0, 0, 1, 2, 3] });

        Assert.Equal("\n[FFFFFF]4 - [-][FFFFFF]20[-]\n[FFFFFF]3 - [-][FFFFFF]5[-]", table.payLabels[0].Text);
        Assert.Equal(copy, table.payLabels[1].Text);
        Assert.Equal("kept", table.payLabels[2].Text);
        Assert.StartsWith("[FFFFFF]5 - [-][FFFFFF]3[-]", table.payLabels[3].Text);
    }
}
