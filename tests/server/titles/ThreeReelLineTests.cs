/*
 * Checks how ThreeReelLine.Read turns three symbols into a paying entry and a count, and then that
 * forced HosmerikRules spins pay the same way on a table. The reading tests use a made-up pay
 * table in which every entry pays, so a losing line loses by its symbols and not for want of a
 * pay.
 */
using Talvoro.Server.Titles.Hosmerik;
using Talvoro.Server.Titles.Shared;
using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Tests;

public class ThreeReelLineTests
{
    const int W = SYMBOL_WILD, G = SYMBOL_SEVEN_GOLD, S = SYMBOL_SEVEN_BAR, C = SYMBOL_CHERRY, O = SYMBOL_BLANK;
    const int B3 = SYMBOL_BAR_3, B2 = SYMBOL_BAR_2, B1 = SYMBOL_BAR_1;

    /// <summary>Each entry pays its id times ten plus the count, so that a test reads which entry paid.</summary>
    static readonly ThreeReelLine Line = new(PayIds.ToDictionary(id => id, id => new[] { id * 10 + 1, id * 10 + 2, id * 10 + 3 }));

    /// <summary>
    /// Matching symbols come before the mixed entries: two S and a wild pay S, while G, wild, S
    /// pays any seven. A cherry pays even alone on the first reel, and a wild before it counts
    /// along, giving two for W, C, B1.
    /// </summary>
    [Theory]
    [InlineData(new[] { W, W, W }, SYMBOL_ONLY_WILD, 3)]
    [InlineData(new[] { W, O, W }, SYMBOL_ONLY_WILD, 2)]
    [InlineData(new[] { G, W, W }, G, 3)]
    [InlineData(new[] { S, S, W }, S, 3)]
    [InlineData(new[] { G, W, S }, SYMBOL_ANY_SEVEN, 3)]
    [InlineData(new[] { B3, B1, W }, SYMBOL_ANY_BAR, 3)]
    [InlineData(new[] { W, W, B2 }, B2, 3)]
    [InlineData(new[] { C, O, G }, C, 1)]
    [InlineData(new[] { W, C, B1 }, C, 2)]
    [InlineData(new[] { C, W, C }, C, 3)]
    public void EachCombinationPaysItsEntryForTheReelsThatTakePart(int[] line, int payId, int count) =>
        Assert.Equal((payId, count, payId * 10 + count), Line.Read(line));

    /// <summary>
    /// A lone wild pays nothing, sevens do not mix with bars, and cherries behind a blank first
    /// reel do not count.
    /// </summary>
    [Theory]
    [InlineData(W, O, O)]
    [InlineData(O, W, G)]
    [InlineData(G, G, O)]
    [InlineData(G, B3, W)]
    [InlineData(W, S, B1)]
    [InlineData(O, C, C)]
    public void WhatANearMissShowsLoses(params int[] line) => Assert.Null(Line.Read(line));

    /// <summary>The client may show any losing reply as one of these, so none may read as a win, whatever pays.</summary>
    [Fact]
    public void EveryNearMissLayoutLosesWhenEveryEntryPays() =>
        Assert.All(Talvoro.Titles.Shared.ThreeReelNearMisses.Layouts, layout => Assert.Null(Line.Read([.. layout.Select(column => column[PaylineRow])])));

    [Theory]
    [InlineData("three-fives", SYMBOL_ONLY_WILD, 600)]
    [InlineData("sevens", SYMBOL_SEVEN_GOLD, 520)]
    public void AForcedPayIsOneLineOfTotalBetsOnColumnsThatAlternate(string outcome, int payId, int multiple)
    {
        var table = new TitleTable(new HosmerikRules(), betLevel: 2);

        var reply = table.Spin<HosmerikSpinResult>(outcome);

        var win = Assert.Single(reply.paylines);
        Assert.Equal((payId, 3, multiple * table.Bet.Total), (win.lineSymbolIndex, win.count, win.chip));
        Assert.Equal(reply.slotSpinResult.common.chip, win.chip);
        // The two tests for a blank must differ, so exactly one of the top two cells is blank.
        Assert.All(reply.reels, reel => Assert.NotEqual(reel.symbolIndexArray[0] == O, reel.symbolIndexArray[1] == O));
        Assert.Empty(table.Restart<HosmerikSpinResult>().reels);
    }
}
