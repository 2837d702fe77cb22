using Talvoro.Client;

namespace Talvoro.Tests;

public class BonusDisplayTests
{
    [Theory]
    [InlineData(255_000, 2, 5, 10)]
    [InlineData(300_000, 0, 3, 100)]
    [InlineData(2_000_000, 2, 0, 100)]
    [InlineData(1_250_000, 1, 2, 100)]
    [InlineData(10_000_000, 9, 9, 100)]
    public void TheMiniSlotHasSymbolsForEveryAmount(double chips, int tens, int units, int multiplier) =>
        Assert.Equal([tens, units, multiplier], DailyStampMinislot.SymbolsFor(chips));

    [Fact]
    public void TheLargestPrizesGetOneSectorEachAndTheGivenListIsLeftAlone()
    {
        using var game = new TestGame();
        List<double> prizes = [30, 10, 50, 20, 40];
        var wheel = new DailyWheelWheel { items = [.. Enumerable.Range(0, 7).Select(_ => new DailyWheelItem())], defaultValues = prizes };

        wheel.SetWheelInfo(null);

        Assert.Equal([50, 40, 10, 20, 30, 10, 20], wheel.items.Select(item => item.Value));
        Assert.Equal([30, 10, 50, 20, 40], prizes);
    }
}
