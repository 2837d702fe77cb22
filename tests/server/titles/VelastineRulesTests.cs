/*
 * Checks the Velastine rules for free spins, the bonus that can interrupt them, the mystery wild
 * and line pays. A TitleTable carries the state from spin to spin, and Restart shows what a
 * returning player would be told at that point. The line tests call VelastineRules.LineWins
 * directly on a screen, once to recompute a spin's win and once with hand-made rows.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Velastine;
using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Tests;

public sealed class VelastineRulesTests
{
    [Fact]
    public void FreeSpinsCountDownWithTheirExtraSpinsAndTheRestartTellsTheirPot()
    {
        var table = new TitleTable(new VelastineRules(), betLevel: 2);
        // Before any feature there is nothing to resume, so the restart has no reels.
        Assert.Empty(table.Restart<VelastineResult>().reels);

        var trigger = table.Spin<VelastineResult>("free-spins");
        Assert.Equal((true, false, FreeSpinsAwarded, SPIN_MODE_FREE), (trigger.isStartFreeSpin, trigger.isFreeSpin, trigger.freeSpinCount, trigger.nextSpinMode));
        Assert.All(FreeSpinReels, reel => Assert.Contains(SYMBOL_FREESPIN, trigger.reels[reel].symbolIndexArray));

        var spins = new List<VelastineResult> { table.Spin<VelastineResult>("extra-spins") };
        var restart = table.Restart<VelastineResult>();
        Assert.Equal((SPIN_MODE_FREE, true, spins[0].freeSpinCount), (restart.spinMode, restart.isFreeSpin, restart.freeSpinCount));
        // The pot equals the win of the one free spin played, so the trigger's win is not in it.
        Assert.Equal((spins[0].totalWinChip, (double)table.Bet.Line), (restart.lastBonusPot, restart.lastBettingChip));
        Assert.Equal((true, ExtraFreeSpinsAwarded, FreeSpinsAwarded - 1 + ExtraFreeSpinsAwarded), (spins[0].isExtraSpin, spins[0].extraFreeSpinCount, spins[0].freeSpinCount));

        while (table.Game.InFeature)
            spins.Add(table.Spin<VelastineResult>());
        Assert.All(spins, spin => Assert.Equal((true, SPIN_MODE_FREE), (spin.isFreeSpin, spin.spinMode)));
        // Spins played must match those awarded, first and extra together, so none is lost or
        // played twice.
        Assert.Equal(FreeSpinsAwarded + spins.Sum(spin => spin.extraFreeSpinCount), spins.Count);
        Assert.Equal((0, SPIN_MODE_NORMAL), (spins[^1].freeSpinCount, spins[^1].nextSpinMode));
    }

    [Fact]
    public void ABonusWonInFreeSpinsHoldsThemBackAndItsLastSpinGivesThemBack()
    {
        var table = new TitleTable(new VelastineRules());
        table.Spin<VelastineResult>("free-spins");
        var trigger = table.Spin<VelastineResult>("bonus-in-free-spins");
        Assert.Equal((true, true, BonusSpinsAwarded), (trigger.isFreeSpin, trigger.isStartBonusSpin, trigger.bonusSpinCount));
        Assert.All(BonusReels, reel => Assert.Contains(SYMBOL_BONUS, trigger.reels[reel].symbolIndexArray));

        var restart = table.Restart<VelastineResult>();
        // While the bonus runs, the restart reports only the bonus, although free spins are still
        // owed, and its pot starts at zero.
        Assert.Equal((SPIN_MODE_BONUS, true, false, BonusSpinsAwarded, 0.0), (restart.spinMode, restart.isBonusSpin, restart.isFreeSpin, restart.bonusSpinCount, restart.lastBonusPot));

        var bonus = Enumerable.Range(0, BonusSpinsAwarded).Select(_ => table.Spin<VelastineResult>()).ToList();
        Assert.All(bonus, spin => Assert.Equal((true, false, SPIN_MODE_BONUS), (spin.isBonusSpin, spin.isFreeSpin, spin.spinMode)));
        // Bonus spins show no triggers, so a bonus cannot start another feature, and no plain wild
        // either.
        Assert.All(bonus.SelectMany(spin => spin.reels.SelectMany(reel => reel.symbolIndexArray)), symbol => Assert.DoesNotContain(symbol, new[] { SYMBOL_FREESPIN, SYMBOL_BONUS, SYMBOL_OMBRISEL, SYMBOL_WILD }));
        // The last bonus spin hands back the count held at the trigger, unchanged by the bonus
        // spins between.
        Assert.Equal((0, true, trigger.freeSpinCount), (bonus[^1].bonusSpinCount, bonus[^1].isStartFreeSpin, bonus[^1].freeSpinCount));
        Assert.All(bonus[..^1], spin => Assert.False(spin.isStartFreeSpin));

        var owed = table.Restart<VelastineResult>();
        // The owed free spins have a count but no winnings yet, so their pot reads zero.
        Assert.Equal((SPIN_MODE_FREE, trigger.freeSpinCount, 0.0), (owed.spinMode, owed.freeSpinCount, owed.lastBonusPot));
        Assert.True(table.Spin<VelastineResult>().isFreeSpin);
    }

    [Fact]
    public void AMysteryWildSendsTheLandedReelsAndPaysTheLinesOfTheTurnedCells()
    {
        var table = new TitleTable(new VelastineRules());
        var spin = table.Spin<VelastineResult>("mystery-wild");

        // The reels still show the symbol that landed; the list beside them says which cells turn
        // wild.
        Assert.All(spin.ombriselSymbolList, cell => Assert.Equal((2, SYMBOL_OMBRISEL, SYMBOL_WILD), (cell.reel, spin.reels[cell.reel].symbolIndexArray[cell.row], cell.symbolIndex)));
        Assert.InRange(spin.mysteryWildList.Count, 2, 5);
        // Copies each column, so that turning cells leaves the reply as it was sent.
        var turned = new ReelScreen([.. spin.reels.Select(reel => reel.symbolIndexArray.ToArray())]);
        foreach (var cell in spin.ombriselSymbolList.Concat(spin.mysteryWildList))
            turned[cell.reel, cell.row] = cell.symbolIndex;
        // Lines are paid on the turned screen, so a total worked out from the landed reels would
        // not match.
        Assert.Equal(VelastineRules.LineWins(turned, table.Bet.Line).Total(), spin.totalWinChip);
        Assert.Equal(spin.totalWinChip, table.LastRound.Reply.common.chip);
    }

    /// <summary>
    /// Id 40 triples and 30 is the plain wild. 9, 40, 9 pays 16 three times over, and three 40s
    /// among five still triple only once: 3 * 160. Four 30s before a 9 pay 500 as wilds, more than
    /// the 160 of five 9s. The last row pays nothing because its three 9s do not start at the first
    /// reel.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 40, 9, 12, 12 }, 3 * 16)]
    [InlineData(new[] { 9, 40, 40, 40, 9 }, 3 * 160)]
    [InlineData(new[] { 30, 30, 30, 13, 12 }, 100)]
    [InlineData(new[] { 30, 30, 30, 30, 9 }, 500)]
    [InlineData(new[] { 12, 13, 9, 9, 9 }, 0)]
    public void ABonusWildTriplesItsLineOnceAndWildsAlonePayTheWildLine(int[] topRow, int lineBets)
    {
        // Below the top row two symbols alternate by reel, so neighbours differ and no run forms
        // there.
        var screen = ReelScreen.Of(ReelCount, RowCount, cell => cell.Row == 0 ? topRow[cell.Reel] : SYMBOL_LOW_10 + cell.Reel % 2);

        var top = VelastineRules.LineWins(screen, lineBet: 1).Where(win => win.index == 0).Sum(win => win.chip);
        Assert.Equal(lineBets, top);
    }

    [Fact]
    public void FeatureSymbolsKeepToTheirReelsAndNeverTwiceInAWindow()
    {
        // The fixed seed makes the run of 3000 spins repeatable, so a failure can be played again.
        var table = new TitleTable(new VelastineRules(), seed: 5);
        for (var spin = 0; spin < 3000; spin++)
        {
            var reels = table.Spin<VelastineResult>().reels.Select(reel => reel.symbolIndexArray).ToList();
            Assert.All(reels, (column, reel) =>
            {
                int[] features = [SYMBOL_FREESPIN, SYMBOL_BONUS, SYMBOL_OMBRISEL, SYMBOL_BONUS_WILD];
                Assert.All(features, symbol => Assert.True(column.Count(shown => shown == symbol) <= 1));
                // Reads as "if the column holds it, the reel must be one of these", so columns
                // without the symbol pass.
                Assert.True(!column.Contains(SYMBOL_FREESPIN) || FreeSpinReels.Contains(reel));
                Assert.True(!column.Contains(SYMBOL_BONUS) || BonusReels.Contains(reel));
                Assert.True(!column.Contains(SYMBOL_OMBRISEL) || reel == 2);
            });
            // On the third reel the three features also exclude each other, beyond the limit of
            // one of each.
            Assert.True(reels[2].Count(shown => shown is SYMBOL_FREESPIN or SYMBOL_BONUS or SYMBOL_OMBRISEL) <= 1);
        }
    }
}
