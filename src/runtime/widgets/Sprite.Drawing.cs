/*
 * Turns the sprite's current frame into quads on the canvas. Draw settles the area, then takes one
 * of three paths: a radial sweep, nine patches for a frame with borders, or a single patch. The
 * last two share DrawPatch, which cuts each piece to the filled part, while the sweep cuts itself
 * by angle. FlipX and FlipY change only the texels, so the area is the same whether or not the
 * sprite is flipped.
 */
namespace Talvoro.Runtime;

public sealed partial class Sprite
{
    const int Octants = 8;

    /// <summary>The rim of a unit square, clockwise from twelve o'clock, one point an octant.</summary>
    static ReadOnlySpan<float> RimX => [0.5f, 1, 1, 1, 0.5f, 0, 0, 0, 0.5f];

    /// <summary>
    /// Y grows upwards, so 1 is the top edge. Both lists need nine points, the first one repeated,
    /// because octant 7 also reads index 8.
    /// </summary>
    static ReadOnlySpan<float> RimY => [1, 1, 0.5f, 0, 0, 0, 0.5f, 1, 1];

    protected internal override void Draw(Canvas canvas)
    {
        if (Frame is not { } shown || FillAmount <= 0)
            return;

        // The smaller ratio wins: a 200 by 100 frame in a 100 by 100 sprite scales by 0.5 to 100
        // by 50.
        var area = KeepAspect ? BoundsOf(shown.Size * Math.Min(Width / shown.Size.X, Height / shown.Size.Y)) : Bounds;
        if (!canvas.Shows(area))
            return;

        canvas.Use(shown.Picture);
        // A partial sweep stretches the whole frame and ignores its borders; once full, the same
        // sprite takes one of the paths below.
        if (FillAmount < 1 && Fill is FillDirection.Clockwise or FillDirection.Anticlockwise)
            DrawRadial(canvas, shown, area);
        else if (Sliced && shown.Borders != default)
            DrawSliced(canvas, shown, area);
        else
            DrawPatch(canvas, area, Flipped(shown.Texels), FilledPart(area));
    }

    /// <summary>
    /// A flip swaps opposite edges and so gives a negative size. The texel arithmetic elsewhere
    /// relies on that sign to run backwards.
    /// </summary>
    Rect Flipped(Rect texels) => new(
        FlipX ? texels.Right : texels.Left,
        FlipY ? texels.Top : texels.Bottom,
        FlipX ? texels.Left : texels.Right,
        FlipY ? texels.Bottom : texels.Top);

    Rect FilledPart(Rect area) => FillAmount >= 1 ? area : Fill switch
    {
        FillDirection.LeftToRight => area with { Right = area.Left + area.Width * FillAmount },
        FillDirection.RightToLeft => area with { Left = area.Right - area.Width * FillAmount },
        FillDirection.BottomToTop => area with { Top = area.Bottom + area.Height * FillAmount },
        _ => area with { Bottom = area.Top - area.Height * FillAmount },
    };

    void DrawPatch(Canvas canvas, Rect patch, Rect texels, Rect filled)
    {
        var part = patch.Intersect(filled);
        if (part.IsEmpty)
            return;

        // Texels are cut in proportion, so the fill uncovers the picture instead of squeezing it.
        // With a patch from 0 to 100 filled to 25 and texels from 0 to 0.5, the right texel
        // becomes 0.5 - 75 * 0.005 = 0.125.
        if (part != patch)
        {
            var perUnit = texels.Size / patch.Size;
            texels = new Rect(
                texels.Left + (part.Left - patch.Left) * perUnit.X,
                texels.Bottom + (part.Bottom - patch.Bottom) * perUnit.Y,
                texels.Right + (part.Right - patch.Right) * perUnit.X,
                texels.Top + (part.Top - patch.Top) * perUnit.Y);
        }

        canvas.Quad(part, texels, Color, Color);
    }

    void DrawSliced(Canvas canvas, SpriteFrame shown, Rect area)
    {
        var (left, top, right, bottom) = shown.Borders;
        // Borders belong to the unflipped frame, so they change sides along with the texels.
        if (FlipX)
            (left, right) = (right, left);
        if (FlipY)
            (top, bottom) = (bottom, top);

        // Corners shrink as a whole when the sprite is too small for them, so that round ones stay round.
        var fit = Math.Min(1, Math.Min(area.Width / Math.Max(left + right, 1), area.Height / Math.Max(top + bottom, 1)));
        var texels = Flipped(shown.Texels);
        var perUnit = texels.Size / shown.Size;
        ReadOnlySpan<float> x = [area.Left, area.Left + left * fit, area.Right - right * fit, area.Right];
        ReadOnlySpan<float> y = [area.Bottom, area.Bottom + bottom * fit, area.Top - top * fit, area.Top];
        // Texel cuts leave out the fit, so a shrunken corner still shows its whole border.
        ReadOnlySpan<float> u = [texels.Left, texels.Left + left * perUnit.X, texels.Right - right * perUnit.X, texels.Right];
        ReadOnlySpan<float> v = [texels.Bottom, texels.Bottom + bottom * perUnit.Y, texels.Top - top * perUnit.Y, texels.Top];

        // Measured over the whole area, so that one fill edge runs across all the patches.
        var filled = FilledPart(area);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (Hollow && row == 1 && column == 1)
                    continue;

                var patch = new Rect(x[column], y[row], x[column + 1], y[row + 1]);
                DrawPatch(canvas, patch, new Rect(u[column], v[row], u[column + 1], v[row + 1]), filled);
            }
        }
    }

    void DrawRadial(Canvas canvas, SpriteFrame shown, Rect area)
    {
        var texels = Flipped(shown.Texels);
        var center = Corner(Pivots.Center);
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var from = new Vector2(RimX[octant], RimY[octant]);
            var to = new Vector2(RimX[octant + 1], RimY[octant + 1]);
            var part = Math.Min(1, FillAmount * Octants - octant);
            // Equal angles are not equal steps along a straight side, hence the tangent. Even
            // octants run from the middle of a side to a corner, odd ones back to a middle,
            // measured from their far end. At a fill of 0.3, octant 2 has part 0.4 and stops at
            // tan 18° = 0.32 of its way.
            var along = octant % 2 == 0 ? float.TanPi(part / 4) : 1 - float.TanPi((1 - part) / 4);
            canvas.Quad(center, Corner(from), Corner(Vector2.Lerp(from, to, along)), center);
        }

        Vertex Corner(Vector2 unit)
        {
            // Position and texel both use the mirrored point, so the sweep turns the other way
            // while the picture stays as it is.
            if (Fill == FillDirection.Anticlockwise)
                unit.X = 1 - unit.X;
            return canvas.Vertex(
                new Vector2(area.Left, area.Bottom) + unit * area.Size,
                new Vector2(texels.Left, texels.Bottom) + unit * texels.Size,
                Color);
        }
    }
}
