/*
 * Checks how pointer and keyboard input reaches colliders, buttons, toggles and text fields. Hit
 * tests ask Input directly, while the other tests mostly play gestures, which run the frames that
 * handle them, and then read the control's state. Sizes are centred on the node's position, so a
 * collider of 100 reaches 50 each way.
 */
namespace Talvoro.Tests;

public sealed class InputTests : GameTests
{
    /// <summary>
    /// Panel order decides first, then depth, then the lower z; a full tie goes to the one added
    /// later. In the fourth case order 1 wins although both depth and z speak against it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, -1, true)]
    [InlineData(0, 1, 5, true)]
    [InlineData(1, -9, 5, true)]
    [InlineData(-1, 9, -5, false)]
    public void ATapReachesWhatIsDrawnLast(int order, int depth, float z, bool earlierWins)
    {
        var (earlier, later) = (new Collider(100, 100), new Collider(100, 100));
        Scenes.Add(new Node("Layer", earlier) { Depth = depth, Z = z }.With(new Panel { Order = order }));
        Scenes.Add(later);

        Assert.Same(earlierWins ? earlier : later, Input.HitTest(default));
    }

    [Fact]
    public void HitsFollowTransformsAndStopAtClips()
    {
        // Turned and doubled, the bar covers x 280 to 320, and the clip covers y -100 to 100. So
        // 325 misses the bar, while y 110 is on the bar but outside the clip.
        var target = new Collider(400, 20).Rotated(90);
        Scenes.Add(Panel.Clipping(100, 100).Holding(target).Scaled(2).At(300, 0));

        Assert.Same(target, Input.HitTest(new(315, 90)));
        Assert.Null(Input.HitTest(new(325, 0)));
        Assert.Null(Input.HitTest(new(300, 110)));
    }

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOnItAndEnabled()
    {
        var clicks = 0;
        var button = Scenes.Add(new Button(collider: new Collider(100, 100)).OnClick(() => clicks++));
        game.Tap(0, 0);
        game.Swipe(default, new(200, 0));
        Assert.Equal((1, ButtonState.Normal), (clicks, button.State));

        // The button is disabled between press and release, so the release must not count and
        // clicks stays at 1.
        button.Collider.Pressed += () => button.IsEnabled = false;
        game.Tap(0, 0);
        Assert.Equal((1, ButtonState.Disabled), (clicks, button.State));
    }

    [Fact]
    public void AStateShownFromCodeFadesInAndHoldsUntilThePointerMoves()
    {
        var face = new Sprite("", 100, 100);
        var button = new Button(face) { HoverColor = Color.Hex(0xff0000), FadeSeconds = 0.2f };
        Scenes.Add(face.With(button));

        button.ShowState(ButtonState.Hover);
        game.Seconds(0.1);
        Assert.Equal(ButtonState.Hover, button.State);
        // Halfway through the fade from white to red, green has gone from 1 to 0.5.
        Assert.Equal(0.5f, face.Color.G, 0.05f);
        game.Seconds(0.2);
        Assert.Equal(Color.Hex(0xff0000), face.Color);

        button.ShowState(ButtonState.Normal, instant: true);
        Assert.Equal((ButtonState.Normal, Color.White), (button.State, face.Color));

        button.ShowState(ButtonState.Pressed, instant: true);
        // The pointer is now over the face, so the state comes from it again and replaces the one
        // that was shown.
        game.Game.Input.Move(new(20, 0));
        game.Frames();
        Assert.Equal(ButtonState.Hover, button.State);

        button.IsEnabled = false;
        button.ShowState(ButtonState.Hover);
        Assert.Equal(ButtonState.Disabled, button.State);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        Toggle Tab(float x) => Scenes.Add(new Toggle { Group = group }.With(new Collider(50, 50)).At(x, 0));
        var (first, second) = (Tab(0), Tab(100));

        game.Tap(first);
        game.Tap(second);
        // Tapping the toggle that is already on must not switch it off, or the group would have
        // none.
        game.Tap(second);

        Assert.Equal((false, true), (first.Value, second.Value));
    }

    [Fact]
    public void AFieldEditsAtItsCaretWithinItsLimitAndKeepsKeysFromTheGame()
    {
        var field = Scenes.Add(new TextInput(new Label()) { MaxLength = 6 }.With(new Collider(300, 60)));
        game.Tap(field);
        game.Type("ab😀d");
        // Left steps over the d, and Backspace takes the whole emoji, though it is two chars in a
        // string.
        game.Press(Key.Left, Key.Backspace);
        Assert.Equal("abd", field.Value);

        // The line break is dropped, and three places are left under the limit of 6, so 123 goes
        // in at the caret before the d. Back then only ends the focus and is hidden from the game.
        Input.Clipboard.Text = "1\n2345";
        game.Press(Key.Paste, Key.Back);
        Assert.Equal(("ab123d", false, false), (field.Value, field.IsFocused, Input.KeyPressed(Key.Back)));

        game.Press(Key.Back);
        Assert.True(Input.KeyPressed(Key.Back));
        game.Frames();
        Assert.False(Input.KeyPressed(Key.Back));
    }
}
