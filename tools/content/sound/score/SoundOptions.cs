/*
 * Reads option words into a dictionary and checks each name and value while the place in the file
 * is at hand for the error. Values stay text, and Number parses them again on request. Callers
 * give their own defaults, since an absent option yields null.
 */
using System.Globalization;

namespace Talvoro.Content;

/// <summary>The pairs of a word and a value that follow a cue, a style or an instrument.</summary>
sealed class SoundOptions
{
    /// <summary>
    /// Both ends are allowed. A name missing here, such as 'mode' or 'seed', is stored unchecked.
    /// The least speed is above zero because CueArranger divides by it.
    /// </summary>
    static readonly Dictionary<string, (float Least, float Most)> Ranges = new()
    {
        ["at"] = (0, 30),
        ["gain"] = (0.01f, 4),
        ["half"] = (1, 2),
        ["level"] = (0.1f, 10),
        ["loose"] = (0, 2),
        ["octave"] = (-3, 3),
        ["pan"] = (-1, 1),
        ["rise"] = (-7, 7),
        ["room"] = (0, 1),
        ["speed"] = (0.1f, 10),
        ["step"] = (0.01f, 10),
        ["swing"] = (0.5f, 0.75f),
        ["tempo"] = (50, 220),
        ["to"] = (0, 20),
        ["up"] = (-21, 21),
    };

    readonly Dictionary<string, string> values = [];

    public SoundOptions(Place place, IEnumerable<string> words, string[] allowed)
    {
        var rest = new Queue<string>(words);
        while (rest.TryDequeue(out var name))
        {
            if (!allowed.Contains(name))
                throw place.Unknown("option", name, allowed);
            if (values.ContainsKey(name))
                throw place.Error($"'{name}' is given twice, and only one could count");

            var value = "";
            // The two flags take no value, so the next word stays in the queue as an option name;
            // their empty string still makes Has true.
            if (name is not ("loop" or "bright") && !rest.TryDequeue(out value))
                throw place.Error($"'{name}' needs a value");
            values[name] = Checked(place, name, value);
        }
    }

    public bool Has(string name) => values.ContainsKey(name);

    public bool Has(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (Has(name))
                return true;
        }

        return false;
    }

    public string? Word(string name) => values.GetValueOrDefault(name);

    /// <summary>
    /// Only for options listed in Ranges, whose text is known to parse.
    /// </summary>
    public float? Number(string name) => Word(name) is { } word ? float.Parse(word, CultureInfo.InvariantCulture) : null;

    static string Checked(Place place, string name, string value)
    {
        if (name is "voice" or "accent")
            return place.Instrument(value);
        if (!Ranges.TryGetValue(name, out var range))
            return value;
        // NaN fails these comparisons too, so it is refused like a number out of range.
        if (float.TryParse(value, CultureInfo.InvariantCulture, out var number) && number >= range.Least && number <= range.Most)
            return value;
        throw place.Error($"'{name}' takes a number from {range.Least} to {range.Most}, not '{value}'");
    }
}
