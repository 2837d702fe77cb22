/*
 * Covers a title with three-scatter free spins that multiply their wins, a jackpot for a line of
 * five x3 wilds, and x3 wilds that triple an ordinary line. The tests ask a TitleTable for named
 * results and recompute the chips from the pay tables and the bet. The free-spin test depends on
 * its order: trigger, one multiplied spin, a restart, then the rest of the feature, because
 * counter and pot carry over between calls.
 */
using Talvoro.Server.Titles.Brisquell;
using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Tests;

public class BrisquellRulesTests
{
    [Fact]
    public void ThreeBellsStartSevenFreeSpinsThatMultiplyTheirWinAndCanBeResumed()
    {
        var table = new TitleTable(new BrisquellRules());
        var trigger = table.Spin<BrisquellSpinResult>("free-spins");
        Assert.Equal((true, false, FreeSpinsAwarded, ScattersToTrigger), (trigger.isStartFreeSpin, trigger.isNowFreeSpin, trigger.freeSpinCount, trigger.scatterCount));
        Assert.All(trigger.reels, reel => Assert.Equal(RowCount, reel.symbolIndexArray.Count));
        // The trigger is still a paid spin, so it carries no multiplier and its total is the bare
        // line win.
        Assert.Equal(0, trigger.winMultiply);
        Assert.Equal(trigger.paylineWinChip, trigger.totalWinChip);

        var multiplied = table.Spin<BrisquellSpinResult>("multiplied");
        Assert.Contains(multiplied.winMultiply, FreeSpinMultipliers);
        Assert.Equal((multiplied.paylineWinChip * multiplied.winMultiply, 0), (multiplied.totalWinChip, table.LastRound.Stake));
        // The pot equals this spin's total only because it is the first free spin; playing another
        // before it would break the check.
        Assert.Equal((multiplied.totalWinChip, multiplied.totalWinChip), (multiplied.slotSpinResult.common.chip, multiplied.freeSpinBonusPot));
        Assert.Equal(FreeSpinsAwarded - 1, multiplied.freeSpinCount);

        // Restarting uses up no spin: the count, multiplier and pot must be those of the last
        // reply.
        var restart = table.Restart<BrisquellSpinResult>();
        Assert.Equal((true, FreeSpinsAwarded - 1, multiplied.winMultiply), (restart.isNowFreeSpin, restart.freeSpinCount, restart.winMultiply));
        Assert.Equal((table.Bet.Line, multiplied.freeSpinBonusPot, ReelCount), (restart.lastBettingChip, restart.freeSpinBonusPot, restart.reels.Count));

        while (table.Game.InFeature)
        {
            var spin = table.Spin<BrisquellSpinResult>();
            Assert.True(spin.isNowFreeSpin && !spin.isStartFreeSpin);
            // With no scatter on any free spin the feature cannot be retriggered, so the loop ends
            // after the awarded spins.
            Assert.DoesNotContain(spin.reels, reel => reel.symbolIndexArray.Contains(SYMBOL_SCATTER));
        }

        Assert.Empty(table.Restart<BrisquellSpinResult>().reels);
    }

    [Fact]
    public void FiveX3WildsOnALineWinTheJackpotApartFromTheWinOfTheOtherLines()
    {
        var table = new TitleTable(new BrisquellRules(), betLevel: 2);
        // The worth has to be read before the spin that wins it, as the lower bound of the payout.
        var before = table.Jackpots.Worth(JackpotStarCount);

        var reply = table.Spin<BrisquellSpinResult>("jackpot");

        var (common, jackpot) = (reply.slotSpinResult.common, reply.slotSpinResult.jackpotResult!.chip);
        Assert.True(reply.isJackpot && common.isJackpot);
        Assert.InRange(jackpot, before, before + table.Bet.Total);
        // Each paid line's row on every reel is looked up in Paylines, so the jackpot line must be
        // missing from the list and is not paid a second time as a line win.
        Assert.DoesNotContain(reply.paylines, line =>
            Enumerable.Range(0, ReelCount).All(reel => reply.reels[reel].symbolIndexArray[Paylines[line.index][reel]] == SYMBOL_WILDX3));
        Assert.Equal((reply.paylines.Sum(line => line.chip), reply.totalWinChip), (reply.totalWinChip, common.chip));
        Assert.Equal(common.chip + jackpot, table.LastRound.Won);
    }

    [Fact]
    public void AnX3WildTriplesItsLineOnceAndScattersStandOnlyOnTheOddReels()
    {
        var table = new TitleTable(new BrisquellRules());
        var reply = table.Spin<BrisquellSpinResult>("wild-pay");

        var tripled = reply.paylines.First(line => line.wildMultiply == WildX3Multiplier);
        // Single fails the test if a symbol has no pay entry or more than one. The pays are
        // indexed from zero, so a run of 3 reads entry 2.
        var pays = LinePays.Single(entry => entry.Symbol == tripled.lineSymbolIndex).Pays;
        Assert.Equal(pays[tripled.count - 1] * table.Bet.Line * WildX3Multiplier, tripled.chip);
        Assert.NotEqual(SYMBOL_WILD_COMBI, tripled.lineSymbolIndex);

        // Free spins that start by chance are checked as well, since both reel rules hold in and
        // out of the feature.
        for (var spin = 0; spin < 300; spin++)
        {
            var shown = table.Spin<BrisquellSpinResult>().reels;
            Assert.All(new[] { 1, 3 }, reel => Assert.DoesNotContain(SYMBOL_SCATTER, shown[reel].symbolIndexArray));
            Assert.All(shown, reel => Assert.All(reel.symbolIndexArray.Zip(reel.symbolIndexArray.Skip(1)), pair =>
                Assert.True(pair.First == SYMBOL_BLANK ^ pair.Second == SYMBOL_BLANK)));
        }
    }
}
