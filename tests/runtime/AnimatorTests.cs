/*
 * Drives one animator through states, events and parameters on a test game whose clock the tests
 * advance by Seconds or Frames. The constructor adds the popup to the scene, which starts the
 * state open, so each test begins with that clip at time zero. The list of events records which
 * notes were raised and in what order.
 */
namespace Talvoro.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// Built at X 7, where no clip starts or ends, so a restored pose can be told from an animated
    /// one.
    /// </summary>
    readonly Node body = new Node("Body").At(7, 0);
    readonly List<string> events = [];
    readonly Animator animator;

    public AnimatorTests()
    {
        animator = new Animator()
            .State("open", new Clip(0.5f, Ease.Linear).X(body, 0, 100).At(0.25f, Note("half")).Then(Note("opened")), then: "idle")
            .State("idle", Clip.Loop(1).At(0, Note("beat")))
            .State("close", new Clip(0.2f).Alpha(body, 1, 0).Then(Note("closed")))
            .State("two")
            .OnBool("closing", true, to: "close", from: "idle")
            .OnInt("count", 2, to: "two", trigger: "update");
        Scenes.Add(new Node("Popup", body).With(animator));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstStatePosesAtOnceRaisesItsEventsAndLeadsOn()
    {
        // Being added is enough: the clip's start pose shows before any frame has run.
        Assert.Equal(0, body.X);
        Assert.Empty(events);

        game.Seconds(0.25);
        Assert.Equal(50, body.X, 0.01);
        Assert.Equal(["half"], events);

        // At 2.25 s in all, open has ended at 0.5 and idle has beaten at 0.5 and 1.5; the next
        // beat is due at 2.5.
        game.Seconds(2);
        Assert.Equal(100, body.X);
        Assert.Equal(["half", "opened", "beat", "beat"], events);
    }

    [Fact]
    public void PlayTakesEffectAtOnceAndAnUnknownNameIsHarmless()
    {
        animator.Play("close");
        animator.Play("no such state");

        Assert.Equal(("close", 0.2f), (animator.CurrentState, animator.Length));
    }

    [Fact]
    public void ParametersWaitUntilATransitionCanUseThem()
    {
        animator.SetBool("closing", true);
        animator.SetTrigger("update");
        game.Seconds(0.4);
        Assert.True(animator.IsIn("open"));

        // Idle is reached at 0.5 s and left for close before its beat at time zero is raised.
        game.Seconds(1);
        Assert.Equal(["half", "opened", "closed"], events);

        // The trigger set earlier is still pending and takes effect once count is 2.
        animator.SetInt("count", 2);
        game.Frames();
        Assert.True(animator.IsIn("two"));

        // No transition names this trigger; it leads to the state of the same name.
        animator.SetTrigger("open");
        game.Frames(3);
        Assert.True(animator.IsIn("open"));
    }

    [Fact]
    public void ReactivationResetsStateParametersAndPose()
    {
        animator.SetBool("closing", true);
        game.Seconds(1);
        animator.Enabled = false;
        animator.SetActive(false);
        animator.SetTrigger("close");
        Assert.Equal((7, 1), (body.X, body.Alpha));

        animator.Enabled = true;
        animator.SetActive(true);
        Assert.True(animator.IsIn("open"));
        game.Seconds(1);
        // Had closing survived the reset, idle would have led to close within this second.
        Assert.True(animator.IsIn("idle"));
    }

    [Fact]
    public void SpeedZeroAndDisablingHoldWithoutResetting()
    {
        game.Frames(6);
        animator.Speed = 0;
        game.Seconds(1);
        (animator.Speed, animator.Enabled) = (2, false);
        game.Seconds(1);
        Assert.Equal(20, body.X, 0.01);

        animator.Enabled = true;
        // Three frames at double speed add 0.1 s, or 20 units, to the 20 held.
        game.Frames(3);
        Assert.Equal(40, body.X, 0.01);
    }

    [Fact]
    public void AnEventThatHidesItsObjectDropsTheRestOfTheClip()
    {
        animator.State("vanish", new Clip(0.01f).At(0, () => animator.SetActive(false)).Then(Note("late")), then: "idle");
        animator.Play("vanish");
        game.Frames(2);

        Assert.Empty(events);
        // Hiding resets to the first state, so the way on to idle is dropped too.
        Assert.True(animator.IsIn("open"));
    }

    [Fact]
    public void AnEffectWhoseAnimatorIsSwitchedOffAtOnceLooksAsItWasBuilt()
    {
        animator.Enabled = false;

        Assert.Equal(7, body.X);
    }

    [Fact]
    public void ACrossFadeBlendsFromThePoseShownAndCountsTwoClipsUntilItEnds()
    {
        animator.State("far", Clip.Loop(1, Ease.Linear).X(body, 200, 200));
        game.Seconds(0.25);

        animator.CrossFade("far", 0.5f);
        Assert.Equal((2, 50f), (animator.PlayingClips(), body.X));
        game.Seconds(0.25);
        // Halfway from the held 50 to 200. Had open kept running to 100, the blend would read 150.
        Assert.Equal(125, body.X, 1);
        game.Seconds(0.3);
        Assert.Equal((1, 200f, "far"), (animator.PlayingClips(), body.X, animator.CurrentState));

        animator.CrossFade("close");
        Assert.Equal((1, "close"), (animator.PlayingClips(), animator.CurrentState));
    }

    [Fact]
    public void AnInstanceCountsItsFirstClipRightAwayAndAHiddenOneNone()
    {
        Template effect = () => new Node("Effect").With(new Animator(new Clip(2)));
        var shown = effect.Instantiate<Animator>(Scenes.Add(new Node("Layer")));
        var hidden = effect.Instantiate<Animator>(Scenes.Add(new Node("Hidden").Hidden()));

        Assert.Equal((1, 0, 0), (shown.PlayingClips(), shown.PlayingClips(layer: 1), hidden.PlayingClips()));
    }

    Action Note(string name) => () => events.Add(name);
}
