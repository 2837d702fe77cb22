namespace Talvoro.Content;

/// <summary>
/// Turns a tune into a looping score: a style's band follows the chords under a melody. A verse alternates with a
/// bridge of other chords and another melody, so that the loop runs for a minute and a half before it comes round.
/// </summary>
sealed class TuneArranger
{
    const int LeastSectionBars = 16;
    const int LeastSections = 2;
    const float LeastLoopSeconds = 90;
    const int BeatsInABar = 4;
    const float MusicLevel = 0.35f;
    const float Detached = 0.92f;

    readonly Score score = new();
    readonly SoundDefinition tune, style;
    readonly SoundPalette palette;
    readonly Dice dice;
    readonly Chord[][] verseChords, bridgeChords;
    readonly SoundLayer? melody;
    readonly float barSeconds, swing;
    readonly int sectionBars, bars;

    TuneArranger(SoundDefinition tune)
    {
        this.tune = tune;
        style = SoundStock.Styles.GetValueOrDefault(tune.Sources[0])
            ?? throw tune.Place.Unknown("style", tune.Sources[0], SoundStock.Styles.Keys);
        palette = tune.Palette.With(tune);
        dice = new Dice($"{tune.Name} {style.Name} {palette.Key.Home} {palette.Voice} {tune.Options.Word("seed")}");
        barSeconds = BeatsInABar * 60 / (Setting("tempo") ?? 120);
        swing = Setting("swing") ?? 0.5f;
        melody = Joined("melody");
        var written = Joined("chords");
        var verseText = written?.Text ?? Progressions.Pick(palette.Key, swing > 0.5f, dice);
        verseChords = ReadChords(written?.Place ?? tune.Place, verseText);
        bridgeChords = written != null ? verseChords : ReadChords(tune.Place, Progressions.Pick(palette.Key, swing > 0.5f, dice, besides: verseText));

        var verse = Math.Max(verseChords.Length, (int)(melody?.Bars.Length ?? 0));
        if (melody != null && (verse % verseChords.Length != 0 || verse % melody.Bars.Length != 0))
            throw melody.Place.Error($"{melody.Bars.Length} bars of melody do not fit {verseChords.Length} bars of chords");
        sectionBars = (LeastSectionBars + verse - 1) / verse * verse;
        bars = sectionBars * Math.Max(LeastSections, (int)MathF.Ceiling(LeastLoopSeconds / (sectionBars * barSeconds)));
    }

    public static Score Arrange(SoundDefinition tune)
    {
        var arranger = new TuneArranger(tune);
        UnusedOptions.CheckTune(tune, composes: arranger.melody == null);
        return arranger.Arrange();
    }

    Score Arrange()
    {
        foreach (var layer in style.Layers.Concat(tune.Layers).Where(layer => layer.Player is not ("chords" or "melody")))
            Accompany(layer);
        Sing(melody != null ? Repeated(melody.Bars) : Composed());

        score.LoopSeconds = bars * barSeconds;
        score.Room = Setting("room") ?? 0.25f;
        score.Level = MusicLevel * (Setting("level") ?? 1);
        return score;
    }

    float? Setting(string name) => tune.Options.Number(name) ?? style.Options.Number(name);

    // Long chords and melodies are written over several lines.
    SoundLayer? Joined(string player) => tune.Layers.FindAll(layer => layer.Player == player) is [var first, ..] lines
        ? first with { Text = string.Join('|', lines.Select(line => line.Text)) }
        : null;

    Chord[][] ReadChords(Place place, string text)
    {
        var words = SoundScript.Words(text.Replace('|', ' '));
        if (words.Length == 0)
            throw place.Error("no chords follow the colon");
        return [.. words.Select(bar => bar.Split('/').Select(chord => Chord.Parse(place, chord, palette.Key)).ToArray())];
    }

    bool IsBridge(float time) => (int)(time / sectionBars) % 2 == 1;

    Chord ChordAt(float time)
    {
        var chords = IsBridge(time) ? bridgeChords : verseChords;
        var bar = chords[(int)time % chords.Length];
        return bar[(int)(time % 1 * bar.Length)];
    }

    // Each verse sings one melody and each bridge another; both end on the root.
    IEnumerable<Stroke> Composed()
    {
        var verse = new Composer(palette.Key, ChordAt, dice).Compose(sectionBars).ToList();
        var bridge = new Composer(palette.Key, time => ChordAt(time + sectionBars), new Dice($"{tune.Name} bridge {tune.Options.Word("seed")}"))
            .Compose(sectionBars).ToList();
        return Enumerable.Range(0, bars / sectionBars).SelectMany(section => (section % 2 == 0 ? verse : bridge)
            .Select(stroke => stroke with { Start = stroke.Start + section * sectionBars }));
    }

    IEnumerable<Stroke> Repeated(NotePattern pattern) => Enumerable.Range(0, (int)MathF.Ceiling(bars / pattern.Length))
        .SelectMany(turn => pattern.Strokes.Select(stroke => stroke with { Start = stroke.Start + turn * pattern.Length }))
        .Where(stroke => stroke.Start < bars);

    // The first half of the first verse is the bare band; from there on the second half's parts join in.
    int Half(Stroke stroke) => stroke.Start < sectionBars / 2 ? 1 : 2;

    void Accompany(SoundLayer layer)
    {
        var instrument = layer.Instrument(palette);
        var half = layer.Options.Number("half");
        foreach (var stroke in Repeated(layer.Bars).Where(stroke => half == null || half == Half(stroke)))
        {
            var chord = ChordAt(stroke.Start);
            if (stroke.From.Kind != Stroke.Kind.Chord)
            {
                Play(instrument, stroke, chord.Pitch, layer.Semitones, layer.Gain, layer.Pan);
                continue;
            }

            foreach (var (index, pitch) in chord.Voicing.Index())
            {
                var spread = index % 2 == 0 ? -0.2f : 0.2f;
                Play(instrument, stroke, _ => pitch, layer.Semitones, layer.Gain / MathF.Sqrt(chord.Intervals.Length), layer.Pan + spread);
            }
        }
    }

    // The accent instrument joins halfway through the first verse, so that its repeat is a lift.
    void Sing(IEnumerable<Stroke> strokes)
    {
        var semitones = 12 * (int)(tune.Options.Number("octave") ?? 0) + (melody?.Semitones ?? 0);
        var gain = melody?.Gain ?? 1;
        foreach (var stroke in strokes)
        {
            Play(palette.Voice, stroke, palette.Key.Pitch, semitones, 0.85f * gain, -0.08f);
            if (Half(stroke) == 2)
                Play(palette.Accent, stroke, palette.Key.Pitch, 0, 0.3f * gain, 0.35f);
        }
    }

    void Play(string instrument, Stroke stroke, Func<int, int> scale, int semitones, float gain, float pan)
    {
        var start = Seconds(stroke.Start);
        var length = (Seconds(stroke.Start + stroke.Length) - start) * Detached;
        var (from, to) = (stroke.From.Pitch(scale) + semitones, stroke.To.Pitch(scale) + semitones);
        score.Notes.Add(new Note(instrument, start, length, from, to, gain * stroke.Gain * (1 + 0.1f * dice.Signed()), pan));
    }

    // Swing lengthens the first half of every beat.
    float Seconds(float time)
    {
        var beat = MathF.Floor(time * BeatsInABar);
        var within = time * BeatsInABar - beat;
        var swung = within < 0.5f ? within * 2 * swing : swing + (within - 0.5f) * 2 * (1 - swing);
        return (beat + swung) / BeatsInABar * barSeconds;
    }
}
