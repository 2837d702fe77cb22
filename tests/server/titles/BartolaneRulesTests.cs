/*
 * Exercises the rules of a five-reel slot title whose scatters start a bonus wheel, playing whole
 * spins through a TitleTable and checking the replies. A name passed to Spin asks for a particular
 * kind of result, while a call with none takes whatever the draw gives. PrizeOf turns the reply's
 * wheel result into the prize that the tests compare with the spin's wins, flags and free-spin
 * count. Each test builds its own table, since bets, features and restart data carry on from spin
 * to spin.
 */
using Talvoro.Server.Titles.Bartolane;
using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Tests;

public class BartolaneRulesTests
{
    [Fact]
    public void TheWheelsFreeSpinsCarryDiamondsThatPayByTheirCountAndCanBeResumedFromTheTrigger()
    {
        var table = new TitleTable(new BartolaneRules());
        var trigger = table.Spin<BartolaneSpinResult>("wheel-free-spins");
        var awarded = PrizeOf(trigger.bonusWheelResult)!;
        Assert.Equal((WheelPrizeKind.FreeSpins, true, true), (awarded.Kind, trigger.isStartBonusWheel, trigger.isStartFreeSpin));
        Assert.Equal((awarded.Value, true), (trigger.freeSpinCount, trigger.isNowFreeSpin));
        Assert.Equal(trigger.paylineWinChip, trigger.totalWinChip);

        // Restart is asked before any free spin is played, so the count must still be the full
        // award and the reels those of a screen to resume from.
        var resumed = table.Restart<BartolaneSpinResult>();
        Assert.Equal((true, awarded.Value, table.Bet.Line, ReelCount), (resumed.isNowFreeSpin, resumed.freeSpinCount, resumed.lastBettingChip, resumed.reels.Count));

        var pot = 0.0;
        while (table.Game.InFeature)
        {
            var spin = table.Spin<BartolaneSpinResult>();
            // Diamonds count only in shown rows, whereas the scatter check below covers the whole
            // column, hidden rows included.
            var shown = spin.reels.SelectMany(reel => reel.symbolIndexArray.Where((_, row) => IsShownRow(row))).ToList();
            Assert.DoesNotContain(SYMBOL_SCATTER, spin.reels.SelectMany(reel => reel.symbolIndexArray));
            Assert.Equal(shown.Count(id => id == SYMBOL_DIAMOND), spin.diamondCount);
            Assert.Equal(DiamondPay(spin.diamondCount) * table.Bet.Line, spin.diamondWinChip);
            Assert.Equal((spin.paylineWinChip + spin.diamondWinChip, 0), (spin.totalWinChip, table.LastRound.Stake));
            Assert.Equal(spin.totalWinChip, spin.slotSpinResult.common.chip);
            // The assertion also advances the running sum, so removing it would break the check
            // for every later spin.
            Assert.Equal(pot += spin.totalWinChip, spin.freeSpinBonusPot);
            Assert.True(spin.isNowFreeSpin && !spin.isStartBonusWheel);
        }

        Assert.Empty(table.Restart<BartolaneSpinResult>().reels);
    }

    [Fact]
    public void AWheelJackpotIsPaidApartFromTheSpinsWinAndCoinsAreTotalBetsAddedToIt()
    {
        var table = new TitleTable(new BartolaneRules(), betLevel: 3);
        var jackpot = table.Spin<BartolaneSpinResult>("wheel-jackpot");
        var prize = PrizeOf(jackpot.bonusWheelResult)!;
        Assert.Equal((WheelPrizeKind.Jackpot, true, prize.Value), (prize.Kind, jackpot.isJackpot, jackpot.jackpotType));
        Assert.True(jackpot.slotSpinResult.jackpotResult!.chip > 0 && jackpot.slotSpinResult.common.isJackpot);
        // The shifted tuples chain three values into one equality: line win, total win and common
        // chip all match, which leaves the jackpot outside them.
        Assert.Equal((jackpot.paylineWinChip, jackpot.totalWinChip), (jackpot.totalWinChip, jackpot.slotSpinResult.common.chip));
        Assert.Empty(table.Restart<BartolaneSpinResult>().reels);

        var coins = table.Spin<BartolaneSpinResult>("wheel-coins");
        var worth = PrizeOf(coins.bonusWheelResult)!;
        Assert.Equal(WheelPrizeKind.Coins, worth.Kind);
        Assert.Equal(coins.paylineWinChip + worth.Value * table.Bet.Total, coins.totalWinChip);
        Assert.False(coins.isStartFreeSpin || coins.isJackpot || coins.isNowFreeSpin);
    }

    [Fact]
    public void ScattersStandOnTheOddReelsWildsOnTheMiddleOnesAndBlanksAlternate()
    {
        var table = new TitleTable(new BartolaneRules());
        for (var spin = 0; spin < 400; spin++)
        {
            var reply = table.Spin<BartolaneSpinResult>();
            // InFeature is read after the spin, so a trigger of free spins is skipped too, while
            // the spin that ends a feature is still checked.
            if (table.Game.InFeature)
                continue;

            var shown = reply.reels;
            Assert.All(new[] { 1, 3 }, reel => Assert.DoesNotContain(SYMBOL_SCATTER, shown[reel].symbolIndexArray));
            Assert.All(new[] { 0, 4 }, reel => Assert.DoesNotContain(SYMBOL_WILD, shown[reel].symbolIndexArray));
            // Zipping a column with itself shifted by one gives each pair of neighbours, and the
            // exclusive or demands exactly one blank in it: blank, 7, blank passes, but 7, 7 or
            // two blanks together fail.
            Assert.All(shown, reel => Assert.All(reel.symbolIndexArray.Zip(reel.symbolIndexArray.Skip(1)), pair =>
                Assert.True(pair.First == SYMBOL_BLANK ^ pair.Second == SYMBOL_BLANK)));
            Assert.Equal(reply.isStartBonusWheel, shown.Sum(reel => reel.symbolIndexArray.Where((_, row) => IsShownRow(row)).Count(id => id == SYMBOL_SCATTER)) >= ScattersToTrigger);
        }
    }
}
