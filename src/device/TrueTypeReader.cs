/*
 * Turns a font file into a typeface whose measures are scaled so that fonts with a capital H share
 * one cap height. Read builds a Typeface, whose constructor fixes that scale; advances, kerning
 * and bitmaps then apply it to the font's raw units. Callers map a code point through GlyphOf
 * first, since the other methods take glyph indices.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Talvoro.Device;

/// <summary>Measures and draws TrueType fonts, with no graphics device.</summary>
public sealed class TrueTypeReader : IFontReader
{
    public ITypeface Read(ReadOnlyMemory<byte> file) => new Typeface(file.ToArray());

    sealed unsafe class Typeface : ITypeface
    {
        readonly stbtt_fontinfo font;
        readonly Dictionary<(int, int), float> kerning = [];

        /// <summary>Font sizes to one of the font's own units.</summary>
        readonly float unit;

        public Typeface(byte[] file)
        {
            font = CreateFont(file, 0) ?? throw new InvalidDataException("The font cannot be read.");
            int left, bottom, right, top;
            var hasCapital = stbtt_GetCodepointBox(font, 'H', &left, &bottom, &right, &top) != 0;
            // The top of the H is its height over the baseline in font units: with a top of 1400,
            // unit is CapHeight / 1400. A font without an H falls back to its em square, so 1000
            // units to the em give 0.001.
            unit = hasCapital ? Fonts.CapHeight / top : stbtt_ScaleForMappingEmToPixels(font, 1);
        }

        /// <summary>
        /// Index 0 is TrueType's missing glyph, so it becomes null and the caller can tell that the
        /// font lacks the character.
        /// </summary>
        public int? GlyphOf(int codePoint) => stbtt_FindGlyphIndex(font, codePoint) is > 0 and var glyph ? glyph : null;

        public float Advance(int glyph)
        {
            int advance, bearing;
            stbtt_GetGlyphHMetrics(font, glyph, &advance, &bearing);
            return advance * unit;
        }

        public float Kerning(int left, int right)
        {
            if (!kerning.TryGetValue((left, right), out var known))
                kerning[(left, right)] = known = stbtt_GetGlyphKernAdvance(font, left, right) * unit;
            return known;
        }

        public GlyphBitmap Rasterize(int glyph, float pixels)
        {
            var scale = unit * pixels;
            int left, top, right, bottom;
            stbtt_GetGlyphBitmapBox(font, glyph, scale, scale, &left, &top, &right, &bottom);
            var (width, height) = (right - left, bottom - top);
            // One byte for each pixel, in rows of exactly width bytes. A glyph with no outline,
            // such as a space, has an empty box and gives an empty array.
            var coverage = new byte[width * height];
            fixed (byte* output = coverage)
                stbtt_MakeGlyphBitmap(font, output, width, height, width, scale, scale, glyph);
            // The box counts y downwards from the baseline, so a top of -12 is returned as 12
            // pixels above it.
            return new GlyphBitmap(coverage, width, height, left, -top);
        }
    }
}
