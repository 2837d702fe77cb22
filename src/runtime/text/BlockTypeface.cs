namespace Talvoro.Runtime;

/// <summary>Stands in where there is no font: every letter is the same block, so text can still be laid out.</summary>
sealed class BlockTypeface : ITypeface
{
    const float Pitch = 0.5f;

    public int? GlyphOf(int codePoint) => codePoint;

    public float Advance(int glyph) => Pitch;

    public float Kerning(int left, int right) => 0;

    public GlyphBitmap Rasterize(int glyph, float pixels)
    {
        var (width, height) = glyph == ' ' ? (0, 0) : ((int)(pixels * Pitch * 0.8f), (int)(pixels * Fonts.CapHeight));
        return new GlyphBitmap([.. Enumerable.Repeat(byte.MaxValue, width * height)], width, height, 0, height);
    }
}
