using System.Text.RegularExpressions;

namespace Talvoro.Content;

/// <summary>A chord written as a roman numeral. Its intervals are semitones above the root.</summary>
sealed partial record Chord(MusicKey Key, int Step, int Root, int[] Intervals)
{
    const int LowestVoice = 55;

    static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>The chord's notes within one octave from the lowest, so that each chord lies close to the last.</summary>
    /// <param name="lift">Semitones by which that octave is moved, which turns every chord to another inversion.</param>
    public IEnumerable<int> Voicing(int lift = 0) =>
        Intervals.Select(interval => LowestVoice + lift + (Root + interval + 24 - LowestVoice - lift) % 12);

    public static Chord Parse(Place place, string text, MusicKey key)
    {
        var match = Syntax().Match(text);
        var numeral = match.Groups["numeral"].Value;
        var step = Array.IndexOf(Numerals, numeral.ToUpperInvariant());
        if (step < 0)
            throw place.Error($"'{text}' is not a chord such as I, vi, V7, IVmaj7, I6, Vsus, iidim or bVII");

        var third = char.IsUpper(numeral[0]) ? 4 : 3;
        int[] intervals = match.Groups["kind"].Value switch
        {
            "7" => [0, third, 7, 10],
            "maj7" => [0, third, 7, 11],
            "6" => [0, third, 7, 9],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => [0, third, 7],
        };
        var root = key.Pitch(step) + MusicKey.Accidental(match.Groups["sign"].Value);
        return new Chord(key, step, LowestVoice + (root + 12 - LowestVoice) % 12, intervals);
    }

    public bool Holds(int pitch) => Intervals.Any(interval => (pitch + 120 - Root - interval) % 12 == 0);

    /// <summary>A step counted from the root: the chord's own note where it has one, else the key's.</summary>
    public int Pitch(int step)
    {
        var octave = (int)Math.Floor(step / 7.0);
        var within = step - 7 * octave;
        var own = within % 2 == 0 && within / 2 < Intervals.Length;
        return Root + 12 * octave + (own ? Intervals[within / 2] : Key.Pitch(Step + within) - Key.Pitch(Step));
    }

    [GeneratedRegex("^(?<sign>[b#]?)(?<numeral>[IV]+|[iv]+)(?<kind>7|maj7|6|sus|dim)?$")]
    private static partial Regex Syntax();
}
