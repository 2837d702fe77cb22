/*
 * Looks bet levels up in a small unsorted table, by chips and user level and then by a stored
 * total bet.
 */
using Talvoro.Client;

namespace Talvoro.Tests;

public class BetLevelInfosTests
{
    static readonly BetLevelInfos Levels = new(
    [
        new() { betLevel = 3, totalBet = 3000, limitUserLevel = 10 },
        new() { betLevel = 1, totalBet = 500, limitUserLevel = 1 },
        new() { betLevel = 2, totalBet = 1000, limitUserLevel = 1 },
    ]);

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1000, 1, 1)]
    [InlineData(1001, 1, 2)]
    [InlineData(9000, 9, 2)]
    [InlineData(9000, 10, 3)]
    public void ABetIsAffordableOnlyWithChipsAboveItAndTheLevelForIt(double chips, int userLevel, int betLevel) =>
        Assert.Equal(betLevel, Levels.HighestAffordable(chips, userLevel).betLevel);

    [Fact]
    public void ARestoredBetIsFoundDespiteRounding()
    {
        // The product is about 999.999999, which must still match 1000; 1001 lies a whole chip
        // away and matches no level.
        Assert.Equal(2, Levels.FindLevel(33.3333333 * 30));
        Assert.Null(Levels.FindLevel(1001));
    }
}
