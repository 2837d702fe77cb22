namespace Talvoro.Runtime;

/// <summary>Where a glyph lies: round the pen in font sizes, and in the atlas.</summary>
readonly record struct Glyph(Rect Box, Rect Texels);

/// <summary>
/// One page of glyphs, drawn on demand at about the size at which they appear. Its corner is solid, so plain colour
/// batches with text. When it is full it starts again.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 2048;

    const int SolidSide = 4;
    const int SizesPerOctave = 4;
    const int SmallestRaster = 8;
    const int LargestRaster = 192;

    /// <summary>Rims are drawn in steps of this fraction of a pixel.</summary>
    const float SpreadStep = 0.25f;

    readonly Dictionary<(ITypeface Typeface, int Glyph, int Pixels, int Spread), Glyph> glyphs = [];
    readonly byte[] coverage = new byte[Side * Side];
    (int X, int Y, int Height) shelf;
    (int First, int End) changedRows;

    public GlyphAtlas() => Clear();

    /// <summary>Names the atlas in a batch. It has no file: the renderer takes its pixels from <see cref="Coverage"/>.</summary>
    public Picture Picture { get; } = new("glyphs", Side, Side, default);

    /// <summary>One byte a pixel, from the top left.</summary>
    public ReadOnlySpan<byte> Coverage => coverage;

    internal static Vector2 WhiteTexel => new(SolidSide / 2f / Side);

    /// <summary>Grows each time the atlas starts again, which spoils the quads made before.</summary>
    internal int Generation { get; private set; }

    /// <summary>The rows that have changed since the last call.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = (Side, 0);
        return (first, Math.Max(end - first, 0));
    }

    /// <summary>The next size up of a short ladder, so that text which grows or shrinks does not fill the page.</summary>
    internal static int RasterSize(float pixels)
    {
        var rung = MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, SmallestRaster, LargestRaster)) * SizesPerOctave);
        return (int)MathF.Round(float.Exp2(rung / SizesPerOctave));
    }

    /// <summary>The glyph, thickened all round by a spread in font sizes.</summary>
    internal Glyph Get(ITypeface typeface, int glyph, int pixels, float spread)
    {
        var steps = (int)MathF.Round(spread * pixels / SpreadStep);
        if (glyphs.TryGetValue((typeface, glyph, pixels, steps), out var known))
            return known;

        var bitmap = typeface.Rasterize(glyph, pixels);
        var added = bitmap.Width == 0 ? default : Add(steps > 0 ? GlyphRim.Spread(bitmap, steps * SpreadStep) : bitmap, pixels);
        return glyphs[(typeface, glyph, pixels, steps)] = added;
    }

    Glyph Add(GlyphBitmap bitmap, float pixels)
    {
        // A clear pixel all round keeps the neighbours out when the glyph is sampled.
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var (x, y) = Reserve(width, height);
        for (var row = 0; row < bitmap.Height; row++)
            bitmap.Coverage.AsSpan(row * bitmap.Width, bitmap.Width).CopyTo(coverage.AsSpan((y + 1 + row) * Side + x + 1));
        changedRows = (Math.Min(changedRows.First, y), Math.Max(changedRows.End, y + height));

        var (left, top) = (bitmap.Left - 0.5f, bitmap.Top + 0.5f);
        return new Glyph(
            new Rect(left / pixels, (top - height + 1) / pixels, (left + width - 1) / pixels, top / pixels),
            new Rect((x + 0.5f) / Side, (y + height - 0.5f) / Side, (x + width - 0.5f) / Side, (y + 0.5f) / Side));
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (shelf.X + width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + height > Side)
            Clear();

        var place = (shelf.X, shelf.Y);
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return place;
    }

    void Clear()
    {
        glyphs.Clear();
        Array.Clear(coverage);
        for (var row = 0; row < SolidSide; row++)
            coverage.AsSpan(row * Side, SolidSide).Fill(byte.MaxValue);
        shelf = (SolidSide, 0, SolidSide);
        changedRows = (0, SolidSide);
        Generation++;
    }
}
