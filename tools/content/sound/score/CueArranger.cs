/*
 * Builds a score by walking a clip's cues depth first, adding notes to one shared score as it
 * goes. Each definition merges its options into the Manner it received and passes the result to
 * its source cues and its own layers. Once the notes are in, Arrange settles loop, room and level
 * from the chain of first sources, which Manner does not carry.
 */
namespace Talvoro.Content;

/// <summary>Turns a clip that is made of cues and lines of notes into a score.</summary>
sealed class CueArranger
{
    const float DefaultStep = 0.1f;
    const float DefaultRoom = 0.25f;

    readonly Score score = new();
    readonly Dice dice = new("cue");

    /// <summary>What a definition hands down to the cues inside it.</summary>
    readonly record struct Manner(SoundPalette Palette, int Up, int Semitones, float Speed);

    public static Score Arrange(SoundDefinition clip)
    {
        UnusedOptions.CheckCue(clip);
        var arranger = new CueArranger();
        // Rank counts from 0, so with 'rise 2' the clips of a{1..3} are raised by 0, 2 and 4 scale
        // steps.
        var rise = clip.Rank * (int)(clip.Options.Number("rise") ?? 1);
        var seconds = arranger.Add(clip, new Manner(clip.Palette, rise, 0, 1));

        // Of mixed cues, the first sets the character.
        var lineage = Lineage(clip).Select(definition => definition.Options).ToArray();
        var score = arranger.score;
        score.LoopSeconds = lineage.Any(options => options.Has("loop")) ? seconds : 0;
        score.Room = lineage.Select(options => options.Number("room")).FirstOrDefault(room => room != null) ?? DefaultRoom;
        score.Level = lineage.Aggregate(1f, (level, options) => level * (options.Number("level") ?? 1));
        return score;
    }

    /// <summary>
    /// Runs after Add, which has already reported unknown cue names, so the lookup here finds its
    /// cue. The clip itself comes first, which lets its room win over a cue's.
    /// </summary>
    static IEnumerable<SoundDefinition> Lineage(SoundDefinition clip) =>
        clip.Sources is [var first, ..] ? Lineage(SoundStock.Cues[first]).Prepend(clip) : [clip];

    /// <summary>Returns the written length in seconds.</summary>
    float Add(SoundDefinition definition, Manner outer)
    {
        var options = definition.Options;
        var palette = outer.Palette.With(definition);
        // Shifts add up and speeds multiply down the levels, while an inner cue's own mode, voice
        // or accent replaces the outer one.
        var manner = new Manner(
            options.Has("bright") ? palette with { Key = palette.Key.Bright } : palette,
            outer.Up + (int)(options.Number("up") ?? 0),
            outer.Semitones + 12 * (int)(options.Number("octave") ?? 0),
            outer.Speed * (options.Number("speed") ?? 1));

        var seconds = 0f;
        foreach (var name in definition.Sources)
        {
            var cue = SoundStock.Cues.GetValueOrDefault(name) ?? throw definition.Place.Unknown("cue", name, SoundStock.Cues.Keys);
            seconds = Math.Max(seconds, Add(cue, manner));
        }
        // Manner holds no step, so this definition's step times its own layers and not those of
        // its sources.
        foreach (var layer in definition.Layers)
            seconds = Math.Max(seconds, Add(layer, manner, options.Number("step") ?? DefaultStep));
        return seconds;
    }

    float Add(SoundLayer layer, Manner manner, float cueStep)
    {
        var step = (layer.Options.Number("step") ?? cueStep) / manner.Speed;
        var delay = (layer.Options.Number("at") ?? 0) / manner.Speed;
        var (loose, endGain) = (layer.Options.Number("loose") ?? 0, layer.Options.Number("to") ?? 1);
        var instrument = layer.Instrument(manner.Palette);
        foreach (var stroke in layer.Steps.Strokes)
        {
            if (stroke.From.Kind == Stroke.Kind.Chord)
                throw layer.Place.Error("only a tune has a chord for 'C' to play; write 1+3+5");

            // The absolute value lets a loose note come late but not early.
            var start = delay + (stroke.Start + loose * Math.Abs(dice.Signed())) * step;
            // The end gain belongs to the end of the line, which no note starts on: four steps
            // with 'to 0' start at 1, 0.75, 0.5 and 0.25.
            var swell = float.Lerp(1, endGain, stroke.Start / layer.Steps.Length);
            var gain = layer.Gain * stroke.Gain * swell * (1 + 0.3f * loose * dice.Signed());
            var pan = layer.Pan + 0.7f * loose * dice.Signed();
            score.Notes.Add(new Note(instrument, start, stroke.Length * step, Pitch(stroke.From), Pitch(stroke.To), gain, pan));
        }
        return layer.Steps.Length * step;

        // 'up' moves along the scale before the lookup, and octaves are added after it. In C major
        // from 60, '3' with up 1 is step 3, pitch 65. A hit ignores 'up'.
        int Pitch(Stroke.Tone tone) =>
            tone.Pitch(degree => manner.Palette.Key.Pitch(degree + manner.Up)) + manner.Semitones + layer.Semitones;
    }
}
