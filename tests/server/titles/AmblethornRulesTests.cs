/*
 * Plays the Amblethorn rules on a TitleTable, with no server, and recomputes the reported wins
 * from the symbols and lines in the reply. Outcomes are forced by name, so rare features come up
 * at once. The tests cover the side reel's multipliers, the wild reels, the jackpot and a whole
 * run of free spins, where the table keeps the game's state from one spin to the next.
 */
using Talvoro.Server.Titles.Amblethorn;
using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Tests;

public class AmblethornRulesTests
{
    [Fact]
    public void EachLineTakesTheSideCellOnItsLastReelRowAndTheWinsAddUp()
    {
        var table = new TitleTable(new AmblethornRules());

        var reply = table.Spin<AmblethornSpinResult>("side-multiplier");

        // The side reel has one cell for each row, so the row a payline has on the last reel also
        // picks its multiplier.
        var side = reply.multiReel!.symbolIndexArray;
        Assert.Equal(RowCount, side.Count);
        // The chips of a payline are given before its multiplier, which is why they are multiplied
        // here and not just added up.
        Assert.Equal(reply.paylines.Sum(line => line.chip * MultiplierOf(side[Paylines[line.index][ReelCount - 1]])), reply.normalWinChip);
        Assert.Equal((reply.normalWinChip, reply.normalWinChip), (reply.totalWinChip, reply.slotSpinResult.common.chip));
    }

    [Fact]
    public void ABonusCellOnALineTurnsReelsWildAndTheirLinesPayTimesTheLargestWild()
    {
        var table = new TitleTable(new AmblethornRules());

        var reply = table.Spin<AmblethornSpinResult>("wild-reels");

        var wilds = reply.bonusRowIndexs;
        Assert.Equal(ReelCount, wilds.Count);
        Assert.Contains(reply.paylines, line => reply.multiReel!.symbolIndexArray[Paylines[line.index][ReelCount - 1]] == SYMBOL_BONUS);
        Assert.All(wilds, wild => Assert.Contains(wild, new[] { SYMBOL_BLANK, SYMBOL_RESPIN_2X, SYMBOL_RESPIN_3X, SYMBOL_RESPIN_6X, SYMBOL_RESPIN_8X }));
        // Only the reels a line runs over count, and only their largest wild: 2X and 3X under a
        // line of three multiply it by 3, not by 6.
        Assert.Equal(reply.bonusPaylines.Sum(line => line.chip * wilds.Take(line.count).Max(MultiplierOf)), reply.bonusWinChip);
        Assert.Equal(reply.normalWinChip + reply.bonusWinChip, reply.totalWinChip);
        Assert.True(table.LastRound.PlayedFeature);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void AStarOnEveryReelWinsTheJackpotApartFromTheWinOnlyWhereTheBetOpensIt(int betLevel, bool wins)
    {
        var table = new TitleTable(new AmblethornRules(), betLevel);

        var reply = table.Spin<AmblethornSpinResult>("jackpot-symbols");

        // The jackpot result is there at both bet levels; where the bet does not open the prize,
        // its chips are 0.
        var jackpot = reply.slotSpinResult.jackpotResult!.chip;
        Assert.Equal(wins, jackpot > 0);
        Assert.Equal(reply.totalWinChip, reply.slotSpinResult.common.chip);
        // The jackpot is left out of both reported totals, and only the round's winnings include
        // it.
        Assert.Equal(reply.totalWinChip + jackpot, table.LastRound.Won);
    }

    [Fact]
    public void FreeSpinsGatherTheirWinsInThePotExtendWithScattersAndCanBeResumed()
    {
        var table = new TitleTable(new AmblethornRules());
        var start = table.Spin<AmblethornSpinResult>("free-spins");
        Assert.Equal((false, FreeSpinsFor(start.scatterCount), 0.0), (start.isFreeSpin, start.freeSpinCount, start.bonusWinChip));

        var extra = table.Spin<AmblethornSpinResult>("extra-spins");
        // The spin just played is taken off and the extra ones are added: 10 left and 5 won would
        // give 14. A free spin has no stake.
        Assert.Equal((true, start.freeSpinCount - 1 + extra.extraSpinCount, 0), (extra.isFreeSpin, extra.freeSpinCount, table.LastRound.Stake));
        // The pot starts with the first free spin's win; what the triggering spin paid is not part
        // of it.
        var pot = extra.totalWinChip;

        var restart = table.Restart<AmblethornSpinResult>();
        Assert.Equal((true, extra.freeSpinCount, pot, extra.totalWinChip), (restart.isFreeSpin, restart.freeSpinCount, restart.freeSpinBonusPot, restart.lastWinChip));
        Assert.Equal((table.Bet.Line, ReelCount), (restart.lastBettingChip, restart.reels.Count));

        // The extra spins already won are counted in at the start, because the loop adds only
        // those of the spins it plays itself.
        var (spins, last) = (start.freeSpinCount + extra.extraSpinCount, extra);
        // Runs until no spins are left, however often the feature is extended on the way.
        while (last.freeSpinCount > 0)
        {
            last = table.Spin<AmblethornSpinResult>();
            (pot, spins) = (pot + last.totalWinChip, spins + last.extraSpinCount);
        }

        Assert.Equal((pot, spins), (last.freeSpinBonusPot, last.totalFreeSpinCount));
        Assert.False(table.Game.InFeature);
    }
}
