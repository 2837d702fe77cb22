/*
 * Plays the bonus arrow, the jackpot strip, the bonus-spin ladder, the free-spin pot, the climbing
 * jackpots and a reel on a simulated clock. Static helpers at the end of the class build most of
 * these pieces with bare nodes and labels and add them to the scene. A test then starts a sequence
 * or calls the piece directly, steps time with game.Seconds or game.Frames, and reads the state
 * left behind. Time moves only through those calls, so the half-second margins round each expected
 * end are exact enough to pin down how long a sequence lasts.
 */
using com.talvoro.protocal.slot;
using Talvoro.Client;
using Talvoro.Titles.Marrowick;
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Tests;

public sealed class MarrowickTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own game
    /// and clock, and Dispose runs after each.
    /// </summary>
    readonly TestGame game = new();

    /// <summary>The bare game loads no bundles, so the clips and sprites that these pieces ask for are missing.</summary>
    public void Dispose()
    {
        // Assert.All passes on an empty list, so a test that logs nothing is fine, while one
        // message of another kind fails the test that caused it.
        Assert.All(game.TakeErrors(), message => Assert.Contains("No loaded bundle holds", message));
        game.Dispose();
    }

    /// <summary>From the board's first state the arrow swings jackpot, wild, bonus, wild, jackpot ... one zone a second.</summary>
    [Theory]
    [InlineData(MarrowickType.VAULT_RESULT_WILD, 8, 55, 125)]
    [InlineData(MarrowickType.VAULT_RESULT_JACKPOT, 9, 12, 32)]
    [InlineData(MarrowickType.VAULT_RESULT_BONUSSPIN, 11, 145, 168)]
    public void TheArrowSwingsEightTimesAtLeastAndRestsInTheResultZone(MarrowickType result, int moves, float lowest, float highest)
    {
        var board = Board();
        var swing = board.StartSequence(board.StartSpin(result));
        // Stops half a second before the last move ends. The zones run jackpot on move 1, wild on
        // 2, bonus on 3, wild on 4, jackpot on 5, so the first wild stop from move 8 on is 8, the
        // first jackpot 9 and the first bonus 11. For wild the swing must still run at 7.5 s and
        // be over at 8.5 s.
        game.Seconds(moves - 0.5);
        Assert.True(swing.IsRunning);
        game.Seconds(1);

        Assert.False(swing.IsRunning);
        Assert.Equal(result, board.CurrentType);
        Assert.InRange(board.CurrentAngle, lowest, highest);
        Assert.True(board.arrowEffect.IsIn(MarrowickBonusBoard.ArrowStopped));
        Assert.False(board.effectDuringArrowTween.Active);
    }

    [Fact]
    public void ASwingStartsWhereTheLastStoppedAndAResultOfNoZoneDoesNotSwing()
    {
        var board = Board();
        board.StartSequence(board.StartSpin(MarrowickType.VAULT_RESULT_JACKPOT));
        // The jackpot swing takes nine moves of a second, so at 9.5 s it is over and the next
        // swing starts from the jackpot zone.
        game.Seconds(9.5);

        // From the jackpot zone the wild zone comes on odd moves, so a bonus-spin result stops on move 10.
        var swing = board.StartSequence(board.StartSpin(MarrowickType.VAULT_RESULT_BONUSSPIN));
        // From the jackpot the bonus zone comes on moves 2, 6 and 10, and 10 is the first of these
        // past the minimum of eight. The swing therefore runs at 9.5 s and has ended at 10.5 s.
        game.Seconds(9.5);
        Assert.True(swing.IsRunning);
        game.Seconds(1);
        Assert.False(swing.IsRunning);

        // A jackpot tier is no zone of this board, so the sequence has to end within
        // StartSequence, before time passes, and leave the angle exactly as it was.
        var angle = board.CurrentAngle;
        Assert.False(board.StartSequence(board.StartSpin(MarrowickType.VAULT_JACKPOT_MINOR)).IsRunning);
        Assert.Equal(angle, board.CurrentAngle);
    }

    [Theory]
    [InlineData(MarrowickType.VAULT_JACKPOT_MINOR)]
    [InlineData(MarrowickType.VAULT_JACKPOT_MEGA)]
    [InlineData(MarrowickType.VAULT_JACKPOT_LINEBET)]
    public void TheStripSlowsAndStopsItsPlateUnderTheArrowThenHides(MarrowickType prize)
    {
        var strip = Strip();
        var run = strip.StartSequence(strip.ShowAndStart(prize));
        Assert.True(strip.board.Active);

        // One second still, 6.8 s of slowing, then at most one more turn and the 6 s glide.
        game.Seconds(7.5);
        // The still second and the slowing take 7.8 s together, so at 7.5 s the strip can't have
        // stopped yet.
        Assert.NotEqual(MarrowickJackpotGame.STOP_COMPLETE, strip.spinState);
        // The time left depends on how far the prize's plate is from the arrow, so the test steps
        // frame by frame until the strip reports its stop. The limit of 1200 frames keeps a strip
        // that never stops from hanging the run; the checks below then fail.
        for (var frame = 0; frame < 1200 && strip.spinState != MarrowickJackpotGame.STOP_COMPLETE; frame++)
            game.Frames();

        // The helper gives its plates no type, so the strip has to deal out the prizes itself, and
        // Single demands that exactly one plate holds this prize.
        var won = strip.plates.Single(plate => plate.type == prize);
        Assert.InRange(won.Node.X, -0.5f, 0.5f);
        // Plates that leave on the left must come round again, so none may be left beyond -900
        // once the strip rests.
        Assert.All(strip.plates, plate => Assert.True(plate.Node.X >= -900));
        Assert.True(won.animator.IsIn(MarrowickJackpotGameItem.WonState));

        // The won plate stays on show for about two seconds after the stop: the board is still up
        // at 1.9 s and hidden at 2.1 s.
        game.Seconds(1.9);
        Assert.True(strip.board.Active);
        game.Seconds(0.2);
        Assert.False(run.IsRunning);
        Assert.False(strip.board.Active);
    }

    [Fact]
    public void AStripPrizeThatNoPlateHoldsDoesNotRun()
    {
        var strip = Strip();
        // Wild is a result of the arrow board and no plate's prize. The sequence has to end before
        // its first wait and before it shows the board, which the helper built hidden.
        Assert.False(strip.StartSequence(strip.ShowAndStart(MarrowickType.VAULT_RESULT_WILD)).IsRunning);
        Assert.False(strip.board.Active);
    }

    [Fact]
    public void TheLadderOnlyClimbsAndNotAtTheFirstSpinAfterItsStart()
    {
        var controller = Controller();
        controller.Init(bonusSpinStep: 2);
        Assert.Equal(["off", "off", "on", "off", "off"], controller.multiplierAnimatorArray.Select(step => step.CurrentState));

        // The first result after Init leaves the ladder at step 2 even though it names step 4, but
        // its 300 chips still count towards the total.
        controller.SetSpinResult(new MarrowickResult { bonusSpinNextStep = 4, bonusSpinWinChip = 300 });
        controller.UpdateNextBonusSpinInfo(5);
        Assert.Equal(2, controller.currentMultiplyStep);

        // Step 1 lies below the current step 2, so the ladder stays where it is and only the 200
        // chips are added.
        controller.SetSpinResult(new MarrowickResult { bonusSpinNextStep = 1, bonusSpinWinChip = 200 });
        controller.UpdateNextBonusSpinInfo(4);
        Assert.Equal(2, controller.currentMultiplyStep);

        // Step 3 is higher and this is no longer the first spin, so the ladder climbs. The result
        // wins nothing, which leaves the total at 300 + 200 = 500.
        controller.SetSpinResult(new MarrowickResult { bonusSpinNextStep = 3 });
        controller.UpdateNextBonusSpinInfo(3);
        Assert.Equal((3, "3", 500.0), (controller.currentMultiplyStep, controller.remainBonusSpinCountLabel.Text, controller.bonusSpinTotalWinChip));

        controller.ShowWinMultiplyEffect(3);
        Assert.Equal(["off", "off", "off", "win", "off"], controller.multiplierAnimatorArray.Select(step => step.CurrentState));
    }

    [Fact]
    public void ASecondWinCutsTheFirstRollShortAndThePotRollsOnFromThere()
    {
        var board = FreeSpinBoard();
        board.Init();
        board.AddWinChip(1_000);
        game.Seconds(0.2);
        // At 0.2 s the first roll is still under way. The second win must set the label to the
        // full 1,000 at once, then roll from there to 1,500 within the next 0.6 s.
        board.AddWinChip(500);
        Assert.Equal("1,000", board.bonusPotLabel.Text);

        game.Seconds(0.6);
        Assert.Equal((1_500.0, "1,500"), (board.totalWinChip, board.bonusPotLabel.Text));

        // UpdateDoubleUp takes the new total, not a factor: 3,000 is twice the 1,500 in the pot,
        // and label and total must both have reached it within 3.7 s.
        var doubling = board.StartSequence(board.UpdateDoubleUp(3_000));
        game.Seconds(3.7);
        Assert.False(doubling.IsRunning);
        Assert.Equal((3_000.0, "3,000"), (board.totalWinChip, board.bonusPotLabel.Text));

        // No time passes between this call and the check, so restart info must write the label at
        // once instead of rolling up to it.
        board.UpdateTotalWinChip(1_234_567, isRestartInfo: true);
        Assert.Equal("1,234,567", board.bonusPotLabel.Text);
    }

    [Fact]
    public void JackpotsStartAFifthToAThirdOfTheWayUpAndOnlyAnotherLevelRedrawsThem()
    {
        var board = Scenes.Add(new ClimbingJackpotBoard { jackpotLabels = [new Label(), new Label()] });
        // At level 1 the two labels start from 100,000 and 200,000, so they must read 110,000 to
        // 130,000 and 220,000 to 260,000. The level's third jackpot has no label and must do no
        // harm.
        board.SetInfo(Levels(), 1);
        var shown = Shown(board);
        Assert.All(shown.Zip([100_000.0, 200_000]), pair => Assert.InRange(pair.First, pair.Second * 1.1, pair.Second * 1.3));

        // Neither the same level again nor a second SetInfo may touch the amounts. The clock
        // stands still here, so they must match to the chip.
        board.OnChangeBetLevel(1);
        board.SetInfo(Levels(), 1);
        Assert.Equal(shown, Shown(board));

        board.OnChangeBetLevel(2);
        Assert.All(Shown(board).Zip([200_000.0, 400_000]), pair => Assert.InRange(pair.First, pair.Second * 1.1, pair.Second * 1.3));
        game.Seconds(60);
        Assert.True(Shown(board)[0] > 220_000);
    }

    [Fact]
    public void AChangedLandedSymbolIsChangedAtOnceInTheLandedIdsToo()
    {
        var info = Scenes.Add(new Titles.Marrowick.SymbolInfo());
        var reel = Scenes.Add(new MarrowickReel { symbolTemplate = () => SlotKit.Symbol(new MarrowickSymbolItem()) });
        reel.SetSymbolInfo(info);
        reel.SetReelInitDatas([5, 6, 7], [5, 5, 5]);
        reel.SetNormalReelDatas([.. Enumerable.Repeat(SYMBOL_BELL, 20)]);
        reel.ChangeNormalMode();
        reel.StartReelSpin();
        reel.StartReelSpinStop(new SpinResultReel { symbolIndexArray = [SYMBOL_SEVEN, SYMBOL_DOLLAR, SYMBOL_CHERRY] });
        // Two seconds are enough for the reel to land, and ResultId and ResultItem are read only
        // after that.
        game.Seconds(2);

        // The id and the item on show are held separately, so both are checked for row 1, while
        // rows 0 and 2 must keep the ids they landed with.
        reel.ChangeSymbolItem(1, SYMBOL_MYSTERY_WILD);
        Assert.Equal((SYMBOL_MYSTERY_WILD, SYMBOL_MYSTERY_WILD), (reel.ResultId(1), reel.ResultItem(1)!.symbolid));
        Assert.Equal([SYMBOL_SEVEN, SYMBOL_CHERRY], new[] { reel.ResultId(0), reel.ResultId(2) });
    }

    static MarrowickBonusBoard Board()
    {
        Animator Lamp() => new Animator().State("idle").State("lit").On(new Node("Lamp"));
        var board = new MarrowickBonusBoard
        {
            arrowForSpin = new Node("Arrow"),
            effectDuringArrowTween = new Node("Swinging"),
            arrowEffect = new Animator().State(MarrowickBonusBoard.ArrowIdle).State(MarrowickBonusBoard.ArrowStopped).On(new Node("ArrowFx")),
            resultBonusSpinEffect = Lamp(),
            resultWildEffect = Lamp(),
            resultJackpotEffect = Lamp(),
        };
        return Scenes.Add(board.Holding(
            board.arrowForSpin, board.effectDuringArrowTween, board.arrowEffect.Node, board.resultBonusSpinEffect.Node, board.resultWildEffect.Node,
            board.resultJackpotEffect.Node));
    }

    static MarrowickJackpotGame Strip()
    {
        MarrowickJackpotGameItem Plate(int index)
        {
            var node = new Node($"Plate{index}");
            return new MarrowickJackpotGameItem { animator = new Animator().State("idle").State(MarrowickJackpotGameItem.WonState).On(node) }.On(node);
        }

        var plates = Enumerable.Range(0, 5).Select(Plate).ToArray();
        var arrow = new Animator().State(MarrowickJackpotGame.ArrowIdle).State(MarrowickJackpotGame.ArrowStopped).On(new Node("Arrow"));
        // The board holds the plates and the arrow and starts hidden, so a test can tell whether a
        // run showed it.
        var board = new Node("Board", [.. plates.Select(plate => plate.Node), arrow.Node]).Hidden();
        return Scenes.Add(new MarrowickJackpotGame { sound = Silent(), board = board, plates = plates, arrowEffect = arrow }.Holding(board));
    }

    static BonusSpinController Controller()
    {
        // The ladder gets one animator for each entry of BonusMultipliers, so a step number is
        // also an index into this array.
        var controller = new BonusSpinController
        {
            uiPanel = new Node("Panel"),
            reelArray = [],
            sound = Silent(),
            remainBonusSpinCountLabel = new Label(),
            totalWinChipLabel = new Label(),
            remainBonusSpinEffect = new Node("Burst"),
            multiplierAnimatorArray = [.. BonusMultipliers.Select(_ => new Animator().State("off").State("on").State("win").On(new Node("Step")))],
            reelExpectationEffect = new Node("Tease"),
        };
        return Scenes.Add(controller.Holding([controller.uiPanel, .. controller.multiplierAnimatorArray.Select(step => step.Node)]));
    }

    static MarrowickSound Silent() => Scenes.Add(new MarrowickSound());

    static MarrowickFreeSpinBoard FreeSpinBoard() => Scenes.Add(new MarrowickFreeSpinBoard
    {
        sound = Silent(),
        freeSpinBoard = new Node("Board"),
        doubleUpEffect = new Node("Double"),
        bonusPotLabel = new Label(),
        spinLeftLabel = new Label(),
    });

    /// <summary>Three jackpots a level, one more than the board's labels.</summary>
    static BetLevelInfos Levels() => new([.. Enumerable.Range(1, 2).SelectMany(level => new[] { 1, 2, 3 }.Select(star => new BetLevelInfo
    {
        betLevel = level,
        starCount = star,
        isAbleTOJackpot = true,
        jackpotChip = level * star * 100_000,
        maxJackpotChip = level * star * 200_000,
    }))]);

    /// <summary>
    /// Turns the label texts back into numbers. The thousands commas are taken out first and the
    /// invariant culture is used, so the machine's regional settings don't matter.
    /// </summary>
    static double[] Shown(ClimbingJackpotBoard board) =>
        [.. board.jackpotLabels.Select(label => double.Parse(label.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture))];
}
