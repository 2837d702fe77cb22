using Talvoro.Content;
using Talvoro.Pilot;
using Player = Talvoro.Pilot.Player;

namespace Talvoro.Tests;

/// <summary>Titles whose normal play has no music of its own: a soak hears none of the title's tunes but its features'.</summary>
public class MusicTests
{
    const int Spins = 12;

    [Theory]
    [InlineData("hosmerik")]
    [InlineData("gantrelle")]
    [InlineData("tazzerin", "00_tazzerin_bgm_freespin")]
    public void ASoakHearsOnlyTheFeaturesTunes(string title, params string[] featureTunes)
    {
        var file = Path.Combine(Repository.Data, "titles", title, $"{title}.sound");
        var own = SoundScript.Parse(file, File.ReadAllText(file)).Keys.ToHashSet();
        var listener = new Listener();
        using (var player = new Player(new PlayerOptions { Speaker = listener.Mix }) { RunFrame = listener.Frame })
            new Soak(player, title, withFaults: false).Play(Spins);

        Assert.All(listener.Tunes.Where(tune => own.Contains(tune.Name)), tune => Assert.Contains(tune.Name, featureTunes));
    }
}
