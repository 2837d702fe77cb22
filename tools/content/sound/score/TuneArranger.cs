namespace Talvoro.Content;

/// <summary>
/// Turns a tune into a looping score: a style's band follows the chords under a melody. A verse alternates with a
/// bridge of other chords and another melody, so that the loop runs for a minute and a half before it comes round. No
/// two half sections are played alike: the melody's answers, the lead, the voicing, the bass and the drums all move on.
/// </summary>
sealed class TuneArranger
{
    // Semitones by which each half section lifts the band's chords, turning them to another inversion.
    static readonly int[] Lifts = [0, 5, -3, 8, 2, -5, 10, -1];
    static readonly string[] FillDrums = ["snare", "tom", "taiko", "conga", "brush", "clap"];
    static readonly string[] BassInstruments = ["bass", "synthbass", "tuba"];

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
    readonly List<SoundLayer> drums;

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
        drums = [.. Parts().Where(layer => Orchestra.Instruments[layer.Instrument(palette)] is Drum)];
    }

    public static Score Arrange(SoundDefinition tune)
    {
        var arranger = new TuneArranger(tune);
        UnusedOptions.CheckTune(tune, composes: arranger.melody == null);
        return arranger.Arrange();
    }

    Score Arrange()
    {
        foreach (var layer in Parts())
            Accompany(layer);
        Fill();
        Sing(melody != null ? Repeated(melody.Bars) : Composed());

        score.LoopSeconds = bars * barSeconds;
        score.Room = Setting("room") ?? 0.25f;
        score.Level = MusicLevel * (Setting("level") ?? 1);
        return score;
    }

    IEnumerable<SoundLayer> Parts() => style.Layers.Concat(tune.Layers).Where(layer => layer.Player is not ("chords" or "melody"));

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

    // Each verse sings one melody and each bridge another, answered anew on every pass; both end on the root.
    IEnumerable<Stroke> Composed()
    {
        var verse = new Composer(palette.Key, ChordAt, dice);
        var bridge = new Composer(palette.Key, time => ChordAt(time + sectionBars), new Dice($"{tune.Name} bridge {tune.Options.Word("seed")}"));
        return Enumerable.Range(0, bars / sectionBars).SelectMany(section => (section % 2 == 0 ? verse : bridge)
            .Compose(sectionBars, pass: section / 2).ToList()
            .Select(stroke => stroke with { Start = stroke.Start + section * sectionBars }));
    }

    IEnumerable<Stroke> Repeated(NotePattern pattern) => Enumerable.Range(0, (int)MathF.Ceiling(bars / pattern.Length))
        .SelectMany(turn => pattern.Strokes.Select(stroke => stroke with { Start = stroke.Start + turn * pattern.Length }))
        .Where(stroke => stroke.Start < bars);

    // The first half of the first verse is the bare band; from there on the second half's parts join in.
    int Half(Stroke stroke) => stroke.Start < sectionBars / 2 ? 1 : 2;

    // The half section, from 0, in which a moment falls: the unit in which the band varies.
    int Phrase(float time) => (int)(time / (sectionBars / 2f));

    void Accompany(SoundLayer layer)
    {
        var instrument = layer.Instrument(palette);
        var half = layer.Options.Number("half");
        var drum = drums.IndexOf(layer);
        var bass = layer.Player == "bass" || BassInstruments.Contains(instrument);
        var strokes = Repeated(layer.Bars).Where(stroke => half == null || half == Half(stroke)).ToList();
        foreach (var (index, stroke) in strokes.Index())
        {
            var phrase = Phrase(stroke.Start);
            if (drum >= 0)
            {
                if (!Rests(drum, phrase, stroke) && !Filled(layer, stroke.Start))
                    Play(instrument, stroke, ChordAt(stroke.Start).Pitch, layer.Semitones, layer.Gain, layer.Pan);
                continue;
            }

            var chord = ChordAt(stroke.Start);
            if (stroke.From.Kind != Stroke.Kind.Chord)
            {
                var played = bass ? Walked(stroke, strokes.ElementAtOrDefault(index + 1), phrase) : Turned(stroke, index, phrase);
                Play(instrument, played, chord.Pitch, layer.Semitones, layer.Gain, layer.Pan);
                continue;
            }

            foreach (var (voice, pitch) in chord.Voicing(Lifts[phrase % Lifts.Length]).Index())
            {
                var spread = voice % 2 == 0 ? -0.2f : 0.2f;
                Play(instrument, stroke, _ => pitch, layer.Semitones, layer.Gain / MathF.Sqrt(chord.Intervals.Length), layer.Pan + spread);
            }
        }
    }

    // One drum part rests in two half sections of three, and the soft strokes drop out of a third.
    bool Rests(int drum, int phrase, Stroke stroke) => (phrase % 3) switch
    {
        1 => drum % 2 == 1,
        2 => drum > 0 && drum % 2 == 0 || stroke.Gain < 1,
        _ => false,
    };

    // The bass leaps an octave on its off strokes in every other pair of half sections, and in every other half section it
    // walks into the next chord from a step above or below.
    Stroke Walked(Stroke stroke, Stroke next, int phrase)
    {
        var leap = phrase / 2 % 2 == 1 && (int)(stroke.Start * 8) % 2 == 1 ? 12 : 0;
        var lastInBar = next == default || (int)next.Start != (int)stroke.Start;
        if (phrase % 2 == 0 || !lastInBar || stroke.From.Kind != Stroke.Kind.Degree)
            return Shifted(stroke, leap);

        var (now, then) = (ChordAt(stroke.Start), ChordAt(MathF.Floor(stroke.Start) + 1));
        if (now.Root == then.Root)
            return Shifted(stroke, leap);
        var distance = (then.Root - now.Root + 18) % 12 - 6;
        var approach = new Stroke.Tone(Stroke.Kind.Degree, 0, distance + (distance > 0 ? -1 : 1) * (phrase % 4 == 1 ? 1 : 2));
        return stroke with { From = approach, To = approach };
    }

    // Other parts lift every other note an octave in one half section of three, and start a third higher in another.
    static Stroke Turned(Stroke stroke, int index, int phrase) => (phrase % 3) switch
    {
        1 when index % 2 == 1 => Shifted(stroke, 12),
        2 when stroke.From == stroke.To => stroke with { From = stroke.From with { Step = stroke.From.Step + 2 }, To = stroke.To with { Step = stroke.To.Step + 2 } },
        _ => stroke,
    };

    static Stroke Shifted(Stroke stroke, int semitones) => semitones == 0 ? stroke : stroke with
    {
        From = stroke.From with { Semitones = stroke.From.Semitones + semitones },
        To = stroke.To with { Semitones = stroke.To.Semitones + semitones },
    };

    // The drum that rolls into the next phrase: a snare or a tom where the band has one.
    SoundLayer? FillDrum => drums.FirstOrDefault(layer => FillDrums.Contains(layer.Instrument(palette))) ?? drums.LastOrDefault();

    // The last beat of every half section, or the last two of a section, at which the fill drum plays only its roll.
    (float Start, float Beats) FillAt(int phrase) => ((phrase + 1) * sectionBars / 2f - (phrase % 2 == 1 ? 0.5f : 0.25f), phrase % 2 == 1 ? 2 : 1);

    bool Filled(SoundLayer layer, float time) => layer == FillDrum && time >= FillAt(Phrase(time)).Start;

    void Fill()
    {
        if (FillDrum is not { } layer)
            return;

        var instrument = layer.Instrument(palette);
        for (var phrase = 0; phrase < 2 * bars / sectionBars; phrase++)
        {
            var (start, beats) = FillAt(phrase);
            var hits = (int)(beats * 4);
            for (var hit = 0; hit < hits; hit++)
            {
                var tone = new Stroke.Tone(Stroke.Kind.Hit, 0, phrase % 4 == 3 ? -hit / 2 : 0);
                var stroke = new Stroke(start + hit / 16f, 1 / 16f, tone, tone, 0.45f + 0.55f * hit / hits);
                Play(instrument, stroke, _ => 60, layer.Semitones, layer.Gain, layer.Pan);
            }
        }
    }

    // The accent instrument joins halfway through the first verse, so that its repeat is a lift. In every other pass of a
    // composed tune the partner takes the lead and the voice sings a third below; a written melody, which returns as it
    // stands, also comes back an octave higher over the partner's third.
    void Sing(IEnumerable<Stroke> strokes)
    {
        var semitones = 12 * (int)(tune.Options.Number("octave") ?? 0) + (melody?.Semitones ?? 0);
        var gain = melody?.Gain ?? 1;
        var partner = Partner();
        foreach (var stroke in strokes)
        {
            var section = (int)(stroke.Start / sectionBars);
            var lead = melody == null ? section / 2 % 2 : section % 3;
            if (lead == 1)
            {
                Play(partner, stroke, palette.Key.Pitch, semitones, 0.8f * gain, 0.2f);
                Play(palette.Voice, Below(stroke, semitones), _ => 0, 0, 0.4f * gain, -0.25f);
                continue;
            }

            Play(palette.Voice, stroke, palette.Key.Pitch, semitones + (lead == 2 ? 12 : 0), 0.85f * gain, -0.08f);
            if (lead == 2)
                Play(partner, Below(stroke, semitones), _ => 0, 0, 0.35f * gain, 0.3f);
            else if (Half(stroke) == 2)
                Play(palette.Accent, stroke, palette.Key.Pitch, 0, 0.3f * gain, 0.35f);
        }
    }

    // A third below along the scale, written as fixed pitches.
    Stroke Below(Stroke stroke, int semitones)
    {
        Stroke.Tone Third(Stroke.Tone tone) =>
            new(Stroke.Kind.Hit, 0, palette.Key.Along(tone.Pitch(palette.Key.Pitch) + semitones, -2) - Stroke.Tone.MiddleC);
        return stroke with { From = Third(stroke.From), To = Third(stroke.To) };
    }

    // The accent, unless it is a drum or sounds below the melody; then the band's first pitched part that joins later.
    string Partner()
    {
        bool Leads(string name) => name != palette.Voice && Orchestra.Instruments[name] is not Drum and { Octave: >= 0 };
        return Leads(palette.Accent) ? palette.Accent
            : style.Layers.Where(layer => layer.Options.Has("half")).Select(layer => layer.Instrument(palette)).FirstOrDefault(Leads)
            ?? palette.Voice;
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
