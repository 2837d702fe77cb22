/*
 * Checks the Ilvenmoor title: how long wilds are drawn, when reels are teased, the two balloon
 * picks, the wheel, the free-spin board and the reel strips. Tests of pure rules use the bare
 * Board subclass or an effect manager fed by Column, while the pick tests build a pick with three
 * balloons through Pick, start it and advance the game's clock. A pick takes its values through
 * Set before StartSelect, and reports its end through the callback given there. Every test shares
 * the clean-up in Dispose, which fails it on errors that do not mention a clip.
 */
using Talvoro.Client;
using Talvoro.Titles.Ilvenmoor;
using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Tests;

public sealed class IlvenmoorTests : IDisposable
{
    /// <summary>
    /// LW is the id that is sent, the list holds the parts that can head a run, and LW0 fills the
    /// cells below the head.
    /// </summary>
    static readonly Client.HSlotBase.LongSymbol Balloon = new(LW, [LW4, LW3, LW2, LW1], LW0);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own game and
    /// clock.
    /// </summary>
    readonly TestGame game = new();

    /// <summary>The picks sound their balloons, whose clips no test bundle holds.</summary>
    public void Dispose()
    {
        Assert.All(game.TakeErrors(), message => Assert.Contains("clip", message, StringComparison.OrdinalIgnoreCase));
        game.Dispose();
    }

    /// <summary>
    /// A run that begins on the top row may have its upper part out of view, so its head depends on
    /// its length: one cell gives LW4, two LW3, three LW2, four LW1. A run that begins lower shows
    /// its top and so begins with LW1, even when the window cuts off its end.
    /// </summary>
    [Theory]
    [InlineData(new[] { LW, LW, 11, 12 }, new[] { LW3, LW0, 11, 12 })]
    [InlineData(new[] { 11, 12, LW, LW }, new[] { 11, 12, LW1, LW0 })]
    [InlineData(new[] { LW, 11, 12, 13 }, new[] { LW4, 11, 12, 13 })]
    [InlineData(new[] { 11, LW, LW, LW }, new[] { 11, LW1, LW0, LW0 })]
    [InlineData(new[] { LW, LW, LW, 13 }, new[] { LW2, LW0, LW0, 13 })]
    [InlineData(new[] { LW, LW, LW, LW }, new[] { LW1, LW0, LW0, LW0 })]
    public void ARunOfTheLongWildBecomesThePartThatEndsWhereTheBalloonDoes(int[] sent, int[] drawn)
    {
        var column = new SpinResultReel { symbolIndexArray = [.. sent] };
        new Board().ChangeReelDataToLongWild(column);
        Assert.Equal(drawn, column.symbolIndexArray);
    }

    /// <summary>
    /// A reel is teased once two roses stand on the reels before it. A landing counts while the
    /// roses before the reel plus the reels still to stop, itself included, make three. With one
    /// rose on reel 0, reel 3 has 1 + 2 = 3 and counts, but reel 4 has 1 + 1 = 2 and does not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 0, 0 }, new[] { false, false, true, true, true }, new[] { true, true, true, true, true })]
    [InlineData(new[] { 1, 0, 0, 0 }, new[] { false, false, false, false, false }, new[] { true, true, true, true, false })]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { false, false, false, false, false }, new[] { true, true, true, false, false })]
    [InlineData(new[] { 0, 1, 0, 1 }, new[] { false, false, false, false, true }, new[] { true, true, true, true, true })]
    public void TwoRosesBeforeAReelTeaseItAndALateRoseLandsOnlyWhileItCanStillCount(int[] roses, bool[] teased, bool[] landing)
    {
        var effects = Scenes.Add(new KetteralEffectManager());
        // The rows list four reels; the appended 0 gives the fifth a column without a rose. It
        // needs no case of its own, since a reel is judged by those before it.
        effects.SetResultReels([.. roses.Append(0).Select(rose => Column(rose == 1 ? SC : M1, L1, L2, L3))]);
        Assert.Equal(teased, Enumerable.Range(0, ReelCount).Select(effects.IsExpectationReel));
        Assert.Equal(landing, Enumerable.Range(0, ReelCount).Select(effects.IsValidExpectationState));
    }

    [Fact]
    public void TheEmptyCellsOfALongWildShowTheEffectOfThePartAboveThem()
    {
        var board = new Board();
        var effects = Scenes.Add(new KetteralEffectManager());
        effects.SetReelBases([Scenes.Add(new HReelBase { symbolPrefab = SlotKit.EngineSymbol })]);
        effects.SetLongSymbols(true, board.longSymbols);
        effects.SetResultReels([Column(LW2, LW0, LW0, M1)]);
        Template glow = () => new Node("Glow");
        var top = effects.CreateEffectItem(0, 0, glow, HEffectManager.PayLineGroup)!;

        // Row 2 holds the filler LW0 of the wild headed by LW2 on row 0, so asking for its effect
        // must return the one already made on row 0, not a second one.
        Assert.Same(top, effects.CreateSymbolEffectItem(0, 2, HSymbolInfoBase.SymbolState.On, HEffectManager.ResultSymbol, HEffectManager.PayLineGroup));
        effects.ShowEffectItemInGroups(0, 2, [HEffectManager.PayLineGroup], soundPlay: false, bHideDefaultSymbol: false);
        Assert.True(top.IsShown);

        var filler = effects.CreateEffectItem(0, 2, glow, HEffectManager.DefaultGroup)!;
        // Now LW0 stands on the top row, with no part above it in the window. Showing row 0 must
        // cope with that and must not light the effect left on row 2.
        effects.SetResultReels([Column(LW0, M1, M2, M3)]);
        effects.ClearEffectGroup(HEffectManager.PayLineGroup);
        effects.ShowEffectItemInGroups(0, 0, [HEffectManager.PayLineGroup, HEffectManager.DefaultGroup], soundPlay: false, bHideDefaultSymbol: true);
        Assert.False(filler.IsShown);
    }

    [Fact]
    public void EachPickUncoversTheNextValueWhicheverBalloonAndTheTotalAddsThemUp()
    {
        var (pick, items) = Pick<KetteralSelectionFreeSpin>(useAutoSelect: false);
        var finished = false;
        pick.Set([5, 10, 3]);
        pick.StartSelect(() => finished = true);

        // Values go out in the order of taps, not of balloons: balloon 2 gets 5 and balloon 0 gets
        // 10. The second tap on balloon 0 uses up nothing, so balloon 1 still gets 3, and the
        // total is 18.
        foreach (var tapped in new[] { 2, 0, 0, 1 })
        {
            pick.OnClickItem(items[tapped]);
            game.Seconds(1);
        }

        Assert.Equal([10, 3, 5], items.Select(item => item.IValue));
        game.Seconds(5);
        Assert.True(finished);
        Assert.Equal("18", pick.result!.Text);
    }

    [Fact]
    public void AnIdlePlayerSeesACountdownAndIsPickedForAndAnEmptyListFinishesAtOnce()
    {
        var (pick, items) = Pick<KetteralSelectionFreeSpin>(useAutoSelect: true);
        pick.countdownLabel = new Label();
        var finished = false;
        pick.Set([4, 6]);
        pick.StartSelect(() => finished = true);
        // The player makes the first pick and then idles, so the wait is measured with one balloon
        // already taken and one value left.
        pick.OnClickItem(items[1]);

        game.Seconds(pick.autoSelectDelay + 1.5);
        // A second and a half past the delay the countdown reads 2 and nothing has been picked for
        // the player yet.
        Assert.Equal(("2", 1), (pick.countdownLabel.Text, items.Count(item => item.IsSelected)));
        game.Seconds(2);
        // Which free balloon is picked is left open. Single also fails the test if no other
        // balloon, or more than one, was selected.
        Assert.Equal(6, items.Where((_, index) => index != 1).Single(item => item.IsSelected).IValue);
        game.Seconds(5);
        Assert.True(finished);

        var (empty, _) = Pick<KetteralSelectionMultiplier>(useAutoSelect: true);
        var done = false;
        empty.Set([]);
        empty.StartSelect(() => done = true);
        // No time passes between StartSelect and this check, so with no values the callback must
        // run inside the call itself.
        Assert.True(done);
    }

    [Fact]
    public void TheMultiplierPickFlashesTheFreeBalloonsBeforeItPicksForAnIdlePlayer()
    {
        var (pick, items) = Pick<KetteralSelectionMultiplier>(useAutoSelect: true);
        (pick.autoSelectMinCount, pick.autoSelectMaxCount) = (0, 1);
        pick.Set([3]);
        pick.StartSelect(null);
        game.Seconds(pick.autoSelectDelay + 1);
        Assert.Equal(3, items[0].DValue);
        Assert.Equal([true, false, false], items.Select(item => item.IsSelected));
    }

    /// <summary>
    /// The position is the index of the result in resultPos: 4 stands at index 2. The value 9 is
    /// not in the list, so the wheel falls back to position 0.
    /// </summary>
    [Theory]
    [InlineData(4, 2)]
    [InlineData(9, 0)]
    public void TheWheelLandsOnTheFirstPositionOfItsResultOrOnTheFirstOfAll(int result, int position)
    {
        var roulette = Scenes.Add(new KetteralRoulette { resultPos = [2, 1, 4, 0, 3], itemCount = 5, itemDistance = 72 });
        roulette.SetData(result);
        Assert.Equal(position, roulette.selectPos);
    }

    /// <summary>
    /// The first argument is the spins left and the second the total, so 10 of 15 reads "5 / 15".
    /// At a multiplier of 1 the label is still written, but its set is hidden in favour of the
    /// plain one.
    /// </summary>
    [Theory]
    [InlineData(2.5, "x2.5", true)]
    [InlineData(3, "x3", true)]
    [InlineData(1, "x1", false)]
    public void TheFreeSpinBoardCountsThePlayedSpinsAndShowsAMultiplierAboveOne(double multiplier, string shown, bool withMultiplier)
    {
        var (set, only) = (new Node("Multiplier"), new Node("Only"));
        var board = Scenes.Add(new KetteralFreespinBoard { freeSpinCount = new Label(), multiplier = new Label(), multiplierSet = set, freeSpinOnlySet = only }.Holding(set, only));
        board.SetFreeSpin(10, 15, multiplier);
        Assert.Equal(("5 / 15", shown, withMultiplier, !withMultiplier), (board.freeSpinCount.Text, board.multiplier.Text, set.Active, only.Active));
    }

    [Fact]
    public void EachReelModeHasAStripOfFiveEqualPartsWithItsRosesAndLongWilds()
    {
        (int Length, int Roses, int Wilds, int FirstReelWilds)[] expected = [(321, 25, 11, 0), (281, 26, 8, 0), (278, 23, 9, 0), (251, 12, 18, 3), (281, 22, 8, 0)];
        // Strips and expected rows are paired by position, so a strip that is added or moved needs
        // its row at the same place.
        foreach (var (strip, (length, roses, wilds, first)) in KetteralStrips.Strips.Zip(expected))
        {
            Assert.Equal((length, roses, wilds), (strip.Length, strip.Count(symbol => symbol == SC), strip.Count(symbol => symbol == LW)));
            // The first reel's part is the first fifth of the strip by integer division, for
            // example 64 symbols of 321.
            Assert.Equal(first, strip[..(length / ReelCount)].Count(symbol => symbol == LW));
        }
    }

    /// <summary>
    /// Builds a pick with three balloons that can be tapped. T is known here just as an
    /// HSlotObject, so the switch sets the same three fields for each pick type; another type would
    /// enter the scene without balloons. The fields are filled before the pick is added to the
    /// scene.
    /// </summary>
    static (T Pick, List<KetteralSelectItem> Items) Pick<T>(bool useAutoSelect) where T : HSlotObject, new()
    {
        List<KetteralSelectItem> items = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            var (button, number) = (Kit.TapArea(100, 100), new Label());
            return Scenes.Add(new KetteralSelectItem { button = button, number = number }.Holding(button.Node, number.Node));
        })];
        var pick = new T();
        switch (pick)
        {
            case KetteralSelectionFreeSpin counts:
                (counts.itemList, counts.useAutoSelect, counts.result) = (items, useAutoSelect, new Label());
                break;
            case KetteralSelectionMultiplier multipliers:
                (multipliers.itemList, multipliers.useAutoSelect, multipliers.result) = (items, useAutoSelect, new Label());
                break;
        }

        return (Scenes.Add(pick), items);
    }

    static SpinResultReel Column(params int[] ids) => new() { symbolIndexArray = [.. ids] };

    /// <summary>
    /// The smallest concrete HSlotBase, with the long symbol switched on. It cannot show a spin
    /// result: a test that tried would get the exception.
    /// </summary>
    sealed class Board : HSlotBase
    {
        public Board() => (useLongSymbol, longSymbols) = (true, [Balloon]);

        public override void ApplyAndShowSpinResult<T>(T result, int order, Action<int> finishAction) => throw new NotSupportedException();
    }
}
