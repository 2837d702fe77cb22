/*
 * Turns the text of a recipe into colours, and colours into Skia gradients. Parse looks first in
 * the Named table, then reads the text as one colour or a colon-separated run, with Colour
 * decoding the hex parts. Light, Mid and Dark pick single shades for flat strokes and edges, while
 * Down and Outward build the shaders that paths are filled with. Stops is null for evenly spaced
 * colours and set for metals, which Dark relies on to tell the two apart.
 */
using SkiaSharp;

namespace Talvoro.Content;

/// <summary>A material: colours from the lit top to the shaded bottom.</summary>
sealed record Finish(SKColor[] Colours, float[]? Stops = null)
{
    static readonly Dictionary<string, Finish> Named = new()
    {
        ["gold"] = Metal("#fff6c4:#f9c12e:#c9790a:#ffdc6e"),
        ["silver"] = Metal("#ffffff:#cfd8e6:#7c889e:#e8eefa"),
        ["bronze"] = Metal("#ffd9ae:#d98a45:#8a4516:#eaa868"),
        ["steel"] = Metal("#d5dfee:#8794ab:#434d63:#9fadc4"),
        ["rosegold"] = Metal("#fff0e8:#f7ae9c:#bd6258:#ffd0bf"),
        ["ruby"] = Gradient("#ff8a78:#e3122f:#7c0418"),
        ["emerald"] = Gradient("#b9ff6a:#2fb81c:#0b6414"),
        ["sapphire"] = Gradient("#8fe3ff:#1d7df0:#0b2a8f"),
        ["amethyst"] = Gradient("#f0a6ff:#a02be0:#450a7d"),
        ["amber"] = Gradient("#ffe27a:#ff8f14:#b03c02"),
        ["lemon"] = Gradient("#fffcc0:#ffd91e:#d18a00"),
        ["rose"] = Gradient("#ffc0e4:#f5399b:#8d0a52"),
        ["teal"] = Gradient("#8dffe8:#12b5a6:#05505a"),
        ["jade"] = Gradient("#8be8b4:#178a5c:#06382c"),
        ["ice"] = Gradient("#ffffff:#a8e6ff:#4a9be0"),
        ["fire"] = Gradient("#fff7a0:#ff8a10:#d01408"),
        ["wine"] = Gradient("#b8324e:#6e0c2a:#2c0312"),
        ["navy"] = Gradient("#3558b8:#142466:#070c2c"),
        ["wood"] = Gradient("#c98a4a:#82481c:#3d1c08"),
        ["stone"] = Gradient("#cfc8bc:#857d74:#3d3836"),
        ["cream"] = Gradient("#fffdf2:#fbeec8:#dcb97a"),
        ["pearl"] = Gradient("#ffffff:#ffffff:#cfd3ee"),
        ["slate"] = Gradient("#c3c3d0:#77778a:#3c3c4c"),
        ["onyx"] = Gradient("#5a5a6e:#20202c:#07070c"),
        ["lacquer"] = Gradient("#5a2396:#2c0d57:#14052e"),
        ["night"] = Gradient("#1e0c3c:#120628:#0a0318"),
        ["white"] = Gradient("#fff:#fff"),
        ["black"] = Gradient("#000:#000"),
        ["none"] = Gradient("#0000:#0000"),
    };

    public static Finish Gold => Named["gold"];

    public SKColor Light => Colours[0];
    /// <summary>
    /// Two colours give the second, three the middle one, and four the second, since the bright
    /// band of a metal sits there.
    /// </summary>
    public SKColor Mid => Colours[Colours.Length == 4 ? 1 : Colours.Length / 2];
    /// <summary>
    /// The fourth colour of a metal is a bright reflection, so its shade is the third: for gold
    /// #c9790a, not #ffdc6e.
    /// </summary>
    public SKColor Dark => Stops is null ? Colours[^1] : Colours[2];
    public bool IsNone => Colours.All(colour => colour.Alpha == 0);

    /// <summary>A name, a colour (given a light and a shade of its own), or colours joined by colons. Null if it is none of them.</summary>
    public static Finish? Parse(string text)
    {
        if (Named.TryGetValue(text, out var named))
            return named;
        // Within a run a name stands for its middle shade, so "gold:#000" goes from #f9c12e to
        // black. One unreadable part, even an empty one, makes the whole text null.
        var colours = text.Split(':').Select(part => Named.GetValueOrDefault(part)?.Mid ?? Colour(part)).ToList();
        if (colours.Contains(null))
            return null;
        return colours is [{ } only] ? Around(only) : new Finish([.. colours.Select(colour => colour!.Value)]);
    }

    public static Finish Flat(SKColor colour) => new([colour, colour]);

    public SKShader Down(SKRect box) =>
        SKShader.CreateLinearGradient(new(box.MidX, box.Top), new(box.MidX, box.Bottom), Colours, Stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// Ignores Stops and uses the three shades. With two colours Mid equals Dark, so the change is
    /// over at half the radius.
    /// </summary>
    public SKShader Outward(SKPoint centre, float radius) =>
        SKShader.CreateRadialGradient(centre, radius, [Light, Mid, Dark], SKShaderTileMode.Clamp);

    /// <summary>
    /// A colour of lightness 50 gets a top of 74 and a shade of 26. The colour itself stays in the
    /// middle, so Mid returns it unchanged.
    /// </summary>
    static Finish Around(SKColor colour)
    {
        colour.ToHsl(out var hue, out var saturation, out var light);
        return new([
            SKColor.FromHsl(hue, Math.Min(100, saturation * 1.15f), Math.Min(96, light + Math.Min(24, light * 0.7f)), colour.Alpha),
            colour,
            SKColor.FromHsl(hue, Math.Min(100, saturation * 1.1f), light * 0.52f, colour.Alpha)]);
    }

    /// <summary>
    /// The close middle stops make the sharp horizon of polished metal. Needs exactly four colours,
    /// one for each stop.
    /// </summary>
    static Finish Metal(string colours) => Gradient(colours) with { Stops = [0, 0.42f, 0.58f, 1] };

    static Finish Gradient(string colours) => new([.. colours.Split(':').Select(part => Colour(part)!.Value)]);

    // Alpha comes last, as on the web.
    static SKColor? Colour(string text)
    {
        // Accepts #rgb, #rgba, #rrggbb and #rrggbbaa. The short forms double their digits below,
        // so #fa0 reads as #ffaa00.
        if (!text.StartsWith('#') || text.Length is not (4 or 5 or 7 or 9) || !text[1..].All(char.IsAsciiHexDigit))
            return null;
        var bytes = Convert.FromHexString(text.Length < 7 ? string.Concat(text[1..].Select(digit => $"{digit}{digit}")) : text[1..]);
        return new SKColor(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : byte.MaxValue);
    }
}
