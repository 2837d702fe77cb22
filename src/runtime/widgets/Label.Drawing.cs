/*
 * Draws a label in passes from back to front: shadow, rim, then face. Each pass walks the laid-out
 * lines, fetches every letter's glyph from the canvas's atlas and emits quads; only the face can
 * be cut into gradient bands. Draw reads the Layout property first, which arranges changed text,
 * and later steps use the layout field.
 */
namespace Talvoro.Runtime;

public sealed partial class Label
{
    /// <summary>How much a bold letter is thickened, in font sizes.</summary>
    const float BoldWeight = 0.025f;

    protected internal override void Draw(Canvas canvas)
    {
        if (length == 0)
            return;

        var bounds = Bounds;
        // Text may stick out of its bounds, so the test adds the larger overflow, plus a font size
        // of room for rims and shadows.
        if (!canvas.Shows(bounds.Grown(Math.Max(Layout.Size.X - bounds.Width, layout.Size.Y - bounds.Height) + FontSize)))
            return;

        canvas.UsePlainColor();
        // The rim is kept in font sizes and the shadow is scaled likewise, so both shrink with the
        // text: an offset of 4 at size 40 becomes 2 at size 20.
        var rim = Outline / FontSize;
        if (Shadow != Vector2.Zero)
            DrawLayer(canvas, bounds, rim, Shadow * (layout.FontSize / FontSize), ShadowColor);
        if (rim > 0)
            DrawLayer(canvas, bounds, rim, Vector2.Zero, OutlineColor);
        DrawLayer(canvas, bounds, 0, Vector2.Zero, flat: null);
    }

    /// <summary>One pass over every letter: the shadow or rim in a flat colour, or with none, the face.</summary>
    void DrawLayer(Canvas canvas, Rect bounds, float spread, Vector2 offset, Color? flat)
    {
        var size = layout.FontSize;
        var pixels = GlyphAtlas.RasterSize(size * canvas.TextScale);
        for (var index = 0; index < layout.Lines.Count; index++)
        {
            var origin = LineOrigin(index, bounds) + offset;
            foreach (ref readonly var letter in layout.LettersOf(index))
            {
                var glyph = canvas.Glyphs.Get(letter.Typeface, letter.Glyph, pixels, letter.Bold ? spread + BoldWeight : spread);
                if (glyph.Box.IsEmpty)
                    continue;

                var pen = origin + new Vector2((letter.X + letter.Inset) * size, 0);
                var area = Rect.Around(pen + glyph.Box.Center * size, glyph.Box.Size * size);
                // A shadow or rim fades with both the label and the letter's own colour.
                var color = flat?.WithAlpha(flat.Value.A * Color.A * letter.Color.A) ?? FaceColor(letter);
                if (flat is null && Gradient is { } gradient && !letter.Coloured)
                    DrawGraded(canvas, area, glyph.Texels, color, gradient, origin.Y);
                else
                    canvas.Quad(area, glyph.Texels, color, color);
            }
        }
    }

    Color FaceColor(in Letter letter) => letter.Coloured ? letter.Color.WithAlpha(letter.Color.A * Color.A) : Color;

    /// <summary>Cuts a letter into one band for each span of the gradient.</summary>
    void DrawGraded(Canvas canvas, Rect area, Rect texels, Color color, Gradient gradient, float baseline)
    {
        var capHeight = layout.FontSize * Fonts.CapHeight;
        var top = area.Top;
        // Stops are measured down from the capitals' top: with capitals 70 high, a stop at 0.42
        // lies 40.6 above the baseline. The last call covers what hangs below the last stop.
        foreach (var stop in gradient.Stops)
            BandDownTo(Math.Max(baseline + capHeight * (1 - stop.At), area.Bottom));
        BandDownTo(area.Bottom);

        void BandDownTo(float bottom)
        {
            // A stop above the letter's remaining part adds no band and leaves the top where it
            // was.
            if (bottom >= top)
                return;

            canvas.Quad(
                area with { Top = top, Bottom = bottom },
                texels with { Top = RowAt(top), Bottom = RowAt(bottom) },
                color * gradient.At(1 - (top - baseline) / capHeight),
                color * gradient.At(1 - (bottom - baseline) / capHeight));
            top = bottom;
        }

        // Maps a height in the area to the matching texel row, so the bands join up without
        // distorting the letter.
        float RowAt(float y) => texels.Bottom + (y - area.Bottom) / area.Height * texels.Height;
    }
}
