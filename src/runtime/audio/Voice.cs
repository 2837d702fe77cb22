namespace Talvoro.Runtime;

/// <summary>One playing of a clip. It runs on the game's clock, whatever the device does.</summary>
public sealed class Voice
{
    IAudioChannel? channel;
    float position;
    float fade = 1;
    float fadePerSecond;

    internal Voice(SoundClip clip, bool loops, float delay)
    {
        Clip = clip;
        Loops = loops;
        position = -delay;
    }

    public SoundClip Clip { get; }

    public bool Loops { get; }

    public float Volume { get; set; } = 1;

    /// <summary>A factor of speed.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; set; }

    /// <summary>Until it has ended or been stopped; also while it is paused, fading or still to begin. Music stopped outright
    /// counts as stopped at once, though its release still sounds.</summary>
    public bool IsPlaying => IsSounding && !released;

    /// <summary>Until it falls silent: while it plays, and through a release after it was stopped.</summary>
    public bool IsSounding { get; private set; } = true;

    bool released;

    public bool IsFading => fadePerSecond > 0;

    /// <summary>Music that is stopped outright still fades out over this long, so that it never ends on a cut.</summary>
    public const float MusicReleaseSeconds = 0.25f;

    // A loop at least this long is music; shorter loops are effects, which stop at once.
    const float ShortestMusicSeconds = 20;

    public void Stop(float fadeSeconds = 0)
    {
        if (Loops && Clip.Seconds >= ShortestMusicSeconds && position > 0 && fadeSeconds < MusicReleaseSeconds)
        {
            released |= fadeSeconds <= 0;
            fadeSeconds = MusicReleaseSeconds;
        }

        if (fadeSeconds > 0)
        {
            fadePerSecond = Math.Max(fadePerSecond, 1 / fadeSeconds);
            return;
        }

        End();
    }

    /// <summary>Silences it at once, music too: a scene's end takes its sound with it.</summary>
    internal void End()
    {
        IsSounding = false;
        channel?.Dispose();
        channel = null;
    }

    internal void Advance(float seconds, IAudioOutput? output)
    {
        // The device starts a little late, so its channel is let ring out a little longer.
        const float Tail = 0.1f;

        if (!IsPaused)
            position += position < 0 ? seconds : seconds * Pitch;
        fade -= fadePerSecond * seconds;
        if (fade <= 0 || Clip.IsDisposed || (!Loops && position >= Clip.Seconds + Tail))
            End();
        if (!IsSounding || position < 0)
            return;

        channel ??= output?.Open(Clip, Loops);
        channel?.Update(Volume * fade, Pitch, IsPaused);
    }
}
