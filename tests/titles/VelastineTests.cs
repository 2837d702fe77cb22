/*
 * Checks how one title reads a spin reply, writes its pay table and changes its reels between
 * modes. Grid makes a reply from a function of reel and row, Fed hands it to a new ResultUtil
 * together with the paylines, and the tests then ask that object which cells light and which reels
 * are awaited. PayTable builds labels with a common and a high pay colour, and Plain strips the
 * colour marks where a test is about the text alone.
 */
using Talvoro.Client;
using Talvoro.Titles.Velastine;
using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Tests;

public sealed class VelastineTests : IDisposable
{
    static readonly int[,,] Lines = Client.Paylines.FromRows(VelastineTables.Paylines);

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees what another added to
    /// its game.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(new[] { 0, 2 }, new int[0], true, false)]
    [InlineData(new[] { 0 }, new int[0], false, false)]
    [InlineData(new[] { 2, 4 }, new int[0], false, false)]
    [InlineData(new int[0], new[] { 1, 2 }, false, true)]
    [InlineData(new int[0], new[] { 2, 3 }, false, false)]
    [InlineData(new[] { 0, 2 }, new[] { 1, 2 }, true, true)]
    public void TheLaterReelsAreAwaitedOnlyWhenTheTriggerIsOneSymbolAway(int[] freeSpinReels, int[] bonusReels, bool freeSpins, bool bonus)
    {
        // The two symbols go in different rows so that reel 2 can hold both in the last case.
        var result = Fed(Grid((reel, row) =>
            row == 1 && freeSpinReels.Contains(reel) ? SYMBOL_FREESPIN : row == 2 && bonusReels.Contains(reel) ? SYMBOL_BONUS : SYMBOL_LOW_J));

        Assert.Equal((freeSpins, bonus), (result.IsFSExpectation(), result.IsBSExpectation()));
        // This tells whether reel 4 is awaited, not what it holds: with scatters on reels 2 and 4
        // it is false, and with 0 and 2 it is true though reel 4 shows a low symbol. The bonus
        // query for reel 3 goes the same way.
        Assert.Equal(freeSpins, result.IsScatterSymbolOn(4));
        Assert.Equal(bonus, result.IsBonusSymbolOn(3));
    }

    [Fact]
    public void AWinLightsOnlyTheCellsItCountsAndEveryQueryRefillsTheOneList()
    {
        var reply = Grid((reel, row) => (reel, row) == (2, 0) ? SYMBOL_BONUS_WILD : (reel, row) == (2, 1) ? SYMBOL_BONUS : SYMBOL_LOW_A);
        // A payline's index counts from zero, and its count says how many reels light from the
        // left: 49 lights reels 0 to 2 here, and a count of 0 lights nothing.
        reply.paylines = [new() { index = 49, count = 3 }, new() { index = 2, count = 0 }];
        var result = Fed(reply);

        // Line 50 runs along rows 3 3 0 3 3.
        Assert.Equal([[3], [3], [0], [], []], Enumerable.Range(0, ReelCount).Select(reel => result.GetPaylineRows(reel).ToArray()));
        Assert.True(result.IsBonusWildPay());

        var bonusRows = result.GetBonusRows(2);
        Assert.Equal([1], bonusRows);
        // Both queries hand out the same list, so bonusRows turns from [1] into [0] here. A caller
        // that needs the rows later must copy them, as ToArray does above.
        Assert.Same(bonusRows, result.GetBonusWildRows(2));
        Assert.Equal([0], bonusRows);
    }

    [Fact]
    public void AnUnreadableReplyLeavesNothingToLightOrWin()
    {
        var result = Fed(CommonUtil.FromJson("{not json", Reuse.Create<VelastineResult>())!);

        // A reply that could not be parsed must still be answered: false for these three, and an
        // empty list, not null, for a reel's scatter rows.
        Assert.False(result.IsFSExpectation() || result.IsBSExpectation() || result.IsBonusWildPay());
        Assert.All(Enumerable.Range(0, ReelCount), reel => Assert.Empty(result.GetScatterRows(reel)));
    }

    /// <summary>
    /// A pay's position is its symbol count less one, and zeros are left out: [5, 0, 10] pays 5 for
    /// one and 10 for three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 10, 20, 50 }, "5 - 50\n4 - 20\n3 - 10")]
    [InlineData(new[] { 5, 0, 10 }, "3 - 10\n1 - 5")]
    [InlineData(new int[0], "")]
    public void APayLabelWritesTheCountsThatPayFromTheHighestDown(int[] pays, string shown)
    {
        var table = PayTable(labels: 1, highCount: 0);
        table.SetInfo(new() { [SYMBOL_CROWN] = [.. pays] });

        Assert.Equal(shown, Plain(table.payLabels[0].Text));
    }

    [Fact]
    public void TheFirstLabelsWriteTheirPaysInTheirOwnColour()
    {
        var table = PayTable(labels: 3, highCount: 2);
        // Four symbols meet three labels, so the last gets none, and highCount 2 puts the first
        // two pays in the high colour.
        table.SetInfo(new() { [SYMBOL_WILD_COMBI] = [0, 0, 1], [SYMBOL_CROWN] = [0, 0, 2], [SYMBOL_RING] = [0, 0, 3], [SYMBOL_FLOWER] = [0, 0, 4] });

        Assert.Equal(["[FFFFFF]3 - [-][FF0000]1[-]", "[FFFFFF]3 - [-][FF0000]2[-]", "[FFFFFF]3 - [-][00FF00]3[-]"], table.payLabels.Select(label => label.Text));
    }

    [Fact]
    public void AReelShowsAModesRestingSymbolsOrAResultWithRowZeroAtTheTop()
    {
        var symbols = Scenes.Add(new VelastineSymbolInfo());
        var reel = new VelastineReel { symbolTemplate = () => SlotKit.Symbol(new VelastineSymbolItem()), bg = new Sprite() };
        reel.SetSymbolInfo(symbols);
        Scenes.Add(reel);
        reel.SetReelDatas(SPIN_MODE_NORMAL, "normal", ReelCount, VelastineStrips.NormalRest, VelastineStrips.Normal);
        reel.SetReelDatas(SPIN_MODE_BONUS, "bonus", ReelCount, VelastineStrips.BonusSpinRest, VelastineStrips.BonusSpin);
        int[] Shown() => [.. Enumerable.Range(0, RowCount).Select(row => reel.ResultItem(row)!.symbolid)];

        reel.ChangeReel(SPIN_MODE_BONUS, new SpinResultReel { symbolIndexArray = [SYMBOL_CROWN, SYMBOL_RING, SYMBOL_FLOWER, SYMBOL_TEA] });
        Assert.Equal([SYMBOL_CROWN, SYMBOL_RING, SYMBOL_FLOWER, SYMBOL_TEA], Shown());
        Assert.Equal("bonus", reel.bg.SpriteName);
        Assert.Equal(SYMBOL_CROWN, reel.ResultId(0));

        // No strip was set for the free mode, so the change leaves mode and background as they
        // were.
        reel.ChangeReel(SPIN_MODE_FREE);
        Assert.Equal((SPIN_MODE_BONUS, "bonus"), (reel.Mode, reel.bg.SpriteName));

        reel.ChangeReel(SPIN_MODE_NORMAL);
        Assert.Equal(VelastineStrips.NormalRest[0], Shown());
    }

    static VelastinePayTable PayTable(int labels, int highCount) => Scenes.Add(new VelastinePayTable
    {
        payLabels = [.. Enumerable.Range(0, labels).Select(_ => new Label())],
        highCount = highCount,
        chipTextColor = Color.Hex(0x00ff00),
        highChipTextColor = Color.Hex(0xff0000),
    });

    static string Plain(string marked) => System.Text.RegularExpressions.Regex.Replace(marked, @"\[[0-9A-F-]*\]", "");

    static ResultUtil Fed(VelastineResult reply)
    {
        var result = new ResultUtil();
        result.SetResult(RowCount, reply, Lines);
        return result;
    }

    static VelastineResult Grid(Func<int, int, int> symbol) => new()
    {
        reels = [.. Enumerable.Range(0, ReelCount).Select(reel => new SpinResultReel { index = reel, symbolIndexArray = [.. Enumerable.Range(0, RowCount).Select(row => symbol(reel, row))] })],
    };
}
