using SkiaSharp;

namespace Talvoro.Content;

/// <summary>Turns text into outlines, at a nominal size of 100.</summary>
static class Lettering
{
    public const float CapHeight = 72;

    /// <summary>How far letters may be narrowed before they are made smaller.</summary>
    public const float Squeeze = 0.8f;

    const float LineGap = 14;

    /// <summary>One centred outline for each line; lines are parted by a written <c>\n</c>. Angles are in degrees.</summary>
    public static List<SKPath> Set(string text, SKTypeface typeface, float arc, float slant, float spacing)
    {
        using var font = new SKFont(typeface, 100) { SkewX = -MathF.Tan(float.DegreesToRadians(slant)), Hinting = SKFontHinting.None, LinearMetrics = true };
        var lines = new List<SKPath>();
        var top = 0f;
        foreach (var line in text.Split(@"\n").Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            var straight = SetLine(line, font, 0, spacing).TightBounds;
            lines.Add(SetLine(line, font, arc, spacing).Moved(0, top - straight.Top));
            top += straight.Height + LineGap;
        }
        return lines;
    }

    static SKPath SetLine(string text, SKFont font, float arc, float spacing)
    {
        var glyphs = font.GetGlyphs(text);
        var widths = font.GetGlyphWidths(glyphs);
        var length = widths.Sum() + spacing * (glyphs.Length - 1);
        var radius = length / float.DegreesToRadians(arc);
        var outlines = new List<SKPath>();
        var pen = -length / 2;
        foreach (var (glyph, width) in glyphs.Zip(widths))
        {
            var middle = pen + width / 2;
            var place = arc == 0 ? SKMatrix.CreateTranslation(middle, 0) : SKMatrix.CreateRotation(middle / radius, 0, radius);
            if (font.GetGlyphPath(glyph) is { } outline)
                outlines.Add(outline.Moved(-width / 2, arc < 0 ? CapHeight : 0).Moved(place).Moved(0, arc < 0 ? -CapHeight : 0));
            pen += width + spacing;
        }
        return Geometry.Join(outlines);
    }
}
