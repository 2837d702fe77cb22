/*
 * Checks the Orrinel rules at two levels. Line scoring is tested directly on screens built by
 * TopRow, while stacks, free spins and the jackpot are played on a TitleTable with named outcomes.
 * OrrinelLines links the two, as its scoring helpers also give the table tests their expected
 * sums. The free-spin test depends on its order of spins, because pot and end multiplier build up
 * in the game.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Orrinel;
using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Tests;

public class OrrinelRulesTests
{
    const int Lotus = SYMBOL_MIDDLE2, Spade = SYMBOL_LOW1;

    /// <summary>The top row of each reel as given, over rows of the middle symbols.</summary>
    static ReelScreen TopRow(params int[] symbols) =>
        new([.. symbols.Select((symbol, reel) => new[] { symbol, 4 + reel % 2 * 4, 5 + reel % 2 * 5, 6 + reel % 2 * 4 })]);

    /// <summary>
    /// In the first row wilds of 2 and 4 give 4, the highest and not the product. A paying symbol
    /// of 0 means that no win is expected, and a line of wilds only pays as SYMBOL_WILD_COMBI.
    /// </summary>
    [Theory]
    [InlineData(new[] { Lotus, SYMBOL_WILD_2X, SYMBOL_WILD_4X, Lotus, Spade }, Lotus, 4, 4)]
    [InlineData(new[] { Lotus, SYMBOL_WILD_1X, SYMBOL_STACK_WILD, Spade, Spade }, Lotus, 3, 1)]
    [InlineData(new[] { SYMBOL_JACKPOT, SYMBOL_WILD_1X, SYMBOL_JACKPOT, Spade, Spade }, 0, 0, 0)]
    [InlineData(new[] { Lotus, SYMBOL_WILD_3X, SYMBOL_STACK_WILD, SYMBOL_WILD_1X, Lotus }, Lotus, 5, 3)]
    [InlineData(new[] { SYMBOL_WILD_1X, SYMBOL_WILD_1X, SYMBOL_WILD_2X, SYMBOL_WILD_1X, SYMBOL_STACK_WILD }, SYMBOL_WILD_COMBI, 5, 2)]
    public void ALineTakesItsHighestMultiplierWildAndTheJackpotSymbolTakesNoWild(int[] topRow, int paying, int count, int multiplier)
    {
        var line = OrrinelLines.Score(TopRow(topRow), lineBet: 10).FirstOrDefault(win => win.index == 0);

        if (paying == 0)
        {
            Assert.Null(line);
            return;
        }

        var pays = LinePays.Single(entry => entry.Symbol == paying).Pays;
        // Pays are indexed by count less one, so four symbols read pays[3]. The chip leaves out
        // the wild's multiplier, which stands beside it in wildMultiply.
        Assert.Equal((paying, count, multiplier, pays[count - 1] * 10.0), (line!.lineSymbolIndex, line.count, line.wildMultiply, line.chip));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FullStacksRaiseThePaidLineWinToItsBonusMultiple(int seed)
    {
        var table = new TitleTable(new OrrinelRules(), seed: seed);

        var reply = table.Spin<OrrinelSpinResult>("full-stack");

        var stacks = reply.reels.Count(reel => reel.symbolIndexArray.All(symbol => symbol == SYMBOL_ORRINEL));
        // One full stack uses the first bonus multiple. The outcome must give at least one stack,
        // as none would index -1 and throw.
        Assert.Equal(OrrinelLines.Multiplied(reply.paylines) * BonusMuls[stacks - 1], reply.slotSpinResult.common.chip);
        Assert.Equal(reply.slotSpinResult.common.chip, table.LastRound.Won);
    }

    [Fact]
    public void FreeSpinsPayTheirPotOnceTimesTheEndMultiplierAndCanBeResumed()
    {
        var table = new TitleTable(new OrrinelRules(), betLevel: 2);
        var trigger = table.Spin<OrrinelSpinResult>("free-spins");
        Assert.Equal((false, FreeSpinsAwarded, 0), (trigger.isFreeSpin, trigger.freeSpinCount, trigger.fullMultiplay));

        var stacked = table.Spin<OrrinelSpinResult>("free-full-stack");
        var stacks = stacked.reels.Count(reel => reel.symbolIndexArray.All(symbol => symbol == SYMBOL_ORRINEL));
        // A free spin credits nothing but a jackpot to the round, since its line wins go into the
        // pot.
        Assert.Equal((true, FreeSpinMulPerStack * stacks, 0L), (stacked.isFreeSpin, stacked.fullMultiplay, table.LastRound.Won - table.LastRound.JackpotWon));

        var restart = table.Restart<OrrinelSpinResult>();
        Assert.Equal((true, FreeSpinsAwarded - 1, stacked.fullMultiplay), (restart.isFreeSpin, restart.freeSpinCount, restart.fullMultiplay));
        Assert.Equal((table.Bet.Line, stacked.freeSpinBonusPot, 5), (restart.lastBettingChip, restart.freeSpinBonusPot, restart.reels.Count));

        // Starts from the stacked spin's pot because the loop adds only the spins after it.
        var pot = stacked.freeSpinBonusPot;
        OrrinelSpinResult last;
        do
        {
            last = table.Spin<OrrinelSpinResult>();
            pot += OrrinelLines.Multiplied(last.paylines);
            Assert.True(last.isFreeSpin);
        }
        while (last.freeSpinCount > 0);

        // The pot itself stays unmultiplied and only the payment is raised. Without any full stack
        // the multiplier is 0 and Math.Max makes it 1: a pot of 500 then pays 500, and 2000 with a
        // multiplier of 4.
        Assert.Equal((pot, pot * Math.Max(1, last.fullMultiplay)), (last.freeSpinBonusPot, last.slotSpinResult.common.chip));
        Assert.False(table.Game.InFeature);
        Assert.Empty(table.Restart<OrrinelSpinResult>().reels);
    }

    [Fact]
    public void FiveJackpotSymbolsOnALineWinTheJackpotApartFromTheWin()
    {
        var table = new TitleTable(new OrrinelRules());
        // Taken before the spin, whose own stake may still raise the jackpot; the range below
        // allows for up to one total bet.
        var worth = table.Jackpots.Worth(OrrinelRules.JackpotStars);

        var reply = table.Spin<OrrinelSpinResult>("jackpot");

        var line = Assert.Single(reply.paylines, OrrinelLines.IsJackpotLine);
        // The jackpot line carries no chips, so the prize is not counted a second time in the line
        // win.
        Assert.Equal((0.0, 1), (line.chip, line.wildMultiply));
        Assert.True(reply.slotSpinResult.common.isJackpot);
        Assert.InRange(reply.slotSpinResult.jackpotResult!.chip, worth, worth + table.Bet.Total);
        Assert.Equal(table.LastRound.Won - table.LastRound.JackpotWon, reply.slotSpinResult.common.chip);
    }
}
