/*
 * Holds the table that turns an instrument's name into the object that renders its notes, and the
 * small curves that shape the sustained ones. The table is filled once, when the class is first
 * used, and its instances are shared by all callers; variants are made with 'with', which copies a
 * record and leaves the first as it was. Detuned does this for a struck string: it writes each
 * partial twice, once at its own ratio and once slightly higher, both at 0.6 of the gain. Below,
 * Formant and Vowel are called from the lambdas of the sustained instruments, which weigh a
 * partial by its number n and frequency f.
 */
using System.Collections.Frozen;

namespace Talvoro.Content;

/// <summary>Every instrument, by the name that sound files use.</summary>
static class Orchestra
{
    /// <summary>
    /// Names are matched exactly, and an indexer lookup of an unknown one throws. A name entered
    /// twice raises no error: the later entry replaces the earlier. The arranger lists some of
    /// these names itself, for fills and bass parts, so a renamed instrument must be renamed there
    /// too. It also asks whether an entry is a Drum and whether its Octave is below 0, and lets
    /// neither kind partner the melody. An Octave of -2 plays pitch 60 at 36. Trim multiplies the
    /// level after loudness has been evened out, so 0.5 halves it.
    /// </summary>
    public static readonly FrozenDictionary<string, Instrument> Instruments = new Dictionary<string, Instrument>
    {
        ["bell"] = new Struck(2.8f, (1, 1, 1), (1.003, .3, .9), (2, .5, .6), (3.01, .28, .4), (4.17, .2, .25), (5.43, .1, .15))
        { Octave = 1, Trim = 0.8f },
        ["chime"] = new Struck(3.6f, (1, 1, 1), (.5, .3, 1), (1.5, .25, .6), (2.004, .7, .7), (2.99, .4, .4), (4.07, .25, .3)),
        ["glock"] = new Struck(2.2f, (1, 1, 1), (2.76, .3, .3), (5.4, .14, .12), (8.93, .05, .06)) { Octave = 2, Trim = 0.55f },
        ["celesta"] = new Struck(2, (1, 1, 1), (2, .18, .5), (4, .14, .2), (6.27, .07, .08)) { Octave = 1, Trim = 0.85f },
        ["vibes"] = new Struck(2.8f, (1, 1, 1), (1.008, .22, 1), (4, .32, .3), (10, .08, .08)) { Octave = 1, Release = 0.5f },
        ["marimba"] = new Struck(1, (1, 1, 1), (3.98, .45, .25), (9.2, .14, .08)) { Tap = 0.15f },
        ["xylophone"] = new Struck(0.7f, (1, 1, 1), (3, .5, .4), (6.1, .22, .2)) { Octave = 1, Tap = 0.25f },
        ["kalimba"] = new Struck(1.4f, (1, 1, 1), (2, .08, .5), (5.9, .25, .1), (14.2, .06, .04)) { Octave = 1, Tap = 0.12f },
        ["steeldrum"] = new Struck(1.3f, (1, 1, 1), (2, .7, .8), (2.012, .3, .9), (3, .35, .5), (4.02, .2, .4), (5.1, .08, .2)),
        ["epiano"] = new Struck(3, (1, 1, 1), (2, .42, .6), (3, .16, .35), (4, .08, .25), (7, .08, .08)) { Release = 0.12f },
        ["gong"] = new Struck(3.2f, (1, 1, 1), (1.02, .6, 1), (1.52, .7, .9), (2.01, .6, .8), (2.47, .6, .7), (3.13, .5, .7),
            (3.89, .45, .6), (4.76, .4, .5), (6.21, .3, .45), (7.9, .2, .4), (10.3, .15, .3), (13.7, .1, .2))
        { Octave = -1 },
        ["timpani"] = new Struck(1, (1, 1, 1), (1.5, .7, .8), (1.99, .5, .6), (2.44, .3, .4), (2.9, .2, .3))
        { Octave = -2, Tap = 0.5f },
        ["coin"] = new Struck(0.9f, (1, 1, 1), (1.007, .5, .8), (1.72, .7, .7), (2.33, .6, .5), (3.09, .35, .3), (3.96, .2, .2))
        { Octave = 3, Tap = 0.5f, Trim = 0.5f },
        ["wood"] = new Struck(0.14f, (1, 1, 1), (2.57, .5, .5), (4.6, .2, .3)) { Octave = 1, Tap = 0.4f },

        ["piano"] = Struck.String(3.2f, 0.12f, 1.45f, 0.28f, stiffness: 0.0003f) with { Release = 0.15f },
        ["harp"] = Struck.String(2.4f, 0.3f, 1.7f, 0.55f) with { Release = 0.9f },
        ["guitar"] = Struck.String(2.4f, 0.17f, 1.35f, 0.4f) with { Release = 0.15f },
        ["koto"] = Struck.String(1.8f, 0.09f, 1.15f, 0.35f) with { Release = 0.6f, Tap = 0.5f },
        ["banjo"] = Struck.String(0.9f, 0.11f, 0.9f, 0.2f) with { Release = 0.15f, Tap = 0.4f },
        ["sitar"] = Struck.String(2.2f, 0.06f, 0.85f, 0.05f, stiffness: 0.0002f) with { Release = 0.4f, Trim = 0.8f },
        ["pluck"] = Struck.String(0.7f, 0.22f, 1.2f, 0.7f),
        ["lute"] = Detuned(Struck.String(1.9f, 0.2f, 1.55f, 0.5f), 1.004f) with { Release = 0.3f, Tap = 0.2f, Trim = 0.85f },
        ["honkytonk"] = Detuned(Struck.String(2.6f, 0.12f, 1.3f, 0.3f, stiffness: 0.0003f), 1.009f) with { Release = 0.15f, Tap = 0.1f, Trim = 0.8f },
        ["bass"] = Struck.String(1.6f, 0.2f, 1.25f, 0.6f) with { Octave = -2, Release = 0.05f },

        ["brass"] = new Sustained(0.03f, 0.09f, (n, f) => Below(f, 3200) * (1 + Formant(f, 1200, 700)) / MathF.Pow(n, 0.85f))
        { Players = 3, Detune = 0.05f, Scoop = 0.6f, Vibrato = 0.06f, Hold = 0.72f, Trim = 0.85f },
        ["horn"] = new Sustained(0.05f, 0.16f, (n, f) => Below(f, 1000) / MathF.Pow(n, 0.8f))
        { Players = 2, Detune = 0.04f, Scoop = 0.3f, Trim = 0.9f },
        ["sax"] = new Sustained(0.025f, 0.07f, (n, f) => Below(f, 3000) * (1 + Formant(f, 700, 300) + Formant(f, 1900, 500)) / n)
        { Scoop = 0.9f, Vibrato = 0.16f, Breath = 0.03f, Hold = 0.7f, Trim = 0.8f },
        ["clarinet"] = new Sustained(0.03f, 0.07f, (n, f) => Below(f, 2400) * (n % 2 == 1 ? 1 : 0.12f) / n)
        { Vibrato = 0.06f, Breath = 0.012f, Trim = 0.8f },
        ["flute"] = new Sustained(0.045f, 0.1f, (n, _) => 1 / MathF.Pow(n, 2.3f))
        { Octave = 1, Vibrato = 0.14f, Breath = 0.04f, Trim = 0.7f },
        ["panpipe"] = new Sustained(0.03f, 0.14f, (n, _) => n % 2 / MathF.Pow(n, 2.2f))
        { Octave = 1, Vibrato = 0.1f, Scoop = 0.5f, Breath = 0.12f, Hold = 0.55f, Trim = 0.75f },
        ["whistle"] = new Sustained(0.02f, 0.06f, (n, _) => 1 / MathF.Pow(n, 4.5f)) { Octave = 1, Vibrato = 0.25f, Trim = 0.65f },
        ["fiddle"] = new Sustained(0.04f, 0.1f, (n, f) => Below(f, 4000) * (1 + Formant(f, 2400, 700)) / n)
        { Vibrato = 0.2f, Scoop = 0.4f, Breath = 0.015f, Trim = 0.75f },
        ["strings"] = new Sustained(0.09f, 0.28f, (n, f) => Below(f, 3400) / n) { Players = 4, Vibrato = 0.09f, Hold = 0.95f },
        ["pad"] = new Sustained(0.35f, 0.6f, (n, f) => Below(f, 1100) / n) { Players = 3, Detune = 0.09f, Hold = 1 },
        ["choir"] = new Sustained(0.16f, 0.35f, (n, f) => (Vowel(f) + 0.25f * Below(f, 500)) / MathF.Sqrt(n))
        { Players = 4, Vibrato = 0.16f, Breath = 0.015f, Hold = 1, Trim = 0.9f },
        ["organ"] = new Sustained(0.008f, 0.05f, (n, _) => n is <= 4 or 6 or 8 ? 1 / MathF.Pow(n, 0.7f) : 0)
        { Players = 2, Detune = 0.04f, Vibrato = 0.05f, Hold = 0.9f, Trim = 0.8f },
        ["accordion"] = new Sustained(0.03f, 0.06f, (n, f) => Below(f, 3500) * (n % 2 == 1 ? 1 : 0.6f) / n)
        { Players = 2, Detune = 0.12f, Hold = 0.95f, Trim = 0.8f },
        ["harmonica"] = new Sustained(0.02f, 0.07f, (n, f) => Below(f, 3800) * (1 + Formant(f, 1600, 500)) * (n % 2 == 1 ? 1 : 0.5f) / n)
        { Vibrato = 0.12f, Scoop = 0.35f, Breath = 0.04f, Hold = 0.75f, Trim = 0.75f },
        ["synth"] = new Sustained(0.006f, 0.1f, (n, f) => Below(f, 4500) / n) { Players = 3, Hold = 0.5f, Trim = 0.85f },
        ["chip"] = new Sustained(0.003f, 0.04f, (n, f) => Below(f, 5000) * (n % 2) / n) { Octave = 1, Hold = 0.6f, Trim = 0.6f },
        ["synthbass"] = new Sustained(0.005f, 0.04f, (n, f) => Below(f, 800) / n) { Octave = -2, Hold = 0.55f },
        ["tuba"] = new Sustained(0.03f, 0.07f, (n, f) => Below(f, 450) / MathF.Sqrt(n)) { Octave = -2, Scoop = 0.5f },
        ["growl"] = new Sustained(0.09f, 0.25f, (n, f) => (Vowel(f * 1.4f) + Below(f, 300)) / MathF.Sqrt(n))
        { Octave = -2, Players = 3, Detune = 0.5f, Scoop = 4, Breath = 0.08f, Rasp = 0.8f },

        ["kick"] = new Drum { Skin = (52, 3, 0.32f), Noise = (2200, 0.5f, 0.02f, 0.15f) },
        ["snare"] = new Drum { Skin = (185, 1.4f, 0.13f), Noise = (3600, 0.8f, 0.24f, 0.8f) },
        ["brush"] = new Drum { Noise = (4200, 0.7f, 0.26f, 1), Attack = 0.012f, Trim = 0.6f },
        ["clap"] = new Drum { Noise = (1500, 0.9f, 0.17f, 1), Attack = 0.006f },
        ["hat"] = new Drum { Noise = (9500, 1, 0.07f, 1), Metal = (5200, 0.05f, 0.2f), Trim = 0.6f },
        ["openhat"] = new Drum { Noise = (9000, 1, 0.35f, 1), Metal = (5200, 0.3f, 0.15f), Trim = 0.5f },
        ["ride"] = new Drum { Noise = (8500, 0.9f, 0.7f, 0.6f), Metal = (3900, 0.5f, 0.06f), Trim = 0.5f },
        ["crash"] = new Drum { Noise = (6500, 0.7f, 2, 1), Metal = (3100, 1.4f, 0.08f), Trim = 0.6f },
        ["shaker"] = new Drum { Noise = (7000, 1.2f, 0.11f, 1), Attack = 0.018f, Trim = 0.5f },
        ["tambourine"] = new Drum { Noise = (8000, 1, 0.16f, 0.7f), Metal = (4700, 0.24f, 0.5f), Attack = 0.004f, Trim = 0.6f },
        ["tom"] = new Drum { Skin = (115, 1.6f, 0.45f), Noise = (1500, 0.5f, 0.05f, 0.2f) },
        ["conga"] = new Drum { Skin = (225, 1.15f, 0.24f), Noise = (2000, 0.8f, 0.025f, 0.25f) },
        ["taiko"] = new Drum { Skin = (72, 1.5f, 0.8f), Noise = (500, 0.4f, 0.2f, 0.35f) },
        ["thud"] = new Drum { Skin = (105, 2.2f, 0.17f), Noise = (900, 0.4f, 0.06f, 0.45f) },
        ["click"] = new Drum { Skin = (1100, 1.5f, 0.02f), Noise = (3000, 0.8f, 0.018f, 0.7f) },
        ["clank"] = new Drum { Noise = (2500, 0.6f, 0.05f, 1), Metal = (820, 0.35f, 0.4f) },
        ["bubble"] = new Drum { Skin = (900, 0.3f, 0.16f), Attack = 0.004f },
        ["zap"] = new Drum { Skin = (260, 12, 0.4f), Noise = (5000, 0.2f, 0.25f, 0.3f) },
        ["boom"] = new Drum { Skin = (46, 2.6f, 1.3f), Noise = (900, 0.06f, 2.2f, 1.1f) },

        ["whoosh"] = new Air(0.45f, 2.2f) { Octave = 2 },
        ["riser"] = new Air(0.92f, 3) { Octave = 2 },
        ["wind"] = new Air(0.5f, 5) { Octave = 1 },
        ["rumble"] = new Air(0.25f, 1.5f) { Octave = -1 },
        ["fire"] = new Air(0.2f, 0.8f) { Crackle = 45 },
    }.ToFrozenDictionary();

    /// <summary>Each string doubled by one a little sharp of it, as on an upright that has not been tuned.</summary>
    static Struck Detuned(Struck struck, float ratio) => struck with
    {
        Partials = [.. struck.Partials.SelectMany(p => new[] { p with { Gain = p.Gain * 0.6f }, p with { Ratio = p.Ratio * ratio, Gain = p.Gain * 0.6f } })],
    };

    /// <summary>
    /// A soft low-pass curve that gives the weight of a partial at this frequency. It is 1 at 0 Hz,
    /// 0.85 at half the cutoff, 0.5 at the cutoff and 0.15 at twice the cutoff; far above, it falls
    /// by about 15 dB an octave. Because the cutoff is in hertz and not in partials, high notes
    /// keep fewer strong partials than low ones and sound rounder. The frequency must not be
    /// negative, since a fractional power of a negative number is NaN.
    /// </summary>
    static float Below(float hertz, float cutoff) => 1 / (1 + MathF.Pow(hertz / cutoff, 2.5f));

    /// <summary>
    /// A resonance peak: 1 at the centre, 0.5 one width to either side and 0.2 at two widths. The
    /// width is thus half the breadth of the peak at half its height, and must not be zero, or the
    /// centre itself gives NaN. Most callers add the result to 1, so that it lifts partials near
    /// the centre and leaves distant ones almost alone: the brass, with 1200 and 700, doubles a
    /// partial at 1200 Hz and multiplies one at 1900 Hz by 1.5.
    /// </summary>
    static float Formant(float hertz, float centre, float width) => 1 / (1 + MathF.Pow((hertz - centre) / width, 2));

    /// <summary>
    /// Three peaks that stay at fixed frequencies whichever note is sung, which is what makes them
    /// heard as a vowel. The neighbours' skirts add a little, so the sum is about 1.07 at 720 Hz,
    /// 0.70 at 1120 and 0.21 at 2800. Between and below the peaks little is left, about 0.07 at 200
    /// Hz, so the choir and the growl add a Below term to keep the bottom of low notes. The growl
    /// passes 1.4 times the frequency, which moves the peaks down to about 514, 800 and 2000 Hz.
    /// </summary>
    static float Vowel(float hertz) => Formant(hertz, 720, 130) + 0.6f * Formant(hertz, 1120, 140) + 0.2f * Formant(hertz, 2800, 250);
}
