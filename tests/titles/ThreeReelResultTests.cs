/*
 * Checks how a three-reel result reads a server reply, when it may swap in a near miss, and how
 * long a win counts up. Reply builds replies from the wanted middle row, and SetSpinResult takes
 * them in before the symbol, flag and count queries are asked. ChoosesNearMiss and ApplyNearMiss
 * are also called directly, which keeps the random draw out of those checks.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Tests;

public sealed class ThreeReelResultTests
{
    const int W = SYMBOL_WILD, C = SYMBOL_CHERRY, B = SYMBOL_BLANK;

    /// <summary>
    /// A count of 3 flags the whole line. A lower count does not cut the line short: [C, B, W] with
    /// count 1 still flags reels 0 and 2, and a wild is flagged as a cherry.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { SYMBOL_SEVEN_GOLD, W, SYMBOL_SEVEN_BAR }, new[] { SYMBOL_SEVEN_GOLD, W, SYMBOL_SEVEN_BAR })]
    [InlineData(2, new[] { C, W, SYMBOL_BAR_1 }, new[] { C, C, 0 })]
    [InlineData(1, new[] { C, B, W }, new[] { C, 0, C })]
    [InlineData(2, new[] { W, B, W }, new[] { C, 0, C })]
    public void AFullLineFlagsEveryReelAndAShorterOneTheCherriesAndWilds(int count, int[] line, int[] flags)
    {
        var result = new ThreeReelResult();
        result.SetSpinResult(Reply(line, new WinPayline { count = count }));

        Assert.Equal(flags, Enumerable.Range(0, 3).Select(result.GetPaySymbol));
        Assert.Equal(line, Enumerable.Range(0, 3).Select(result.GetSymbol));
    }

    [Fact]
    public void ALosingReplyWithoutReelsDoesNotSilenceTheRestOfTheGame()
    {
        var result = new ThreeReelResult();
        result.SetSpinResult(new HosmerikSpinResult());
        result.SetSpinResult(Reply([SYMBOL_SEVEN_BAR, SYMBOL_SEVEN_GOLD, B], new WinPayline { count = 3 }), mayNearMiss: false);

        // The argument 2 is a reel index and is included: the one blank stands on reel 2.
        Assert.Equal((3, 2, 1), (result.reelCount, result.GetSevenCount(2), result.GetSymbolCount(2, B)));
        Assert.Equal(0, result.GetWildCount(2));
        Assert.Equal(SYMBOL_SEVEN_GOLD, result.GetPaySymbol(1));
        Assert.Equal(0, result.GetSymbol(3));
    }

    [Fact]
    public void ANearMissIsDrawnBelowItsChanceAndNeverOnAWin()
    {
        Assert.True(ThreeReelResult.ChoosesNearMiss(0.2999f));
        Assert.False(ThreeReelResult.ChoosesNearMiss(ThreeReelResult.PROB_NEARMISS));

        using var game = new TestGame();
        var result = new ThreeReelResult();
        var win = Reply([C, B, B], new WinPayline { count = 1 });
        // A single spin could pass by the luck of the draw, so the winning reply is fed fifty
        // times.
        for (var spin = 0; spin < 50; spin++)
            result.SetSpinResult(win);
        Assert.Equal([B, C, B], win.reels[0].symbolIndexArray);
    }

    /// <summary>The reels come in another order than their numbers, and one bears a number that the layouts lack.</summary>
    [Fact]
    public void EachReelTakesACopyOfTheColumnOfItsOwnNumber()
    {
        List<SpinResultReel> reels =
        [
            new() { index = 2, symbolIndexArray = [B, 6, B] },
            new() { index = 0, symbolIndexArray = [B, 7, B] },
            new() { index = 3, symbolIndexArray = [B, 8, B] },
        ];

        ThreeReelResult.ApplyNearMiss(reels, 0);
        // Writing into the reel's column must not reach the shared layout, which still has W in
        // that place.
        reels[0].symbolIndexArray[0] = 99;

        Assert.Equal([[99, B, 8], [B, W, B], [B, 8, B]], reels.Select(reel => reel.symbolIndexArray));
        Assert.Equal([W, B, 8], ThreeReelNearMisses.Layouts[0][2]);
    }

    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 3)]
    [InlineData(999, 3)]
    [InlineData(1_000, 6)]
    [InlineData(20_000, 9)]
    [InlineData(0, 1)]
    public void AWinCountsForLongerForEachPowerOfTenOfItsMultiple(double multiple, float seconds)
    {
        Assert.Equal(seconds, ThreeReelUtil.GetWinChipUpdateTime(multiple * 2_000, 2_000));
        // A bet of zero gives no multiple, so the shortest time must come back.
        Assert.Equal(ThreeReelUtil.WINCHIP_UPDATE_TIME_MIN, ThreeReelUtil.GetWinChipUpdateTime(multiple, 0));
    }

    /// <summary>
    /// The ids form the middle row. A blank there gets cherries above and below, which must not
    /// count as standing on the line.
    /// </summary>
    static HosmerikSpinResult Reply(int[] line, params WinPayline[] paylines) => new()
    {
        reels = [.. line.Select((id, reel) => new SpinResultReel { index = reel, symbolIndexArray = id == B ? [C, B, C] : [B, id, B] })],
        paylines = [.. paylines],
    };
}
