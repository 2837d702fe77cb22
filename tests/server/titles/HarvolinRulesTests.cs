/*
 * Checks Harvolin's bonus wheel, its multiplied wins, its TNT and its line scoring. Most tests
 * play named outcomes on a seeded TitleTable and compare the reply with the title's tables and
 * with the round's own record. The TNT test rebuilds the board from the reply and passes it to
 * HarvolinRules.Score, the same method that the last test calls directly on a board made by hand.
 * The wheel's free spins have to be started before a TNT is asked for, and their count and pot are
 * carried from one reply to the next.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Harvolin;
using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Tests;

public class HarvolinRulesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheWheelsFreeSpinsCarryTheirWildPayWithEachReplyAndCanBeResumed(int seed)
    {
        var table = new TitleTable(new HarvolinRules(), betLevel: 2, seed: seed);
        var trigger = table.Spin<HarvolinSpinResult>("wheel-free-spins");
        var mode = trigger.bonusWheelResult;
        Assert.InRange(mode, RESULT_FREE_2X, RESULT_FREE_5X);
        Assert.True(Nuggets(trigger) >= BonusSymbolsToTrigger);
        // The wheel's result is also the next spin mode, and it picks both the free wild and the
        // number of spins; the awards are indexed one below the result.
        Assert.Equal((true, true, mode, FreeWildOf(mode), FreeSpinsAwarded[mode - 1]),
            (trigger.isStartBonusWheel, trigger.isStartFreeSpin, trigger.nextSpinMode, trigger.freeWildSymbolIndex, trigger.freeSpinCount));

        var first = table.Spin<HarvolinSpinResult>();
        var restart = table.Restart<HarvolinSpinResult>();
        Assert.Equal((true, first.freeSpinCount, first.freeSpinBonusPot, table.Bet.Line, 5),
            (restart.isNowFreeSpin, restart.freeSpinCount, restart.freeSpinBonusPot, restart.lastBettingChip, restart.reels.Count));

        // The first free spin was already played for the restart check, so the loop starts from
        // its reply and adds its win before spinning again.
        var (reply, won) = (first, 0.0);
        while (true)
        {
            Assert.Equal(reply.totalWinChip, table.LastRound.Won);
            Assert.Equal(FreeWildOf(mode), reply.freeWildSymbolIndex);
            Assert.DoesNotContain(reply.reels.SelectMany(reel => reel.symbolIndexArray), symbol => symbol is SYMBOL_BONUS or SYMBOL_WILD_1X);
            won += reply.totalWinChip;
            // The test for the end comes after the win is added, because the reply with count 0 is
            // itself a free spin whose win belongs in the pot.
            if (reply.freeSpinCount == 0)
                break;
            reply = table.Spin<HarvolinSpinResult>();
        }

        Assert.Equal(won, reply.freeSpinBonusPot);
        Assert.False(table.Game.InFeature);
        // Once the run is over, the restart record has no reels to resume.
        Assert.Empty(table.Restart<HarvolinSpinResult>().reels);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AWheelJackpotIsPaidApartFromTheSpinsWin(int seed)
    {
        var table = new TitleTable(new HarvolinRules(), seed: seed);

        var reply = table.Spin<HarvolinSpinResult>("wheel-jackpot");

        Assert.InRange(reply.bonusWheelResult, RESULT_JACKPOT_MINOR, RESULT_JACKPOT_SUPER);
        Assert.Equal((true, false, JackpotOf(reply.bonusWheelResult)), (reply.isJackpot, reply.isStartFreeSpin, reply.jackpotType));
        Assert.Equal(table.LastRound.JackpotWon, reply.slotSpinResult.jackpotResult!.chip);
        Assert.True(reply.slotSpinResult.jackpotResult.chip > 0);
        // The round's win includes the jackpot, while the reply's total leaves it out: 500 won
        // with a jackpot of 400 gives a total of 100.
        Assert.Equal(table.LastRound.Won - table.LastRound.JackpotWon, reply.totalWinChip);
        Assert.False(table.Game.InFeature);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APaidWinIsMultipliedWhole(int seed)
    {
        var table = new TitleTable(new HarvolinRules(), seed: seed);

        var reply = table.Spin<HarvolinSpinResult>("multiplied-win");

        Assert.Contains(reply.winMultiply, WinMultipliers);
        Assert.Equal(reply.paylines.Sum(line => line.chip), reply.paylineWinChip);
        // One comparison checks two equalities: lines times multiplier is the total, and the total
        // is what the round won. Lines worth 30 at a multiplier of 2 must give 60 in both places.
        Assert.Equal((reply.paylineWinChip * reply.winMultiply, reply.totalWinChip), (reply.totalWinChip, table.LastRound.Won));
    }

    /// <summary>The reply shows the TNT and what it will blow; the lines and the free wild's multiplier are those of the board after the blasts.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTntsLinesAreReadAfterItsBlasts(int seed)
    {
        var table = new TitleTable(new HarvolinRules(), seed: seed);
        // Puts the game into free spins, where the free wild that the TNT's multiplier depends on
        // is set.
        table.Spin<HarvolinSpinResult>("wheel-free-spins");

        var reply = table.Spin<HarvolinSpinResult>("tnt");

        var screen = new ReelScreen([.. reply.reels.Select(reel => reel.symbolIndexArray.ToArray())]);
        var tnt = Assert.Single(screen.Find(SYMBOL_TNT));
        // The list names only the other cells to be blown, so the TNT's own cell is added below;
        // with 2 to 4 listed, 3 to 5 cells turn wild.
        Assert.DoesNotContain(reply.mysteryWildList, cell => (cell.reel, cell.row) == (tnt.Reel, tnt.Row));
        Assert.InRange(reply.mysteryWildList.Count, 2, 4);

        // The blasts go onto a copy, which keeps the board of the reply as it was sent.
        var blasted = screen.Copy();
        foreach (var cell in reply.mysteryWildList.Select(cell => new Cell(cell.reel, cell.row)).Append(tnt))
            blasted[cell] = SYMBOL_WILD_1X;
        var lines = HarvolinRules.Score(blasted, table.Bet.Line);
        Assert.Equal(lines.Select(line => (line.index, line.count, line.chip)), reply.paylines.Select(line => (line.index, line.count, line.chip)));

        // Only the cells a line counts matter: a free wild on reel 4 does nothing for a line of
        // three. One crossing is enough, and the factor then applies once to the whole win.
        var crossesFreeWild = lines.Any(line => Enumerable.Range(0, line.count).Any(reel => blasted[reel, Paylines[line.index][reel]] == reply.freeWildSymbolIndex));
        Assert.Equal(crossesFreeWild ? WildFactor(reply.freeWildSymbolIndex) : 1, reply.winMultiply);
        Assert.Equal(reply.paylineWinChip * reply.winMultiply, reply.totalWinChip);
    }

    /// <summary>
    /// In the second case two wilds and two SYMBOL_HIGH_1 make a run of four that the SYMBOL_J
    /// ends. Wilds alone pay as SYMBOL_WILD_COMBI, and a wild between two nuggets makes no line,
    /// which is written as 0, 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { SYMBOL_WILD_1X, SYMBOL_WILD_3X, SYMBOL_WILD_1X, SYMBOL_WILD_5X, SYMBOL_WILD_1X }, SYMBOL_WILD_COMBI, 5)]
    [InlineData(new[] { SYMBOL_WILD_2X, SYMBOL_WILD_1X, SYMBOL_HIGH_1, SYMBOL_HIGH_1, SYMBOL_J }, SYMBOL_HIGH_1, 4)]
    [InlineData(new[] { SYMBOL_BONUS, SYMBOL_WILD_1X, SYMBOL_BONUS, SYMBOL_A, SYMBOL_A }, 0, 0)]
    public void WildsCountOnceForEveryPayingSymbolButTheNugget(int[] topRow, int paying, int count)
    {
        // Puts the tested symbols in the top row and fills the three rows below with symbols that
        // differ between neighbouring reels.
        var screen = new ReelScreen([.. topRow.Select((symbol, reel) => new[] { symbol, SYMBOL_Q + reel % 2, SYMBOL_K - reel % 2, SYMBOL_J - reel % 2 })]);

        var line = HarvolinRules.Score(screen, lineBet: 10).FirstOrDefault(win => win.index == 0);

        if (paying == 0)
        {
            Assert.Null(line);
            return;
        }

        var pays = LinePays.Single(entry => entry.Symbol == paying).Pays;
        // Pays are indexed one below the count, so a run of four reads entry 3, times the line bet
        // of 10. The line's own multiplier stays 1 even when it holds a 3X or 5X wild.
        Assert.Equal((paying, count, pays[count - 1] * 10.0, 1), (line!.lineSymbolIndex, line.count, line.chip, line.wildMultiply));
    }

    static int Nuggets(HarvolinSpinResult reply) => reply.reels.Sum(reel => reel.symbolIndexArray.Count(symbol => symbol == SYMBOL_BONUS));
}
