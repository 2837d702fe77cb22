/*
 * Finds icons and typefaces in the npm packages under the modules folder and turns them into Skia
 * objects. Each icon set is a JSON file parsed on first use. Illustration wraps an icon's body in
 * an SVG document and has Draw make a picture of it, while Emblem takes only the path data out of
 * the body. Pictures and typefaces stay in concurrent dictionaries, so that threads can share
 * them. A name that is not found throws a ContentException that blames the place passed in.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Talvoro.Content;

/// <summary>The illustrations, emblems and typefaces of the npm packages, each read when first asked for.</summary>
sealed partial class Library(Lazy<string> modules)
{
    /// <summary>
    /// Static, so that only one thread at a time parses SVG, even when there are several libraries.
    /// </summary>
    static readonly Lock SvgReader = new();

    /// <summary>The second colour set, drawn with gradients; a layer asks for it with <c>set=fluent</c>.</summary>
    public const string Gradients = "fluent";

    readonly Lazy<IconSet> illustrations = new(() => new IconSet(modules.Value, "noto"));
    readonly Lazy<IconSet> gradients = new(() => new IconSet(modules.Value, "fluent-emoji"));
    readonly Lazy<IconSet> emblems = new(() => new IconSet(modules.Value, "game-icons"));
    readonly ConcurrentDictionary<string, SKPicture> pictures = [];
    readonly ConcurrentDictionary<string, SKTypeface> typefaces = [];

    public IEnumerable<string> IllustrationNames => illustrations.Value.Icons.Keys;
    public IEnumerable<string> GradientNames => gradients.Value.Icons.Keys;
    public IEnumerable<string> EmblemNames => emblems.Value.Icons.Keys;

    /// <summary>An illustration of Noto's set, or of the gradient set when <paramref name="set"/> names it.</summary>
    public SKPicture Illustration(string name, string? set, Place place)
    {
        var icons = set switch
        {
            null => illustrations.Value,
            Gradients => gradients.Value,
            _ => throw new ContentException(place, $"there is no illustration set '{set}'; there is {Gradients}, or none for Noto's"),
        };
        // The set is part of the key because two sets may hold the same name: ":crown" and
        // "fluent:crown" are separate entries. A factory that throws stores nothing, so a second
        // request for a bad name reports its own place.
        return pictures.GetOrAdd($"{set}:{name}", _ => Draw(icons.Body(name, "illustration", place), icons.Width, icons.Height, place));
    }

    /// <summary>
    /// Joins the path data of all the d attributes in the icon's body into one path; colours and
    /// other attributes are dropped. The result is not cached.
    /// </summary>
    public SKPath Emblem(string name, Place place) =>
        Geometry.Join(PathData().Matches(emblems.Value.Body(name, "shape or emblem", place))
            .Select(match => SKPath.ParseSvgPathData(match.Groups[1].Value)));

    public SKTypeface Typeface(string name, Place place) => typefaces.GetOrAdd(name, _ => SKTypeface.FromFile(TypefaceFile(name, place)));

    /// <summary>The file of "nunito-700", or of the heaviest weight of "nunito".</summary>
    public string TypefaceFile(string name, Place place)
    {
        var root = Path.Combine(modules.Value, "@expo-google-fonts");
        // For "nunito-700" the folder is "nunito" and the pattern "*_700*.ttf". Without a weight
        // the group is empty and the pattern becomes "*_*.ttf", which lets in all weights.
        var weighted = Weight().Match(name);
        var family = Path.Combine(root, weighted.Success ? name[..weighted.Index] : name);
        var files = Directory.Exists(family) ? Directory.GetFiles(family, $"*_{weighted.Groups[1].Value}*.ttf", SearchOption.AllDirectories) : [];
        // The ordinal maximum of the paths picks the highest number after the underscore, so 900
        // beats 400. With no files Max gives null, which leads to the error.
        return files.Where(file => !file.EndsWith("Italic.ttf")).Max(StringComparer.Ordinal) ?? throw new ContentException(place,
            $"there is no typeface '{name}'; there are {string.Join(", ", Directory.GetDirectories(root).Select(Path.GetFileName).Order())}");
    }

    public static SKPicture Draw(string elements, float width, float height, Place place) => Draw(
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{width}" height="{height}">{elements}</svg>""",
        place);

    public static SKPicture Draw(string document, Place place)
    {
        try
        {
            // The filter below lets the ContentException thrown here pass as it is; only the
            // parser's own exceptions are reworded.
            lock (SvgReader)
                return new SKSvg().FromSvg(document) ?? throw new ContentException(place, "the SVG draws nothing");
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException(place, $"the SVG is broken: {error.Message}");
        }
    }

    /// <summary>
    /// The leading space keeps attributes that merely end in d, such as id, from matching.
    /// </summary>
    [GeneratedRegex(""" d="([^"]+)""")]
    private static partial Regex PathData();

    [GeneratedRegex(@"-(\d00)$")]
    private static partial Regex Weight();

    sealed class IconSet(string modules, string package)
    {
        readonly JsonElement root = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(modules, "@iconify-json", package, "icons.json"))).RootElement;

        public Dictionary<string, JsonElement> Icons => field ??= root.GetProperty("icons").EnumerateObject().ToDictionary(icon => icon.Name, icon => icon.Value);

        /// <summary>The view box of every icon in the set: 128 in Noto's, 32 in the gradient set.</summary>
        public float Width => root.TryGetProperty("width", out var width) ? width.GetSingle() : 16;

        public float Height => root.TryGetProperty("height", out var height) ? height.GetSingle() : 16;

        public string Body(string name, string kind, Place place)
        {
            if (Icons.TryGetValue(name, out var icon))
                return icon.GetProperty("body").GetString()!;
            // Scores each icon by the letters of the asked name's hyphenated parts that it
            // contains. For "red-crown", the icon "crown" scores 5 and one that shares only "red"
            // scores 3. Scores below 3 are dropped, and shorter names win a tie.
            var similar = Icons.Keys
                .Select(other => (Name: other, Shared: name.Split('-').Where(other.Contains).Sum(word => word.Length)))
                .Where(other => other.Shared > 2).OrderByDescending(other => other.Shared).ThenBy(other => other.Name.Length)
                .Take(8).Select(other => other.Name).ToList();
            throw new ContentException(place, $"there is no {kind} '{name}'" + (similar.Count > 0 ? $"; try {string.Join(", ", similar)}" : ""));
        }
    }
}
