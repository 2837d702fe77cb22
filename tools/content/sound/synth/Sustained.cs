/*
 * Renders a held note by reading wavetables. Render builds a dark and a bright table of one cycle,
 * steps through both at a pitch that Bend adjusts for each player, and blends them by the
 * envelope, so the tone brightens as it gets louder. The same envelope then shapes the noise that
 * AddBreath lays over the summed players.
 */
namespace Talvoro.Content;

/// <summary>Anything blown, bowed, sung or electronic: a waveform that brightens as it swells, and can glide.</summary>
/// <param name="Spectrum">The strength of a harmonic, from its number and its frequency.</param>
sealed record Sustained(float Attack, float Release, Func<int, float, float> Spectrum) : Instrument
{
    const int TableSize = 2048;
    const int MostHarmonics = 48;
    const int Block = 32;
    const float VibratoHertz = 5.4f;
    const float VibratoOnset = 0.35f;

    static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    /// <summary>How many play in unison, each <see cref="Detune"/> semitones from the next.</summary>
    public int Players { get; init; } = 1;

    public float Detune { get; init; } = 0.07f;

    /// <summary>Semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones from below at which a note is approached.</summary>
    public float Scoop { get; init; }

    public float Breath { get; init; }

    /// <summary>The level to which a note settles after its attack.</summary>
    public float Hold { get; init; } = 0.8f;

    /// <summary>The depth of a fast, uneven flutter, as in a growl.</summary>
    public float Rasp { get; init; }

    protected override float[] Render(float pitch, float endPitch, float seconds, string owner)
    {
        // Rounds up to whole blocks, so that the inner loop cannot overrun: 100 samples become
        // 128, and 128 become 160.
        var samples = new float[Dsp.Samples(seconds + Release) / Block * Block + Block];
        var envelope = Envelope(samples.Length, seconds);
        // The higher end of the glide picks the harmonics, so that a rising note does not carry
        // them past Dsp.HighestHertz.
        var top = Dsp.Hertz(Math.Max(pitch, endPitch));
        var (dark, bright) = (Table(top, dullness: 0.45f), Table(top, dullness: 0));
        for (var player = 0; player < Players; player++)
        {
            var phase = player * 0.19f * TableSize;
            for (var start = 0; start < samples.Length; start += Block)
            {
                var time = (float)start / Dsp.Rate;
                // Reaches endPitch at the written length and stays there through the release. A
                // length of zero would make the first block divide 0 by 0.
                var glide = float.Lerp(pitch, endPitch, Math.Min(1, time / seconds));
                var step = Dsp.Hertz(glide + Bend(player, time)) * TableSize / Dsp.Rate;
                for (var i = start; i < start + Block; i++)
                {
                    phase += step;
                    // Keeps the phase below TableSize, so that the index plus one in Read stays
                    // within the table.
                    phase -= (int)(phase / TableSize) * TableSize;
                    samples[i] += float.Lerp(Read(dark, phase), Read(bright, phase), envelope[i]) * envelope[i];
                }
            }
        }

        if (Breath > 0)
            AddBreath(samples, envelope, top);
        return samples;
    }

    static float Read(float[] table, float phase) => float.Lerp(table[(int)phase], table[(int)phase + 1], phase - (int)phase);

    /// <summary>
    /// Semitones to add to the gliding pitch. Three players with a Detune of 0.07 sit at about
    /// -0.07, 0 and +0.088; a single one is not detuned. Scoop starts in full and is down to about
    /// 37% after 0.03 seconds.
    /// </summary>
    float Bend(int player, float time) =>
        (player - (Players - 1) / 2f) * Detune * (1 + 0.13f * player)
        + Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * (VibratoHertz + 0.37f * player) * time + 2 * player)
        - Scoop * MathF.Exp(-time / 0.03f);

    float[] Envelope(int length, float seconds)
    {
        var envelope = new float[length];
        var (excess, settle) = (1 - Hold, Dsp.Decay(1.2f));
        var (dice, flutter) = (new Dice("rasp"), 0f);
        // The excess starts at 1 - Hold, so the level sinks from 1 towards Hold. Its lower bound
        // keeps it out of the denormal numbers.
        for (var i = 0; i < length; i++, excess = Math.Max(excess * settle, 1e-6f))
        {
            flutter += (dice.Signed() * 14 - flutter) * 0.008f;
            envelope[i] = (Hold + excess) * (1 - Rasp * Math.Min(1, Math.Abs(flutter)));
        }

        // A short note spends at most 60% of its length on the attack, so it still reaches full
        // level before it ends.
        Dsp.FadeIn(envelope, Math.Min(Attack, seconds * 0.6f));
        Dsp.FadeOut(envelope, Release);
        return envelope;
    }

    float[] Table(float hertz, float dullness)
    {
        // The extra entry repeats the first, since i * n is then a multiple of TableSize, and lets
        // Read interpolate across the seam.
        var table = new float[TableSize + 1];
        // The fundamental is kept however high the note, so that the table is not left empty.
        for (var n = 1; n <= MostHarmonics && (n == 1 || n * hertz < Dsp.HighestHertz); n++)
        {
            var gain = Spectrum(n, n * hertz) * MathF.Exp(-dullness * (n - 1));

            // Staggered phases keep the harmonics from piling into one spike.
            for (var i = 0; i <= TableSize; i++)
                table[i] += gain * Sine[(i * n + n * n * 67) % TableSize];
        }
        return table;
    }

    void AddBreath(float[] samples, float[] envelope, float hertz)
    {
        var (dice, filter) = (new Dice("breath"), new BandPass());
        filter.Tune(Math.Clamp(hertz * 2, 700, 5000), 1.5f);
        // Measured before the noise goes in, so breath keeps its proportion to the tone however
        // many players are summed. Squaring the envelope below makes it fade faster than the tone.
        var level = Breath * Dsp.Peak(samples);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += filter.Next(dice.Signed()) * level * envelope[i] * envelope[i];
    }
}
