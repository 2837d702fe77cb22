/*
 * Pins down the order in which a game wakes, starts, updates, switches and destroys its objects,
 * along with logging, fixed steps, transforms and quitting. Probes write each lifecycle call into
 * the shared list calls; a test acts, runs frames and compares the text from Take, which also
 * empties the list for the next step. Probes given a list of their own stay out of that text.
 */
using System.Runtime.CompilerServices;

namespace Talvoro.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASceneSwitchIsDeferredAndEveryActiveObjectWakesBeforeAnyStarts()
    {
        Scenes.Add(new Probe(calls, "old"));
        Scenes.Add(new Probe([], "kept")).Node.KeepAcrossScenes();
        calls.Clear();

        // The switch comes after the updates of the frame, so the old probe still starts and
        // updates first. The new ones start in that same frame but get no update yet.
        Scenes.Load("next", () => new Node("Scene", new Probe(calls, "a"), new Probe(calls, "b"), new Probe(calls, "off").Hidden()));
        Assert.Empty(calls);
        game.Frames();

        Assert.Equal(
            "old start, old update, old disable, old destroy, a wake, b wake, a enable, b enable, a start, b start", Take());
        // These are kept, a and b; the hidden one is not counted.
        Assert.Equal(3, Scenes.FindAll<Probe>().Count);
    }

    [Fact]
    public void ActivatingWakesOnceInsideTheCallAndStartComesBeforeTheFirstUpdate()
    {
        var probe = Scenes.Add(new Probe(calls, "a").Hidden());
        Assert.Empty(calls);

        probe.SetActive(true);
        Assert.Equal("a wake, a enable", Take());
        game.Frames();
        Assert.Equal("a start, a update", Take());

        // Switching off and on again repeats disable and enable, but neither wake nor start. A
        // component added to an active node wakes within the call, and its start waits for the
        // next frame.
        probe.SetActive(false);
        probe.SetActive(true);
        probe.Node.With(new Probe(calls, "b"));
        Assert.Equal("a disable, a enable, b wake, b enable", Take());
        game.Frames();
        Assert.Equal("b start, a update, b update", Take());
    }

    [Fact]
    public void AnObjectThatHidesItselfWhileWakingLeavesItsChildrenAsleep()
    {
        var root = new Node("Root", new Probe(calls, "child"));
        // The root wakes before its child and hides itself there, so even its own enable does not
        // follow.
        Scenes.Add(root.With(new Probe(calls, "root") { Woken = () => root.SetActive(false) }));
        game.Frames();

        Assert.Equal("root wake", Take());
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndThenReadsAsAbsent()
    {
        var child = new Probe(calls, "child");
        var root = Scenes.Add(new Node("Root", child));

        root.Destroy();
        // Until the frame ends a doomed object still counts as alive, and it gets one last update.
        Assert.True(child.IsAlive() && root.IsDoomed);
        game.Frames();

        Assert.Null(child.IfAlive());
        Assert.EndsWith("child update, child disable, child destroy", Take());
    }

    [Fact]
    public void NothingKeepsADeadSceneAlive()
    {
        var dead = AddBusyObject();
        Scenes.Load("next", () => new Node());
        game.Frames(2);
        GC.Collect();

        Assert.False(dead.IsAlive);
    }

    [Fact]
    public void AnExceptionIsLoggedWithOutputOffAndTheFrameGoesOn()
    {
        Log.OutputEnabled = false;
        Scenes.Add(new Probe([], "bad") { Updated = () => throw new InvalidOperationException("boom") });
        Scenes.Add(new Probe(calls, "good"));
        game.Frames();

        Assert.Contains("good update", calls);
        // The expected error has to be taken here, or disposing the game would fail the test.
        Assert.Contains("boom", Assert.Single(game.TakeErrors()));
        Assert.Contains("boom", File.ReadAllText(game.Game.Logger.FilePath));
    }

    [Fact]
    public void TheLogFileIsCapped()
    {
        for (var i = 0; i < 40; i++)
            Log.Error(new string('x', 100_000));
        game.TakeErrors();

        Assert.True(Directory.GetFiles(game.Folder).Sum(file => new FileInfo(file).Length) < 3 * Logger.MaxFileBytes);
    }

    [Fact]
    public void FixedStepsKeepPaceAndPostedWorkWaitsForALaterFrame()
    {
        var probe = Scenes.Add(new Probe([], "a"));
        var (asked, answered) = (0L, 0L);
        // The callback runs inside a frame, and what it posts must wait for the next one, hence
        // asked + 1.
        probe.After(Wait.Frame, () =>
        {
            asked = Time.Frame;
            Game.Current.Post(() => answered = Time.Frame);
        });
        game.Seconds(1);

        // Fixed steps run at their own pace of 50 a second, not once per frame.
        Assert.Equal(50, probe.FixedSteps);
        Assert.Equal(asked + 1, answered);
    }

    [Fact]
    public void TransformsComposeThroughMirrorsAndTurns()
    {
        // Scale comes first, then turn, then move: (10, 0) becomes (-20, 0), then (0, 20), then
        // (100, 70). Turning by 180 about X flips the 20 to -20, which gives (100, 30).
        var child = new Node().At(10, 0);
        var parent = new Node("Parent", child).At(100, 50).Scaled(-2, 1).Rotated(-90);

        Assert.Equal(270, parent.Rotation);
        Assert.True(Vector2.Distance(new Vector2(100, 70), child.WorldPosition) < 0.001f);
        parent.RotationX = 180;
        Assert.True(Vector2.Distance(new Vector2(100, 30), child.WorldPosition) < 0.001f);
    }

    [Fact]
    public void QuittingRunsTheHooksAndKillingDoesNot()
    {
        using var killed = new TestGame();
        Scenes.Add(new Probe(calls, "killed"));
        // Making the second game bound the thread to it, so its probe was added there. Binding
        // again sends the next Add to the first game.
        game.Game.Bind();
        Scenes.Add(new Probe(calls, "a"));
        calls.Clear();

        killed.Game.Kill();
        // The test's own Dispose disposes this game once more, so a second call must do no harm.
        game.Game.Dispose();

        Assert.Equal("a quit, a disable, a destroy", Take());
    }

    /// <summary>
    /// Kept out of line so that no local or register of the test still refers to the probe when the
    /// collector runs. The pending wait of 1000 seconds must not hold it either.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference AddBusyObject()
    {
        var probe = Scenes.Add(new Probe([], "dead"));
        probe.After(1000, () => { });
        game.Frames();
        return new WeakReference(probe);
    }

    string Take()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }
}
