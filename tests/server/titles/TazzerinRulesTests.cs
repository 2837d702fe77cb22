/*
 * Checks how coins (SYMBOL_TAZZERIN) pay, start free spins and win the jackpot under the Tazzerin
 * rules, and how wilds multiply line wins. Expected values come from the title's own tables, such
 * as CoinPay, FreeSpinsFor and LinePays, so a change there moves the expectation too. Each test
 * spins its own TitleTable, where free spins won by one spin are played by the following ones.
 */
using Talvoro.Server.Titles.Tazzerin;
using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Tests;

public class TazzerinRulesTests
{
    [Fact]
    public void CoinsOnThePaidRowsStartFreeSpinsByTheirCountAndPayBesideTheLines()
    {
        var table = new TitleTable(new TazzerinRules());

        var trigger = table.Spin<TazzerinSpinResult>("free-spins");

        // Counted again from the reels, so that the count in the reply is checked against what the
        // player sees.
        var coins = PaidCoins(trigger);
        Assert.Equal(coins, trigger.tazzerinCount);
        Assert.Equal((false, FreeSpinsFor(coins)), (trigger.isFreeSpin, trigger.freeSpinCount));
        Assert.Equal(CoinPay(coins) * table.Bet.Line, trigger.withoutNormal);
        // The coin pay, held in withoutNormal, is part of the common win here, unlike a jackpot.
        Assert.Equal(trigger.paylines.Sum(line => line.chip) + trigger.withoutNormal, trigger.slotSpinResult.common.chip);
        // The pot gathers only what free spins win, so the spin that triggers them leaves it at
        // zero.
        Assert.Equal(0, trigger.freeSpinBonusPot);
    }

    [Fact]
    public void FewerThanFiveCoinsPayNothingInNormalPlayButEveryCoinPaysInFreeSpins()
    {
        var table = new TitleTable(new TazzerinRules());
        var tease = table.Spin<TazzerinSpinResult>("coin-tease");
        Assert.Equal((4, 0d, 0), (tease.tazzerinCount, tease.withoutNormal, tease.freeSpinCount));

        var left = table.Spin<TazzerinSpinResult>("free-spins").freeSpinCount;
        var paid = table.Spin<TazzerinSpinResult>("coins");

        Assert.True(paid.isFreeSpin);
        Assert.Equal((left - 1, CoinPay(paid.tazzerinCount) * table.Bet.Line), (paid.freeSpinCount, paid.withoutNormal));
        Assert.Equal(0, table.LastRound.Stake);
        // This is the first free spin, so the pot equals its win alone and nothing from the
        // trigger.
        Assert.Equal(paid.slotSpinResult.common.chip, paid.freeSpinBonusPot);
    }

    [Fact]
    public void FiveCoinsInFreeSpinsAddSpinsAndTheLastSpinIsStillAFreeOne()
    {
        var table = new TitleTable(new TazzerinRules());
        var left = table.Spin<TazzerinSpinResult>("free-spins").freeSpinCount;

        var added = table.Spin<TazzerinSpinResult>("added-spins");
        // The spin uses one before adding its own, and FreeSpinsFor is asked for the free-spin
        // award, not the normal one.
        Assert.Equal(left - 1 + FreeSpinsFor(added.tazzerinCount, isFreeSpin: true), added.freeSpinCount);

        var restart = table.Restart<TazzerinSpinResult>();
        Assert.Equal((true, 5, added.freeSpinCount), (restart.isFreeSpin, restart.reels.Count, restart.freeSpinCount));
        Assert.Equal(table.Bet.Line, restart.lastBettingChip);

        TazzerinSpinResult last;
        // Keeps the reply that brings the count to zero, since it must still be marked as a free
        // spin although none are left.
        while ((last = table.Spin<TazzerinSpinResult>()).freeSpinCount > 0)
            Assert.True(table.Game.InFeature);
        Assert.True(last.isFreeSpin);
        // With the feature over there is nothing to resume, so the restart carries no reels.
        Assert.Empty(table.Restart<TazzerinSpinResult>().reels);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void EightCoinsWinTheJackpotApartFromTheWinAtEveryLevelAndStartFreeSpins(int betLevel)
    {
        var table = new TitleTable(new TazzerinRules(), betLevel);
        var before = table.Jackpots.Worth(CoinsForJackpot);

        var reply = table.Spin<TazzerinSpinResult>("jackpot");

        var (common, jackpot) = (reply.slotSpinResult.common, reply.slotSpinResult.jackpotResult!.chip);
        Assert.True(common.isJackpot);
        Assert.InRange(jackpot, before, before + table.Bet.Total);
        // Jackpot coins bring no ordinary coin pay: withoutNormal is zero and the common win is
        // the lines alone.
        Assert.Equal((0d, reply.paylines.Sum(line => line.chip)), (reply.withoutNormal, common.chip));
        Assert.Equal(FreeSpinsFor(reply.tazzerinCount), reply.freeSpinCount);
        Assert.Equal(common.chip + jackpot, table.LastRound.Won);
    }

    [Fact]
    public void TheWildStandsInForAnySevenOrBarAndDoublesTheLine()
    {
        var table = new TitleTable(new TazzerinRules());
        for (var spin = 0; spin < 3000; spin++)
        {
            var reply = table.Spin<TazzerinSpinResult>();
            foreach (var line in reply.paylines)
            {
                // Paylines gives the row of the line on each reel; only the first line.count reels
                // took part in the win.
                var shown = Enumerable.Range(0, line.count).Select(reel => reply.reels[reel].symbolIndexArray[Paylines[line.index][reel]]).ToList();
                var wilds = shown.Count(symbol => symbol == SYMBOL_WILD2X);
                var pays = LinePays.Single(entry => entry.Symbol == line.lineSymbolIndex).Pays;
                // Pays are indexed from a count of one, so three symbols read pays[2]. Each wild
                // doubles: two wilds give 1 << 2, four times the pay.
                Assert.Equal(pays[line.count - 1] * table.Bet.Line * (1 << wilds), line.chip);
                Assert.DoesNotContain(SYMBOL_TAZZERIN, shown);
                Assert.DoesNotContain(SYMBOL_BLANK, shown);
            }

            // Each column alternates symbol and blank, as the strips do.
            Assert.All(reply.reels, reel => Assert.Contains(
                string.Concat(reel.symbolIndexArray.Select(symbol => symbol == SYMBOL_BLANK ? '-' : 'S')), (string[])["S-S-", "-S-S"]));
        }
    }

    /// <summary>
    /// Leaves out coins below the first PaidRows cells of a column, which are shown but do not
    /// count.
    /// </summary>
    static int PaidCoins(TazzerinSpinResult reply) =>
        reply.reels.Sum(reel => reel.symbolIndexArray.Take(PaidRows).Count(symbol => symbol == SYMBOL_TAZZERIN));
}
