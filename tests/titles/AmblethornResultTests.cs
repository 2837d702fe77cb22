/*
 * Tests what ResultUtil works out from a spin reply, and how the side reel of Amblethorn picks the
 * symbol to show. Grid makes a reply whose middle row alone varies, and Fed adds the pay lines and
 * passes it to a new ResultUtil. The queries about reels, rows and wins are then answered from
 * that one result.
 */
using Talvoro.Client;
using Talvoro.Titles.Amblethorn;
using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Tests;

public sealed class AmblethornResultTests
{
    static readonly int[,,] Lines = Client.Paylines.FromRows(AmblethornTables.Paylines);

    /// <summary>
    /// A reel is held back when the reels before it already show enough. Scatters on reels 0 and 3
    /// hold back only reel 4. In the last case the fourth jackpot symbol lands on reel 4 itself,
    /// with no reel after it.
    /// </summary>
    [Theory]
    [InlineData(new[] { SYMBOL_SCATTER, SYMBOL_SCATTER, 0, 0, 0 }, new[] { false, false, true, true, true })]
    [InlineData(new[] { SYMBOL_SCATTER, 0, 0, SYMBOL_SCATTER, 0 }, new[] { false, false, false, false, true })]
    [InlineData(new[] { SYMBOL_JACKPOT, SYMBOL_JACKPOT, SYMBOL_JACKPOT, SYMBOL_JACKPOT, 0 }, new[] { false, false, false, false, true })]
    [InlineData(new[] { SYMBOL_JACKPOT, SYMBOL_JACKPOT, SYMBOL_JACKPOT, 0, SYMBOL_JACKPOT }, new[] { false, false, false, false, false })]
    public void TwoScattersOrFourJackpotSymbolsHoldBackTheReelsAfterThem(int[] middleRow, bool[] anticipated)
    {
        var result = Fed(Grid(reel => middleRow[reel]), []);

        Assert.Equal(anticipated, Enumerable.Range(0, ReelCount).Select(result.ReelExpectation));
        // An index one past the last reel gives 0 instead of an error.
        Assert.Equal(0, result.GetCurrentScatterCount(ReelCount));
    }

    [Fact]
    public void AShortLineMarksOnlyItsCellsButStillNamesItsRowOnTheLastReel()
    {
        // Line 3 runs 0 1 2 1 0 and line 1 along the top: both leave the reels on row 0.
        var result = Fed(Grid(_ => SYMBOL_A), [new() { index = 3, count = 3, chip = 40 }, new() { index = 1, count = 5, chip = 100 }]);

        Assert.Equal([0], result.lastReelPayRows);
        int[][] rows = [[0], [0, 1], [0, 2], [0], [0]];
        Assert.All(rows.Index(), reel => Assert.Equal(reel.Item, result.GetPaylineRows(reel.Index)));
        Assert.Equal(140, result.paylineWinChip);
        // Unlike the rows, the line numbers keep the order of the reply.
        Assert.Equal([3, 1], result.paylineIndexes);
    }

    [Fact]
    public void EveryRowQueryHandsBackTheOneSharedListAndNoLinesLeaveNothing()
    {
        var result = Fed(Grid(reel => reel == 0 ? SYMBOL_SCATTER : SYMBOL_JACKPOT), []);

        var rows = result.GetScatterRows(0);
        Assert.Equal([1], rows);
        Assert.Same(rows, result.GetJackpotRows(1));
        // The second query cleared the list before filling it, or it would now hold the row twice.
        // A caller that needs the rows after another query has to copy them.
        Assert.Equal([1], rows);
        Assert.Equal((0, 0, 0), (result.paylineWinChip, result.paylineIndexes.Count, result.lastReelPayRows.Count));
    }

    [Theory]
    [InlineData(SYMBOL_BONUS, 0, false, SYMBOL_BONUS_TOP)]
    [InlineData(SYMBOL_BONUS, 1, false, SYMBOL_BONUS_MIDDLE)]
    [InlineData(SYMBOL_BONUS, 2, false, SYMBOL_BONUS_BOTTOM)]
    [InlineData(SYMBOL_BONUS, 2, true, SYMBOL_EXTRA_1X)]
    [InlineData(SYMBOL_EXTRA_6X, 1, true, SYMBOL_EXTRA_6X)]
    public void TheSideReelShowsABonusCellUnderItsRowOrAsOnceOnAFreeSpinTrigger(int sent, int row, bool startsFreeSpins, int shown)
    {
        // Only the bonus symbol is translated, by its row or, on a free spin trigger, to the 1X
        // whatever the row; a 6X passes unchanged.
        Assert.Equal(shown, AmblethornMultiReel.GetSymbolId(sent, row, startsFreeSpins));
        Assert.Equal(shown is SYMBOL_BONUS_TOP or SYMBOL_BONUS_MIDDLE or SYMBOL_BONUS_BOTTOM, AmblethornMultiReel.IsBonusSymbol(shown));
    }

    /// <summary>Every reel shows the symbol in its middle row, between two nines.</summary>
    static AmblethornSpinResult Grid(Func<int, int> middle) => new()
    {
        reels = [.. Enumerable.Range(0, ReelCount).Select(reel => new SpinResultReel { symbolIndexArray = [SYMBOL_9, middle(reel), SYMBOL_9] })],
    };

    /// <summary>
    /// The pay lines must be in the reply before SetResult, which takes its line wins from there.
    /// </summary>
    static ResultUtil Fed(AmblethornSpinResult reply, List<WinPayline> paylines)
    {
        reply.paylines = paylines;
        var result = new ResultUtil();
        result.SetResult(RowCount, reply, Lines);
        return result;
    }
}
