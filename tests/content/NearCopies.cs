using System.Numerics;
using Talvoro.Content;

namespace Talvoro.Tests;

/// <summary>
/// Finds clips of different owners that a listener would take for one sound: a waveform correlation of
/// <see cref="Alike"/> or more over the opening that both share, so that a change of level alone does not hide a copy.
/// </summary>
static class NearCopies
{
    public const float Alike = 0.95f;

    const int Rate = 4000;
    const float LongestOpening = 3;

    public sealed record Heard(string Owner, string Name, float[] Opening)
    {
        public readonly double[] Energy = Running(Opening);
    }

    public static Heard Hear(string owner, string name, SoundClip clip) => new(owner, name, Opening(clip));

    /// <summary>Each pair of clips with different owners that correlate as one sound, with the correlation.</summary>
    public static IEnumerable<string> Among(IReadOnlyList<Heard> clips) => Enumerable.Range(0, clips.Count).AsParallel()
        .SelectMany(first => Enumerable.Range(first + 1, clips.Count - first - 1)
            .Where(second => clips[first].Owner != clips[second].Owner)
            .Select(second => (Pair: (clips[first], clips[second]), Correlation: Correlation(clips[first], clips[second])))
            .Where(pair => pair.Correlation >= Alike)
            .Select(pair => $"{pair.Pair.Item1.Owner}/{pair.Pair.Item1.Name} ~ {pair.Pair.Item2.Owner}/{pair.Pair.Item2.Name} {pair.Correlation:F3}"))
        .Order();

    static double Correlation(Heard a, Heard b)
    {
        var length = Math.Min(a.Opening.Length, b.Opening.Length);
        var energy = a.Energy[length] * b.Energy[length];
        return energy > 0 ? Dot(a.Opening.AsSpan(0, length), b.Opening.AsSpan(0, length)) / Math.Sqrt(energy) : 0;
    }

    static double Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var (lanes, sum, i) = (Vector<float>.Count, Vector<float>.Zero, 0);
        for (; i <= a.Length - lanes; i += lanes)
            sum += new Vector<float>(a[i..]) * new Vector<float>(b[i..]);
        var total = (double)Vector.Sum(sum);
        for (; i < a.Length; i++)
            total += a[i] * b[i];
        return total;
    }

    static double[] Running(float[] samples)
    {
        var energy = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
            energy[i + 1] = energy[i] + samples[i] * samples[i];
        return energy;
    }

    // Both channels together, each output sample the mean of the span that it stands for.
    static float[] Opening(SoundClip clip)
    {
        var (samples, channels, rate) = Ogg.Decode(clip.Encoded, LongestOpening);
        var span = rate / Rate;
        var opening = new float[samples.Length / channels / span];
        for (var i = 0; i < opening.Length * span * channels; i++)
            opening[i / (span * channels)] += samples[i];
        return opening;
    }
}
