/*
 * Checks when sequences resume, in what order, and what ends them. Nearly all are made by Say,
 * which waits once and then adds its word to seen, so the list shows who resumed and when. Two
 * probes serve as hosts, so one can be hidden, destroyed or stopped while the other goes on. The
 * game field comes first because the probes are added to it.
 */
namespace Talvoro.Tests;

public sealed class SequenceTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> seen = [];
    readonly Probe host = Scenes.Add(new Probe([], "host"));
    readonly Probe other = Scenes.Add(new Probe([], "other"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 60 frames a second, 0.5 s ends on frame 30 and 0.1 s on frame 6. Zero and negative waits
    /// still take one frame.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(0.5f, 30)]
    [InlineData(0.1f, 6)]
    public void AWaitEndsOnTheFrameThatReachesIt(float seconds, int frames)
    {
        host.StartSequence(Say("game", Wait.Seconds(seconds)));
        host.StartSequence(Say("real", Wait.RealSeconds(seconds)));
        game.Frames(frames - 1);
        Assert.Empty(seen);

        game.Frames();
        Assert.Equal(["game", "real"], seen);
    }

    [Fact]
    public void EarlierDeadlinesResumeFirstAndEqualOnesInTheOrderInWhichTheyBegan()
    {
        // One Wait serves two sequences, so it cannot hold the progress of either.
        var shared = Wait.Seconds(0.2f);
        host.StartSequence(Say("end", Wait.EndOfFrame));
        host.StartSequence(Say("first", shared));
        other.StartSequence(Say("second", shared));
        host.StartSequence(Say("early", Wait.Seconds(0.1f)));
        host.StartSequence(Say("never", Wait.Until(() => false)));
        // A single step of 0.3 s passes both deadlines in one frame, so the order must come from
        // the deadlines and not from the frames.
        game.Clock.Advance(0.3);
        game.Game.Frame();

        Assert.Equal(["early", "first", "second", "end"], seen);
    }

    [Fact]
    public void AWaitBegunInAnUpdateDoesNotEndInThatFrame()
    {
        host.Updated = () =>
        {
            // Cleared first, so that the second frame's update does not begin another sequence.
            host.Updated = null;
            host.StartSequence(Say("next", Wait.Seconds(0)));
        };
        game.Frames();
        Assert.Empty(seen);

        game.Frames();
        Assert.Single(seen);
    }

    [Fact]
    public void ASequenceEndsWithItsHostsNodeButNotWithItsHostsSwitch()
    {
        // Hiding the host's node ends the outer sequence and the nested one, and showing it again
        // revives neither. One begun while hidden does not run. Switching off just the component,
        // as with other, leaves its sequence going.
        host.StartSequence(Say("host", Wait.For(Say("nested", Wait.Frame))));
        other.StartSequence(Say("other", Wait.Frame));
        host.SetActive(false);
        host.StartSequence(Say("while hidden", Wait.Frame));
        host.SetActive(true);
        other.Enabled = false;
        game.Frames(3);

        Assert.Equal(["other"], seen);
    }

    [Fact]
    public void ASelfStoppingSequenceRunsToItsNextWaitAndWhatItStartsLivesOn()
    {
        host.StartSequence(StopSelf());
        game.Frames(5);

        Assert.Equal(["after stop", "started later"], seen);

        Steps StopSelf()
        {
            yield return Wait.Frame;
            // The running sequence is stopped too, but its code goes on to the next yield and is
            // not resumed after it. What it starts after this call is not caught by it.
            host.StopAllSequences();
            seen.Add("after stop");
            host.StartSequence(Say("started later", Wait.Frame));
            yield return Wait.Frame;
            seen.Add("too far");
        }
    }

    [Fact]
    public void AWaiterResumesWhenTheAwaitedRanToItsEndEvenWithoutAHost()
    {
        // The awaited work destroys its own host as its last act. It still ran to its end, so the
        // waiter resumes; the one stopped by hand below never lets its waiter go.
        other.StartSequence(Say("resumed", host.After(0.1f, host.Node.DestroyImmediately)));
        var stopped = other.After(1, () => { });
        other.StartSequence(Say("abandoned", stopped));
        stopped.Stop();
        game.Seconds(2);

        Assert.Equal(["resumed"], seen);
    }

    [Fact]
    public void AFailingSequenceIsLoggedAndReleasesItsWaiter()
    {
        // The exception ends the awaited sequence, and the waiter resumes within the same frame.
        other.StartSequence(Say("resumed", host.After(0, () => throw new InvalidOperationException("boom"))));
        game.Frames();

        Assert.Equal(["resumed"], seen);
        Assert.Single(game.TakeErrors());
    }

    Steps Say(string word, Wait after)
    {
        yield return after;
        seen.Add(word);
    }
}
