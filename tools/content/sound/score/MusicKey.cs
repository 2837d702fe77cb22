namespace Talvoro.Content;

/// <summary>A home note and a scale. Steps count from 0 at the home note, seven to an octave.</summary>
sealed record MusicKey(int Home, string Mode)
{
    const int LowestHome = 57;

    // Major is the distance to the major key with the same notes; Avoid lists steps that melodies leave out.
    static readonly Dictionary<string, (int[] Scale, int? Major, int[] Avoid)> Modes = new()
    {
        ["major"] = ([0, 2, 4, 5, 7, 9, 11], 0, []),
        ["minor"] = ([0, 2, 3, 5, 7, 8, 10], 3, []),
        ["dorian"] = ([0, 2, 3, 5, 7, 9, 10], -2, []),
        ["mixolydian"] = ([0, 2, 4, 5, 7, 9, 10], null, []),
        ["harmonic"] = ([0, 2, 3, 5, 7, 8, 11], 3, []),
        ["desert"] = ([0, 1, 4, 5, 7, 8, 10], null, []),
        ["pentatonic"] = ([0, 2, 4, 5, 7, 9, 11], 0, [3, 6]),
        ["eastern"] = ([0, 2, 3, 5, 7, 8, 10], 3, [1, 5]),
    };

    /// <summary>The major key that shares this one's notes, in which a win sounds glad.</summary>
    public MusicKey Bright => Modes[Mode].Major is { } distance ? At(Home + distance, "major") : this;

    /// <summary>The notes that a melody may use, as semitones from 0 to 11.</summary>
    public IEnumerable<int> MelodyNotes =>
        Enumerable.Range(0, 7).Except(Modes[Mode].Avoid).Select(step => Pitch(step) % 12);

    public static MusicKey Parse(Place place, string note, string mode)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || note[1..] is not ("" or "#" or "b"))
            throw place.Error($"'{note}' is not a note such as C, F# or Bb");
        return At(semitone + Accidental(note[1..]), "major").In(place, mode);
    }

    public static int Accidental(string sign) => sign switch { "#" => 1, "b" => -1, _ => 0 };

    public MusicKey In(Place place, string mode) =>
        Modes.ContainsKey(mode) ? this with { Mode = mode } : throw place.Unknown("mode", mode, Modes.Keys);

    public int Pitch(int step)
    {
        var octave = (int)Math.Floor(step / 7.0);
        return Home + 12 * octave + Modes[Mode].Scale[step - 7 * octave];
    }

    /// <summary>The note that lies the given number of steps along the scale from a pitch, which need not be in it.</summary>
    public int Along(int pitch, int steps)
    {
        var step = (int)Math.Floor((pitch - Home) * 7 / 12.0) - 1;
        while (Pitch(step + 1) <= pitch)
            step++;
        return Pitch(step + steps);
    }

    static MusicKey At(int semitone, string mode) => new(LowestHome + (semitone + 120 - LowestHome) % 12, mode);
}
