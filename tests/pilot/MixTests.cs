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
    const int Shares = 8;

    /// <summary>Random play, long enough for the average loudness to settle; every outcome is then forced once.</summary>
    const int Spins = 100;

    /// <summary>Decibels from the softest sound effect to the loudest: a button's tick to a jackpot's fanfare.</summary>
    const float MostEffectSpread = 9;

    /// <summary>Decibels by which the music stays under the middle of the effects.</summary>
    const float LeastMusicDip = 5;

    /// <summary>
    /// The average loudness of a title's soak, in dBFS, and how far a title may stray from it: a player who changes title
    /// hears no jump.
    /// </summary>
    const float AverageLoudness = -25.5f, MostLoudnessOff = 1.5f;

    public static TheoryData<string> Titles =>
    [
        .. SlotCatalogue.Discovered.Titles.Where((_, index) => $"Share{index % Shares}" == typeof(TShare).Name).Select(rules => rules.Listing.ResourceId),
    ];

    [Theory]
    [MemberData(nameof(Titles))]
    public void ASoakNeitherClipsNorClicksAndItsSoundsKeepTheirPlaces(string title)
    {
        var listener = Soak(title);

        Assert.InRange(Listener.Decibels(listener.Peak), -40, -1);
        Assert.InRange(Listener.Decibels(listener.Mix.Bus.LowestGain), -6, 0);
        Assert.True(listener.Clicks == 0, $"{listener.Clicks} clicks, the largest {listener.LargestStep}");
        Assert.InRange(Listener.Decibels(listener.Rms), AverageLoudness - MostLoudnessOff, AverageLoudness + MostLoudnessOff);

        // As heard: a clip's own loudness at the volume that the game plays it.
        var (effects, middle) = (listener.Effects, listener.MiddleEffect!.Decibels);
        Assert.True(effects[^1].Decibels - effects[0].Decibels <= MostEffectSpread, $"{effects[0]} ... {effects[^1]}");
        Assert.All(listener.Tunes, tune => Assert.True(tune.Decibels <= middle - LeastMusicDip, $"{tune} over {middle} dB"));
    }

    static Listener Soak(string title)
    {
        var listener = new Listener();
        using var player = new Player(new PlayerOptions { Speaker = listener.Mix }) { RunFrame = listener.Frame };
        var soak = new Soak(player, title, withFaults: false);
        soak.Play(Spins);
        soak.PlayEveryOutcome();
        return listener;
    }
}

public static class MixTests
{
    public sealed class Share0 : MixTests<Share0>;

    public sealed class Share1 : MixTests<Share1>;

    public sealed class Share2 : MixTests<Share2>;

    public sealed class Share3 : MixTests<Share3>;

    public sealed class Share4 : MixTests<Share4>;

    public sealed class Share5 : MixTests<Share5>;

    public sealed class Share6 : MixTests<Share6>;

    public sealed class Share7 : MixTests<Share7>;
}
