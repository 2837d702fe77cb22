namespace Talvoro.Client;

/// <summary>Plays every sound of the app under the player's sound setting. Loops are kept by name; a scene's end silences all.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    const float LongestStartDelay = 0.02f;
    const float LongestRestartDelay = 0.1f;

    readonly Dictionary<string, Loop> loopingDic = [];
    bool soundOn;

    /// <summary>While it is off, loops stay registered, and start when it comes on.</summary>
    public static bool IsSoundOn
    {
        get => Instance.soundOn;
        set
        {
            Instance.soundOn = value;
            foreach (var loop in Loops.Values)
                loop.Restart(Rand.Range(0, LongestRestartDelay));
        }
    }

    static Dictionary<string, Loop> Loops => Instance.loopingDic;

    public static void PlaySound(string name, SoundClip? clip, float volume = 1, bool isLoop = false) => PlaySound(name, clip, 1, volume, isLoop);

    /// <summary>
    /// Playing a loop that already plays that clip only sets its volume, so music carries on. One that is fading out, or of
    /// another clip, is replaced.
    /// </summary>
    public static void PlaySound(string name, SoundClip? clip, float pitch, float volume, bool isLoop)
    {
        if (clip is null)
            return;

        if (isLoop && Loops.TryGetValue(name, out var playing) && playing.CarriesOn(clip))
        {
            playing.Volume = volume;
        }
        else if (isLoop)
        {
            StopLoopSound(name);
            (Loops[name] = new Loop(clip, volume, pitch)).Restart(Rand.Range(0, LongestStartDelay));
        }
        else if (IsSoundOn)
        {
            Audio.Play(clip, volume, pitch);
        }
    }

    /// <summary>Stops every playing of the clip of that name.</summary>
    public static void StopSound(string name, float fadeOutTime = 0)
    {
        StopLoopSound(name, fadeOutTime);
        for (var i = 0; i < Audio.Voices.Count; i++)
        {
            if (Audio.Voices[i].Clip.Name == name)
                Audio.Voices[i].Stop(fadeOutTime);
        }
    }

    public static void StopLoopSound(string name, float fadeOutTime = 0)
    {
        if (!Loops.TryGetValue(name, out var loop))
            return;

        loop.Voice?.Stop(fadeOutTime);
        if (loop.Voice is not { IsPlaying: true })
            Loops.Remove(name);
    }

    public static void StopAllLoopSound()
    {
        foreach (var loop in Loops.Values)
            loop.Voice?.Stop();
        Loops.Clear();
    }

    public static void PauseAllLoopSound() => SetLoopsPaused(true);

    public static void ResumeAllLoopSound() => SetLoopsPaused(false);

    public static void StopAllSound()
    {
        Audio.StopAll();
        Loops.Clear();
    }

    public static bool IsPlaying(string name) => VoiceOf(name) is { IsPaused: false };

    public static void UpdatePitch(string name, float pitch) => VoiceOf(name)?.Pitch = pitch;

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        soundOn = Settings.IsSoundOn;
        Scenes.Unloaded += _ => StopAllSound();
        Button.AnyClicked += CommonSound.PlayClick;
    }

    static Voice? VoiceOf(string name)
    {
        for (var i = 0; i < Audio.Voices.Count; i++)
        {
            if (Audio.Voices[i] is { IsPlaying: true } voice && voice.Clip.Name == name)
                return voice;
        }

        return null;
    }

    static void SetLoopsPaused(bool paused)
    {
        foreach (var loop in Loops.Values)
            loop.Voice?.IsPaused = paused;
    }

    sealed class Loop(SoundClip clip, float volume, float pitch)
    {
        bool wasFaded;

        public Voice? Voice { get; private set; }

        public float Volume
        {
            get => volume;
            set
            {
                volume = value;
                Voice?.Volume = value;
            }
        }

        /// <summary>Whether it plays, or waits for the sound to come on, that clip and is not fading out.</summary>
        public bool CarriesOn(SoundClip other) => other == clip && !wasFaded && Voice is not { IsFading: true };

        public void Restart(float delay)
        {
            wasFaded |= Voice is { IsFading: true };
            Voice?.Stop();
            Voice = IsSoundOn && !wasFaded ? Audio.Play(clip, volume, pitch, loop: true, delay) : null;
        }
    }
}
