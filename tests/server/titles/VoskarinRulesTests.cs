/*
 * Checks star jackpots and free spins of the Voskarin rules on a TitleTable. The jackpot test asks
 * for an exact star count through Outcome.Of, while the free-spin test uses forcing keys and then
 * plays on until the count reaches zero.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Voskarin;
using static com.talvoro.protocal.slot.VoskarinTables;

namespace Talvoro.Tests;

public class VoskarinRulesTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void SevenStarsWinTheirJackpotOnlyAtALevelThatOpensItAndOtherwiseOnlyLight(int betLevel, bool wins)
    {
        var table = new TitleTable(new VoskarinRules(), betLevel);
        var worth = table.Jackpots.Worth(7);

        // The second function ranks spins by closeness: seven stars score 0 and five score -2, so
        // nearer counts rank higher.
        var reply = (VoskarinSpinResult)table.Play(Outcome.Of<VoskarinSpinResult>(spin => spin.starCount == 7, spin => -Math.Abs(spin.starCount - 7)));

        var stars = reply.reels.Sum(reel => reel.symbolIndexArray.Count(IsStar));
        Assert.Equal(7, stars);
        var (common, jackpot) = (reply.slotSpinResult.common, reply.slotSpinResult.jackpotResult!);
        Assert.Equal(wins, common.isJackpot);
        // At a level that does not open the jackpot both bounds are zero, so the amount must be
        // exactly zero.
        Assert.InRange(jackpot.chip, wins ? worth : 0, wins ? worth + table.Bet.Total : 0);
        (double, string)? own = wins ? (jackpot.chip, "star_7") : null;
        // The jackpot's own part is present only when it is won; otherwise both sides are null.
        Assert.Equal(own, jackpot.voskarinJackpot is { } part ? (part.chip, part.jackpotType) : null);
        Assert.Equal(reply.paylines.Sum(line => line.chip), common.chip);
        Assert.Equal(common.chip + jackpot.chip, table.LastRound.Won);
    }

    [Fact]
    public void ThreeRocketsStartFreeSpinsAndThreeMoreAddToThemWhileNothingIsLeftToRestore()
    {
        var table = new TitleTable(new VoskarinRules());
        var trigger = table.Spin<VoskarinSpinResult>("free-spins");
        Assert.Equal((false, FreeSpinsAwarded), (trigger.isFreeSpin, trigger.freeSpinCount));
        Assert.True(trigger.bonusCount >= RocketsToTrigger);
        Assert.Equal(trigger.bonusCount, trigger.reels.Sum(reel => reel.symbolIndexArray.Count(id => id == SYMBOL_BONUS)));

        var extra = table.Spin<VoskarinSpinResult>("extra-spins");
        Assert.Equal((true, FreeSpinsAwarded - 1 + FreeSpinsAdded, 0L), (extra.isFreeSpin, extra.freeSpinCount, table.LastRound.Stake));
        // Asked while free spins are still running: even then this title offers no restart
        // information.
        Assert.False(table.Game.HasRestartInfo);

        var last = extra;
        while (last.freeSpinCount > 0)
            last = table.Spin<VoskarinSpinResult>();
        // The spin that uses up the count is still a free one, and the feature closes with it.
        Assert.True(last.isFreeSpin);
        Assert.False(table.Game.InFeature);
    }

}
