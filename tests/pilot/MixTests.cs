using Talvoro.Pilot;
using Talvoro.Server;
using Player = Talvoro.Pilot.Player;

namespace Talvoro.Tests;

/// <summary>What a player hears of a soak: every voice, mixed on the game's clock through the master bus.</summary>
public sealed class MixTests
{
    public static TheoryData<string> Titles => [.. SlotCatalogue.Discovered.Titles.Select(rules => rules.Listing.ResourceId)];

    [Theory]
    [MemberData(nameof(Titles))]
    public void ASoakNeverClipsAndTheBusOnlyEasesItsPeaks(string title)
    {
        var listener = Soak(title);

        Assert.InRange(Listener.Decibels(listener.Peak), -40, -1);
        Assert.InRange(Listener.Decibels(listener.Mix.Bus.LowestGain), -6, 0);
    }

    static Listener Soak(string title)
    {
        var listener = new Listener();
        using var player = new Player(new PlayerOptions { Speaker = listener.Mix }) { RunFrame = listener.Frame };
        new Soak(player, title, withFaults: false).Play(spins: 120);
        return listener;
    }
}
