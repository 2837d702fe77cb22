/*
 * Turns a title's layout text into a LoadingLayout. Read first gathers the words by key, then each
 * property takes its own word out through Given, which falls back on a picture's size or a
 * default. Words still left at the end had a key that no property asked for, and are logged. The
 * small readers below return null for text they cannot read, so a bad word costs an error in the
 * log and not the whole layout.
 */
using System.Globalization;

namespace Talvoro.Client;

public sealed partial record LoadingLayout
{
    static readonly Dictionary<string, FillDirection> Fills = new()
    {
        ["across"] = FillDirection.LeftToRight,
        ["up"] = FillDirection.BottomToTop,
        ["down"] = FillDirection.TopToBottom,
        ["round"] = FillDirection.Clockwise,
    };

    /// <summary>
    /// The layout that a title's loading art gives in its file "loading_title.layout": words such as "logo=0,150", "scale=0.95",
    /// "gauge=-600,-20", "track=0,-20", "fill=up", "percent=0,0", "percent-size=44", "line=0,-250", "line-size=900x104",
    /// "ink=#fff0c8" and "rim=#3a1008". What it leaves out keeps its default, but for the gauge, its fill and its rider, which take
    /// their pictures' sizes unless "gauge-size=" or "track-size=" says otherwise. A word it cannot read is a logged error.
    /// </summary>
    public static LoadingLayout Read(string title)
    {
        var words = new Dictionary<string, string>();
        foreach (var word in Assets.Text($"loading_{title}.layout").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A word needs exactly one "=", and the first of two words with the same key wins:
            // "scale=1 scale=2" keeps 1 and logs the second.
            if (word.Split('=') is not [var key, var value] || !words.TryAdd(key, value))
                Unreadable(title, word);
        }

        // Takes the word out even when its value is unreadable, so that it is logged once here and
        // not again among the leftovers. A missing word gives the fallback silently.
        T Given<T>(string key, Func<string, T?> read, T otherwise) where T : struct
        {
            if (!words.Remove(key, out var value))
                return otherwise;
            if (read(value) is { } given)
                return given;
            Unreadable(title, $"{key}={value}");
            return otherwise;
        }

        Vector2? Natural(string part) => Assets.FindSprite($"loading_{title}_gauge{part}")?.Size;
        var defaults = new LoadingLayout();
        // The track's point and size are read apart and joined round the point: "track=0,-20" with
        // a size of 700 by 40 spans -350 to 350 across and -40 to 0 in height. The tile count
        // drops any fraction, so 7.9 gives 7.
        var layout = new LoadingLayout
        {
            Logo = Given("logo", Point, defaults.Logo),
            LogoScale = Given("scale", Number, defaults.LogoScale),
            Gauge = Given("gauge", Point, defaults.Gauge),
            GaugeSize = Given("gauge-size", Size, Natural("") ?? defaults.GaugeSize),
            Track = Rect.Around(Given("track", Point, defaults.Track.Center), Given("track-size", Size, Natural("_fill") ?? defaults.Track.Size)),
            Fill = Given("fill", word => Fills.TryGetValue(word, out var fill) ? fill : (FillDirection?)null, defaults.Fill),
            Tiles = (int)Given("tiles", Number, defaults.Tiles),
            Rider = Natural("_rider"),
            Percent = Given("percent", Point, defaults.Percent),
            PercentSize = Given("percent-size", Number, defaults.PercentSize),
            Line = Given("line", Point, defaults.Line),
            LineSize = Given("line-size", Size, defaults.LineSize),
            LineInk = Given("ink", Colour, defaults.LineInk),
            LineRim = Given("rim", Colour, defaults.LineRim),
        };
        foreach (var (key, value) in words)
            Unreadable(title, $"{key}={value}");
        return layout;
    }

    static void Unreadable(string title, string word) => Log.Error($"The loading layout of {title} cannot read \"{word}\".");

    /// <summary>
    /// Invariant, so that "0.95" reads alike on a device that writes decimals with a comma.
    /// </summary>
    static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Exactly two numbers: "900x104" split at "x" gives (900, 104), while one or three parts give
    /// null.
    /// </summary>
    static Vector2? Pair(string text, char separator) =>
        text.Split(separator) is [var x, var y] && Number(x) is { } first && Number(y) is { } second ? new(first, second) : null;

    static Vector2? Point(string text) => Pair(text, ',');

    static Vector2? Size(string text) => Pair(text, 'x');

    /// <summary>
    /// Needs "#" and six hex digits; a short form such as "#fff" gives null.
    /// </summary>
    static Color? Colour(string text) =>
        text is ['#', .. var hex] && hex.Length == 6 && int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : null;
}
