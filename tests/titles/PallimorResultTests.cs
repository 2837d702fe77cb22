/*
 * Checks what ContainerResult tells about a spin: anticipation, scatter counts, and the rows to
 * light. Grid makes a reply of plain columns with some replaced, and Fed passes it to
 * SetSpinResult, which must run before a query because the queries answer for the reply fed last.
 */
using Talvoro.Client;
using Talvoro.Titles.Pallimor;
using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Tests;

public sealed class PallimorResultTests
{
    static readonly int[,,] Lines = Client.Paylines.FromRows(PallimorTables.Paylines);

    [Theory]
    [InlineData(new[] { 0, 2 }, new[] { false, false, false, true, true }, new[] { 1, 1, 2, 2, 2 })]
    [InlineData(new[] { 0, 1 }, new[] { false, false, true, true, true }, new[] { 1, 2, 2, 2, 2 })]
    [InlineData(new[] { 3 }, new[] { false, false, false, false, false }, new[] { 0, 0, 0, 1, 1 })]
    public void TheReelsAfterTwoScattersAnticipate(int[] scatterReels, bool[] anticipated, int[] counted)
    {
        // The count for a reel includes that reel, while anticipation needs two scatters before
        // it. With scatters on reels 0 and 2, reel 2 already counts two but only reels 3 and 4
        // anticipate.
        var result = Fed(Grid(reel => scatterReels.Contains(reel) ? [SYMBOL_LOW_A, SYMBOL_SCATTER, SYMBOL_LOW_K] : null));

        Assert.Equal(anticipated, Enumerable.Range(0, ReelCount).Select(result.ReelExpectation));
        Assert.Equal(counted, Enumerable.Range(0, ReelCount).Select(result.GetScatterCount));
    }

    [Fact]
    public void WildsLightOnTheFirstTwoReelsAndLaterOnlyWhereTheyWin()
    {
        var reply = Grid(reel => reel is 1 or 3 ? [SYMBOL_WILD, SYMBOL_LOW_A, SYMBOL_LOW_K] : null);
        var result = Fed(reply);
        Assert.Equal([0], result.GetWildRows(1));
        Assert.Empty(result.GetWildRows(3));

        // Line 1 runs along the top row; a win of three covers reels 0 to 2 and no more.
        reply.paylines = [new() { index = 1, count = 3 }];
        // The reply is fed again so that the result takes in its new paylines.
        result.SetSpinResult(reply, Lines);
        Assert.Equal([0], result.GetPaylineRows(2));
        Assert.Empty(result.GetPaylineRows(3));

        // A win of four reaches reel 3, so the wild in its top row now lights.
        reply.paylines = [new() { index = 1, count = 4 }];
        result.SetSpinResult(reply, Lines);
        Assert.Equal([0], result.GetWildRows(3));
        Assert.True(result.IsWildPay());
        Assert.False(result.IsQuorrinPay());
    }

    [Fact]
    public void EveryRowQueryHandsBackTheOneSharedList()
    {
        var result = Fed(Grid(reel => reel == 0 ? [SYMBOL_SCATTER, SYMBOL_QUORRIN_RED, SYMBOL_WILD_QUORRIN_GREEN] : null));

        // The second query refills the list that the first one returned, so scatters changes from
        // row 0 to row 2. A caller that needs both answers must copy the first before it asks
        // again.
        var scatters = result.GetScatterRows(0);
        Assert.Equal([0], scatters);
        Assert.Same(scatters, result.GetWildQuorrinRows(0));
        Assert.Equal([2], scatters);
        Assert.True(result.IsWildQuorrinPay());
    }

    [Fact]
    public void TheGridIsLearntFromTheFirstReplyThatHasColumns()
    {
        var result = new PallimorUtil.ContainerResult();
        // A reply without columns gives no grid size, so the result stays uninitialised and the
        // next reply can still set it.
        result.SetSpinResult(new PallimorResult(), Lines);
        Assert.False(result.isInitialized);

        result.SetSpinResult(Grid(_ => null), Lines);
        Assert.Equal((ReelCount, RowCount), (result.reelCount, result.rowCount));
    }

    static PallimorUtil.ContainerResult Fed(PallimorResult reply)
    {
        var result = new PallimorUtil.ContainerResult();
        result.SetSpinResult(reply, Lines);
        return result;
    }

    /// <summary>Plain symbols, save the columns that the function gives.</summary>
    static PallimorResult Grid(Func<int, int[]?> column) => new()
    {
        reels =
        [
            .. Enumerable.Range(0, ReelCount).Select(reel => new SpinResultReel
            {
                index = reel,
                symbolIndexArray = [.. column(reel) ?? [SYMBOL_LOW_J, SYMBOL_HEART, SYMBOL_LOW_R]],
            }),
        ],
    };
}
