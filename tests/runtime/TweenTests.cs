/*
 * Runs tweens against a game on a virtual clock. Tests start tweens on a node, step time in whole
 * frames, then compare the node's values with the words gathered in done. Callbacks made by Note
 * append to that list, so it also records the order of endings. The game is made before the node,
 * because Scenes.Add works on the game bound to the thread.
 */
namespace Talvoro.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestGame game = new();
    readonly Node node = Scenes.Add(new Node());
    readonly List<string> done = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }

        // These pin the curves themselves: 0.5 squared is 0.25, its mirror is 1 - 0.25 = 0.75, and
        // 2 * 0.25 * 0.25 is 0.125.
        Assert.Equal((0.25f, 0.75f, 0.125f), (Ease.InQuad.At(0.5f), Ease.OutQuad.At(0.5f), Ease.InOutQuad.At(0.25f)));
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsNodeThenStandsEvenWhenHidden()
    {
        // The start is read when the delay ends, so X = 100 set below counts. After 1 s the move
        // is halfway from 100 to 200, at 150; a start read here would give 100.
        Tween.MoveX(node, 200, 1).Delayed(0.5f).Then(Note("moved"));
        Tween.Fade(node, 0, 0).Then(Note("faded"));
        node.SetActive(false);
        node.X = 100;

        game.Seconds(1);
        Assert.Equal(150, node.X, 0.01);
        game.Seconds(0.5);
        Assert.Equal((200, 0), (node.X, node.Alpha));
        Assert.Equal(["faded", "moved"], done);
    }

    [Fact]
    public void TweensEndSilentlyWhenCancelledOrWithTheirTargetOrScene()
    {
        var (doomed, lasting) = (Scenes.Add(new Node()), Scenes.Add(new Node()));
        lasting.KeepAcrossScenes();
        Tween.Delay(0.1f, Note("cancelled")).Cancel();
        Tween.Scale(node, 2, 0.1f).Then(Note("cancelled by target"));
        Tween.Scale(doomed, 2, 0.1f).Then(Note("destroyed"));
        Tween.Delay(1, Note("old scene"));
        // Half a second out and half a second back brings the scale to one again, with a single
        // callback at the end. The scene change falls at the turn.
        Tween.Scale(lasting, 2, 0.5f).PingPong(1).Then(Note("lasting"));
        Tween.CancelAll(node);
        doomed.Destroy();

        game.Seconds(0.5);
        Scenes.Load("Next", () => new Node());
        game.Seconds(1);

        Assert.Equal(["lasting"], done);
        Assert.Equal(Vector2.One, lasting.Scale);
    }

    [Fact]
    public void ATweenComponentRunsOnlyWhileActiveAndReplaysEitherWay()
    {
        var fade = new TweenAlpha { From = 0, To = 1, Finished = Note("end") }.On(node);
        game.Seconds(0.5);
        node.SetActive(false);
        game.Seconds(2);
        Assert.Equal(0.5f, node.Alpha, 0.01);

        node.SetActive(true);
        game.Seconds(0.5);
        Assert.Equal((1, false), (node.Alpha, fade.Enabled));

        fade.PlayReverse();
        game.Seconds(1);
        // The reverse run has already ended and added the second "end". The last run is left at a
        // quarter, so it adds none.
        fade.ResetToBeginning();
        fade.PlayForward();
        game.Seconds(0.25);
        Assert.Equal(0.25f, node.Alpha, 0.01);
        Assert.Equal(["end", "end"], done);
    }

    Action Note(string name) => () => done.Add(name);
}
