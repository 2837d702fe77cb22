namespace Talvoro.Content;

/// <summary>A band of noise that swells, follows the note's glide and fades: whooshes, wind, fire.</summary>
/// <param name="Crest">The share of the note that has passed when it is loudest.</param>
sealed record Air(float Crest, float Sharpness) : Instrument
{
    /// <summary>Pops a second.</summary>
    public float Crackle { get; init; }

    protected override float[] Render(float pitch, float endPitch, float seconds, string owner)
    {
        var kit = KitTuning(owner, $"{Crest} {Sharpness} {Crackle}");
        (pitch, endPitch) = (pitch + kit, endPitch + kit);
        var samples = new float[Dsp.Samples(seconds)];
        var (dice, filter, second) = (new Dice("air"), new BandPass(), new BandPass());
        var pop = 0f;
        for (var i = 0; i < samples.Length; i++, pop = Math.Max(pop * 0.985f, 1e-6f))
        {
            if (i % 32 == 0)
            {
                var hertz = Dsp.Hertz(float.Lerp(pitch, endPitch, (float)i / samples.Length));
                filter.Tune(hertz, Sharpness);
                second.Tune(hertz * 8, 0.7f);
            }
            if (Math.Abs(dice.Signed()) < Crackle / Dsp.Rate)
                pop = 3 * Math.Abs(dice.Signed());
            samples[i] = filter.Next(dice.Signed()) + second.Next(dice.Signed() * pop);
        }

        Dsp.FadeIn(samples, seconds * Crest);
        Dsp.FadeOut(samples, seconds * (1 - Crest));
        return samples;
    }
}
