namespace Talvoro.Content;

static class Dsp
{
    public const int Rate = 32000;

    /// <summary>Partials above this would alias, and only sound shrill.</summary>
    public const float HighestHertz = 13000;

    /// <summary>The exponent at which a decay has fallen by 60 dB.</summary>
    public const float Silence = 6.9f;

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The factor a sample that brings a level to silence in the given time.</summary>
    public static float Decay(float seconds) => MathF.Exp(-Silence / (seconds * Rate));

    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static void FadeIn(Span<float> samples, float seconds)
    {
        var count = Math.Min(Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[i] *= Smooth((float)i / count);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        var count = Math.Min(Samples(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= Smooth((float)i / count);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Abs(sample) > peak ? Math.Abs(sample) : peak;
        return peak;
    }

    /// <summary>The RMS level of the loudest stretch of the given length.</summary>
    public static float Loudest(ReadOnlySpan<float> samples, float seconds)
    {
        var window = Samples(seconds);
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            if (sum > most)
                most = sum;
        }
        return (float)Math.Sqrt(most / window);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }
}
