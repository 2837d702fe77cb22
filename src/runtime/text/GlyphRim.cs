namespace Talvoro.Runtime;

static class GlyphRim
{
    /// <summary>Thickens a glyph by a radius in pixels, with round corners and a smooth edge.</summary>
    public static GlyphBitmap Spread(GlyphBitmap glyph, float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        var (width, height, brushSide) = (glyph.Width + 2 * reach, glyph.Height + 2 * reach, 2 * reach + 1);
        var result = new byte[width * height];
        var brush = Brush(reach, radius);
        for (var y = 0; y < glyph.Height; y++)
        {
            for (var x = 0; x < glyph.Width; x++)
            {
                var covered = CoverageAt(glyph, x, y);
                if (IsInterior(glyph, x, y))
                    result[(y + reach) * width + x + reach] = byte.MaxValue;
                else if (covered > 0)
                    Stamp(result.AsSpan(y * width + x), width, brush, brushSide, covered);
            }
        }

        return new GlyphBitmap(result, width, height, glyph.Left - reach, glyph.Top + reach);
    }

    /// <summary>How far inside the radius each pixel of a square lies, at 255 to a pixel.</summary>
    static int[] Brush(int reach, float radius)
    {
        var side = 2 * reach + 1;
        var brush = new int[side * side];
        for (var i = 0; i < brush.Length; i++)
            brush[i] = (int)((radius - float.Hypot(i % side - reach, i / side - reach)) * byte.MaxValue);
        return brush;
    }

    // A pixel's coverage tells how far the edge runs through it, and so shifts the brush's edge by as much.
    static void Stamp(Span<byte> target, int stride, int[] brush, int side, int covered)
    {
        for (var y = 0; y < side; y++)
        {
            var row = target.Slice(y * stride, side);
            for (var x = 0; x < row.Length; x++)
                row[x] = (byte)Math.Clamp(brush[y * side + x] + covered, row[x], byte.MaxValue);
        }
    }

    static bool IsInterior(GlyphBitmap glyph, int x, int y) =>
        (CoverageAt(glyph, x, y) & CoverageAt(glyph, x - 1, y) & CoverageAt(glyph, x + 1, y)
            & CoverageAt(glyph, x, y - 1) & CoverageAt(glyph, x, y + 1)) == byte.MaxValue;

    static int CoverageAt(GlyphBitmap glyph, int x, int y) =>
        (uint)x < glyph.Width && (uint)y < glyph.Height ? glyph.Coverage[y * glyph.Width + x] : 0;
}
