using Talvoro.Client;

namespace Talvoro.Tests;

[Collection(nameof(MeasuredAlone))]
public sealed class ReelTests : IDisposable
{
    const int Blank = 0;
    static readonly int[] Strip = [1, 2, 3, 4, 5, 6, 7, 8];

    readonly TestGame game = new();
    readonly Table table = Scenes.Add(new Table());

    public ReelTests()
    {
        var bundle = new Bundle("symbols");
        foreach (var id in Strip)
            bundle.Sprites[$"{id}"] = SpriteFrame.Whole(new Picture($"{id}", 10, 10, default));
        Assets.Load(bundle);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 2, 7, 10, 0.8f)]
    [InlineData(0, 3, 9, 0, 0f)]
    [InlineData(123, 3, 9, 60, 0.3f)]
    public void AReelLandsOnTheLastIdsOfEveryColumnAndRestsOnItsVisibleRows(int baseY, int spare, int total, int overshoot, float stopTime)
    {
        var reel = Bind(new ReelBase
        {
            symbolTemplate = Symbol,
            shownRowHeight = 200,
            baseStartPosY = baseY,
            tempRowCount = spare,
            totalRowCount = total,
            extraDistanceToStop = overshoot,
            spinStopTweenTime = stopTime,
            spinStopNextTweenEaseType = Ease.OutElastic,
        });
        Assert.Equal("876", Shown(reel));

        Assert.Equal(["start", "first", "rest"], Spin(reel, [3, 1, 2]));
        Assert.Equal("312", Shown(reel));
        Spin(reel, [8, 4, 4, 5]);
        Assert.Equal("445", Shown(reel));

        reel.ChangeNormalMode();
        Assert.Equal("876", Shown(reel));
    }

    [Fact]
    public void ASpinningReelGlidesEvenlyBetweenFixedStepsAndAllocatesNothing()
    {
        var reel = Bind(new ReelBase { symbolTemplate = Symbol, spinSpeed = 600 });
        var watched = reel.resultSymbolItems[2].Node;
        reel.StartReelSpin();
        game.Frames(3);
        for (var i = 0; i < 12; i++)
        {
            var before = watched.WorldPosition.Y;
            game.Frames();
            Assert.Equal(10, before - watched.WorldPosition.Y, 0.05);
        }

        game.Seconds(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(2);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AnEffectRemovedAtOnceDoesNotHideItsSymbolAfterwards()
    {
        table.itemDatas[1] = new(on: () => new Node("Win"));
        var reel = Bind(new ReelBase { symbolTemplate = Symbol, shownRowHeight = 200 });
        Spin(reel, [1, 1, 2]);

        reel.ShowWinSymbolEffect(1);
        reel.RemoveAllSymbolEffect();
        game.Frames(3);
        reel.ShowWinSymbolEffect(0);
        reel.ShowWinSymbolEffect(2);
        game.Frames(3);

        Assert.Equal("12", Shown(reel));
        Assert.Equal(200, Assert.Single(reel.symbolEffectList).WorldPosition.Y, 0.01);
    }

    [Fact]
    public void AMultiModeReelRepaintsForEachModeAndLands()
    {
        var reel = Scenes.Add(new ReelBase2 { symbolTemplate = Symbol, shownRowHeight = 200 });
        reel.SetSymbolInfo(table);
        reel.AddReelMode(0, [1, 2, 3], Strip);
        reel.AddReelMode(5, [4, 5, 6], Strip);
        reel.ChangeReelMode(0);
        Assert.Equal("123", Shown(reel));

        Spin(reel, [7, 8, 1]);
        Assert.Equal("781", Shown(reel));
        reel.ChangeReelMode(5);
        Assert.Equal("456", Shown(reel));
        reel.ChangeReelMode(9, [2, 2, 3, 8]);
        Assert.Equal("223", Shown(reel));
    }

    [Fact]
    public void ASidewaysReelLandsOnItsCellAfterTheSameExtraSpinEveryTime()
    {
        var reel = Scenes.Add(new horizontalReel { symbolTemplate = Symbol, speed = 1300, extraSpinDelay = 1 });
        reel.SetSymbolInfo(table);
        reel.SetReelDatas(Strip);
        foreach (var id in (int[])[7, 2])
        {
            reel.StartReelSpin();
            reel.StartReelSpinStop([id]);
            game.Seconds(0.9);
            Assert.Equal(ReelBase.ReelSpinState.RESULT_SETTED, reel.spinState);

            game.Seconds(1.2);
            Assert.False(reel.isSpinning);
            Assert.Equal(id, reel.Node.FindAll<SymbolItem>().Single(item => Math.Abs(item.Node.X) < 0.1f).symbolid);
        }
    }

    [Fact]
    public void ABlurringSymbolTrailsItsOwnSpriteOnlyWhileItsReelTurns()
    {
        Node Blurring() => new Sprite().Holding(new Sprite(), new Sprite()).With(new SymbolItemBlur());
        var reel = Bind(new ReelBase { symbolTemplate = Blurring, shownRowHeight = 200, extraSpinDelay = 0 });
        reel.StartReelSpin();
        game.Seconds(1);
        Assert.All(reel.Node.FindAll<SymbolItem>(), item =>
            Assert.Equal(Enumerable.Repeat(item.spr.SpriteName, 3), item.Node.FindAll<Sprite>().Select(sprite => sprite.SpriteName)));

        Spin(reel, [7, 8, 1]);

        Assert.Equal("781", Shown(reel));
        Assert.All(reel.Node.FindAll<Sprite>(), sprite => Assert.Equal(1, sprite.Color.A));
    }

    // The last case turns a whole row in each fixed step, as the fastest mechanical reels do.
    [Theory]
    [InlineData(false, new[] { 1, 0, 2, 0, 3, 0, 4, 0 }, 1600)]
    [InlineData(true, new[] { 1, 2, 0, 3, 4, 0, 0, 5, 6, 0 }, 1600)]
    [InlineData(true, new[] { 1, 2, 0, 3, 4, 0, 0, 5, 6, 0 }, 123 / 0.02f)]
    public void ABlankAlignedReelKeepsItsBeatIntoEveryColumnItLandsOn(bool alternatesStrip, int[] strip, float spinSpeed)
    {
        var reel = Scenes.Add(new BlankAlignedReel { symbolTemplate = Symbol, extraSpinDelay = 0, alternatesStrip = alternatesStrip, spinSpeed = spinSpeed });
        reel.SetSymbolInfo(table);
        reel.SetReelInitDatas([Blank, 1, Blank], null);
        reel.SetNormalReelDatas(strip);
        reel.ChangeNormalMode();

        // Waits of different lengths leave the ring at different places of the strip's beat when the result comes. Each
        // is long enough for the whole ring to have come round from the strip, as in play.
        foreach (var (column, wait) in new (int[], double)[] { ([Blank, 5, Blank], 0.6), ([6, Blank, 7], 0.67), ([Blank, 8, Blank], 0.75), ([2, Blank, 3], 0.82) })
        {
            var top = Highest(reel);
            reel.StartReelSpin();
            var frames = 0;
            for (; Highest(reel) == top; frames++)
                game.Frames();

            // A strip drawn to alternate goes on from what stood at the top, also after a landing.
            if (alternatesStrip)
                Assert.NotEqual(top.symbolid == Blank, Highest(reel).symbolid == Blank);
            game.Seconds(wait - frames / 60.0);
            reel.StartReelSpinStop(new SpinResultReel { symbolIndexArray = [.. column] });
            game.Seconds(2);

            Assert.False(reel.isSpinning);
            Assert.Equal(column.Reverse(), reel.resultSymbolItems.Select(item => item.symbolid));
            // What lies below the bottom row leaves with the next spin, unseen; what lies above comes into view.
            var fromTop = reel.Node.FindAll<SymbolItem>(includeInactive: true).Where(item => item.Node.Y >= reel.resultSymbolItems[0].Node.Y)
                .OrderByDescending(item => item.Node.Y).Select(item => item.symbolid == Blank).ToList();
            Assert.All(fromTop.Zip(fromTop.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        }
    }

    static SymbolItem Highest(ReelBase reel) => reel.Node.FindAll<SymbolItem>(includeInactive: true).MaxBy(item => item.Node.Y)!;

    [Fact]
    public void ABlankAlignedReelWhoseStripCanNeverMeetTheResultStillLands()
    {
        var reel = Scenes.Add(new BlankAlignedReel { symbolTemplate = Symbol, extraSpinDelay = 0, alternatesStrip = true });
        reel.SetSymbolInfo(table);
        reel.SetReelInitDatas([Blank, Blank, Blank], null);
        reel.SetNormalReelDatas([Blank, Blank, Blank, Blank]);
        reel.ChangeNormalMode();

        reel.StartReelSpin();
        reel.StartReelSpinStop(new SpinResultReel { symbolIndexArray = [4, 5, 6] });
        game.Seconds(3);

        Assert.False(reel.isSpinning);
        Assert.Equal([6, 5, 4], reel.resultSymbolItems.Select(item => item.symbolid));
    }

    [Fact]
    public void OnlyAReelThatIgnoresPauseRunsOnAndStopsWhileTheGameIsPaused()
    {
        var held = Bind(new ReelBase { symbolTemplate = Symbol, extraSpinDelay = 0, bPaused = true });
        var running = Bind(new ReelBase { symbolTemplate = Symbol, extraSpinDelay = 0, bPaused = true, ignoresPause = true });
        var heldTop = held.resultSymbolItems[2].Node.Y;
        foreach (var reel in (ReelBase[])[held, running])
        {
            reel.StartReelSpin();
            reel.StartReelSpinStop(new SpinResultReel { symbolIndexArray = [3, 1, 2] });
        }

        game.Seconds(2);

        Assert.Equal((true, ReelBase.ReelSpinState.RESULT_SETTED, heldTop), (held.isSpinning, held.reelSpinState, held.resultSymbolItems[2].Node.Y));
        Assert.False(running.isSpinning);
        Assert.Equal([2, 1, 3], running.resultSymbolItems.Select(item => item.symbolid));
    }

    [Fact]
    public void AFurtherStripSetFeedsTheReelOnceChosenAndTheModesOwnStripAfter()
    {
        var database = new SlotReelDatabase(2, [1, 1, 1, 2, 2, 2]);
        database.SetReelData(20, [3, 3, 7, 8, 8, 7, 6]);
        Assert.Equal([7, 8, 8], database.GetAllReelDatasAtReelIdx(20, 1));
        Assert.Empty(database.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.RESPIN, 0));

        var reel = Bind(new ReelBase { symbolTemplate = Symbol, spinSpeed = 1000 });
        reel.SetNormalReelDatas(database.GetAllReelDatasAtReelIdx(SlotReelDatabase.ReelType.NORMAL, 1));
        reel.SetReelDatas(20, database.GetAllReelDatasAtReelIdx(20, 1));
        reel.UseStripSet(20);
        reel.StartReelSpin();
        game.Seconds(1.5);
        Assert.All(reel.Node.FindAll<SymbolItem>(), item => Assert.Contains(item.symbolid, (int[])[7, 8]));

        reel.UseStripSet(null);
        game.Seconds(1.5);
        Assert.All(reel.Node.FindAll<SymbolItem>(), item => Assert.Equal(2, item.symbolid));
    }

    static Node Symbol() => new Sprite().With(new SymbolItem());

    static string Shown(ReelBase reel) => string.Concat(reel.Node.FindAll<Sprite>()
        .Where(sprite => MathF.Round(sprite.Node.WorldPosition.Y) is 200 or 0 or -200)
        .OrderByDescending(sprite => sprite.Node.Y)
        .Select(sprite => sprite.SpriteName));

    ReelBase Bind(ReelBase reel)
    {
        Scenes.Add(reel).SetSymbolInfo(table);
        reel.SetReelInitDatas([8, 7, 6], null);
        reel.SetNormalReelDatas(Strip);
        reel.ChangeNormalMode();
        return reel;
    }

    List<string> Spin(ReelBase reel, List<int> column)
    {
        List<string> events = [];
        reel.ReelSpinStopStart = _ => events.Add("start");
        reel.ReelSpinFirstStopComplete = _ => events.Add("first");
        reel.ReelSpinStopComplete = _ => events.Add("rest");
        reel.StartReelSpin();
        game.Seconds(0.37);
        reel.StartReelSpinStop(new SpinResultReel { symbolIndexArray = column });
        game.Seconds(3);
        return events;
    }

    sealed class Table : SymbolInfoBase
    {
        protected override void Init()
        {
            Add(Blank, "");
            Array.ForEach(Strip, id => Add(id, $"{id}"));
        }
    }
}
