namespace Talvoro.Client;

/// <summary>Base of a classic title's sound class. A sound goes by its clip's name, also when it is stopped.</summary>
public class SlotSoundController : Component
{
    readonly SoundRepeats repeats = new();

    /// <summary>The clip of that name in the loaded bundles; a missing one is a logged error.</summary>
    public SoundClip? GetClip(string name) => Assets.Clip(name);

    /// <summary>A one-shot that already started in this frame is not started again.</summary>
    public virtual void PlaySound(string name, float volume = 1, bool isLoop = false)
    {
        if (repeats.Admit(name, isLoop))
            AudioManager.PlaySound(name, GetClip(name), volume, isLoop);
    }

    public void UpdatePitch(string name, float pitch) => AudioManager.UpdatePitch(name, pitch);

    public void StopSound(string name, float fadeOutTime = 0) => AudioManager.StopSound(name, fadeOutTime);

    public virtual void StopLoopSound(string name, float fadeOutTime = 0) => AudioManager.StopLoopSound(name, fadeOutTime);

    public void StopAllLoopSound() => AudioManager.StopAllLoopSound();

    public bool IsPlaying(string name) => AudioManager.IsPlaying(name);
}
