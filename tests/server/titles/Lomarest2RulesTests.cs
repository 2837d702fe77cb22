/*
 * Checks the Lomarest2 rules on seeded tables, spinning named outcomes and comparing each reply
 * with sums recomputed from its own reels and lines. One test covers feskin pays against jackpots,
 * one follows a free-spin series from trigger to end, and one reopens a saved series. The series
 * tests depend on order: the trigger spin starts the feature, and the spins after it play the free
 * spins.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Lomarest2;
using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Tests;

public class Lomarest2RulesTests
{
    [Theory]
    [InlineData("feskin-pay", 1)]
    [InlineData("jackpot-5", 2)]
    [InlineData("jackpot-7", 3)]
    public void FeskinsPayFromThreeAndWinTheirJackpotFromFiveApartFromTheSpinsWin(string outcome, int seed)
    {
        var table = new TitleTable(new Lomarest2Rules(), seed: seed);

        var reply = table.Spin<Feskin2SpinResult>(outcome);

        // Recounting from the visible cells ties the reported count to the screen, with
        // GetJackpotCount giving what each symbol adds.
        Assert.Equal(reply.reels.Sum(reel => reel.symbolIndexArray.Sum(GetJackpotCount)), reply.jackpotCount);
        Assert.Equal(reply.paylineWinChip + reply.jackpotWinChip, reply.totalWinChip);
        Assert.Equal(reply.paylines.Sum(line => line.chip), reply.paylineWinChip);
        // The count picks the branch: from MinJackpotCount on the feskins win a jackpot and pay no
        // chips of their own, below it they pay from FeskinPays times the total bet.
        if (reply.jackpotCount >= MinJackpotCount)
        {
            Assert.True(reply.isJackpot);
            Assert.Equal(0, reply.jackpotWinChip);
            // Counts above MaxJackpotCount use the top jackpot, so the lookup is capped before
            // asking for its worth.
            Assert.Equal(table.Jackpots.Worth(Math.Min(reply.jackpotCount, MaxJackpotCount)) > 0, reply.slotSpinResult.jackpotResult!.chip > 0);
            // The jackpot is not part of totalWinChip, so the round's win is the sum of the two.
            Assert.Equal(reply.totalWinChip + reply.slotSpinResult.jackpotResult.chip, table.LastRound.Won);
        }
        else
        {
            Assert.False(reply.isJackpot);
            Assert.Equal(PayTable.PayFor(FeskinPays, reply.jackpotCount) * table.Bet.Total, reply.jackpotWinChip);
            Assert.Equal(reply.totalWinChip, table.LastRound.Won);
        }
    }

    /// <summary>The trigger names the sticky wild on the middle cell; each free spin moves it, and it plays wild with its multiplier and feskins.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheStickyWildJackpotMovesEverySpinPlaysWildAndTheRestartDescribesTheSeries(int seed)
    {
        var table = new TitleTable(new Lomarest2Rules(), seed: seed);
        var trigger = table.Spin<Feskin2SpinResult>("free-spins");
        var sticky = trigger.freeSpinWildJackpot!;
        Assert.Contains(sticky.symbolIndex, StickyIds);
        Assert.Equal((1, 1, FreeSpinsAwarded, false), (sticky.reel, sticky.row, trigger.freeSpinCount, trigger.isFreeSpin));
        var entry = table.Restart<Feskin2SpinResult>();
        Assert.Equal((true, FreeSpinsAwarded, 0.0, sticky.symbolIndex, table.Bet.Line), (entry.isFreeSpin, entry.freeSpinCount, entry.freeSpinBonusPot, entry.freeSpinWildJackpot!.symbolIndex, entry.lastBettingChip));

        // These three carry the expected state from spin to spin: spins left, chips gathered and
        // the cell the wild last stood on.
        var (left, pot, cell) = (trigger.freeSpinCount, 0.0, (sticky.reel, sticky.row));
        while (left > 0)
        {
            var spin = table.Spin<Feskin2SpinResult>();
            var now = spin.freeSpinWildJackpot!;
            Assert.Equal((true, sticky.symbolIndex, 0L), (spin.isFreeSpin, now.symbolIndex, table.LastRound.Stake));
            Assert.NotEqual(cell, (now.reel, now.row));
            cell = (now.reel, now.row);
            // The reels keep the symbol beneath the wild, which is reported only in
            // freeSpinWildJackpot.
            Assert.DoesNotContain(spin.reels.SelectMany(reel => reel.symbolIndexArray), IsWildJackpotSymbol);

            // Rebuilds the screen as it is scored by putting the wild's symbol over its one cell,
            // so the feskins it carries enter the count.
            var covered = spin.reels.SelectMany((reel, r) => reel.symbolIndexArray.Select((id, row) => r == now.reel && row == now.row ? now.symbolIndex : id)).ToList();
            Assert.Equal(covered.Sum(GetJackpotCount), spin.jackpotCount);
            // Only three-symbol lines through the wild's cell are checked. Divisibility allows
            // further factors: with a wild of 3, a line multiplier of 6 passes (6 % 3 = 0) and 4
            // fails (4 % 3 = 1).
            Assert.All(spin.paylines.Where(line => Paylines[line.index][now.reel] == now.row && line.count == 3), line =>
                Assert.Equal(0, line.wildMultiply % GetWildJackpotMultiplier(now.symbolIndex)));

            Assert.Equal(spin.scatterCount >= ScattersToTrigger ? ExtraFreeSpins : 0, spin.extraFreeSpinCount);
            // A spin uses one and may add some: with 5 left and no extras the reply says 4.
            Assert.Equal(left - 1 + spin.extraFreeSpinCount, spin.freeSpinCount);
            pot += spin.totalWinChip;
            Assert.Equal(pot, spin.freeSpinBonusPot);
            left = spin.freeSpinCount;
        }

        Assert.False(table.Game.InFeature);
        // Once the series is over a restart has no screen to show, and the next losing spin
        // carries no sticky wild.
        Assert.Empty(table.Restart<Feskin2SpinResult>().reels);
        Assert.Null(table.Spin<Feskin2SpinResult>("lose").freeSpinWildJackpot);
    }

    [Fact]
    public void AStoredSeriesComesBackWithItsStickyWildJackpot()
    {
        var rules = new Lomarest2Rules();
        var table = new TitleTable(rules, seed: 2);
        table.Spin<Feskin2SpinResult>("free-spins");
        // One free spin is played after the trigger so that the saved wild has already moved from
        // its first cell.
        table.Spin<Feskin2SpinResult>();

        // Opens a second game from the saved state alone and compares its restart with that of the
        // live table, so anything the save loses shows up as a difference.
        var restart = (Feskin2SpinResult)rules.Open(table.Game.Save()).Restart(table.Bet, [table.Bet]);
        var live = table.Restart<Feskin2SpinResult>();
        Assert.Equal((live.freeSpinWildJackpot!.symbolIndex, live.freeSpinWildJackpot.reel, live.freeSpinWildJackpot.row, live.freeSpinCount),
            (restart.freeSpinWildJackpot!.symbolIndex, restart.freeSpinWildJackpot.reel, restart.freeSpinWildJackpot.row, restart.freeSpinCount));
    }
}
