/*
 * Plays BrisquellSound through a spin, a burning reel and the free spins, and reads Audio.Voices
 * after each step. The clips have to be loaded before the component is added and any sound is
 * asked for. The voice found first is kept in a variable, and the later steps compare against it
 * to tell ducking from a restart.
 */
using Talvoro.Client;
using Talvoro.Titles.Brisquell;
using static Talvoro.Titles.Brisquell.BrisquellSound;

namespace Talvoro.Tests;

public sealed class BrisquellSoundTests : GameTests
{
    /// <summary>A burning frame plays the spin music on, softer, and gives it back its volume; the free spins' music is left alone.</summary>
    [Fact]
    public void TheExpectationDucksTheSpinMusicOnlyAndAFourthScatterIsSilent()
    {
        Settings.IsSoundOn = true;
        var bundle = new Bundle("brisquell-sounds");
        foreach (var name in new[] { BGM_SPIN1, BGM_SPIN2, BGM_FREE_SPIN, REEL_EXPECTATION, SCATTER1, SCATTER2, SCATTER3 })
            bundle.Clips[name] = new SoundClip(name, 60, default);
        Assets.Load(bundle);
        var sounds = Scenes.Add(new BrisquellSound());

        sounds.PlayBGM(freeSpin: false);
        // A repeated call while the music plays must not start a second voice, or Assert.Single
        // below would fail.
        sounds.PlayBGM(freeSpin: false);
        game.Seconds(1);
        var music = Assert.Single(Audio.Voices);
        Assert.Contains(music.Clip.Name, new[] { BGM_SPIN1, BGM_SPIN2 });

        sounds.ReelExpectation(true);
        game.Frames();
        // Comparing the voice itself shows that the same music plays on at 0.3.
        Assert.Equal((music, 0.3f), (Assert.Single(Audio.Voices, voice => voice.Clip.Name == music.Clip.Name), music.Volume));
        Assert.Contains(Audio.Voices, voice => voice.Clip.Name == REEL_EXPECTATION);
        sounds.ReelExpectation(false);
        game.Frames();
        Assert.Equal(1, music.Volume);

        sounds.StopBGM();
        sounds.PlayBGM(freeSpin: true);
        game.Seconds(1);
        sounds.ReelExpectation(true);
        // Clips exist for counts one to three, so a fourth scatter must start none of them.
        sounds.Scatter(4);
        game.Frames();
        Assert.Equal(1, Assert.Single(Audio.Voices, voice => voice.Clip.Name == BGM_FREE_SPIN).Volume);
        Assert.DoesNotContain(Audio.Voices, voice => voice.Clip.Name is SCATTER1 or SCATTER2 or SCATTER3 || voice.Clip.Name == music.Clip.Name);
    }
}
