using System.Security.Cryptography;
using Talvoro.Desktop;

namespace Talvoro.Pilot;

/// <summary>
/// Hears a game as a player would: every voice that it starts is mixed on the game's own clock, through the same
/// master bus as the sound card's stream, and measured rather than kept.
/// </summary>
public sealed class Listener
{
    const int Rate = 32000;

    /// <summary>Game seconds of a loop that make it a tune rather than a sound effect.</summary>
    const float ShortestTune = 20;

    const string SlotBundles = "slots/";

    // The stretch over which loudness is judged: about as long as the ear needs to call a sound loud.
    const float LoudnessSeconds = 0.3f;

    /// <summary>-40 dBFS: a step at the output that can be heard as a click over quiet music.</summary>
    public const float LoudestQuietStep = 0.01f;

    readonly Dictionary<SoundClip, SoundSamples> decoded = [];

    // A relaunch loads the same clips again: they are decoded once, by their content.
    readonly Dictionary<string, SoundSamples> byContent = [];
    readonly Dictionary<string, Heard> heard = [];
    readonly Dictionary<string, float> fresh = [];

    // Every clip of a title's bundle, whether or not the game reached it, at the loudest volume that the code may give.
    readonly Dictionary<string, Heard> offered = [];
    readonly float[] buffer = new float[2 * Rate];
    Game? watched;
    int bundlesSeen = -1;
    long framesRendered;
    double secondsHeard, squares;

    public Listener()
    {
        Mix = new SoundMix(Rate, clip => decoded.TryGetValue(clip, out var samples) ? samples : Decode(clip));
        Mix.Cut += Cut;
    }

    /// <summary>The player's speaker.</summary>
    public SoundMix Mix { get; }

    /// <summary>The highest sample that reached the device.</summary>
    public float Peak { get; private set; }

    /// <summary>Cuts that made a step at the output over <see cref="LoudestQuietStep"/>.</summary>
    public int Clicks { get; private set; }

    /// <summary>The clip whose cut made the largest step, and that step as a factor of full scale.</summary>
    public (string? Clip, float Step) LargestStep { get; private set; }

    /// <summary>The output's average loudness over all that was heard, as RMS of both channels.</summary>
    public float Rms => framesRendered == 0 ? 0 : (float)Math.Sqrt(squares / (2 * framesRendered));

    /// <summary>Each clip that was started, by name.</summary>
    public IReadOnlyCollection<Heard> Clips => heard.Values;

    /// <summary>The sound effects heard, softest first.</summary>
    public IReadOnlyList<Heard> Effects => [.. heard.Values.Where(clip => !clip.IsTune).OrderBy(clip => clip.Decibels)];

    public IReadOnlyList<Heard> Tunes => [.. heard.Values.Where(clip => clip.IsTune).OrderBy(clip => clip.Decibels)];

    /// <summary>The effect in the middle of the effects by loudness, against which the music is judged.</summary>
    public Heard? MiddleEffect => Effects is { Count: > 0 } effects ? effects[effects.Count / 2] : null;

    /// <summary>Each tune that was heard, and the seconds that it plays before any eight of its bars return unchanged.</summary>
    public IReadOnlyDictionary<string, float> FreshSeconds => fresh;
    /// <summary>
    /// The sound effects of the title's bundle that no spin reached, at full volume: a rare feature's fanfare is judged
    /// with the rest however long a soak would take to hear it.
    /// </summary>
    public IReadOnlyList<Heard> Unplayed => [.. offered.Values.Where(clip => !clip.IsTune && !heard.ContainsKey(clip.Name)).OrderBy(clip => clip.Decibels)];

    /// <summary>Plays one frame of the game and renders the sound that it made.</summary>
    public void Frame(Game game)
    {
        if (watched != game)
        {
            (watched, bundlesSeen) = (game, -1);
            Audio.Started += Note;
            foreach (var unloaded in decoded.Keys.Where(clip => clip.IsDisposed).ToList())
                decoded.Remove(unloaded);
        }

        game.Frame();
        if (Assets.Revision != bundlesSeen)
            Offer();
        secondsHeard += Time.Delta;
        var due = (long)(secondsHeard * Rate) - framesRendered;
        for (; due > 0; due -= buffer.Length / 2)
        {
            var stretch = buffer.AsSpan(0, 2 * (int)Math.Min(due, buffer.Length / 2));
            Mix.Render(stretch);
            framesRendered += stretch.Length / 2;
            var (peak, sum) = (Peak, 0f);
            foreach (var sample in stretch)
            {
                if (MathF.Abs(sample) > peak)
                    peak = MathF.Abs(sample);
                sum += sample * sample;
            }

            (Peak, squares) = (peak, squares + sum);
        }
    }

    public static float Decibels(float factor) => 20 * MathF.Log10(Math.Max(factor, 1e-6f));

    void Note(Voice voice)
    {
        var clip = voice.Clip;
        var samples = decoded.GetValueOrDefault(clip) ?? Decode(clip);
        var played = heard.GetValueOrDefault(clip.Name)?.Volume ?? 0;
        if (voice.Volume > played)
            heard[clip.Name] = new Heard(clip.Name, voice.Volume, IsTune: voice.Loops && clip.Seconds >= ShortestTune, Loudness(samples));
        if (heard.TryGetValue(clip.Name, out var tune) && tune.IsTune && !fresh.ContainsKey(clip.Name))
            fresh[clip.Name] = Freshness.Seconds(samples.Samples, samples.Channels, samples.Rate);
    }

    void Offer()
    {
        bundlesSeen = Assets.Revision;
        foreach (var clip in Assets.Bundles.Where(bundle => bundle.Name.StartsWith(SlotBundles)).SelectMany(bundle => bundle.Clips.Values))
        {
            if (!offered.ContainsKey(clip.Name))
                offered[clip.Name] = new Heard(clip.Name, 1, IsTune: clip.Seconds >= ShortestTune, Loudness(decoded.GetValueOrDefault(clip) ?? Decode(clip)));
        }
    }

    void Cut(SoundClip clip, float step)
    {
        if (step > LoudestQuietStep)
            Clicks++;
        if (step > LargestStep.Step)
            LargestStep = (clip.Name, step);
    }

    SoundSamples Decode(SoundClip clip)
    {
        var content = $"{clip.Name}/{clip.Seconds}/{Convert.ToHexString(SHA256.HashData(clip.Encoded.Span))}";
        if (!byContent.TryGetValue(content, out var samples))
            byContent[content] = samples = ClipDecoder.Decode(clip);
        return decoded[clip] = samples;
    }

    // The loudest stretch of the clip, as RMS of both channels.
    static float Loudness(SoundSamples clip)
    {
        var (data, window) = (clip.Samples, (int)(LoudnessSeconds * clip.Rate) * clip.Channels);
        double sum = 0, most = 0;
        for (var i = 0; i < data.Length; i++)
        {
            sum += (double)data[i] * data[i];
            if (i >= window)
                sum -= (double)data[i - window] * data[i - window];
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / Math.Min(window, Math.Max(1, data.Length))) / short.MaxValue;
    }

    /// <summary>A clip, the loudest volume at which it was started, and its own loudness as a factor of full scale.</summary>
    public sealed record Heard(string Name, float Volume, bool IsTune, float ClipLoudness)
    {
        /// <summary>As it reaches the bus, in dB of full scale.</summary>
        public float Decibels => Listener.Decibels(Volume * ClipLoudness);
    }
}
