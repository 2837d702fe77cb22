/*
 * Draws paths onto the painter's shared canvas, where later calls cover earlier ones, so the order
 * of strokes is part of each effect. Fill and Stroke do the painting, and Raised, Rimmed and
 * Embossed stack them into finished looks. Inside and Filtered change the canvas until their
 * result is disposed, so hold it in a using around the drawing it should affect. ShapeOf supplies
 * the outlines.
 */
using SkiaSharp;

namespace Talvoro.Content;

// The strokes that every recipe is made of.
partial class Painter
{
    static readonly SKColor Ink = new(0x1c, 0x06, 0x14);

    void Fill(SKPath path, SKColor colour, float blur = 0) => Stroke(path, colour, null, blur);

    void Fill(SKPath path, Finish finish) => Fill(path, finish.Down(path.TightBounds));

    void Fill(SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    void Stroke(SKPath path, SKColor colour, float? width, float blur = 0)
    {
        using var paint = Pen(width);
        paint.Color = colour;
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        canvas.DrawPath(path, paint);
    }

    void Stroke(SKPath path, Finish finish, float width)
    {
        using var paint = Pen(width);
        // Half of the stroke lies outside the path, so the gradient's box grows by as much.
        // Otherwise the outer edges would show only the flat end colours.
        paint.Shader = finish.Down(path.TightBounds.Inset(-width / 2));
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// A null width fills the path, which is how Fill shares Stroke. Zero is different: Skia draws
    /// it as a hairline.
    /// </summary>
    static SKPaint Pen(float? width) => new()
    {
        IsAntialias = true,
        IsStroke = width is not null,
        StrokeWidth = width ?? 0,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    SKAutoCanvasRestore Inside(SKPath path)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    SKAutoCanvasRestore Filtered(SKImageFilter filter, SKRect bounds)
    {
        // Passing false skips the save, because SaveLayer makes its own. This must come first to
        // remember the state before the layer; disposing it closes the layer, and the filter is
        // applied then.
        var restore = new SKAutoCanvasRestore(canvas, false);
        using var paint = new SKPaint { ImageFilter = filter };
        // The 24 extra units hold what the filter paints beyond the drawing, such as a shadow or
        // an outline.
        canvas.SaveLayer(bounds.Inset(-24), paint);
        return restore;
    }

    void Raised(SKPath path, Finish finish, float depth)
    {
        using (Filtered(Effects.Bevel(depth), path.Bounds))
            Fill(path, finish);
    }

    void DropShadow(SKPath path, float depth) => Fill(path.Moved(0, depth * 0.7f), SKColors.Black.Fade(0.6f), depth * 0.45f);

    void InnerShadow(SKPath path, float depth, float strength = 0.6f)
    {
        // The outline is moved down and clipped to the path, so the shadow is deepest at the top.
        // At depth 10 the stroke reaches 11 units in from a flat top edge and 3 from the bottom,
        // before blurring.
        using (Inside(path))
            Stroke(path.Moved(0, depth * 0.4f), SKColors.Black.Fade(strength), depth * 1.4f, depth * 0.6f);
    }

    /// <summary>A sheen over the top half.</summary>
    void Gloss(SKPath path, float strength = 0.55f)
    {
        var box = path.TightBounds;
        var half = box with { Bottom = box.MidY };
        using (Inside(path))
            Fill(Geometry.Rounded(half, 0), new Finish([SKColors.White.Fade(strength), SKColors.White.Fade(strength / 6)]));
    }

    /// <summary>A metal rim with a dark keyline and a shadow. Returns the face that it leaves inside.</summary>
    SKPath Rimmed(Shape shape, Finish rim, float thickness)
    {
        // Without a rim nothing is drawn and the whole shape is the face, so callers can paint the
        // result either way.
        if (rim.IsNone || thickness <= 0)
            return shape.Path;
        DropShadow(shape.Path, Math.Min(thickness, 4));
        Stroke(shape.Path, rim.Dark.Darken(0.65f), 2);
        // Fills the whole shape, not a ring. It becomes a rim once the caller paints the returned
        // face over it.
        Raised(shape.Path, rim, Math.Clamp(thickness / 4, 1, 3));
        var face = shape.Inset(thickness);
        Stroke(face, rim.Dark.Darken(0.5f), 2);
        return face;
    }

    /// <summary>The house style of letters and emblems: a dark extrusion below, an optional rim, a raised face.</summary>
    void Embossed(SKPath path, SKShader face, Finish? rim, SKColor edge, float line, float depth)
    {
        // Half of this width shows outside the path: one line without a rim, 1.7 with one. Text
        // reserves its margin by the same figures.
        var outer = line * (rim is null ? 2 : 3.4f);
        // Copies at most a sixth of the depth or one unit apart merge into a solid side. Depth 12
        // draws six, at 12 down to 2, and depth 0 draws none.
        for (var drop = depth; drop > 0; drop -= Math.Max(1, depth / 6))
        {
            var below = path.Moved(0, drop);
            Stroke(below, edge.Darken(0.55f), outer);
            Fill(below, edge.Darken(0.55f));
        }
        Stroke(path, edge, outer);
        if (rim is not null)
        {
            // Narrower than the edge below it, so 0.6 of a line of edge stays visible around the
            // rim. The face, painted last, hides the inner halves of these strokes.
            Stroke(path, rim, line * 2.2f);
            Stroke(path, edge.Fade(0.7f), line * 0.45f);
        }
        using (Filtered(Effects.Bevel(Math.Clamp(line * 0.42f, 0.8f, 4)), path.Bounds))
            Fill(path, face);
    }

    /// <summary>
    /// Built-in shapes win over library emblems of the same name. The round option is read before
    /// the search, so it counts as asked for even when an emblem is found; 50% is half the box's
    /// shorter side.
    /// </summary>
    Shape ShapeOf(Arguments layer, string name, SKRect box, float round) =>
        Shape.Find(name, box, layer.Number("round", round, box.Side())) ?? Shape.Of(library.Emblem(name, layer.Layer.Place).FittedTo(box));

    /// <summary>The layer's <c>shape=</c>, set in from its box to leave room for a shadow.</summary>
    Shape ShapeOf(Arguments layer, float round, float margin = 4) =>
        ShapeOf(layer, layer.Option("shape") ?? "box", layer.Box.Inset(Math.Min(margin, layer.Unit * 10)), round);
}
