/*
 * Feeds a pay table controller lists of multiples by symbol id and checks what its four labels
 * then read.
 */
using Talvoro.Titles.Hosmerik;
using Talvoro.Titles.Shared;

namespace Talvoro.Tests;

public sealed class ThreeReelPayTableTests
{
    [Fact]
    public void ALabelShowsItsCountsMultipleAndKeepsItsTextWhereTheServerSentNone()
    {
        using var game = new TestGame();
        var labels = Enumerable.Range(0, 4).Select(_ => new Label("as drawn", 30)).ToArray();
        var table = new HosmerikPayTableController
        {
            payLabelSets = [new(30, 2, labels[0]), new(30, 1, labels[1]), new(13, 2, labels[2]), new(99, 2, labels[3])],
        };

        // A pay label's second number indexes its symbol's list from zero: 2 picks 1500 for symbol
        // 30, but runs past the end for 13 and 99.
        table.SetInfo(new Dictionary<int, List<int>> { [30] = [0, 60, 1500], [13] = [2, 6], [99] = [] });

        Assert.Equal(["1,500x", "60x", "as drawn", "as drawn"], labels.Select(label => label.Text));
    }
}
