using Talvoro.Titles.Jastrello;
using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Tests;

public sealed class JastrelloTests
{
    /// <summary>The free spins' strips are rich in the dancer, whom the chosen player replaces, but not made of her.</summary>
    [Theory]
    [InlineData(false, 8, 12)]
    [InlineData(true, 16, 24)]
    public void EachReelsStripHoldsTheDancerAsOftenAsItsModeAsks(bool freeSpins, int fewest, int most)
    {
        var strips = JastrelloStrips.Reels;
        var (all, length) = freeSpins ? (strips.Feature, JastrelloStrips.FreeSpinLength) : (strips.Normal, JastrelloStrips.NormalLength);

        Assert.Equal(5 * length, all.Length);
        Assert.All(all.Chunk(length), reel => Assert.InRange(reel.Count(id => id == SYMBOL_HIGH_1), fewest, most));
    }
}
