/*
 * Checks the slot engine by its visible outcome: which symbols stand in which rows, which effects
 * are lit, which events are heard and where moving things come to rest. For each test the TestGame
 * is created first, then the constructor loads a sprite for each id in Strip and adds Table, from
 * which the symbols get their names and effects. Bind builds a Board over the given reels and
 * calls SlotStart, and the test then advances the clock and reads the scene. Board and Roulette
 * keep lists of the callbacks they receive, so that order can be checked as well as result.
 */
using Talvoro.Client;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Tests;

public sealed partial class EngineTests : IDisposable
{
    /// <summary>
    /// Wild and Tall are also ordinary ids in Strip, while TallEmpty lies outside it and appears
    /// only in converted columns.
    /// </summary>
    const int Wild = 8, Tall = 7, TallEmpty = 20;
    /// <summary>
    /// Serves both as the reel strip and as the list of ids that have a sprite. Boards take their
    /// first rows from it, so it must be at least as long as the tallest reel bound to one, which
    /// has four rows.
    /// </summary>
    static readonly int[] Strip = [1, 2, 3, 4, 5, 6, 7, 8];

    readonly TestGame game = new();

    public EngineTests()
    {
        var bundle = new Bundle("symbols");
        foreach (var id in Strip)
            bundle.Sprites[$"{id}"] = SpriteFrame.Whole(new Picture($"{id}", 10, 10, default));
        Assets.Load(bundle);
        Scenes.Add(new Table());
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 3, 2, 0.3f)]
    [InlineData(false, 4, 1, 0.01f)]
    [InlineData(false, 1, 2, 0.3f)]
    [InlineData(true, 3, 3, 0.3f)]
    [InlineData(true, 4, 5, 0.01f)]
    public void AReelLandsOnItsResultAndRedrawsInTheSameRows(bool isRing, int rows, int spare, float stopTime)
    {
        var reel = isRing ? new HReelBaseExtend() : new HReelBase();
        (reel.rowCount, reel.extraRowCount, reel.spinStopTweenTime) = (rows, spare, new Times(stopTime, stopTime));
        var stops = new List<string>();
        reel.ReelSpinFirstStopComplete += _ => stops.Add("first");
        reel.ReelSpinStopComplete += _ => stops.Add("rest");
        Bind(reel);
        reel.ShowDefaultSymbol();

        for (var spin = 0; spin < 8; spin++)
        {
            // Steps through the ids so that each spin differs. Three rows give 1, 4, 7 in spin 0
            // and, wrapping past 8, 7, 2, 5 in spin 6.
            int[] result = [.. Enumerable.Range(0, rows).Select(row => 1 + (spin + row * 3) % 8)];
            reel.StartReelSpin();
            // The run grows from 5 frames to 26, so the stop is asked for at a different point of
            // the reel's travel each time.
            game.Frames(5 + spin * 3);
            reel.ApplyReelResult(Column(result));
            reel.StartReelSpinStop();
            game.Seconds(1);
            Assert.Equal(result, Shown(reel));
            Assert.Equal(result[0], reel.ItemAt(0).symbolid);

            reel.ChangeSpinMode(ReelType.NORMAL, remainResult: true);
            Assert.Equal(result, Shown(reel));
            // Without the result kept, the reel goes back to the head of Strip, the same symbols
            // as its initial data.
            reel.ChangeSpinMode(ReelType.NORMAL, remainResult: false);
            Assert.Equal(Strip[..rows], Shown(reel));
        }

        // Eight spins with two events each make 16, and the first stop always comes before the
        // rest.
        Assert.Equal(Enumerable.Range(0, 16).Select(i => i % 2 == 0 ? "first" : "rest"), stops);
    }

    /// <summary>
    /// A run becomes the part for its length, 10, 11 or 12 for one, two or three cells, followed by
    /// 20 in the cells it covers. A run of four is split into one and three: 10, then 12, 20, 20.
    /// Two cells at the bottom give 12, 20 rather than 11, 20, so the same run is drawn differently
    /// at the two ends of the column.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 7, 7, 7 }, new[] { 1, 12, 20, 20 })]
    [InlineData(new[] { 7, 7, 7, 7 }, new[] { 10, 12, 20, 20 })]
    [InlineData(new[] { 7, 1, 1, 1 }, new[] { 10, 1, 1, 1 })]
    [InlineData(new[] { 7, 7, 1, 1 }, new[] { 11, 20, 1, 1 })]
    [InlineData(new[] { 1, 1, 7, 7 }, new[] { 1, 1, 12, 20 })]
    [InlineData(new[] { 7, 7, 7, 1 }, new[] { 12, 20, 20, 1 })]
    public void ARunOfALongSymbolBecomesOnePartAndEmptyCells(int[] sent, int[] drawn)
    {
        var column = Column(sent);
        // The column is rewritten in place, which is why the assertion reads the object that was
        // passed in.
        new Board { useLongSymbol = true, longSymbols = [new(Tall, [10, 11, 12], TallEmpty)] }.ChangeReelDataToLongWild(column);
        Assert.Equal(drawn, column.symbolIndexArray);
    }

    [Fact]
    public void WaysAreLitTogetherThenSymbolBySymbolAndGiveTheirCellsBack()
    {
        var board = Bind(new HReelBase(), new HReelBase(), new HReelBase());
        var effects = board.effectManager;
        List<SpinResultReel> reels = [Column(1, 2, 3), Column(4, Wild, 1), Column(1, 2, 5)];
        board.SetRestartReel(ReelType.NORMAL, reels);
        effects.SetWildSymbolListForPayline([Wild]);
        // Symbol 1 on three reels lights 00, then 11 through the wild and 12, then 20. Symbol 2 on
        // two reels lights 01 and 11, but not 21, which lies beyond its count. The third win has
        // symbol 1 again, so it joins the first one's step instead of getting its own.
        board.SetSpinResult(reels, [new() { lineSymbolIndex = 1, count = 3 }, new() { lineSymbolIndex = 2, count = 2 }, new() { lineSymbolIndex = 1, count = 2 }]);

        effects.ShowAllPaylineSymbolEffectItem();
        Assert.Equal("00 01 11 12 20", Lit());
        effects.HideEffectsAndShowDefaultSymbol();
        effects.PlayPayLineSequential(1);
        Assert.Equal("00 11 12 20", Lit());
        game.Seconds(1);
        Assert.Equal("01 11", Lit());
        // Only two symbols have won, so the third step comes round to symbol 1 again.
        game.Seconds(1);
        Assert.Equal("00 11 12 20", Lit());

        // Stopped in the very frame of a step, whose symbols are still to be hidden.
        effects.PlayPayLineSequential(1);
        effects.StopPayLineSequential();
        Assert.Equal("", Lit());

        // Gives the lit cells as reel and row digits. Two frames pass first so that pending hides
        // have taken effect. It also checks that the board's own symbol is hidden in exactly the
        // lit cells, so an effect that fails to give its cell back is caught even when the text is
        // right.
        string Lit()
        {
            game.Frames(2);
            var lit = effects.GetEffectGroup(HEffectManager.PayLineGroup).effectList.Where(item => item.IsShown).Select(item => $"{item.reel}{item.row}");
            var covered = from reel in Enumerable.Range(0, 3) from row in Enumerable.Range(0, 3) where !board.reelArray[reel].ItemAt(row).Node.Active select $"{reel}{row}";
            Assert.Equal(lit, covered);
            return string.Join(' ', lit);
        }
    }

    [Fact]
    public void TheBoardHearsEachReelLandAndTheLastComeToRestOnce()
    {
        var board = Bind(new HReelBase(), new HReelBase(), new HReelBase());
        board.ApplyAndShowSpinResult(new Record(), 0, _ => { });
        // The untyped call is passed on to the Record override only for a Record; another result
        // type is refused.
        Assert.Throws<ArgumentException>(() => board.ApplyAndShowSpinResult(new BaseSpinResult(), 0, _ => { }));

        for (var spin = 0; spin < 2; spin++)
        {
            board.Heard.Clear();
            board.StartReelSpin();
            game.Frames(5);

            // A hurried stop can bring the reels to rest out of order.
            foreach (var reel in Enumerable.Reverse(board.reelArray))
            {
                // Each reel gets 2 s alone, so its landing and its rest are both heard before the
                // next one stops. "all" must follow reel 0 here, since it is the last to rest,
                // whatever its index.
                reel.ApplyReelResult(Column(1, 2, 3));
                reel.StartReelSpinStop();
                game.Seconds(2);
            }

            Assert.Equal("landed 2, rest 2, landed 1, rest 1, landed 0, rest 0, all", string.Join(", ", board.Heard));
        }
    }

    [Fact]
    public void AnItemOverAReelIsFoundButNotRemovedByCellAndOnlyPooledEffectsAreReused()
    {
        var effects = Bind(new HReelBase { rowCount = 4 }).effectManager;
        // The templates differ only in AsEffect, so that alone decides whether a node is reused or
        // doomed.
        Template pooled = () => new Node().AsEffect(), plain = () => new Node();
        var (bar, mark) = (effects.CreateEffectItem(0, pooled)!, effects.CreateEffectItem(0, 2, plain)!);
        // An item made without a row is centred on the reel, which with four rows is halfway
        // between rows 1 and 2.
        Assert.Equal((effects.GetEffectPosition(0, 1) + effects.GetEffectPosition(0, 2)) / 2, bar.effectObject.WorldPosition);

        effects.GetEffectGroup(HEffectManager.DefaultGroup).RemoveEffect(0, 2);
        // The mark in row 2 is gone, but looking up the same cell still finds the bar, because it
        // covers the whole reel.
        Assert.Same(bar, effects.GetEffectItem(0, 2));

        effects.ClearEffectGroupAll();
        Assert.True(mark.effectObject.IsDoomed);
        Assert.Same(bar.effectObject, effects.CreateEffectItem(0, 1, pooled)!.effectObject);
    }

    /// <summary>
    /// The times add up from 8.107 s: moving over the item and waiting there add 0.3 s each, giving
    /// 8.707, and a return of 0.5 s gives 9.207. A phase whose time is 0 is left out, as OverReturn
    /// is in the second row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "FullSpeed DecreaseSpeed MinSpeed Stop", 8.107, false)]
    [InlineData(0.3f, 0, "FullSpeed DecreaseSpeed MinSpeed OverPosition OverLimit Stop", 8.707, false)]
    [InlineData(0.3f, 0.5f, "FullSpeed DecreaseSpeed MinSpeed OverPosition OverLimit OverReturn Stop", 9.207, false)]
    [InlineData(0, 0, "FullSpeed DecreaseSpeed MinSpeed Stop", 8.107, true)]
    public void ARouletteRestsExactlyOnTheChosenItem(float over, float back, string phases, double seconds, bool sideways)
    {
        var roulette = Scenes.Add(new Roulette
        {
            reelItems = [new(), new(), new(), new(), new()],
            overMoveTime = over,
            overWaitTime = over,
            overReturnTime = back,
            horizontalMove = sideways,
        });
        float Along(Node item) => sideways ? item.X : item.Y;
        var (start, end) = (Time.Now, 0.0);
        roulette.SetOnFinishAction(() => end = Time.Now);
        roulette.StartCalculateMove(3, resetDefaultPos: true);
        game.Seconds(10);
        Assert.Equal(phases, string.Join(' ', roulette.Phases));
        Assert.Equal(seconds, end - start, 0.04);
        Assert.Equal(0, Along(roulette.reelItems[3]), 0.01);

        // Starts from where item 3 came to rest, so the distance is worked out from a wheel
        // already turned.
        roulette.StartCalculateMove(1, resetDefaultPos: false);
        game.Seconds(12);
        Assert.Equal(0, Along(roulette.reelItems[1]), 0.01);
        Assert.All(roulette.reelItems, item => Assert.Equal(0, sideways ? item.Y : item.X));
    }

    [Fact]
    public void APopupAcceptsOkOnceAfterItHasOpenedAndClosesByItself()
    {
        var (popup, accepted) = (Scenes.Add(new HSlotPopup { autoClose = true, closeWaitTime = 5 }.Hidden()), 0);
        popup.Show(HCoroutineRunnerBehaviour.Instance.DelayedCallCoroutine(1, () => { }), null, () => accepted++);
        // The opening lasts 1 s, so this press comes too early and is dropped, not kept for later.
        popup.OnOkPressed();
        Assert.Equal(0, accepted);

        game.Seconds(2);
        popup.OnOkPressed();
        popup.OnOkPressed();
        Assert.Equal((1, true), (accepted, popup.popupClosed));

        // Shown again without arguments, it still holds the earlier accept action: closing by
        // itself after 5 s raises the count to 2.
        popup.Show();
        game.Seconds(4);
        Assert.False(popup.popupClosed);
        game.Seconds(1.1);
        Assert.Equal((2, true), (accepted, popup.popupClosed));
    }

    [Fact]
    public void APotionWaitsHiddenAtItsCellAndFillsThePotWhenItArrives()
    {
        var board = Bind(new HReelBase());
        var (effects, pot) = (board.effectManager, Scenes.Add(new HPotController { maxCount = 4, endPos = new(0, 100), moveObject = [new()] }.At(300, 200)));
        (effects.usePotion, effects.potController, effects.potionObject) = (true, pot, () => new HPotionObject().Flying(new Node()));
        // Symbol 2 stands in row 1 of the column below, so that is the cell where the potion has
        // to wait.
        effects.SetPotionList([2]);
        effects.SetResultReels([Column(1, 2, 3)]);
        var potion = effects.GetEffectGroup(HEffectManager.PotionGroup).effectList.Single().effectObject;
        potion.Require<HPotionObject>().SetOnFinished(() => pot.ChangePotState(1, 4, false, 0));
        game.Seconds(2);
        Assert.Equal(effects.GetEffectPosition(0, 1), potion.WorldPosition);

        effects.StartSequence(effects.PlayPotionItems());
        game.Seconds(1.2);
        // The arrival sets the pot to 1 of 4, which puts its moving part a quarter of the way to
        // 100, at 25.
        Assert.Equal((pot.Node.WorldPosition, false, 25), (potion.WorldPosition, potion.Active, pot.moveObject[0].Y));
    }

    static SpinResultReel Column(params int[] ids) => new() { symbolIndexArray = [.. ids] };

    /// <summary>
    /// Reads the symbols from where they stand in the scene, not from the reel's own data. Single
    /// throws when a row has no symbol or two on top of each other, so gaps and overlaps fail the
    /// test too.
    /// </summary>
    static IEnumerable<int> Shown(HReelBase reel) => reel.viewingSymbolPosArr.Select(row =>
        reel.Node.FindAll<HSymbolItem>().Single(item => Vector2.Distance(item.Node.WorldPosition, row) < 0.1f).symbolid);

    static Board Bind(params HReelBase[] reels)
    {
        Array.ForEach(reels, reel => reel.symbolPrefab = SlotKit.EngineSymbol);
        var board = new Board { reelArray = reels, effectManager = new HEffectManager() };
        Scenes.Add(board.Holding([.. reels, board.effectManager])).SlotStart();
        return board;
    }

    sealed class Record : BaseSpinResult;

    sealed class Board : HSlotBase<Record>
    {
        public List<string> Heard { get; } = [];

        public override void SlotStart()
        {
            base.SlotStart();
            reelDatabase.SetReelData(ReelType.NORMAL, [.. reelArray.SelectMany(_ => Strip)]);
            reelDatabase.SetInitReelData(ReelType.NORMAL, [.. reelArray.Select(_ => Strip[..RowCount])]);
            BindReels();
            BindEffects();
        }

        /// <summary>
        /// The base must have stored the result before it calls this, as the check for the same
        /// object shows.
        /// </summary>
        protected override void ApplyAndShowSpinResult(Record result) => Assert.Same(spinResult, result);

        protected override void OnReelSpinFirstStopComplete(int reelIndex) => Heard.Add($"landed {reelIndex}");

        protected override void OnReelSpinStopComplete(int reelIndex) => Heard.Add($"rest {reelIndex}");

        protected override void AllReelSpinStopComplete() => Heard.Add("all");
    }

    /// <summary>
    /// Gives each id in Strip an effect made with AsEffect, so the win effects of the payline test
    /// can be pooled.
    /// </summary>
    sealed class Table : HSymbolInfoBase
    {
        protected override void Init()
        {
            foreach (var id in Strip)
            {
                Add(id, $"{id}");
                itemDatas[id] = new(on: () => new Node().AsEffect());
            }
        }
    }

    sealed class Roulette : HRouletteBase
    {
        public List<RouletteState> Phases { get; } = [];

        protected override void OnMoveNextState(RouletteState state) => Phases.Add(state);
    }
}
