/*
 * Reads a sound file line by line, with each line's effect depending on those before it. A 'key',
 * 'voice' or 'accent' line changes the palette for the definitions that follow, a line with '='
 * defines one or more clips, and an indented line adds a layer to the latest of these. Definitions
 * keep the palette in force when they were read, and their order in the file.
 */
using System.Text.RegularExpressions;

namespace Talvoro.Content;

/// <summary>Reads the text of a sound file into definitions.</summary>
sealed partial class SoundScript
{
    static readonly string[] CommonOptions = ["voice", "accent", "mode", "octave", "level", "room"];
    static readonly string[] CueOptions = [.. CommonOptions, "up", "rise", "speed", "step", "loop", "bright"];
    static readonly string[] TuneOptions = [.. CommonOptions, "tempo", "swing", "seed"];

    readonly OrderedDictionary<string, SoundDefinition> definitions = [];
    SoundPalette palette = SoundPalette.Default;
    /// <summary>
    /// Null when no clip is open for indented lines.
    /// </summary>
    List<SoundLayer>? layers;

    public static IReadOnlyDictionary<string, SoundDefinition> Parse(string file, string text)
    {
        var script = new SoundScript();
        // Only the end is trimmed, since leading space marks a layer; this also removes the '\r'
        // of Windows line ends.
        foreach (var (index, line) in text.Split('\n').Index())
            script.Read(new Place(file, index + 1), Comment().Replace(line, "").TrimEnd());
        return script.definitions;
    }

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    void Read(Place place, string line)
    {
        // Leaves the open clip open, so blank lines and comments may stand between its layers.
        if (line.Length == 0)
            return;

        if (char.IsWhiteSpace(line[0]))
            (layers ?? throw place.Error("an indented line belongs under a clip")).Add(SoundLayer.Parse(place, line));
        else if (line.LastIndexOf('=') is > 0 and var equals)
            Define(place, line[..equals], Words(line[(equals + 1)..].Replace("+", " + ")));
        else
            SetPalette(place, Words(line));
    }

    void SetPalette(Place place, string[] words)
    {
        // Closes the clip, so an indented line after a palette line is an error rather than one
        // more layer.
        layers = null;
        palette = words switch
        {
            ["key", var note, var mode] => palette with { Key = MusicKey.Parse(place, note, mode) },
            ["voice", var name] => palette with { Voice = place.Instrument(name) },
            ["accent", var name] => palette with { Accent = place.Instrument(name) },
            _ => throw place.Error("expected 'name = cue', 'key NOTE MODE', 'voice INSTRUMENT' or 'accent INSTRUMENT'"),
        };
    }

    void Define(Place place, string names, string[] words)
    {
        var isTune = words is ["tune", ..];
        var rest = isTune ? words[1..] : words;
        if (rest.Length == 0)
            throw place.Error(isTune ? "a tune needs a style" : "a clip needs a cue");

        List<string> sources = [rest[0]];
        // Takes '+ name' pairs until something else follows; the remaining words are options. A
        // stray '+' ends up there and is refused as an unknown option.
        for (rest = rest[1..]; !isTune && rest is ["+", var source, ..]; rest = rest[2..])
            sources.Add(source);
        // 'notes' names no cue: it fills the source's place for a clip made of its own layers.
        sources.Remove("notes");

        // All clips of this line share the one list, so layers read later reach each of them.
        layers = [];
        var options = new SoundOptions(place, rest, isTune ? TuneOptions : CueOptions);
        var families = Names().Matches(names).Select(written => Family(place, written.Value.Trim().Trim('"')).ToList()).ToList();
        if (options.Has("rise") && families.TrueForAll(family => family.Count == 1))
            throw place.Error("'rise' would change nothing: it raises each clip of a numbered family, such as a{1..3}");
        // Ranks start again in each family: 'a{1..2}, b{1..2}' gives 0, 1, 0, 1.
        foreach (var (rank, name) in families.SelectMany(family => family.Index()))
        {
            var definition = new SoundDefinition(place, name, isTune, [.. sources], options, palette) { Rank = rank, Layers = layers };
            if (!definitions.TryAdd(name, definition))
                throw place.Error($"'{name}' is already defined on line {definitions[name].Place.Line}");
        }
    }

    /// <summary>
    /// A name without a range stands for itself. The first number sets the width, so 'a{08..10}'
    /// gives a08, a09 and a10, while 'a{8..10}' gives a8, a9 and a10.
    /// </summary>
    static IEnumerable<string> Family(Place place, string name)
    {
        if (name.Length == 0)
            throw place.Error("a clip needs a name");
        if (Numbers().Match(name) is not { Success: true } range)
            return [name];

        var (first, last) = (range.Groups[1].Value, int.Parse(range.Groups[2].Value));
        if (last < int.Parse(first))
            throw place.Error($"'{range.Value}' must count upwards");
        return Enumerable.Range(int.Parse(first), last - int.Parse(first) + 1)
            .Select(number => name.Replace(range.Value, number.ToString($"D{first.Length}")));
    }

    /// <summary>
    /// The '#' needs space or a line edge on both sides, so the sharp in '4#' survives: '1 4# 5 #
    /// rising' leaves '1 4# 5'.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#(\s.*)?$")]
    private static partial Regex Comment();

    /// <summary>The names of a line, split at its commas; a quoted name may hold commas of its own.</summary>
    [GeneratedRegex(@"(?<=^|,)\s*(""[^""]*""|[^,]*)\s*(?=,|$)")]
    private static partial Regex Names();

    /// <summary>
    /// Three digits at most, which bounds a family at 1000 clips.
    /// </summary>
    [GeneratedRegex(@"\{(\d{1,3})\.\.(\d{1,3})\}")]
    private static partial Regex Numbers();
}
