namespace Talvoro.Runtime;

/// <summary>A sound device. Without one the game keeps the same books and plays in silence.</summary>
public interface IAudioOutput
{
    /// <summary>A channel that is silent until its first update.</summary>
    IAudioChannel Open(SoundClip clip, bool loop);
}

/// <summary>One sounding clip; disposing of it ends the sound.</summary>
public interface IAudioChannel : IDisposable
{
    /// <summary>Called every frame. Pitch is a factor of speed.</summary>
    void Update(float volume, float pitch, bool paused);
}
