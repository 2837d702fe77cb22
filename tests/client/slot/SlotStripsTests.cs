using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class SlotStripsTests
{
    [Fact]
    public void AStripLaidFromCountsKeepsItsOpeningAndItsCountsAndRepeatsOnlyWhenNothingElseIsLeft()
    {
        int[] ids = [1, 2, 3];
        int[] counts = [2, 5, 1];

        var strip = SlotStrips.Lay(ids, counts, opening: [3, 2]);

        Assert.Equal([3, 2], strip[..2]);
        Assert.Equal(counts, ids.Select(id => strip.Count(entry => entry == id)));
        Assert.Equal([3, 2, 1, 2, 1, 2, 2, 2], strip);
    }
}
