namespace Talvoro.Tests;

public sealed class VoiceTests : GameTests
{
    /// <summary>Music stopped outright fades out over a short release, though to the game it has stopped at once; a longer fade
    /// is kept, and an effect's loop stops at once.</summary>
    [Theory]
    [InlineData(60, 0, Voice.MusicReleaseSeconds)]
    [InlineData(60, 1, 1)]
    [InlineData(5, 0, 0)]
    public void MusicNeverEndsOnACut(float clipSeconds, float fadeSeconds, float heardSeconds)
    {
        var voice = Audio.Play(new SoundClip("loop", clipSeconds, default), loop: true);
        game.Seconds(1);

        voice.Stop(fadeSeconds);
        Assert.Equal((heardSeconds > 0, fadeSeconds > 0), (voice.IsSounding, voice.IsPlaying));
        game.Seconds(heardSeconds * 0.8f);
        Assert.Equal((heardSeconds > 0, fadeSeconds > 0), (voice.IsSounding, voice.IsPlaying));
        game.Seconds(heardSeconds * 0.3f + 0.05f);
        Assert.False(voice.IsSounding || voice.IsPlaying);
    }

    [Fact]
    public void MusicThatHasNotBegunOrWhoseSceneEndsFallsSilentAtOnce()
    {
        var waiting = Audio.Play(new SoundClip("later", 60, default), loop: true, delay: 0.5f);
        var playing = Audio.Play(new SoundClip("now", 60, default), loop: true);
        game.Seconds(0.2f);

        waiting.Stop();
        Audio.StopAll();
        Assert.False(waiting.IsSounding || playing.IsSounding);
    }
}
