/*
 * Checks the Quintaro rules in their two forms of play. In normal play the top row is covered, so
 * counts skip row 0 of each reel, while free spins use all rows and their own FreePaylines. The
 * tests ask for a named outcome, recount symbols and wins from the reels and compare them with the
 * reply. Free-spin tests first ask for "free-spins", because extra spins and the rampage are
 * played within the series.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Quintaro;
using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Tests;

public sealed class QuintaroRulesTests
{
    [Fact]
    public void DiamondsDropTheirWildsOnDistinctPlayedRowsAndTheColumnsPayWithThem()
    {
        var table = new TitleTable(new QuintaroRules());

        var spin = table.Spin<QuintaroResult>("diamond-wilds");

        Assert.True(spin.isNormalBonusWild);
        Assert.Equal(ReelCount, spin.normalBonusWildResult.Count);
        Assert.Contains(spin.normalBonusWildResult, diamond => diamond != BLANK);
        for (var reel = 0; reel < ReelCount; reel++)
        {
            var wilds = spin.normalBonusWildList.Where(wild => wild.reel == reel).ToList();
            var diamond = spin.normalBonusWildResult[reel];
            // A reel whose diamond is BLANK must have no wilds; any other diamond fixes the number
            // through WildsOf.
            Assert.Equal(diamond == BLANK ? 0 : WildsOf(diamond), wilds.Count);
            Assert.Equal(wilds.Count, wilds.Select(wild => wild.row).Distinct().Count());
            // Row 0 is covered in normal play, so a wild there would never count.
            Assert.All(wilds, wild => Assert.InRange(wild.row, 1, RowCount - 1));
            // These wilds are already on the reels that are sent, so the columns shown are the
            // ones paid.
            Assert.All(wilds, wild => Assert.Equal(wild.symbolIndex, spin.reels[reel].symbolIndexArray[wild.row]));
        }

        Assert.Equal(spin.paylines.Sum(line => line.chip) + spin.jackpotSymbolWinChip, spin.totalWinChip);
        Assert.Equal(spin.totalWinChip, spin.slotSpinResult.common.chip);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 7)]
    [InlineData(9, 9)]
    public void FiveJackpotSymbolsOrMoreWinTheJackpotOfTheirCountAtAnyBet(int count, int starCount)
    {
        var table = new TitleTable(new QuintaroRules(), betLevel: 1);
        // Has to be read before the spin, since the bet may raise the jackpot and winning it may
        // reset it. The win may therefore exceed this by at most one total bet.
        var before = table.Jackpots.Worth(starCount);

        var spin = table.Spin<QuintaroResult>($"jackpot-{count}");

        // More symbols than MaxJackpotCount still win the highest jackpot.
        Assert.Equal(starCount, Math.Min(spin.jackpotCount, MaxJackpotCount));
        Assert.Equal(spin.jackpotCount, spin.reels.Sum(reel => reel.symbolIndexArray.Skip(1).Count(id => id == SYMBOL_JACKPOT)));
        Assert.True(spin.isJackpot && spin.slotSpinResult.common.isJackpot);
        Assert.InRange(spin.slotSpinResult.jackpotResult!.chip, before, before + table.Bet.Total);
        // With the jackpot won, the small symbol prize is not paid as well, and the jackpot stays
        // out of the common chip.
        Assert.Equal((0, spin.totalWinChip), (spin.jackpotSymbolWinChip, spin.slotSpinResult.common.chip));
    }

    [Fact]
    public void FourJackpotSymbolsPayASmallPrizeWithinTheWin()
    {
        var table = new TitleTable(new QuintaroRules());

        var spin = table.Spin<QuintaroResult>("jackpot-symbols");

        Assert.Equal((LitJackpotCount, false), (spin.jackpotCount, spin.isJackpot));
        Assert.Equal(JackpotSymbolPay * table.Bet.Line, spin.jackpotSymbolWinChip);
        Assert.Equal(spin.paylineWinChip + spin.jackpotSymbolWinChip, spin.totalWinChip);
    }

    [Fact]
    public void FreeSpinsPlayFortyLinesOnFourRowsAndTheLastBooksTheirTotal()
    {
        var table = new TitleTable(new QuintaroRules(), betLevel: 2);
        var trigger = table.Spin<QuintaroResult>("free-spins");
        Assert.Equal((true, FreeSpinsAwarded, 0.0), (trigger.isStartFreeSpin, trigger.freeSpinCount, trigger.freeSpinBonusPot));
        Assert.InRange(trigger.reels.Sum(reel => reel.symbolIndexArray.Skip(1).Count(id => id == SYMBOL_SCATTER)), ScattersToTrigger, 15);

        // Forcing extra spins first makes sure that the count below is tested with at least one
        // addition.
        var spins = new List<QuintaroResult> { table.Spin<QuintaroResult>("extra-spins") };
        var restart = table.Restart<QuintaroResult>();
        Assert.Equal((true, spins[0].freeSpinCount, table.Bet.Line), (restart.isFreeSpin, restart.freeSpinCount, restart.lastBettingChip));
        Assert.Equal(spins[0].freeSpinBonusPot, restart.freeSpinBonusPot);

        while (table.Game.InFeature)
            spins.Add(table.Spin<QuintaroResult>());

        // The extra spins of every reply, the forced one included, add to the award: 10 awarded
        // and 5 added must make 15 played.
        Assert.Equal(FreeSpinsAwarded + spins.Sum(spin => spin.extraSpinCount), spins.Count);
        Assert.All(spins, spin => Assert.True(spin.isFreeSpin && !spin.isStartFreeSpin));
        Assert.All(spins.SelectMany(spin => spin.paylines), line => Assert.InRange(line.index, 0, FreePaylines.Length - 1));
        // The pot takes in jackpots, but the common chip of the last reply doesn't. Wins of 100
        // and 50 with a jackpot of 1000 give a pot of 1150 and a common chip of 150.
        var won = spins.Sum(spin => spin.totalWinChip + (spin.isJackpot ? spin.slotSpinResult.jackpotResult!.chip : 0));
        Assert.Equal(won, spins[^1].freeSpinBonusPot);
        Assert.Equal(spins.Sum(spin => spin.totalWinChip), spins[^1].slotSpinResult.common.chip);
        // Once the series is over, a restart no longer resumes it.
        Assert.False(table.Restart<QuintaroResult>().isFreeSpin);
    }

    [Fact]
    public void TheRampageTurnsPlainCellsWildFromTheRightAndPaysAfterIt()
    {
        var table = new TitleTable(new QuintaroRules());
        table.Spin<QuintaroResult>("free-spins");

        var spin = table.Spin<QuintaroResult>("rampage");

        Assert.Contains(SYMBOL_QUINTARO_RAMPAGE, spin.reels[^1].symbolIndexArray);
        Assert.NotEmpty(spin.freeBonusWildList);
        // Sorting by reel must change nothing: reels 4, 4, 2 pass, while 2, 4 would fail.
        Assert.Equal(spin.freeBonusWildList.OrderByDescending(wild => wild.reel).Select(wild => wild.reel), spin.freeBonusWildList.Select(wild => wild.reel));
        // The reels are sent as they were before the rampage, so the listed cells still show the
        // plain symbol, which must lie in this range.
        Assert.All(spin.freeBonusWildList, wild => Assert.InRange(spin.reels[wild.reel].symbolIndexArray[wild.row], SYMBOL_QUINTARO, SYMBOL_LOW_J));

        // Works on copies, so that putting in the wilds leaves the reply as it was.
        var after = spin.reels.Select(reel => reel.symbolIndexArray.ToArray()).ToArray();
        spin.freeBonusWildList.ForEach(wild => after[wild.reel][wild.row] = wild.symbolIndex);
        // Pays the changed screen anew; the match shows that line wins are counted after the wilds
        // have come.
        var paid = Wins.OnLines(new ReelScreen(after), FreePaylines, QuintaroRules.Pays, table.Bet.Line);
        Assert.Equal(paid.Sum(line => line.chip), spin.paylineWinChip);
    }

    [Fact]
    public void NormalPlayLeavesTheCoveredTopRowOutOfEveryCount()
    {
        var table = new TitleTable(new QuintaroRules());
        for (var i = 0; i < 300; i++)
        {
            var spin = table.Spin<QuintaroResult>();
            // Free spins play the top row too, so the count without row 0 wouldn't fit them.
            if (spin.isFreeSpin)
                continue;

            Assert.Equal(spin.reels.Sum(reel => reel.symbolIndexArray.Skip(1).Count(id => id == SYMBOL_SCATTER)), spin.scatterCount);
            Assert.All(spin.paylines, line => Assert.InRange(line.index, 0, Paylines.Length - 1));
        }
    }
}
