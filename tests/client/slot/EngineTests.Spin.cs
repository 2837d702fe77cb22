/*
 * Drives boards, popups and small scene objects through game time that each test moves forward by
 * hand with game.Frames and game.Seconds. Bind gives a board its reels and effect manager and then
 * calls SlotStart, where ModeBoard fills its reel database and hooks the reels' stop events. A
 * spin test then starts the reels, applies a result, starts the stop coroutine and advances time
 * until the stop has got far enough to check. ModeBoard and RestoringGame write down what the
 * engine calls on them, and the assertions read those records.
 */
using Talvoro.Client;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Tests;

// What a title's board and game get for the course of a spin and of a restore.
public sealed partial class EngineTests
{
    /// <summary>
    /// The member names end up in the logged mode errors, so renaming one changes the texts the
    /// first test expects.
    /// </summary>
    enum Mode
    {
        NormalSpin,
        FreeSpin,
        PotGame,
    }

    [Fact]
    public void APairOfModesQueuesItsStepsAndAPairWithoutStepsIsLoggedAndEndsTheSpin()
    {
        var board = Bind(new ModeBoard(), new HReelBase());
        var finished = new List<int>();
        board.SetFinishAction(finished.Add);
        // Two steps are added for the same pair, and one Show leaves only "free spins" in Steps:
        // the later Add replaces the earlier one. A null step makes the pair known with nothing to
        // do, so Show still returns true.
        board.Table
            .Add(Mode.NormalSpin, Mode.FreeSpin, () => board.Steps.Add("first"))
            .Add(Mode.NormalSpin, Mode.FreeSpin, () => board.Steps.Add("free spins"))
            .Add(Mode.NormalSpin, Mode.NormalSpin, null)
            .Add(Mode.PotGame, Mode.PotGame, () => throw new SpinModeException(Mode.PotGame, Mode.PotGame));

        Assert.True(board.Show(Mode.NormalSpin, Mode.FreeSpin));
        Assert.True(board.Show(Mode.NormalSpin, Mode.NormalSpin));
        Assert.Equal(["free spins"], board.Steps);
        Assert.Empty(finished);

        // With a spin started, the failures below have to leave the board READY. Each of the three
        // also calls the finish action once, which gives the count of 3.
        board.StartReelSpin();
        Assert.False(board.Show(Mode.FreeSpin, Mode.PotGame));
        // This pair is in the table, but its step throws SpinModeException, which ends in the same
        // false and the same form of message as a missing pair.
        Assert.False(board.Show(Mode.PotGame, Mode.PotGame));
        // A value without a member name prints as its number, hence "NormalSpin -> 7" in the log.
        Assert.False(board.Show(Mode.NormalSpin, (Mode)7));
        Assert.Equal((SlotSpinState.READY, 3), (board.slotSpinState, finished.Count));
        Assert.Equal(
            ["SPIN MODE ERROR : FreeSpin -> PotGame", "SPIN MODE ERROR : PotGame -> PotGame", "SPIN MODE ERROR : NormalSpin -> 7"],
            game.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldReelStaysStillCountsAsStoppedAndAddsNoWaitToTheStop(bool stepOfItsOwn)
    {
        var reels = new[] { new HReelBase { reelStopDelay = 0.2f }, new HReelBase(), new HReelBase { reelStopDelay = 0.5f } };
        var board = Bind(new ModeBoard { Held = [1], StopsAtOnce = stepOfItsOwn }, reels);
        board.StartReelSpin();
        Assert.Equal([true, false, true], reels.Select(reel => reel.isSpinning));
        // The held reel counts as complete before any result has arrived, since it will raise no
        // stop of its own.
        Assert.True(board.IsReelComplete(1));

        board.ApplyReelResult([Column(1, 2, 3), Column(4, 5, 6), Column(7, 8, 1)]);
        board.StartShowSpinResultCoroutine(0);
        game.Frames(1);
        if (stepOfItsOwn)
        {
            // One frame is enough because StopNow never waits, and reel 1 is missing from the list
            // because a held reel gets no StopEachReel call.
            Assert.Equal([0, 2], board.Turns);
            Assert.All(reels, reel => Assert.NotEqual(HReelBase.ReelSpinState.SPINNING, reel.reelSpinState));
        }
        else
        {
            // Reel 2 begins to stop after reel 0's delay and its own, 0.7 s, and not 0.2 s later for the held reel.
            game.Seconds(0.5);
            Assert.Equal(HReelBase.ReelSpinState.SPINNING, reels[2].reelSpinState);
            // The two checks stand on either side of 0.7 s: just over 0.5 s the reel still spins,
            // just over 0.75 s it no longer does. An added wait for the held reel would move its
            // stop to 0.9 s and fail the second check.
            game.Seconds(0.25);
            Assert.NotEqual(HReelBase.ReelSpinState.SPINNING, reels[2].reelSpinState);
        }

        game.Seconds(1.2);
        Assert.Equal((true, 1), (board.IsAllReelComplete(), board.AllStopped));
        // Reel 1 was sent 4 for its top row but still shows 1, the head of Strip from SlotStart.
        // The outer reels show the 1 and the 7 they were sent.
        Assert.Equal([1, 1, 7], reels.Select(reel => reel.ItemAt(0).symbolid));
    }

    [Fact]
    public void ASpinThatHoldsEveryReelStillReachesTheEndOfItsStopOnce()
    {
        var reels = new[] { new HReelBase(), new HReelBase() };
        var board = Bind(new ModeBoard { Held = [0, 1] }, reels);
        board.StartReelSpin();
        // No reel moves, so no stop event can report the end; it has to come from this coroutine
        // once its 0.3 s delay is over. The count is therefore 0 at 0.2 s and 1 at 0.4 s.
        board.StartShowSpinResultCoroutine(0.3f);
        game.Seconds(0.2);
        Assert.Equal(0, board.AllStopped);

        game.Seconds(0.2);
        Assert.Equal(1, board.AllStopped);
        Assert.All(reels, reel => Assert.False(reel.isSpinning));

        // The next spin, with the reels free again, reports its own stop.
        board.Held = [];
        board.StartReelSpin();
        board.ApplyReelResult([Column(1, 2, 3), Column(4, 5, 6)]);
        board.StartShowSpinResultCoroutine(0);
        game.Seconds(2);
        Assert.Equal(2, board.AllStopped);
    }

    [Fact]
    public void ARestoredGameStaysUnreadyUntilEveryBoardHasCalledBackAndThenSpinsOn()
    {
        var slot = new RestoringGame { topPanel = null!, infoPanel = null!, slotBases = [new Board(), new Board()] };
        Action<int>? later = null;
        // The first board answers while Restart is still running; the second one's callback is
        // kept, so the test decides when the restore can end.
        slot.Restart((board, done) =>
        {
            if (board == slot.slotBases[0])
                done(0);
            else
                later = done;
        });
        Assert.Equal((SlotSpinState.NOT_INIT, 0), (slot.slotSpinState, slot.NextSpins));

        // The first board once more, which does not count twice.
        later!(0);
        Assert.Equal((SlotSpinState.NOT_INIT, 0), (slot.slotSpinState, slot.NextSpins));
        later(1);
        // A repeated answer after the restore has ended must not ask for another spin, so
        // NextSpins stays at 1.
        later(1);
        Assert.Equal((SlotSpinState.READY, 1), (slot.slotSpinState, slot.NextSpins));
    }

    [Fact]
    public void ALowBetOpensTheTipForAWhileEachTimeAndTheLimitItselfIsNotLow()
    {
        var (box, small, good) = (new Node(), new Node(), new Node());
        var tip = Scenes.Add(new HLowBetTip { tipBox = box, smallBetText = small, goodBetText = good });
        tip.OnChangeTotalBet(100_000);
        Assert.Equal((true, true, false), (box.Active, small.Active, good.Active));

        game.Seconds(3);
        tip.OnChangeTotalBet(149_999);
        // By now 7 s have passed since the first low bet but only 4 s since the second, and the
        // tip is still open because the second bet began the wait anew. It closes before 5.1 s.
        game.Seconds(4);
        Assert.True(box.Active);
        game.Seconds(1.1);
        Assert.False(box.Active);

        tip.OnChangeTotalBet(120_000);
        // A bet equal to the limit already counts as good, and it closes the open box at once,
        // with no time passing.
        tip.OnChangeTotalBet(HLowBetTip.BET_TEXT_LIMIT);
        Assert.Equal((false, false, true), (box.Active, small.Active, good.Active));
    }

    [Fact]
    public void AReplyWithoutTheVipWheelsLeavesTheirProgressAlone()
    {
        UserInfoBase.Instance.isFirstSpinRolled = true;
        var entry = new SlotEnter { syncKey = "key" };
        var reply = new SlotSpinResult { common = { enterSync = "key" }, userVipWheelInfoList = [new() { wheelLevel = 2 }] };
        Assert.True(SpinReplies.Accept(reply, entry, () => { }));

        // The same reply object is used twice. After Reset the sync key is written again so that
        // it matches the entry, but no wheels are, and the stored level 2 has to survive.
        reply.Reset();
        reply.common.enterSync = "key";
        Assert.True(SpinReplies.Accept(reply, entry, () => { }));
        Assert.Equal([2], VipInfoData.Instance.userVipWheelInfoList.Select(wheel => wheel.wheelLevel));
    }

    /// <summary>
    /// The total is 6, and both opening and counting take 1 s. Counting from the showing gives 3 at
    /// 0.5 s and 6 at 1.5 s; counting after the opening gives 0, then 3 when half the count is
    /// done.
    /// </summary>
    [Theory]
    [InlineData(HSlotPopupResult.CountStart.OnShow, "3", "6")]
    [InlineData(HSlotPopupResult.CountStart.AfterOpening, "0", "3")]
    public void AResultPopupCountsFromItsShowingOrFromItsOpening(HSlotPopupResult.CountStart countStart, string afterHalfASecond, string afterOneAndAHalf)
    {
        var popup = Scenes.Add(new HSlotPopupResult { totalWinChipLabel = new Label(), chipCountTime = 1, countStart = countStart }.Hidden());
        popup.SetPopup(6);
        popup.Show(HCoroutineRunnerBehaviour.Instance.DelayedCallCoroutine(1, () => { }), null, null);
        game.Seconds(0.5);
        Assert.Equal(afterHalfASecond, popup.totalWinChipLabel!.Text);
        game.Seconds(1);
        Assert.Equal(afterOneAndAHalf, popup.totalWinChipLabel.Text);
    }

    [Fact]
    public void APotionThatItsTitleLandsRunsItsArrivalAndHidesAfterItsStay()
    {
        var (potion, arrived) = (Scenes.Add(new HPotionObject { destroyWaitTime = 0.5f }), 0);
        potion.SetOnFinished(() => arrived++);
        potion.PlayPotionMove();
        // Ends the flight from outside, so the 0.5 s stay starts here: the potion is still active
        // after 0.3 s and hidden after 0.6 s.
        potion.FinishPotionMove();
        game.Seconds(0.3);
        Assert.Equal((1, true), (arrived, potion.Node.Active));
        game.Seconds(0.3);
        Assert.False(potion.Node.Active);
    }

    /// <summary>
    /// The reels and the effect manager must be set before SlotStart, because the boards' overrides
    /// go through reelArray to build their data.
    /// </summary>
    static T Bind<T>(T board, params HReelBase[] reels) where T : HSlotBase
    {
        Array.ForEach(reels, reel => reel.symbolPrefab = SlotKit.EngineSymbol);
        (board.reelArray, board.effectManager) = (reels, new HEffectManager());
        Scenes.Add(board.Holding([.. reels, board.effectManager])).SlotStart();
        return board;
    }

    sealed class ModeBoard : HSlotBase
    {
        public HSpinModeTable<Mode> Table { get; } = new();

        public List<string> Steps { get; } = [];

        /// <summary>
        /// Read through IsHeldReel whenever the engine asks, so a test can free the reels between
        /// two spins by setting it.
        /// </summary>
        public int[] Held { get; set; } = [];

        /// <summary>Stops every reel in the first frame, as a title may when the player hurries.</summary>
        public bool StopsAtOnce { get; init; }

        public List<int> Turns { get; } = [];

        public int AllStopped { get; private set; }

        public bool Show(Mode mode, Mode nextMode) => ApplySpinModeAction(Table, mode, nextMode);

        public override void SlotStart()
        {
            base.SlotStart();
            // One flat array with a copy of Strip for each reel, so three reels give 24 ids. The
            // initial data is one array per reel instead, cut to the rows in view.
            reelDatabase.SetReelData(ReelType.NORMAL, [.. reelArray.SelectMany(_ => Strip)]);
            reelDatabase.SetInitReelData(ReelType.NORMAL, [.. reelArray.Select(_ => Strip[..RowCount])]);
            BindReels();
            foreach (var (index, reel) in reelArray.Index())
                reel.ReelSpinStopComplete += _ => SetReelCompleteFlag(index);
        }

        public override void ApplyAndShowSpinResult<T>(T result, int order, Action<int> finishAction) => throw new NotSupportedException();

        protected override bool IsHeldReel(int reelIndex) => Held.Contains(reelIndex);

        protected override void AllReelSpinStopComplete() => AllStopped++;

        protected override Steps StopEachReel(HReelBase reel) => StopsAtOnce ? StopNow(reel) : base.StopEachReel(reel);

        /// <summary>
        /// As an iterator it runs only when the coroutine is advanced, so Turns holds the order in
        /// which the reels really got their turn.
        /// </summary>
        Steps StopNow(HReelBase reel)
        {
            Turns.Add(reel.reelIndex);
            reel.StartReelSpinStop();
            yield break;
        }
    }

    sealed class RestoringGame : HGameBase
    {
        public int NextSpins { get; private set; }

        public void Restart(Action<HSlotBase, Action<int>> restoreBoard) => SetRestartInfo("{}", restoreBoard);

        public override void CheckNextSpin() => NextSpins++;

        /// <summary>
        /// Makes the game READY, so the restore test would see NOT_INIT vanish too early if this
        /// ran before the last board had answered.
        /// </summary>
        protected override void Init() => slotSpinState = SlotSpinState.READY;

        protected override void ShowSpinResultInSlot(string res) { }

        protected override void ShowSpinResultInSlot<T>(T result) { }
    }
}
