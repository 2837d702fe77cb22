/*
 * Checks the options a clip writes against the layers that could hear them, and throws at the
 * first one that would go unheard. A cue is judged with the layers of the cues it draws on, found
 * by recursion, but a tune by its own lines alone. Nothing is returned or changed: coming back
 * without an exception is the pass.
 */
namespace Talvoro.Content;

/// <summary>Refuses what a clip writes but nothing in it would hear, so that a slip never passes for a sound.</summary>
static class UnusedOptions
{
    static readonly string[] KeyOptions = ["mode", "up", "bright"];
    static readonly string[] CueLineOptions = ["at", "step", "to", "loose"];

    public static void CheckCue(SoundDefinition clip)
    {
        var layers = Layers(clip).ToList();
        Require(clip, "voice", layers.Exists(layer => layer.Player is "voice" or "melody"), "no part of it is for the voice");
        Require(clip, "accent", layers.Exists(layer => layer.Player == "accent"), "no part of it is for the accent");
        // A single stroke that is not a hit, in any layer, lets all three options stand.
        foreach (var option in KeyOptions)
            Require(clip, option, layers.Exists(Pitched), "it plays only hits, which no key moves");
        Require(clip, "loop", !Loops(clip.Sources), "its first cue loops already");
        // Only the clip's own lines are searched here, not those of its sources.
        if (clip.Layers.Find(layer => layer.Options.Has("half")) is { } halved)
            throw halved.Place.Error("'half' belongs to a part of a tune");
    }

    public static void CheckTune(SoundDefinition tune, bool composes)
    {
        Require(tune, "seed", composes, "the tune's melody is written out");
        foreach (var layer in tune.Layers)
        {
            // The arranger reads only the text and place of a chords line, so a gain written there
            // would be lost.
            if (layer.Player == "chords" && layer.Options.Has("gain", "pan", "octave", "half"))
                throw layer.Place.Error("chords take no options; give them to the parts that play them");
            if (CueLineOptions.FirstOrDefault(layer.Options.Has) is { } option)
                throw layer.Place.Error($"'{option}' belongs to a line of a cue; a tune's parts follow its bars");
        }
    }

    static void Require(SoundDefinition clip, string option, bool used, string reason)
    {
        if (clip.Options.Has(option) && !used)
            throw clip.Place.Error($"'{option}' would change nothing in '{clip.Name}': {reason}");
    }

    /// <summary>
    /// Sources that name no cue add nothing. The recursion ends only if cues do not draw on each
    /// other in a ring.
    /// </summary>
    static IEnumerable<SoundLayer> Layers(SoundDefinition definition) => definition.Layers.Concat(definition.Sources
        .Where(SoundStock.Cues.ContainsKey).SelectMany(source => Layers(SoundStock.Cues[source])));

    // Of mixed cues, the first decides whether the clip loops.
    static bool Loops(string[] sources) => sources is [var first, ..] && SoundStock.Cues.TryGetValue(first, out var cue)
        && (cue.Options.Has("loop") || Loops(cue.Sources));

    static bool Pitched(SoundLayer layer) => layer.Steps.Strokes.Exists(stroke => stroke.From.Kind != Stroke.Kind.Hit);
}
