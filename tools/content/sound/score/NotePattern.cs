/*
 * Turns written notes into strokes with a start, a length and a gain. InSteps and InBars differ
 * only in timing; both let Bars unfold the repeats and split the text into signs, then feed these
 * to Add in order of time. That order matters, because a '-' lengthens whatever the sign before it
 * left in heldFrom.
 */
using System.Text.RegularExpressions;

namespace Talvoro.Content;

/// <summary>A line of notes, such as <c>1 3 5+1' - . (x x?)*4</c>.</summary>
sealed partial class NotePattern
{
    const float Accented = 1.35f;
    const float Soft = 0.55f;

    readonly Place place;
    /// <summary>
    /// Index of the first stroke made by the latest sign other than '-', so that a hold reaches all
    /// notes of a chord.
    /// </summary>
    int heldFrom;

    NotePattern(Place place) => this.place = place;

    public List<Stroke> Strokes { get; } = [];

    public float Length { get; private set; }

    /// <summary>Every sign takes one step.</summary>
    public static NotePattern InSteps(Place place, string text)
    {
        var pattern = new NotePattern(place);
        foreach (var sign in Bars(place, text).SelectMany(bar => bar))
            pattern.Add(sign, pattern.Length++, 1);
        return pattern;
    }

    /// <summary>The signs between two bar lines share their bar evenly.</summary>
    public static NotePattern InBars(Place place, string text)
    {
        var pattern = new NotePattern(place);
        foreach (var bar in Bars(place, text))
        {
            // In '1 3 5 -' each sign takes a quarter of the bar, and the hold makes the 5 last
            // half a bar.
            for (var i = 0; i < bar.Length; i++)
                pattern.Add(bar[i], pattern.Length + (float)i / bar.Length, 1f / bar.Length);
            pattern.Length++;
        }
        return pattern;
    }

    static string[][] Bars(Place place, string text)
    {
        // A group may not contain brackets, so inner ones unfold first: '(1 (x .)*2)*2' becomes
        // '(1 x . x .)*2', then plain signs. A count of 0 removes the notes.
        while (Repeat().IsMatch(text))
            text = Repeat().Replace(text, Repeated);

        // Empty bars are dropped, so a silent bar needs a '.'.
        var bars = text.Replace("-", " - ").Split('|').Select(SoundScript.Words).Where(bar => bar.Length > 0).ToArray();
        return bars.Length > 0 ? bars : throw place.Error("no notes follow the colon");

        static string Repeated(Match match) =>
            string.Join(' ', Enumerable.Repeat(match.Groups["notes"].Value, int.Parse(match.Groups["times"].Value)));
    }

    void Add(string sign, float start, float length)
    {
        if (sign == "-")
        {
            for (var i = heldFrom; i < Strokes.Count; i++)
                Strokes[i] = Strokes[i] with { Length = Strokes[i].Length + length };
            return;
        }

        // Set before the rest returns, so a '-' after a '.' lengthens nothing.
        heldFrom = Strokes.Count;
        if (sign == ".")
            return;

        var tones = sign.TrimEnd('!', '?').Split('+');
        // A mark at the end covers the whole chord. Dividing by the root keeps chords from growing
        // too loud: four notes get 0.5 each.
        var gain = sign[^1] switch { '!' => Accented, '?' => Soft, _ => 1 } / MathF.Sqrt(tones.Length);
        // Without a '>' both ends are the same text, and equal tones are how SoundLayer tells that
        // nothing glides.
        foreach (var glide in tones.Select(tone => tone.Split('>', 2)))
            Strokes.Add(new Stroke(start, length, Tone(glide[0]), Tone(glide[^1]), gain));
    }

    Stroke.Tone Tone(string text)
    {
        if (!ToneSyntax().IsMatch(text))
            throw place.Error($"'{text}' is not a note such as 1, 5, 3' 4# or x");

        var semitones = 12 * (text.Count('\'') - text.Count(',')) + text.Count('#') - text.Count('b');
        return text[0] switch
        {
            'x' => new(Stroke.Kind.Hit, 0, semitones),
            'C' => new(Stroke.Kind.Chord, 0, semitones),
            var digit => new(Stroke.Kind.Degree, digit - '1', semitones),
        };
    }

    [GeneratedRegex(@"(?:\((?<notes>[^()]*)\)|(?<notes>[^\s()*|]+))\*(?<times>\d{1,2})\b")]
    private static partial Regex Repeat();

    [GeneratedRegex("^[1-7xC][#b',]*$")]
    private static partial Regex ToneSyntax();
}
