/*
 * Forces a jackpot spin at three bet levels and checks that the level decides which jackpot is
 * won, and that the jackpot replaces the line pay.
 */
using Talvoro.Server.Titles.Gantrelle;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Tests;

public class GantrelleRulesTests
{
    /// <summary>Jackpots 1 to 3 are the minor, the major and the grand.</summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(12, 2)]
    [InlineData(17, 3)]
    public void ThreeWildsWinTheJackpotOfTheLevelsGroupAndPayNoLine(int betLevel, int jackpot)
    {
        var table = new TitleTable(new GantrelleRules(), betLevel);
        // Must be read before the spin, because winning puts the jackpot back to its seed times
        // the total bet.
        var worth = table.Jackpots.Worth(jackpot);

        var reply = table.Spin<GantrelleSpinResult>("jackpot");

        Assert.All(reply.reels, reel => Assert.Equal(SYMBOL_WILD, reel.symbolIndexArray[PaylineRow]));
        Assert.Equal((true, true, 0.0), (reply.isJackpot, reply.slotSpinResult.common.isJackpot, reply.slotSpinResult.common.chip));
        // The amount paid may exceed the earlier worth by up to one total bet.
        Assert.InRange(reply.slotSpinResult.jackpotResult!.chip, worth, worth + table.Bet.Total);
        Assert.Empty(reply.paylines);
        Assert.Equal(table.Jackpots.Worth(jackpot), Math.Round(new GantrelleRules().Listing.Jackpots[jackpot - 1].Seed * table.Bet.Total));
    }
}
