/*
 * Runs a losing spin to rest, plants one fault and expects the next frames to throw a
 * JourneyException that carries the same finding. The soak test covers the reverse: with
 * withFaults on, no title may raise a finding in sixty spins. Titles also feeds other test classes
 * that run once per title.
 */
using Talvoro.Client;
using Talvoro.Pilot;
using Talvoro.Server;
using Player = Talvoro.Pilot.Player;

namespace Talvoro.Tests;

/// <summary>A check that cannot fire would make every journey's pass worthless.</summary>
public sealed class StandingCheckTests
{
    public static TheoryData<string> Titles => [.. SlotCatalogue.Discovered.Titles.Select(rules => rules.Listing.ResourceId)];

    [Theory]
    [InlineData(Finding.Error)]
    [InlineData(Finding.Hang)]
    [InlineData(Finding.WrongBalance)]
    [InlineData(Finding.WrongReels)]
    public void EachCheckFiresOnItsFault(Finding fault)
    {
        using var player = new Player(new PlayerOptions());
        player.Enter("tazzerin2").Spin("lose").PlayUntilIdle();
        switch (fault)
        {
            case Finding.Error:
                Log.Error("Something broke.");
                break;
            case Finding.Hang:
                // No spin stands behind this state, so the wait for idle cannot end by itself.
                player.Panel.SetSlotPlayState(SlotPlayState.SPIN);
                break;
            case Finding.WrongBalance:
                player.Control.Change(call => call.Player.Credit(1));
                break;
            case Finding.WrongReels:
                // Reversed in place, so the order of the reels departs from the result of the
                // spin.
                Array.Reverse(SlotBase.Instance!.reelArray);
                break;
        }

        Assert.Equal(fault, Assert.Throws<JourneyException>(() => player.Frames().PlayUntilIdle()).Finding);
    }

    [Theory]
    [MemberData(nameof(Titles))]
    public void AShortSoakWithFaultsIsClean(string title)
    {
        using var player = new Player(new PlayerOptions());
        new Soak(player, title, withFaults: true).Play(spins: 60);
        Assert.InRange(player.Spins, 60, int.MaxValue);
    }
}
