/*
 * Builds and places the outlines that the recipes paint, and does the colour and box arithmetic
 * around them. New outlines go through Build, and placing goes through Moved, which works on a
 * copy so that a caller can reuse its path at several offsets. Fitting holds the scaling rule
 * behind FittedTo, and y runs down throughout.
 */
using SkiaSharp;

namespace Talvoro.Content;

/// <summary>Small operations on colours, boxes and paths that the recipes share.</summary>
static class Geometry
{
    /// <summary>
    /// Multiplies the alpha already there instead of replacing it, so fades add up: 255 faded twice
    /// by 0.5 gives 127, then 63.
    /// </summary>
    public static SKColor Fade(this SKColor colour, float alpha) => colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(alpha, 0, 1)));

    /// <summary>
    /// The alpha of the first colour is kept and that of the second ignored. Nothing clamps part,
    /// so pass 0 to 1.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float part) => new(
        (byte)float.Lerp(from.Red, to.Red, part),
        (byte)float.Lerp(from.Green, to.Green, part),
        (byte)float.Lerp(from.Blue, to.Blue, part),
        from.Alpha);

    public static SKColor Darken(this SKColor colour, float part) => colour.Mix(SKColors.Black, part);

    public static SKRect Centred(float width, float height, float x = 0, float y = 0) =>
        SKRect.Create(x - width / 2, y - height / 2, width, height);

    /// <summary>
    /// A negative amount grows the box, which callers use to make room for strokes and filters.
    /// </summary>
    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static float Side(this SKRect box) => Math.Min(box.Width, box.Height);

    /// <summary>The point at a clockwise angle from straight up.</summary>
    public static SKPoint Polar(float degrees, float radius) =>
        new(radius * MathF.Sin(float.DegreesToRadians(degrees)), -radius * MathF.Cos(float.DegreesToRadians(degrees)));

    /// <summary>Maps one box into the middle of another, keeping its proportions but for the sideways squeeze allowed.</summary>
    public static SKMatrix Fitting(SKRect from, SKRect into, float squeeze = 1)
    {
        // The width may limit the height only after the squeeze is used up. Fitting 200 by 100
        // into 100 by 100 with squeeze 0.8 gives down 0.625 and across 0.5, where squeeze 1 gives
        // 0.5 for both. The source box needs a width and a height, as both are divided by.
        var down = Math.Min(into.Height / from.Height, into.Width / from.Width / squeeze);
        var across = Math.Min(down, into.Width / from.Width);
        return SKMatrix.CreateScaleTranslation(across, down, into.MidX - from.MidX * across, into.MidY - from.MidY * down);
    }

    public static SKPath Moved(this SKPath path, SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }

    public static SKPath Moved(this SKPath path, float x, float y) => path.Moved(SKMatrix.CreateTranslation(x, y));

    /// <summary>
    /// Tight bounds follow the curve itself. Plain bounds may include control points and would
    /// leave the drawing too small and off centre.
    /// </summary>
    public static SKPath FittedTo(this SKPath path, SKRect box, float squeeze = 1) => path.Moved(Fitting(path.TightBounds, box, squeeze));

    /// <summary>
    /// Scales the two axes apart, so the path fills the box exactly and its proportions may change.
    /// </summary>
    public static SKPath StretchedTo(this SKPath path, SKRect box)
    {
        var from = path.TightBounds;
        var (across, down) = (box.Width / from.Width, box.Height / from.Height);
        return path.Moved(SKMatrix.CreateScaleTranslation(across, down, box.Left - from.Left * across, box.Top - from.Top * down));
    }

    public static SKPath Build(Action<SKPathBuilder> steps)
    {
        using var builder = new SKPathBuilder();
        steps(builder);
        return builder.Detach();
    }

    /// <summary>
    /// Keeps the contours separate instead of uniting them, but painting the result in one go means
    /// that translucent shapes do not darken where they overlap.
    /// </summary>
    public static SKPath Join(IEnumerable<SKPath> paths) => Build(all => paths.ToList().ForEach(path => all.AddPath(path)));

    public static SKPath Polygon(params IEnumerable<SKPoint> points) => Build(path => path.AddPoly(points.ToArray(), true));

    public static SKPath Oval(SKRect box) => Build(path => path.AddOval(box));

    public static SKPath Circle(SKPoint centre, float radius) => Oval(Centred(radius * 2, radius * 2, centre.X, centre.Y));

    public static SKPath Rounded(SKRect box, float radius)
    {
        // An over-inset box can have a negative side, and Math.Clamp throws when its maximum is
        // below its minimum, hence the inner Max.
        radius = Math.Clamp(radius, 0, Math.Max(0, box.Side() / 2));
        return Build(path => path.AddRoundRect(box, radius, radius));
    }

    /// <summary>
    /// Corners alternate between radius 100 and the inner share of it, starting straight up. Five
    /// points make ten corners, 36 degrees apart.
    /// </summary>
    public static SKPath Star(int points, float inner) =>
        Polygon(Enumerable.Range(0, points * 2).Select(index => Polar(index * 180f / points, index % 2 == 0 ? 100 : 100 * inner)));

    public static SKPath Wedge(float radius, float fromDegrees, float degrees) => Build(path =>
    {
        path.MoveTo(0, 0);
        // Skia measures angles from the right, Polar from straight up, hence the 90 degrees.
        // Passing false draws a line from the centre to the arc instead of starting a new contour.
        path.ArcTo(Centred(radius * 2, radius * 2), fromDegrees - 90, degrees, false);
        path.Close();
    });

    /// <summary>The area that a round pen of this width covers along the path.</summary>
    public static SKPath Stroked(this SKPath path, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        return pen.GetFillPath(path, 4);
    }

    /// <summary>
    /// When Skia cannot compute the difference, the path comes back whole.
    /// </summary>
    public static SKPath Minus(this SKPath path, SKPath hole) => path.Op(hole, SKPathOp.Difference) ?? path;

    /// <summary>Evenly spaced points along the path's first contour.</summary>
    public static IEnumerable<SKPoint> Along(this SKPath path, int count)
    {
        using var measure = new SKPathMeasure(path, true, 4);
        // The contour is measured as closed and the end is left out: four points lie at 0, 1/4,
        // 1/2 and 3/4 of the length. The list is filled at once because the measure is disposed on
        // return.
        return [.. Enumerable.Range(0, count).Select(index => measure.GetPosition(measure.Length * index / count))];
    }

    public static float Perimeter(this SKPath path)
    {
        using var measure = new SKPathMeasure(path, true, 4);
        return measure.Length;
    }
}
