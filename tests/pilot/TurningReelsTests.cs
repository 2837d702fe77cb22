/*
 * Spins twice on each title, records the bytes that each frame allocates while the reels turn, and
 * demands a median of zero. RunFrame is swapped so that only the turning second of a spin is
 * measured.
 */
using Talvoro.Client;
using Talvoro.Pilot;
using Player = Talvoro.Pilot.Player;

namespace Talvoro.Tests;

/// <summary>A frame that allocates while the reels turn makes the collector pause mid-spin, where a stutter shows most.</summary>
public sealed class TurningReelsTests
{
    [Theory]
    [MemberData(nameof(StandingCheckTests.Titles), MemberType = typeof(StandingCheckTests))]
    public void AFrameOfTurningReelsAllocatesNothing(string title)
    {
        using var player = new Player(new PlayerOptions());
        player.Enter(title).Spin("lose").PlayUntilIdle();
        List<long> frames = [];
        var unseen = player.RunFrame;
        void Timed(Talvoro.Runtime.Game game)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            // The difference is taken before Add runs, so growth of the list is not charged to a
            // frame.
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        for (var spin = 0; spin < 2; spin++)
        {
            player.RunFrame = unseen;
            player.Spin("lose").Wait(0.2);
            player.RunFrame = Timed;
            player.Wait(1);
        }

        player.RunFrame = unseen;
        frames.Sort();
        // The median lets a minority of frames allocate: of 120, at least 61 must read zero.
        Assert.Equal(0, frames[frames.Count / 2]);
    }
}
