/*
 * Checks the text that SetInfo writes into the pay labels, one label for each dictionary entry in
 * turn.
 */
using Talvoro.Client;
using Talvoro.Titles.Orrinel;

namespace Talvoro.Tests;

public sealed class OrrinelPayTableTests
{
    [Fact]
    public void OnlyTheSecondEntrysFiveReadAsTheJackpotAndASymbolThatPaysNothingGetsAnEmptyLabel()
    {
        var table = new OrrinelPayTable { payLabels = [.. Enumerable.Range(0, 3).Select(_ => new Label { Text = "kept" })] };

        // Index 2 is the pay for three symbols. The second entry reads JACKPOT for five although
        // its fifth pay is 0.
        table.SetInfo(new Dictionary<int, List<int>> { [3] = [0, 0, 10, 0, 0], [1] = [0, 0, 100, 500, 0], [99] = [0, 0, 0, 0, 0] });

        Assert.Equal("\n[FFFFFF]3 - [-][FFFFFF]10[-]", table.payLabels[0].Text);
        Assert.Equal("[FFFFFF]5 - [-][FFFFFF]JACKPOT[-]\n[FFFFFF]4 - [-][FFFFFF]500[-]\n[FFFFFF]3 - [-][FFFFFF]100[-]", table.payLabels[1].Text);
        Assert.Equal("", table.payLabels[2].Text);
    }
}
