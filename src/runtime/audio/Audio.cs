namespace Talvoro.Runtime;

/// <summary>Plays clips, any number at once.</summary>
public static class Audio
{
    /// <summary>Raised for every voice that is started.</summary>
    public static event Action<Voice> Started
    {
        add => State.Started += value;
        remove => State.Started -= value;
    }

    /// <summary>Oldest first. One that has just ended stays listed until the end of the frame.</summary>
    public static IReadOnlyList<Voice> Voices => State.Voices;

    static Mixer State => Game.Shared<Mixer>();

    public static Voice Play(SoundClip clip, float volume = 1, float pitch = 1, bool loop = false, float delay = 0)
    {
        var voice = new Voice(clip, loop, delay) { Volume = volume, Pitch = pitch };
        State.Voices.Add(voice);
        State.Started?.Invoke(voice);
        return voice;
    }

    public static void StopAll() => State.Dispose();

    internal static void Advance()
    {
        var voices = State.Voices;
        var output = Game.FindService<IAudioOutput>();
        foreach (var voice in voices)
            voice.Advance(Time.Delta, output);
        voices.RemoveAll(static voice => !voice.IsSounding);
    }

    sealed class Mixer : IDisposable
    {
        public readonly List<Voice> Voices = [];
        public Action<Voice>? Started;

        public void Dispose() => Voices.ForEach(voice => voice.End());
    }
}
