/*
 * Checks the Marrowick rules, whose features are free spins with a growing pot, bonus spins on a
 * ladder of multipliers, and a vault giving wilds or a jackpot strip. Each test opens a feature
 * with a named outcome, then spins the same table until InFeature turns false, collecting the
 * replies to compare them with one another. The two series tests also take a restart midway, which
 * must match the latest reply.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Marrowick;
using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Tests;

public sealed class MarrowickRulesTests
{
    [Fact]
    public void FreeSpinWinsFillThePotWhichADoubleUpPaysOnceMoreAndARestartKeeps()
    {
        var table = new TitleTable(new MarrowickRules(), betLevel: 2);
        var trigger = table.Spin<MarrowickResult>("free-spins");
        Assert.Equal((FreeSpinsAwarded, false), (trigger.freeSpinCount, trigger.isVaultMode));

        var pot = 0.0;
        // The first free spin is forced to double so that the case is met on every run; the rest
        // are left to chance.
        var spins = new List<MarrowickResult> { table.Spin<MarrowickResult>("double-up") };
        Check(spins[0]);
        var restart = table.Restart<MarrowickResult>();
        Assert.Equal((MarrowickType.MARROWICK_SPIN_FREE, true, pot), (restart.spinMode, restart.isFreeSpin, restart.freeSpinTotalPotChip));
        Assert.Equal((spins[0].freeSpinCount, (double)table.Bet.Line), (restart.freeSpinCount, restart.lastBettingChip));
        Assert.Equal(spins[0].reels.Select(reel => reel.symbolIndexArray), restart.reels.Select(reel => reel.symbolIndexArray));

        while (table.Game.InFeature)
        {
            spins.Add(table.Spin<MarrowickResult>());
            Check(spins[^1]);
        }

        Assert.Equal(0, spins[^1].freeSpinCount);
        // The series has exactly the awarded length, since no free spin may show a scatter or
        // vault symbol that could open a feature.
        Assert.Equal(FreeSpinsAwarded, spins.Count);
        Assert.All(spins.SelectMany(spin => spin.reels.SelectMany(reel => reel.symbolIndexArray)), symbol =>
            Assert.DoesNotContain(symbol, new[] { SYMBOL_SCATTER, SYMBOL_VAULT }));

        // Must be called once per spin and in order, right after it, because it updates the shared
        // pot and reads the table's last round.
        void Check(MarrowickResult spin)
        {
            Assert.Equal(pot, spin.freeSpinPrevPotChip);
            // The win joins the pot before doubling: a pot of 100 and a win of 40 become 280, not
            // 240.
            pot = (pot + spin.freeSpinWinChip) * (spin.isFreeSpinDoubleUp ? 2 : 1);
            Assert.Equal(pot, spin.freeSpinTotalPotChip);
            // The round is credited with the growth of the pot, doubling included, which is 180 in
            // a step from 100 to 280.
            Assert.Equal(spin.freeSpinTotalPotChip - spin.freeSpinPrevPotChip, table.LastRound.Won);
            if (spin.isFreeSpinDoubleUp)
                Assert.InRange(spin.normalDoubleUpWinChip, 1, spin.normalWinChip);
        }
    }

    [Fact]
    public void TheLadderClimbsOneStepForEachPayingBonusSpinAndARestartPicksUpItsNextStep()
    {
        var table = new TitleTable(new MarrowickRules(), betLevel: 3);
        var opening = table.Spin<MarrowickResult>("bonus-spins");
        Assert.Equal((BonusSpinsAwarded, 0), (opening.bonusSpinCount, opening.bonusSpinStep));
        // Too few scatters for free spins shows that the bonus spins were opened on their own.
        Assert.True(opening.scatterSymbolCount < ScattersToTrigger);

        // A paying spin and then a miss leave the ladder raised but not climbing, and the restart
        // is taken at that point.
        var spins = new List<MarrowickResult> { table.Spin<MarrowickResult>("bonus-pay"), table.Spin<MarrowickResult>("bonus-miss") };
        var restart = table.Restart<MarrowickResult>();
        Assert.Equal((MarrowickType.MARROWICK_SPIN_BONUS, true), (restart.spinMode, restart.isBonusSpin));
        // The restart reports the step the coming spin will use, so it is compared with the last
        // reply's next step.
        Assert.Equal((spins[^1].bonusSpinCount, spins[^1].bonusSpinNextStep), (restart.bonusSpinCount, restart.bonusSpinStep));
        Assert.Equal(spins[^1].bonusSpinResultReel.Select(reel => reel.symbolIndexArray), restart.bonusSpinResultReel.Select(reel => reel.symbolIndexArray));

        while (table.Game.InFeature)
            spins.Add(table.Spin<MarrowickResult>());

        Assert.Equal(BonusSpinsAwarded, spins.Count);
        // The count is what remains after each spin: an award of 3 would read 2, 1, 0.
        Assert.Equal(Enumerable.Range(0, BonusSpinsAwarded).Reverse(), spins.Select(spin => spin.bonusSpinCount));
        Assert.Equal(0, spins[0].bonusSpinStep);
        // Pairs each spin with its successor, so that a step reached in one reply is the one
        // played in the next.
        foreach (var (spin, next) in spins.Zip(spins.Skip(1)))
            Assert.Equal(spin.bonusSpinNextStep, next.bonusSpinStep);
        Assert.All(spins, spin =>
        {
            Assert.True(spin.isBonusSpin);
            // A bonus spin pays only if all its reels show the bonus symbol on the pay row.
            Assert.Equal(spin.bonusSpinHasPayline, spin.bonusSpinResultReel.All(reel => reel.symbolIndexArray[BonusPayRow] == SYMBOL_BONUS_SPIN));
            Assert.Equal(spin.bonusSpinHasPayline ? BonusSpinPay * BonusMultipliers[spin.bonusSpinStep] * table.Bet.Line : 0, spin.bonusSpinWinChip);
            // A pay climbs one step and a miss stays. The last multiplier is the ceiling: with 4
            // of them, a pay on step 3 stays on 3.
            Assert.Equal(Math.Min(spin.bonusSpinStep + (spin.bonusSpinHasPayline ? 1 : 0), BonusMultipliers.Length - 1), spin.bonusSpinNextStep);
        });
        Assert.False(table.Game.InFeature);
    }

    [Fact]
    public void MysteryWildsLandAwayFromFeatureSymbolsAndPayTheLinesOfTheScreenWithThem()
    {
        var table = new TitleTable(new MarrowickRules());
        var spin = table.Spin<MarrowickResult>("vault-wilds");
        Assert.InRange(spin.vaultMysteryWildList.Count, 3, 6);
        Assert.All(spin.vaultMysteryWildList, wild =>
        {
            Assert.Equal(SYMBOL_MYSTERY_WILD, wild.symbolIndex);
            // The reels still hold the symbols under the mystery wilds, so the covered cell can be
            // read here.
            Assert.DoesNotContain(spin.reels[wild.reel].symbolIndexArray[wild.row], new[] { SYMBOL_SCATTER, SYMBOL_VAULT, SYMBOL_WILD });
        });
        // The lines won with the wilds are reported apart from the normal win, and the round pays
        // both.
        Assert.Equal(spin.vaultMysteryWildPaylines.Sum(line => line.chip), spin.vaultMysteryWildWinChip);
        Assert.Equal(spin.normalWinChip + spin.vaultMysteryWildWinChip, table.LastRound.Won);
    }

    [Theory]
    [InlineData("vault-jackpot")]
    [InlineData("vault-line-bet")]
    public void TheJackpotStripPaysAJackpotOrAPrizeInLineBets(string outcome)
    {
        var table = new TitleTable(new MarrowickRules(), betLevel: 2);
        var spin = table.Spin<MarrowickResult>(outcome);
        // No jackpotResult counts as 0, which lets both kinds of prize share the checks below.
        var jackpot = spin.slotSpinResult.jackpotResult?.chip ?? 0;
        Assert.Equal(MarrowickType.VAULT_RESULT_JACKPOT, spin.vaultResultType);
        // A line-bet prize is paid as chips and must leave the jackpots alone, so the star check
        // does not apply.
        if (spin.vaultMysteryJackpotType == MarrowickType.VAULT_JACKPOT_LINEBET)
        {
            Assert.Equal(0, jackpot);
            Assert.Equal(spin.vaultMysteryJackpotLineBet * table.Bet.Line, spin.vaultMysteryJackpotLineBetWinChip);
            return;
        }

        // Single demands exactly one table entry for the prize, whose star count must be the one
        // the round recorded.
        var starCount = Jackpots.Single(entry => entry.Prize == spin.vaultMysteryJackpotType).StarCount;
        Assert.Equal(starCount, table.LastRound.JackpotStarCount);
        Assert.True(jackpot > 0);
        Assert.Equal(spin.normalWinChip + jackpot, table.LastRound.Won);
    }
}
