/*
 * Checks the Malvessin rules, in which winning cells are removed, the symbols left fall, and a
 * free respin follows until nothing more is won. Unlike a chain packed into one reply, each respin
 * here is a separate Spin on the same table, so the tests must play them in order and keep the
 * previous reply to compare with. AssertFallen makes that comparison, while Columns and Cells turn
 * reels and cell lists into plain values. The tests also cover chain rewards, free spins that
 * interrupt a chain, and restarts.
 */
using Talvoro.Server.Titles.Malvessin;
using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Tests;

public class MalvessinRulesTests
{
    [Fact]
    public void EachRespinDropsTheSurvivorsUnderNewSymbolsAndTheChainEndsWithTheNextPaidSpin()
    {
        var table = new TitleTable(new MalvessinRules());
        var reply = table.Spin<MalvessinResult>("win");
        Assert.Equal((CommonSpinMode.NORMAL_SPIN, CommonSpinMode.NORMAL_RE_SPIN, true), (reply.spinMode, reply.nextSpinMode, reply.isFirstSpin));
        // The running sum starts with the paid spin's own win, because sumWinChip covers the whole
        // chain.
        var sum = reply.paylineWinChip;

        while (reply.hasReSpin)
        {
            var before = reply;
            reply = table.Spin<MalvessinResult>();

            Assert.Equal((CommonSpinMode.NORMAL_RE_SPIN, before.reSpinIndex + 1, 0L), (reply.spinMode, reply.reSpinIndex, table.LastRound.Stake));
            // Each emptied cell is refilled, so as many symbols come in as were removed.
            Assert.Equal(before.removeSymbolList.Count, reply.addSymbolList.Count);
            AssertFallen(before, reply);
            // The chain's reward is added as well as the line win, as the last respin may pay one.
            sum += reply.paylineWinChip + reply.reSpinRewardChip;
            Assert.Equal(sum, reply.sumWinChip);
            Assert.Equal(reply.hasReSpin ? CommonSpinMode.NORMAL_RE_SPIN : CommonSpinMode.NORMAL_SPIN, reply.nextSpinMode);
        }

        // A chain that ends below FirstRewardStep pays no reward, and the next spin is a new paid
        // one.
        Assert.Equal(reply.reSpinIndex >= FirstRewardStep, reply.isReSpinReward);
        Assert.True(table.Spin<MalvessinResult>().isFirstSpin);
    }

    /// <summary>Every removal is a win's cells: the symbol and wilds on each of its reels, and nothing else.</summary>
    [Fact]
    public void TheRemovedCellsAreExactlyThoseOfTheWays()
    {
        var reply = new TitleTable(new MalvessinRules()).Spin<MalvessinResult>("mega-win");

        // A cell can serve several wins but is removed once, hence Distinct. The removal list must
        // also come sorted by reel, then row, because the two sequences are compared in order.
        var cells = reply.paylineList.SelectMany(win => win.paylineSymbolList).Select(cell => (cell.reel, cell.row)).Distinct().Order();
        Assert.Equal(cells, reply.removeSymbolList.Select(cell => (cell.reel, cell.row)));
        Assert.All(reply.paylineList, win => Assert.All(win.paylineSymbolList, cell =>
        {
            Assert.Contains(cell.symbolIndex, new[] { win.symbolIndex, SYMBOL_WILD });
            Assert.Equal(reply.resultReel![cell.reel].symbolIndexArray[cell.row], cell.symbolIndex);
            // Ways run from the leftmost reel without gaps, so a win of three symbols may use
            // reels 0 to 2 only.
            Assert.InRange(cell.reel, 0, win.symbolCount - 1);
        }));
        // Each win pays its symbol's pay times its number of ways times the line bet: a pay of 5
        // on 4 ways at a bet of 10 gives 200.
        Assert.Equal(reply.paylineList.Sum(win => win.symbolPay * win.paylineCount * reply.lastBettingChip), reply.paylineWinChip);
    }

    [Theory]
    [InlineData(3, 50, 0)]
    [InlineData(6, 1500, 0)]
    [InlineData(7, 0, 1)]
    [InlineData(8, 0, 2)]
    public void AChainPaysItsStepAsItEndsAndTheTopStepsWinJackpots(int falls, int lineBets, int jackpotType)
    {
        var table = new TitleTable(new MalvessinRules(), betLevel: 3);
        // Read before the chain starts, as the floor for the jackpot won later. For the cases
        // without a jackpot the value goes unused.
        var before = table.Jackpots.Worth(falls == FirstJackpotStep ? JackpotStep7 : JackpotStep8);
        table.Spin<MalvessinResult>("win");
        // The opening win is no fall and chain-end is the last one, so the loop forces falls - 1.
        // For 3 falls it runs twice, and the end reply has reSpinIndex 3.
        for (var fall = 1; fall < falls; fall++)
            table.Spin<MalvessinResult>("falls");

        var end = table.Spin<MalvessinResult>("chain-end");

        Assert.Equal((falls, true, jackpotType), (end.reSpinIndex, end.isReSpinReward, end.jackpotType));
        // Steps below the jackpots pay in line bets, such as 50 for three falls, while jackpot
        // steps pay 0 here and win through jackpotResult.
        Assert.Equal(lineBets * table.Bet.Line, end.reSpinRewardChip);
        Assert.Equal(jackpotType > 0, end.slotSpinResult.common.isJackpot);
        // The jackpot may have grown since it was read, but by no more than one total bet.
        if (jackpotType > 0)
            Assert.InRange(end.slotSpinResult.jackpotResult!.chip, before, before + table.Bet.Total);
    }

    [Fact]
    public void FreeSpinsSuspendThePaidChainWhichFallsOnWhereItStoodAfterThem()
    {
        var table = new TitleTable(new MalvessinRules());
        var trigger = table.Spin<MalvessinResult>("free-spins");
        Assert.Equal((true, true, CommonSpinMode.FREE_SPIN, FreeSpinsAwarded), (trigger.isNextFreeSpin, trigger.hasReSpin, trigger.nextSpinMode, trigger.freeSpinCount));
        // Triggering scatters are removed along with the winning cells, so they too fall away when
        // the chain goes on.
        Assert.All(trigger.scatterSymbolList, scatter => Assert.Contains(trigger.removeSymbolList, cell => (cell.reel, cell.row) == (scatter.reel, scatter.row)));

        var restart = table.Restart<MalvessinResult>();
        Assert.Equal((CommonSpinMode.FREE_SPIN, FreeSpinsAwarded, 0), (restart.spinMode, restart.freeSpinCount, restart.resultReel!.Count));

        var reply = trigger;
        // Free spins can have respins of their own, so the loop waits for the end flag instead of
        // counting spins.
        while (!reply.isFreeSpinEnd)
        {
            reply = table.Spin<MalvessinResult>();
            Assert.True(reply.spinMode is CommonSpinMode.FREE_SPIN or CommonSpinMode.FREE_RE_SPIN);
            Assert.Equal(0, table.LastRound.Stake);
        }

        Assert.Equal(CommonSpinMode.NORMAL_RE_SPIN, reply.nextSpinMode);
        // The last free reply hands back the suspended page, removals, step and sum, which are
        // everything needed to show the paid chain where it stopped.
        Assert.Equal(Columns(trigger.resultReel!), Columns(reply.lastNormalPage));
        Assert.Equal(Cells(trigger.removeSymbolList), Cells(reply.lastNormalRemoveSymbolList));
        Assert.Equal((trigger.reSpinIndex, trigger.sumWinChip), (reply.lastNormalReSpinIndex, reply.lastNormalSumWinChip));

        var resumed = table.Spin<MalvessinResult>();
        Assert.Equal((CommonSpinMode.NORMAL_RE_SPIN, trigger.reSpinIndex + 1), (resumed.spinMode, resumed.reSpinIndex));
        // The resumed respin is compared with the trigger, not with the last free spin, because it
        // falls from the paid screen.
        AssertFallen(trigger, resumed);
    }

    [Fact]
    public void ARestartTellsAPendingRespinAndAnIdleGameApart()
    {
        var table = new TitleTable(new MalvessinRules(), betLevel: 2);
        var idle = table.Restart<MalvessinResult>();
        // An idle game restarts with no reels and a normal spin next; the pending win below must
        // instead bring back its screen, removals and sum.
        Assert.Equal((CommonSpinMode.NORMAL_SPIN, CommonSpinMode.NORMAL_SPIN, 0, table.Bet.Line), (idle.spinMode, idle.nextSpinMode, idle.resultReel!.Count, idle.lastBettingChip));

        var win = table.Spin<MalvessinResult>("win");
        var pending = table.Restart<MalvessinResult>();

        Assert.Equal((CommonSpinMode.NORMAL_RE_SPIN, win.reSpinIndex, win.sumWinChip), (pending.nextSpinMode, pending.reSpinIndex, pending.sumWinChip));
        Assert.Equal(Columns(win.resultReel!), Columns(pending.resultReel!));
        Assert.Equal(Cells(win.removeSymbolList), Cells(pending.removeSymbolList));
    }

    static int[][] Columns(List<SpinResultReel> reels) => [.. reels.Select(reel => reel.symbolIndexArray.ToArray())];

    static (int, int)[] Cells(List<CommonSymbolInfo> cells) => [.. cells.Select(cell => (cell.reel, cell.row))];

    /// <summary>
    /// Survivors must keep their order and sink below the new symbols. If a column a, b, c, d loses
    /// rows 1 and 3, a and c remain and must stand in rows 2 and 3 of the next screen.
    /// </summary>
    static void AssertFallen(MalvessinResult before, MalvessinResult after)
    {
        for (var reel = 0; reel < ReelCount; reel++)
        {
            var removed = before.removeSymbolList.Where(cell => cell.reel == reel).Select(cell => cell.row).ToHashSet();
            var kept = before.resultReel![reel].symbolIndexArray.Where((_, row) => !removed.Contains(row));
            // As many cells are skipped from the top as were removed, since that is where the new
            // symbols lie.
            Assert.Equal(kept, after.resultReel![reel].symbolIndexArray.Skip(removed.Count));
        }
    }
}
