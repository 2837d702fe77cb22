namespace Talvoro.Content;

/// <summary>Writes a melody from a few one-bar motifs, which return in a song's form and bend to the chords beneath them.</summary>
sealed class Composer(MusicKey key, Func<float, Chord> chordAt, Dice dice)
{
    // A call, an answer, the call again and a rest (c); the second half opens higher (f, g) and closes on a new answer (h).
    const string Form = "abacabdefgfcabhe";
    const int Lowest = 62;
    const int Highest = 81;

    // A bar of eighths: 'o' starts a note, '-' holds it.
    static readonly string[] Calls = ["o-ooo-o-", "o--oo-o-", "ooo-o-o-", "o-o-ooo-", "o--o--o-", ".oooo-o-", "oo-oo-o-", "o-oo-oo-"];
    static readonly string[] Answers = ["o-o-o---", "o--oo---", "ooo-o---", "o---o-oo", "oo-o--.o", "o-ooo---", "o-o--oo-", ".oo-o---"];
    static readonly string[] Rests = ["o-----..", "o-o---..", "o--o--..", "o-----.o"];

    // Steps along the scale, note by note.
    static readonly int[][] Shapes =
    [
        [0, 1, 2, 3, 2, 1], [0, 2, 4, 3, 2, 1], [2, 1, 0, 1, 2, 4], [0, 0, 1, 2, 0, -1], [3, 2, 1, 0, 1, 2],
        [0, -1, 0, 2, 3, 2], [2, 2, 3, 2, 0, 1], [0, 2, 1, 3, 2, 0], [4, 2, 3, 1, 2, 0], [1, 3, 2, 4, 3, 1],
    ];

    readonly Dictionary<(char Role, int Pass), (string Rhythm, int[] Shape)> motifs = [];

    /// <summary>
    /// The melody of one section. A later pass keeps the calls, so the tune is still known, and answers them anew.
    /// </summary>
    public IEnumerable<Stroke> Compose(int bars, int pass = 0) => Enumerable.Range(0, bars)
        .SelectMany(bar => Bar(bar, bar == bars - 1 ? 'e' : Form[bar % Form.Length], pass));

    IEnumerable<Stroke> Bar(int bar, char role, int pass)
    {
        var (rhythm, shape) = Motif(role, pass);
        var centre = role switch { 'f' or 'g' => 73, 'b' or 'd' or 'h' => 70, _ => 68 } + (pass % 2 == 1 && role is 'b' or 'h' ? 2 : 0);
        var (count, last) = (0, 0);
        for (var eighth = 0; eighth < rhythm.Length; eighth++)
        {
            if (rhythm[eighth] != 'o')
                continue;

            var (start, held) = (bar + eighth / 8f, 1 + rhythm.Skip(eighth + 1).TakeWhile(sign => sign == '-').Count());
            var choices = Choices(chordAt(start), onlyChord: count == 0 || eighth % 4 == 0 || held > 2, onlyRoot: role == 'e');
            var move = count == 0 ? 0 : shape[count % shape.Length] - shape[(count - 1) % shape.Length];
            var aim = count == 0 ? centre + 1.7f * shape[0] : last + 1.7f * move;
            last = choices.MinBy(pitch => Math.Abs(pitch - aim) + (move != 0 && pitch == last ? 3 : 0));
            count++;

            var tone = new Stroke.Tone(Stroke.Kind.Degree, 0, last - key.Home);
            yield return new Stroke(start, held / 8f, tone, tone, eighth % 2 == 0 ? 1 : 0.85f);
        }
    }

    (string Rhythm, int[] Shape) Motif(char role, int pass)
    {
        // The calls and the closing rest stay; the answers change with every pass.
        var own = (role, role is 'b' or 'd' or 'g' or 'h' ? pass : 0);
        if (motifs.TryGetValue(own, out var motif))
            return motif;

        var rhythms = role switch { 'a' or 'd' or 'f' => Calls, 'b' or 'g' or 'h' => Answers, 'c' => Rests, _ => Rests[..1] };
        return motifs[own] = (dice.Pick(rhythms), dice.Pick(Shapes));
    }

    // A passing note a semitone above one of the chord's would grate against it.
    IEnumerable<int> Choices(Chord chord, bool onlyChord, bool onlyRoot) =>
        Enumerable.Range(Lowest, Highest - Lowest + 1).Where(pitch => onlyRoot
            ? (pitch - chord.Root) % 12 == 0
            : chord.Holds(pitch) || (!onlyChord && key.MelodyNotes.Contains(pitch % 12) && !chord.Holds(pitch - 1) && !Displaced(chord, pitch)));

    bool Displaced(Chord chord, int pitch) => chord.Holds(pitch + 1) && !key.MelodyNotes.Contains((pitch + 1) % 12);
}
