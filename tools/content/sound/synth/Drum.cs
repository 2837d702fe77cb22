/*
 * Builds a stroke by adding up to three parts into one buffer, as long as the longest of them. A
 * part whose Seconds is zero, as when it is left unset, is skipped. The requested length and end
 * pitch are ignored, so a drum rings for its own time. Play rescales the sum, so the gains only
 * balance the parts against the skin, which starts at 1.
 */
namespace Talvoro.Content;

/// <summary>A drum, cymbal or impact: a falling tone, a band of noise and ringing metal. Its pitch is relative to middle C.</summary>
sealed record Drum : Instrument
{
    static readonly float[] MetalRatios = [1, 1.183f, 1.342f, 1.561f, 1.727f, 1.913f, 2.141f, 2.377f];

    /// <summary>The tone starts Drop times higher than it ends.</summary>
    public (float Hertz, float Drop, float Seconds) Skin { get; init; }

    /// <summary>The band's centre moves by the factor Sweep over its life.</summary>
    public (float Hertz, float Sweep, float Seconds, float Gain) Noise { get; init; }

    public (float Hertz, float Seconds, float Gain) Metal { get; init; }

    public float Attack { get; init; } = 0.0007f;

    protected override float[] Render(float pitch, float endPitch, float seconds, string owner)
    {
        // Without an owner this is 1 at pitch 60 and 2 at pitch 72; noise and metal take the
        // square root, 1.41, and so move half as many semitones. The three frequencies also seed
        // the kit's shift, so editing one retunes the drum for owners.
        var tuning = Dsp.Hertz(pitch + KitTuning(owner, $"{Skin.Hertz} {Noise.Hertz} {Metal.Hertz}")) / Dsp.Hertz(60);
        var samples = new float[Dsp.Samples(Math.Max(Skin.Seconds, Math.Max(Noise.Seconds, Metal.Seconds)))];
        if (Skin.Seconds > 0)
            AddSkin(samples, tuning);
        if (Noise.Seconds > 0)
            AddNoise(samples, MathF.Sqrt(tuning));
        if (Metal.Seconds > 0)
            AddMetal(samples, MathF.Sqrt(tuning));

        Dsp.FadeIn(samples, Attack);
        return samples;
    }

    void AddSkin(float[] samples, float tuning)
    {
        var (level, decay) = (1f, Dsp.Decay(Skin.Seconds));
        // A Drop of 3 on 52 Hz starts at 156 Hz and sinks to 52; a Drop below 1 makes the bend
        // negative, and the tone rises.
        var (bend, relax) = (Skin.Drop - 1, Dsp.Decay(Skin.Seconds * 0.45f));
        var phase = 0f;
        for (var i = 0; i < Dsp.Samples(Skin.Seconds); i++, level *= decay, bend *= relax)
        {
            // Summed step by step, because the frequency changes with each sample and the wave
            // must not jump.
            phase += MathF.Tau * Skin.Hertz * tuning * (1 + bend) / Dsp.Rate;

            // The overtones let a small loudspeaker hint at a low drum.
            samples[i] += (MathF.Sin(phase) + level * (0.35f * MathF.Sin(phase * 1.59f) + 0.2f * MathF.Sin(phase * 2.3f))) * level;
        }
    }

    void AddNoise(float[] samples, float tuning)
    {
        var (dice, filter) = (new Dice("drum"), new BandPass());
        var (level, decay, length) = (Noise.Gain, Dsp.Decay(Noise.Seconds), Dsp.Samples(Noise.Seconds));
        for (var i = 0; i < length; i++, level *= decay)
        {
            // Retuned once a millisecond to spare a tangent per sample. The turn at 0 is needed:
            // an untuned filter puts out silence.
            if (i % 32 == 0)
                filter.Tune(Noise.Hertz * tuning * MathF.Pow(Noise.Sweep, (float)i / length), 1.1f);
            samples[i] += filter.Next(dice.Signed()) * level;
        }
    }

    void AddMetal(float[] samples, float tuning)
    {
        // With 5200 Hz and a tuning of 1.41, only the ratios up to 1.727 stay under the limit.
        foreach (var ratio in MetalRatios.Where(ratio => ratio * Metal.Hertz * tuning < Dsp.HighestHertz))
        {
            var (level, decay) = (Metal.Gain / ratio, Dsp.Decay(Metal.Seconds));
            var step = MathF.Tau * Metal.Hertz * tuning * ratio / Dsp.Rate;
            for (var i = 0; i < Dsp.Samples(Metal.Seconds); i++, level *= decay)
                samples[i] += MathF.Sin(i * step) * level;
        }
    }
}
