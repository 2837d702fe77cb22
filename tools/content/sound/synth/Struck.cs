using System.Numerics;

namespace Talvoro.Content;

/// <summary>Anything struck or plucked: a sum of partials that each die away, and a tap of noise.</summary>
/// <param name="Ring">Seconds that the fundamental of middle C takes to die.</param>
sealed record Struck(float Ring, params Struck.Partial[] Partials) : Instrument
{
    const float HighestFundamental = 4500;

    /// <summary>A frequency and a life, both relative to the fundamental's.</summary>
    public readonly record struct Partial(float Ratio, float Gain, float Life)
    {
        public static implicit operator Partial((double Ratio, double Gain, double Life) p) =>
            new((float)p.Ratio, (float)p.Gain, (float)p.Life);
    }

    /// <summary>Seconds that the note rings on after its written length.</summary>
    public float Release { get; init; } = 9;

    public float Tap { get; init; } = 0.05f;

    /// <summary>A string plucked at a fraction of its length; tilt darkens it, and damping shortens its overtones.</summary>
    public static Struck String(float ring, float pluckAt, float tilt, float damping, float stiffness = 0.0001f)
    {
        var partials = Enumerable.Range(1, 20).Select(n => new Partial(
            n * MathF.Sqrt(1 + stiffness * (n * n - 1)),
            MathF.Sin(MathF.PI * n * pluckAt) / MathF.Pow(n, tilt),
            1 / (1 + damping * (n - 1))));
        return new Struck(ring, [.. partials]);
    }

    protected override float[] Render(float pitch, float endPitch, float seconds, string owner)
    {
        var hertz = Dsp.Hertz(pitch);
        while (hertz > HighestFundamental)
            hertz /= 2;

        var ring = Ring * MathF.Pow(Dsp.Hertz(60) / hertz, 0.35f);
        var samples = new float[Dsp.Samples(Math.Min(ring, seconds + Release))];
        foreach (var partial in Partials.Where(partial => partial.Ratio * hertz < Dsp.HighestHertz))
            AddPartial(samples, partial.Ratio * hertz, partial.Gain, partial.Life * ring);

        AddTap(samples, hertz);
        Dsp.FadeIn(samples, 0.0015f);
        Dsp.FadeOut(samples, Math.Min(Release, ring / 4));
        return samples;
    }

    // Each lane holds one of several consecutive samples of a decaying rotation.
    static void AddPartial(float[] samples, float hertz, float gain, float life)
    {
        var lanes = Vector<float>.Count;
        var step = Complex.FromPolarCoordinates(Dsp.Decay(life), Math.Tau * hertz / Dsp.Rate);
        var (real, imaginary, turn) = (new float[lanes], new float[lanes], Complex.One);
        for (var lane = 0; lane < lanes; lane++, turn *= step)
            (real[lane], imaginary[lane]) = (gain * (float)turn.Real, gain * (float)turn.Imaginary);

        var (x, y) = (new Vector<float>(real), new Vector<float>(imaginary));
        var (cos, sin) = ((float)turn.Real, (float)turn.Imaginary);
        var end = Math.Min(samples.Length, Dsp.Samples(life * 1.3f)) - lanes;
        for (var i = 0; i <= end; i += lanes)
        {
            (new Vector<float>(samples, i) + y).CopyTo(samples, i);
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }

    void AddTap(float[] samples, float hertz)
    {
        const float TapSeconds = 0.025f;
        var (dice, filter) = (new Dice("tap"), new BandPass());
        filter.Tune(Math.Min(hertz * 5, 6000), 0.8f);
        var (level, decay) = (Tap * Math.Abs(Partials[0].Gain), Dsp.Decay(TapSeconds));
        for (var i = 0; i < Math.Min(samples.Length, Dsp.Samples(TapSeconds)); i++, level *= decay)
            samples[i] += filter.Next(dice.Signed()) * level;
    }
}
