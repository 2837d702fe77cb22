namespace Talvoro.Content;

abstract record Instrument
{
    const float LoudnessWindow = 0.12f;
    const float Loudness = 0.3f;

    /// <summary>Octaves from the key's home note to where this instrument sounds best.</summary>
    public int Octave { get; init; }

    /// <summary>Evens out what the ear hears as louder or softer than it measures.</summary>
    public float Trim { get; init; } = 1;

    /// <summary>One note, as loud as any other instrument's, so that one can stand in for another.</summary>
    public float[] Play(float pitch, float endPitch, float seconds)
    {
        var samples = Render(pitch + 12 * Octave, endPitch + 12 * Octave, seconds);
        Dsp.FadeOut(samples, 0.004f);
        var measured = Math.Max(Dsp.Loudest(samples, LoudnessWindow) / Loudness, Dsp.Peak(samples));
        Dsp.Scale(samples, measured > 0 ? Trim / measured : 0);
        return samples;
    }

    protected abstract float[] Render(float pitch, float endPitch, float seconds);
}
