using Talvoro.Pilot;
using Talvoro.Server;
using Player = Talvoro.Pilot.Player;

namespace Talvoro.Tests;

/// <summary>
/// What a player hears of a soak: every voice, mixed on the game's clock through the master bus. The cases of one class run
/// one after another, so the titles are dealt out among several.
/// </summary>
public abstract class MixTests<TShare> where TShare : MixTests<TShare>
{
    const int Shares = 3;

    /// <summary>Decibels from the softest sound effect to the loudest: a button's tick to a jackpot's fanfare.</summary>
    const float MostEffectSpread = 10;

    /// <summary>Decibels by which the music stays under the middle of the effects.</summary>
    const float LeastMusicDip = 3;

    public static TheoryData<string> Titles =>
    [
        .. SlotCatalogue.Discovered.Titles.Where((_, index) => $"Share{index % Shares}" == typeof(TShare).Name).Select(rules => rules.Listing.ResourceId),
    ];

    [Theory]
    [MemberData(nameof(Titles))]
    public void ASoakNeverClipsAndTheBusOnlyEasesItsPeaks(string title)
    {
        var listener = Soak(title);

        Assert.InRange(Listener.Decibels(listener.Peak), -40, -1);
        Assert.InRange(Listener.Decibels(listener.Mix.Bus.LowestGain), -6, 0);

        // As heard: a clip's own loudness at the volume that the game plays it.
        var effects = listener.Clips.Where(clip => !clip.IsTune).OrderBy(clip => clip.Decibels).ToList();
        var (softest, loudest, middle) = (effects[0], effects[^1], effects[effects.Count / 2].Decibels);
        Assert.True(loudest.Decibels - softest.Decibels <= MostEffectSpread, $"{softest} ... {loudest}");
        Assert.All(listener.Clips.Where(clip => clip.IsTune), tune => Assert.True(tune.Decibels <= middle - LeastMusicDip, $"{tune} over {middle} dB"));
    }

    static Listener Soak(string title)
    {
        var listener = new Listener();
        using var player = new Player(new PlayerOptions { Speaker = listener.Mix }) { RunFrame = listener.Frame };
        new Soak(player, title, withFaults: false).Play(spins: 120);
        return listener;
    }
}

public static class MixTests
{
    public sealed class Share0 : MixTests<Share0>;

    public sealed class Share1 : MixTests<Share1>;

    public sealed class Share2 : MixTests<Share2>;
}
