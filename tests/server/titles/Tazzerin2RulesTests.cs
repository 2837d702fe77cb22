/*
 * Plays spins of the Tazzerin2 rules on a TitleTable and compares each reply with the table's own
 * record of the round. A text key forces an outcome, and a spin without one takes what comes.
 * Every test builds its own table, and the order of spins within it matters because one spin's
 * free spins carry into the next.
 */
using Talvoro.Server.Titles.Tazzerin2;

namespace Talvoro.Tests;

public class Tazzerin2RulesTests
{
    /// <summary>
    /// The last two rows fall back: nine symbols pay the 8 jackpot at level 2, and eight pay the 7
    /// jackpot at level 1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5)]
    [InlineData(3, 9, 9)]
    [InlineData(2, 9, 8)]
    [InlineData(1, 8, 7)]
    public void AJackpotIsPaidApartFromTheWinAndALockedOneFallsToTheHighestOpen(int betLevel, int symbols, int paid)
    {
        var table = new TitleTable(new Tazzerin2Rules(), betLevel);
        // Must be read before the spin, because the amount paid also holds a share of that spin's
        // bet.
        var before = table.Jackpots.Worth(paid);

        var reply = table.Spin<Tazzerin2SpinResult>($"jackpot-{symbols}");

        var (common, jackpot) = (reply.slotSpinResult.common, reply.slotSpinResult.jackpotResult!.chip);
        Assert.Equal(symbols, reply.reels.Sum(reel => reel.symbolIndexArray.Count(id => id == Tazzerin2Tables.SYMBOL_JACKPOT)));
        Assert.True(common.isJackpot);
        Assert.InRange(jackpot, before + 1, before + table.Bet.Total);
        Assert.Equal((reply.paylines.Sum(line => line.chip), common.chip), (reply.totalWinChip, reply.totalWinChip));
        Assert.Equal(common.chip + jackpot, table.LastRound.Won);
        // Once paid, the pot is back at the worth it had before the spin.
        Assert.Equal(before, table.Jackpots.Worth(paid));
    }

    [Fact]
    public void FreeSpinsCountDownWithExtraSpinsAndCanBeResumed()
    {
        var table = new TitleTable(new Tazzerin2Rules());
        Assert.Equal(8, table.Spin<Tazzerin2SpinResult>("free-spins").freeSpinCount);

        var extra = table.Spin<Tazzerin2SpinResult>("extra-spins");
        // The extra spin uses one of the eight, leaving 7 before its own are added, and stakes
        // nothing.
        Assert.Equal((7 + extra.extraSpinCount, extra.extraSpinCount, 0), (extra.freeSpinCount, extra.scatterCount, table.LastRound.Stake));

        var restart = table.Restart<Tazzerin2SpinResult>();
        Assert.Equal((true, 5, 1), (restart.isFreeSpin, restart.reels.Count, restart.totalFreeSpinCount - restart.freeSpinCount));
        Assert.Equal((table.Bet.Line, table.LastRound.Won), (restart.lastBettingChip, restart.freeSpinBonusPot));

        // The condition itself plays the spin, so the body runs only while spins remain.
        while (table.Spin<Tazzerin2SpinResult>().freeSpinCount > 0)
            Assert.True(table.Game.InFeature);
        Assert.False(table.Game.InFeature);
    }

    [Theory]
    [InlineData("lose", 0, 0)]
    [InlineData("tease", 90, int.MaxValue)]
    [InlineData("super-win", 300, 500)]
    [InlineData("mega-win", 501, 1500)]
    [InlineData("epic-win", 1501, int.MaxValue)]
    public void PlainOutcomesCanBeForced(string outcome, int leastLineBets, int mostLineBets)
    {
        var table = new TitleTable(new Tazzerin2Rules());

        Assert.InRange(table.Spin<Tazzerin2SpinResult>(outcome).totalWinChip / table.Bet.Line, leastLineBets, mostLineBets);
    }
}
