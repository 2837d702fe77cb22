/*
 * Checks the pot gauge, the coin game's wheel and the popup that reveals a bonus mode. PotBoard,
 * Wheel and Stone build their parts from bare labels, nodes and animators, so that a test can read
 * back what the code wrote. The wheel's work comes as Steps, which Run drains without game time
 * passing, whereas the popup needs game.Seconds after a tap before its state is read. The last
 * test takes the popup that YssomirPopups builds, so its own stones and faces are tried as well.
 */
using Talvoro.Client;
using Talvoro.Titles.Yssomir;
using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Tests;

public sealed class YssomirTests : GameTests
{
    /// <summary>
    /// The full gauge is 1140 wide, and the width is cut to whole units: 12 steps of 300 give 45.6,
    /// so 45, still hidden, while 13 give 49.4, so 49, shown. The gems follow the same fraction,
    /// two of six at a third.
    /// </summary>
    [Theory]
    [InlineData(300, 0, false, 0, "0% ", "(300/300)")]
    [InlineData(298, 7, false, 0, "0.6666667% ", "(298/300)")]
    [InlineData(288, 45, false, 0, "4% ", "(288/300)")]
    [InlineData(287, 49, true, 0, "4.333333% ", "(287/300)")]
    [InlineData(200, 380, true, 2, "33.33333% ", "(200/300)")]
    [InlineData(0, 1140, true, 6, "100% ", "(0/300)")]
    [InlineData(320, 0, false, 0, "0% ", "(320/300)")]
    public void TheGaugeFillsByTheStepsTakenAndShowsOnlyOnceItIsWideEnough(int left, float width, bool shown, int gems, string percent, string count)
    {
        var board = PotBoard();

        // With 320 left the fraction is negative: the gauge and the percentage stop at zero, while
        // the count is written as it came.
        board.SetPotGauge((MAX_POT_COUNT - left) / (float)MAX_POT_COUNT, left, 1234.5, 98765);

        Assert.Equal((width, shown), (board.gauge.Size.X, board.gauge.Node.Active));
        Assert.Equal(gems, board.gems.Count(gem => gem.Active));
        Assert.Equal((percent, count, "(1,235/98,765)"), (board.gaugeLabel.Text, board.countLabel.Text, board.potChipLabel.Text));
    }

    [Fact]
    public void OnceShownTheGaugeStaysShownWhenItEmptiesAgain()
    {
        var board = PotBoard();

        board.SetPotGauge(0.5f, 150, 0, 0);
        // On a new board an empty gauge stays hidden, so it is the call before this one that keeps
        // it shown.
        board.SetPotGauge(0, MAX_POT_COUNT, 0, 0);

        Assert.Equal((0f, true), (board.gauge.Size.X, board.gauge.Node.Active));
    }

    [Theory]
    [InlineData(new[] { COIN_BOOST_BLUE, COIN_BOOST_ALL, COIN_CORVATH_RED }, 6, new[] { 0f, 180f })]
    [InlineData(new[] { COIN_CORVATH_BLUE }, 4, new[] { 90f, 270f })]
    public void CoinsRewriteTheSegmentsAndTheWheelAimsAtASegmentOfTheTotal(int[] coins, int total, float[] angles)
    {
        var wheel = Wheel();
        wheel.Init();
        // The coins change the same labels in turn, so each is run to its end before the next.
        foreach (var coin in coins)
            Run(wheel.AddWheelMultiply(coin));

        Assert.Equal(Talvoro.Server.Titles.Yssomir.YssomirCoinGame.Apply(coins), wheel.labels.Select(label => int.Parse(label.Text)));
        var called = false;
        var spin = wheel.SpinStart(total, () => called = true);
        // One step is enough to choose the angle, while the callback must wait for the rest.
        // Twelve segments take 30 degrees each, so 90 and 270 are two segments, six apart, that
        // hold the same total.
        spin.MoveNext();

        Assert.Contains(wheel.targetAngle, angles);
        Assert.False(called);

        Run(spin);
        Assert.Equal((true, $"{total}"), (called, wheel.multiplyLabel.Text));
    }

    [Fact]
    public void ATotalThatNoSegmentHoldsLeavesTheWheelStillAndEndsTheGame()
    {
        var wheel = Wheel();
        wheel.Init();
        var called = false;

        // No segment holds 7, so there is nothing to turn to. The callback must still come, or
        // whoever waits for it would never go on.
        Run(wheel.SpinStart(7, () => called = true));

        Assert.True(called);
        Assert.Equal(0, wheel.disc.Rotation);
    }

    [Theory]
    [InlineData("Stone0", BONUS_MODE_RED_CORVATH)]
    [InlineData("Stone2", BONUS_MODE_BLUE_CORVATH)]
    public void AnyStoneRevealsTheServersModeAndTheOthersShowTheOtherModesInTurn(string tapped, int mode)
    {
        var titles = new[] { new Node("Double"), new Node("Red"), new Node("Blue") };
        var stones = Enumerable.Range(0, 3).Select(index => Stone($"Stone{index}")).ToArray();
        var popup = Scenes.Add(new Node("Select").With(new Animator().State("idle")).With(new BonusModeSelectPopup
        {
            doubleCorvathTitle = titles[0].Hidden(),
            redCorvathTitle = titles[1].Hidden(),
            blueCorvathTitle = titles[2].Hidden(),
            selectBtns = [.. stones.Select(stone => stone.Button)],
            potChipLabel = new Label(),
        }).Add([.. titles, .. stones.Select(stone => stone.Button.Node)])).Get<BonusModeSelectPopup>()!;
        // These are the modes that were not won, in the order that the untapped stones take them:
        // tapping Stone2 for blue leaves double to Stone0 and red to Stone1.
        var others = new List<int> { BONUS_MODE_DOUBLE_CORVATH, mode == BONUS_MODE_RED_CORVATH ? BONUS_MODE_BLUE_CORVATH : BONUS_MODE_RED_CORVATH };
        popup.SetResult(mode, others, 500, () => { });

        popup.OnSelectBtnClick(tapped);
        game.Seconds(1);

        Assert.Equal([mode == BONUS_MODE_DOUBLE_CORVATH, mode == BONUS_MODE_RED_CORVATH, mode == BONUS_MODE_BLUE_CORVATH], titles.Select(title => title.Active));
        var states = stones.Where(stone => stone.Button.Node.Name != tapped).Select(stone => stone.Animator.CurrentState);
        Assert.Equal([BonusModeSelectPopup.DisableDoubleState, others[1] == BONUS_MODE_BLUE_CORVATH ? BonusModeSelectPopup.DisableBlueState : BonusModeSelectPopup.DisableRedState], states);
        // All three buttons go dead, the tapped one too, so a second tap cannot choose again.
        Assert.All(stones, stone => Assert.False(stone.Button.IsEnabled));
    }

    [Theory]
    [InlineData(0, BONUS_MODE_DOUBLE_CORVATH)]
    [InlineData(2, BONUS_MODE_RED_CORVATH)]
    public void TheTappedStoneTurnsToShowTheServersMode(int tapped, int mode)
    {
        var popup = Scenes.Add(YssomirPopups.ModeSelect()).Get<BonusModeSelectPopup>()!;
        popup.SetResult(mode, [.. new[] { 0, 1, 2 }.Where(other => other != mode)], 500, () => { });
        game.Seconds(1);

        popup.OnSelectBtnClick($"Stone{tapped}");
        game.Seconds(1.5f);

        var stone = popup.selectBtns[tapped].Node;
        Assert.Equal(0, stone.Child("Question")!.Scale.X, 0.01f);
        var shown = stone.Child(BonusModeSelectPopup.ChosenFaces)!.Children.Where(face => face.ActiveInScene).Select(face => face.Name);
        Assert.Equal([BonusModeSelectPopup.ChosenFace(mode)], shown);
        Assert.All(game.TakeErrors(), message => Assert.StartsWith("No loaded bundle holds the sprite", message)); // no art is loaded here
    }

    static (Button Button, Animator Animator) Stone(string name)
    {
        // The popup's states must exist here under its own names, so that CurrentState can tell
        // which one a stone was given.
        var animator = new Animator().State("idle").State(BonusModeSelectPopup.ClickState)
            .State(BonusModeSelectPopup.DisableBlueState).State(BonusModeSelectPopup.DisableRedState).State(BonusModeSelectPopup.DisableDoubleState);
        var button = Kit.TapArea(10, 10).Named(name);
        button.Node.With(animator);
        return (button, animator);
    }

    static YssomirPotBoard PotBoard()
    {
        var board = new YssomirPotBoard
        {
            gauge = new Sprite("gauge", 0, 30),
            gems = [.. Enumerable.Range(0, 6).Select(index => new Node($"Gem{index}"))],
            gaugeLabel = new Label(),
            countLabel = new Label(),
            potChipLabel = new Label(),
        };
        return Scenes.Add(board.Holding([board.gauge.Node, .. board.gems]));
    }

    static DoubleCorvathGameWheel Wheel()
    {
        var wheel = new DoubleCorvathGameWheel
        {
            labels = [.. Enumerable.Range(0, 12).Select(_ => new Label())],
            wheelAnimator = new Animator().State("idle"),
            disc = new Node("Disc"),
            wheelArrow = new Node("Arrow"),
            wheelDim = new Sprite("dim"),
            multiplyLabel = new Label(),
        };
        return Scenes.Add(wheel.Holding(wheel.disc, wheel.wheelArrow, wheel.wheelDim.Node, wheel.multiplyLabel.Node).With(wheel.wheelAnimator));
    }

    static void Run(Steps steps)
    {
        // What the steps yield is dropped, so waits inside them take no time. Steps that wait for
        // something a game frame must bring about would never end here.
        while (steps.MoveNext())
        {
        }
    }
}
