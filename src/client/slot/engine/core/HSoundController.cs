namespace Talvoro.Client;

/// <summary>
/// A slot's sounds by name, or by a member of a title's enumeration. An empty name is silence, and so is a name that neither
/// the table nor the bundles hold: rules play some clips that a title may not have. A member of a title's enumeration, or
/// a name in the table, whose clip is missing is a logged error, as it is a fault of the content.
/// </summary>
public class HSoundController : SingletonHSlotObject<HSoundController>
{
    /// <summary>The clips of names that are not clip names themselves.</summary>
    public Dictionary<string, string> audioItems = [];

    /// <summary>Real seconds within which a one-shot is not started again.</summary>
    public float soundGap = SoundRepeats.EngineGap;

    readonly SoundRepeats repeats = new();
    string? lastBGM;

    public enum DefaultSound
    {
        BGM_NORMAL_SPIN,
        BGM_FREE_SPIN,
    }

    public SoundClip? GetClip(string? name) => ClipName(name) is { } clip ? Assets.Clip(clip) : null;

    public virtual void PlaySound(Enum sound, float volume = 1, bool loop = false) => Play(sound.ToString(), volume, loop, isListed: true);

    public virtual void PlayLoopSound(Enum sound, float volume = 1) => Play(sound.ToString(), volume, loop: true, isListed: true);

    public virtual void PlayBGMSound(Enum sound, float volume = 1) => PlayBGMSound(sound.ToString(), volume);

    public virtual void StopSound(Enum sound, float fadeOutTime = 0) => StopSound(sound.ToString(), fadeOutTime);

    public virtual void StopLoopSound(Enum sound, float fadeOutTime = 0) => StopLoopSound(sound.ToString(), fadeOutTime);

    public virtual void PlaySound(string? name, float volume = 1, bool loop = false) => Play(name, volume, loop, isListed: false);

    public void PlayLoopSound(string? name, float volume = 1) => PlaySound(name, volume, loop: true);

    /// <summary>Replaces the music.</summary>
    public virtual void PlayBGMSound(string? name, float volume = 1)
    {
        if (string.IsNullOrEmpty(name))
            return;

        StopBGMSound();
        PlayLoopSound(name, volume);
        lastBGM = name;
    }

    /// <summary>Returns the name of the music that was playing.</summary>
    public virtual string? StopBGMSound()
    {
        var stopped = lastBGM;
        StopLoopSound(stopped);
        lastBGM = null;
        return stopped;
    }

    public void StopSound(string? name, float fadeOutTime = 0)
    {
        if (ClipName(name) is { } clip)
            AudioManager.StopSound(clip, fadeOutTime);
    }

    public virtual void StopLoopSound(string? name, float fadeOutTime = 0)
    {
        if (ClipName(name) is { } clip)
            AudioManager.StopLoopSound(clip, fadeOutTime);
    }

    public void StopAllLoopSound()
    {
        lastBGM = null;
        AudioManager.StopAllLoopSound();
    }

    public void UpdatePitch(string? name, float pitch)
    {
        if (ClipName(name) is { } clip)
            AudioManager.UpdatePitch(clip, pitch);
    }

    public bool IsPlaying(string? name) => ClipName(name) is { } clip && AudioManager.IsPlaying(clip);

    void Play(string? name, float volume, bool loop, bool isListed)
    {
        if (ClipName(name) is not { } clip)
            return;

        var sound = isListed || audioItems.ContainsKey(name!) ? Assets.Clip(clip) : Assets.FindClip(clip);
        if (sound is null || !repeats.Admit(clip, loop, soundGap))
            return;

        AudioManager.PlaySound(clip, sound, volume, loop);
    }

    string? ClipName(string? name) => string.IsNullOrEmpty(name) ? null : audioItems.GetValueOrDefault(name, name);
}
