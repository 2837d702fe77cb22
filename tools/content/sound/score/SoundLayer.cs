namespace Talvoro.Content;

/// <summary>An indented line: who plays, how, and what.</summary>
sealed record SoundLayer(Place Place, string Player, SoundOptions Options, string Text)
{
    static readonly string[] Allowed = ["gain", "to", "at", "step", "octave", "pan", "loose", "half"];

    NotePattern? steps, bars;

    public NotePattern Steps => steps ??= Gliding(NotePattern.InSteps(Place, Text));

    public NotePattern Bars => bars ??= Gliding(NotePattern.InBars(Place, Text));

    public float Gain => Options.Number("gain") ?? 1;

    public float Pan => Options.Number("pan") ?? 0;

    public int Semitones => 12 * (int)(Options.Number("octave") ?? 0);

    public static SoundLayer Parse(Place place, string line)
    {
        if (line.Split(':', 2) is not [var head, var notes] || SoundScript.Words(head) is not [var player, .. var options])
            throw place.Error("an indented line reads 'instrument: notes'");
        return new SoundLayer(place, player, new SoundOptions(place, options, Allowed), notes);
    }

    // A glide on an instrument that cannot bend would be heard as its first note alone. A line for the voice or the accent
    // is written for whichever instrument a title chooses, so only a named one is held to it.
    NotePattern Gliding(NotePattern pattern)
    {
        if (Orchestra.Instruments.GetValueOrDefault(Player) is { } named && !Glides(named) && pattern.Strokes.Exists(stroke => stroke.From != stroke.To))
            throw Place.Error($"'{Player}' cannot glide: '>' is for sustained and air instruments");
        return pattern;
    }

    /// <summary>Whether the instrument can bend a note from its pitch to another.</summary>
    public static bool Glides(Instrument instrument) => instrument is Sustained or Air;

    public string Instrument(SoundPalette palette) => Player switch
    {
        "voice" or "melody" => palette.Voice,
        "accent" => palette.Accent,
        _ => Place.Instrument(Player),
    };
}
