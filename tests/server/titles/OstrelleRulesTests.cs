/*
 * Plays the Ostrelle rules on a TitleTable and checks that the fields of each reply agree with one
 * another and with the reply before. Spin with a name asks for that outcome, while Spin without
 * one takes whatever is drawn. Free-spin checks therefore have to ask for "free-spins" first and
 * carry the board or the held reel from reply to reply. Restart is read between spins to see what
 * a returning player would be told.
 */
using Talvoro.Server;
using Talvoro.Server.Titles.Ostrelle;
using static com.talvoro.protocal.slot.OstrellesResult;
using static com.talvoro.protocal.slot.OstrelleTables;

namespace Talvoro.Tests;

public sealed class OstrelleRulesTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts on a fresh
    /// table although this is a field.
    /// </summary>
    readonly TitleTable table = new(new OstrelleRules());

    [Fact]
    public void AMysteryReelCracksItsCellsAndAFewOthersButNeverABonusCell()
    {
        var spin = table.Spin<OstrellesResult>("mystery-wild");
        // A mystery reel is recognised by its cells alone: all of them show WildStack.
        var mystery = Enumerable.Range(0, ReelCount).Where(reel => spin.reels[reel].symbolIndexArray.All(symbol => symbol == WildStack)).ToList();
        Assert.NotEmpty(mystery);
        Assert.All(mystery, reel => Assert.Equal(RowCount, spin.mysteryWildList.Count(cell => cell.reel == reel)));
        Assert.InRange(spin.mysteryWildList.Count(cell => !mystery.Contains(cell.reel)), 0, 3);
        Assert.All(spin.mysteryWildList, cell => Assert.True(cell.symbolIndex is WildMystery1 or WildMystery2 && spin.reels[cell.reel].symbolIndexArray[cell.row] != Bonus));
    }

    /// <summary>The gems that drop are those of the board that the reply before sent, each on its own reel, paying as they say.</summary>
    [Fact]
    public void GemsDropFromTheBoardOfTheReplyBeforeAndPayOrStayOrAddSpins()
    {
        var board = table.Spin<OstrellesResult>("free-spins").nextFreeSpinVesmarList;
        Assert.Equal(GemSlots, board.Count);
        // Gems can add spins, so the length isn't known beforehand; 40 only bounds the loop.
        for (var spin = 0; spin < 40 && table.Game.InFeature; spin++)
        {
            var reply = table.Spin<OstrellesResult>();
            var left = reply.freeSpinCount;
            Assert.Equal(reply.freeSpinVesmarApplyList.Count, reply.freeSpinVesmarApplyList.DistinctBy(gem => gem.reel).Count());
            // A gem is looked up by its reel on the board of the reply before, so board may only
            // be replaced after these checks.
            Assert.All(reply.freeSpinVesmarApplyList, gem => Assert.Equal((board[gem.reel].symbolType, board[gem.reel].extraValue), (gem.symbolType, gem.extraValue)));
            var lineBets = reply.freeSpinVesmarApplyList.Where(gem => gem.SymbolType == VantreySymbolType.LINEBET).Sum(gem => gem.extraValue);
            Assert.Equal(lineBets * table.Bet.Line, reply.freeSpinVesmarChip);
            Assert.All(
                reply.freeSpinVesmarApplyList.Where(gem => gem.SymbolType == VantreySymbolType.STICKY_WILD),
                gem => Assert.Contains(reply.stickyWildList, cell => (cell.reel, cell.row, cell.symbolIndex) == (gem.reel, gem.row, WildFreespinSticky)));
            Assert.Equal(reply.normalTotalWinChip + reply.freeSpinVesmarChip + table.LastRound.JackpotWon, reply.totalSpinWinChip);
            board = reply.nextFreeSpinVesmarList;
            if (left == 0)
                Assert.False(table.Game.InFeature);
        }
    }

    [Fact]
    public void AStackWildHoldsItsReelForThreeSpinsAndIsListedOnlyOnTheFirst()
    {
        table.Spin<OstrellesResult>("free-spins");
        var set = table.Spin<OstrellesResult>("stack-wild");
        // With no held reel this gives -1, and the count of cells below would then be 0 and fail.
        var reel = set.freeSpinStackWildReelList.IndexOf(true);
        Assert.Equal(RowCount, set.freeSpinStackWildList.Count(cell => cell.reel == reel));

        // Starts at 1 because the spin that set the stack is already the first of StackWildSpins.
        for (var spin = 1; spin < StackWildSpins; spin++)
        {
            var held = table.Spin<OstrellesResult>();
            Assert.True(held.freeSpinStackWildReelList[reel]);
            Assert.All(held.reels[reel].symbolIndexArray, symbol => Assert.Equal(WildFreespinStack, symbol));
            Assert.DoesNotContain(held.freeSpinStackWildList, cell => cell.reel == reel);
        }

        // A restart in between names every held reel's cells.
        var restart = table.Restart<OstrellesResult>();
        // Compares both ways: a reel still held must have cells listed, and a released one must
        // have none.
        Assert.Equal(restart.freeSpinStackWildReelList[reel], restart.freeSpinStackWildList.Any(cell => cell.reel == reel));
    }

    [Fact]
    public void ARestartResumesOnlyFreeSpinsWithTheirBetTotalAndBoard()
    {
        Assert.True(table.Restart<OstrellesResult>() is { reels: [], freeSpinCount: 0 });
        var trigger = table.Spin<OstrellesResult>("free-spins");
        var first = table.Spin<OstrellesResult>();
        var restart = table.Restart<OstrellesResult>();
        Assert.Equal((first.freeSpinCount, table.Bet.Line, first.nextFreeSpinVesmarList.Count), (restart.freeSpinCount, restart.lastBettingChip, restart.nextFreeSpinVesmarList.Count));
        Assert.Equal(first.totalSpinWinChip, restart.freeSpinVesmarChip);
        // Undoes the first free spin: with 10 awarded and 2 added by gems it leaves 10 - 1 + 2 =
        // 11, and 11 + 1 - 2 gives 10 again.
        Assert.Equal(trigger.bonusGameResult, first.freeSpinCount + 1 - first.freeSpinVesmarApplyList.Where(gem => gem.SymbolType == VantreySymbolType.EXTRASPIN).Sum(gem => (int)gem.extraValue));
    }
}
