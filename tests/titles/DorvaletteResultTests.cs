/*
 * Checks how DorvaletteUtil turns a spin reply into star counts, teased reels and marked cells,
 * and how a wheel coin writes its amount. Fed loads the star values of the jackpot symbols, then
 * the reply, and returns the result that the tests read; Grid builds such a reply. Marks are bit
 * flags, at reel times three plus row on these grids.
 */
using Talvoro.Titles.Dorvalette;
using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Tests;

public sealed class DorvaletteResultTests
{
    static readonly int[,,] Lines = Client.Paylines.FromRows(DorvaletteTables.Paylines);

    [Fact]
    public void StarsRunOnReelByReelAndTeaseTheReelThatCouldMakeFive()
    {
        var result = Fed(Grid([SYMBOL_JACKPOT_2, SYMBOL_BAR_1, SYMBOL_CAR], [SYMBOL_JACKPOT_3, SYMBOL_BAR_1, SYMBOL_WILD], [SYMBOL_CAR, SYMBOL_CAR, SYMBOL_CAR]));

        // The count runs on across the reels: 2 stars, then 3 more make 5, and the last reel adds
        // none.
        Assert.Equal([2, 5, 5], result.reelJackpotCount);
        Assert.Equal([false, false, true], Enumerable.Range(0, ReelCount).Select(result.IsJackpotExpect));
        Assert.Equal([0], result.GetJackpotRows(1));
        // The wild on reel 1, row 2 is bit 3 + 2 = 5.
        Assert.Equal(1u << 5, result.symbolFlagWild);
        Assert.Equal([2], result.GetWildRows(1));
    }

    [Fact]
    public void TwoWheelSymbolsTeaseTheLastReelButNotWhenTheFirstReelHasNone()
    {
        Assert.True(Fed(Grid([SYMBOL_SCATTER, 13, 13], [13, SYMBOL_SCATTER, 13], [13, 13, 13])).IsScatterExpect(2));
        // Two wheel symbols are here as well, but reel 0 has none, so the run cannot start.
        var late = Fed(Grid([13, 13, 13], [SYMBOL_SCATTER, 13, 13], [13, 13, SYMBOL_SCATTER]));
        Assert.False(late.IsScatterExpect(2));
        Assert.False(late.CanReachScatter(0));
    }

    [Fact]
    public void ADiamondThatThePaysLeaveOutCountsNoStars()
    {
        var util = new DorvaletteUtil();
        // The symbol is listed twice and its first value, 1, is the one that counts.
        // SYMBOL_JACKPOT_3 has no record, so it adds neither stars nor a row.
        util.Data.SetSymbolInfo([new() { symbolIndex = SYMBOL_JACKPOT_1, addtion = 1 }, new() { symbolIndex = SYMBOL_JACKPOT_1, addtion = 4 }]);
        util.Result.SetSpinResult(Grid([SYMBOL_JACKPOT_1, SYMBOL_JACKPOT_3, 13], [13, 13, 13], [13, 13, 13]), Lines);

        Assert.Equal(1, util.Result.GetJackpotCount(0));
        Assert.Equal([0], util.Result.GetJackpotRows(0));
    }

    [Fact]
    public void AWinMarksTheFirstCellsOfItsLineAndAReplyWithoutReelsClearsTheMarks()
    {
        var reply = Grid([SYMBOL_WILD, 13, 13], [13, 13, 13], [13, 13, 13]);
        // Both lines begin on row 0, so reel 0 gives that row once; on reel 1 they part and give
        // two rows. The wild on reel 0, row 0 is on them, which makes the win a wild pay.
        reply.paylines = [new() { index = 3, count = 2 }, new() { index = 0, count = 3 }];
        var result = Fed(reply);
        Assert.Equal([0], result.GetPaylineRows(0));
        Assert.Equal([0, 1], result.GetPaylineRows(1));
        Assert.True(result.IsWildPay);

        // Without reels the row count falls back to RowCount, and marks of the earlier reply must
        // not remain.
        result.SetSpinResult(new DorvaletteResult(), Lines);
        Assert.Equal((0u, 0u, RowCount), (result.symbolFlagPayline, result.symbolFlagWild, result.rowCount));
        Assert.Empty(result.GetWildRows(0));
    }

    /// <summary>
    /// 1,250,000 stays in thousands while 25,000,000 turns to millions, and 3,000 is written out in
    /// full.
    /// </summary>
    [Theory]
    [InlineData(25_000, 5, "125K")]
    [InlineData(250_000, 5, "1,250K")]
    [InlineData(1_000, 3, "3,000")]
    [InlineData(1_000_000, 25, "25M")]
    public void ACoinPlaceWritesItsChipsInTheShortForm(double totalBet, int multiple, string shown) =>
        Assert.Equal(shown, DorvaletteWheelCoinItem.Shown(totalBet * multiple));

    /// <summary>
    /// The star values go in before the reply, because the counts are taken from these records and
    /// not from the symbols alone.
    /// </summary>
    static DorvaletteUtil.ContainerResult Fed(DorvaletteResult reply)
    {
        var util = new DorvaletteUtil();
        util.Data.SetSymbolInfo([.. new[] { SYMBOL_JACKPOT_1, SYMBOL_JACKPOT_2, SYMBOL_JACKPOT_3 }.Select(symbol => new SymbolPayInfo { symbolIndex = symbol, addtion = StarsOf(symbol) })]);
        util.Result.SetSpinResult(reply, Lines);
        return util.Result;
    }

    /// <summary>
    /// Each list is one reel from top to bottom, and its position gives the reel index.
    /// </summary>
    static DorvaletteResult Grid(params List<int>[] columns) =>
        new() { reels = [.. columns.Select((column, reel) => new SpinResultReel { index = reel, symbolIndexArray = column })] };
}
