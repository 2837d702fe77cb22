namespace Talvoro.Runtime;

/// <summary>A font's shapes. Lengths are in font sizes, scaled so that a capital is <see cref="Fonts.CapHeight"/> high.</summary>
public interface ITypeface
{
    /// <summary>The glyph for a code point, or null if the font has none.</summary>
    int? GlyphOf(int codePoint);

    float Advance(int glyph);

    float Kerning(int left, int right);

    /// <summary>Draws a glyph at a font size in pixels.</summary>
    GlyphBitmap Rasterize(int glyph, float pixels);
}

/// <summary>Coverage, one byte a pixel from the top left, which lies at (Left, Top) from the pen with y up.</summary>
public readonly record struct GlyphBitmap(byte[] Coverage, int Width, int Height, int Left, int Top);
