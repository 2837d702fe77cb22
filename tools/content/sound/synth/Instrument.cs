namespace Talvoro.Content;

abstract record Instrument
{
    const float LoudnessWindow = 0.12f;
    const float Loudness = 0.3f;

    /// <summary>Octaves from the key's home note to where this instrument sounds best.</summary>
    public int Octave { get; init; }

    /// <summary>Evens out what the ear hears as louder or softer than it measures.</summary>
    public float Trim { get; init; } = 1;

    /// <summary>Semitones by which an owner's drums and winds may stand from the standard kit, either way.</summary>
    const float KitSemitones = 2.3f;

    /// <summary>One note, as loud as any other instrument's, so that one can stand in for another.</summary>
    /// <param name="owner">Whose kit plays it: each title tunes its drums and winds its own way.</param>
    public float[] Play(float pitch, float endPitch, float seconds, string owner = "")
    {
        var samples = Render(pitch + 12 * Octave, endPitch + 12 * Octave, seconds, owner);
        Dsp.FadeOut(samples, 0.004f);
        var measured = Math.Max(Dsp.Loudest(samples, LoudnessWindow) / Loudness, Dsp.Peak(samples));
        Dsp.Scale(samples, measured > 0 ? Trim / measured : 0);
        return samples;
    }

    protected abstract float[] Render(float pitch, float endPitch, float seconds, string owner);

    /// <summary>How far the owner's kit tunes this instrument, in semitones; the standard kit has no owner.</summary>
    protected static float KitTuning(string owner, FormattableString instrument) =>
        owner.Length == 0 ? 0 : KitSemitones * new Dice($"{owner} {FormattableString.Invariant(instrument)}").Signed();
}
