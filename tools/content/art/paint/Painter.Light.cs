/*
 * Paints light as colours that fade to nothing, by gradient or by blur, so that it blends into the
 * layers below. Sunburst, Glow, Spark and Motes work around the origin, where the layer's box is
 * centred, while Halo and Flames follow an outline from ShapeOf. Flames and Motes take their
 * randomness from the layer's dice, so a seed repeats the same picture as long as the numbers are
 * drawn in the same order.
 */
using SkiaSharp;
using static Talvoro.Content.Geometry;

namespace Talvoro.Content;

// Rays, glows, sparks and fire.
partial class Painter
{
    void Sunburst(int count, float radius, SKColor colour)
    {
        // A beam takes 44% of its share of the circle, and starting 22% early centres the first
        // one straight up. Sixteen beams are 9.9 degrees wide, 22.5 degrees apart.
        var beams = Join(Enumerable.Range(0, count).Select(index => Wedge(radius, (index - 0.22f) * 360 / count, 0.44f * 360 / count)));
        Fill(beams, new Finish([colour, colour.Fade(0.45f), colour.Fade(0)]).Outward(default, radius));
    }

    /// <summary>
    /// The longer side sets the radius, so in a box of 200 by 100 the rays reach 50 units past the
    /// top and bottom.
    /// </summary>
    void Rays(Arguments layer) =>
        Sunburst(layer.Count("count", 16), Math.Max(layer.Box.Width, layer.Box.Height) / 2, layer.Finish(0, "#ffe9a0").Mid);

    void Glow(Arguments layer)
    {
        var finish = layer.Finish(0, "#fff8d0:#ffd45a:#ff9a1e");
        // From here on one unit is half the box, so the unit circle below becomes an ellipse that
        // fills it.
        canvas.Scale(layer.Box.Width / 2, layer.Box.Height / 2);
        SKColor[] colours = [finish.Light, finish.Mid.Fade(0.65f), finish.Mid.Fade(0.2f), finish.Mid.Fade(0)];
        Fill(Circle(default, 1), SKShader.CreateRadialGradient(default, 1, colours, [0, 0.3f, 0.65f, 1], SKShaderTileMode.Clamp));
    }

    void Halo(Arguments layer)
    {
        var (finish, thickness) = (layer.Finish(0, "gold"), layer.Number("thick", 6));
        // The widest stroke reaches 1.2 thicknesses outside the path and its blur about two more,
        // which makes the 3.2 reserved here.
        var path = ShapeOf(layer, layer.Option("shape") ?? "box", layer.Box.Inset(thickness * 3.2f), 22).Path;
        Stroke(path, finish.Mid, thickness * 2.4f, thickness);
        Stroke(path, finish.Mid, thickness);
        Stroke(path, finish.Light.Mix(SKColors.White, 0.6f), thickness * 0.55f, 0.6f);
    }

    // Tongues of fire along an outline; each seed is another frame of the same fire.
    void Flames(Arguments layer)
    {
        var (finish, reach, dice) = (layer.Finish(0, "fire"), layer.Number("thick", 30), layer.Dice());
        var track = ShapeOf(layer, layer.Option("shape") ?? "box", layer.Box.Inset(reach), 20).Path;
        // The list must be made before drawing. Three passes go over it below, and a lazy query
        // would roll new dice each time, so the colours of a tongue would no longer nest.
        var tongues = track.Along(EvenCount(track, reach * 0.3f))
            .Select(root => (Root: root, Size: reach * (0.45f + dice.NextSingle() * 0.55f), Lean: dice.NextSingle() * 1.2f - 0.6f)).ToList();
        Stroke(track, finish.Dark.Fade(0.8f), reach * 0.8f, reach * 0.25f);
        // Largest and darkest first. A tongue of size 30 is drawn at 30, 22.5 and 12.6 around the
        // same root, leaving bands of colour.
        foreach (var (colour, scale) in new[] { (finish.Dark, 1), (finish.Mid, 0.75f), (finish.Light, 0.42f) })
            Fill(Join(tongues.Select(tongue => Tongue(tongue.Root, tongue.Size * scale, tongue.Lean))), colour, reach * 0.05f);
        Stroke(track, SKColors.White.Fade(0.9f), reach * 0.12f, reach * 0.05f);
    }

    /// <summary>
    /// Drawn at unit size with its tip one unit above the root and shifted by the lean. Tongues are
    /// never turned to follow the outline, so fire rises on all sides of it.
    /// </summary>
    static SKPath Tongue(SKPoint root, float size, float lean) => Build(path =>
    {
        path.MoveTo(lean, -1);
        path.CubicTo(lean * 0.3f + 0.1f, -0.4f, 0.75f, 0.35f, 0, 0.45f);
        path.CubicTo(-0.75f, 0.35f, lean * 0.3f - 0.1f, -0.4f, lean, -1);
    }).Moved(SKMatrix.CreateScaleTranslation(size, size, root.X, root.Y));

    void Spark(Arguments layer) => Glint(default, layer.Unit * 50, layer.Finish(0, "#ffe9a0").Mid);

    void Glint(SKPoint centre, float radius, SKColor colour)
    {
        // The gradient is fully transparent at 85% of the radius, so the circle's edge cannot
        // show.
        Fill(Circle(centre, radius), new Finish([colour.Fade(0.9f), colour.Fade(0.18f), colour.Fade(0)]).Outward(centre, radius * 0.85f));
        Fill(Shape.Find("spark", Centred(radius * 2, radius * 2, centre.X, centre.Y), 0)!.Path, SKColors.White);
    }

    void Motes(Arguments layer)
    {
        var (colour, dice, largest) = (layer.Finish(0, "#ffd876").Mid, layer.Dice(), layer.Number("thick", 26) / 2);
        // The index is not used in the drawing, so with the same seed a higher count keeps the
        // earlier motes and adds more.
        for (var index = layer.Count("count", 60); index > 0; index--)
        {
            var centre = new SKPoint((dice.NextSingle() - 0.5f) * layer.Box.Width, (dice.NextSingle() - 0.5f) * layer.Box.Height);
            // Multiplying two random numbers favours small motes, with a few large ones. With
            // thick at 26 the radius runs from 3.25 to just under 16.25.
            var (radius, glow) = (largest * (0.25f + dice.NextSingle() * dice.NextSingle()), colour.Fade(0.35f + dice.NextSingle() * 0.65f));
            Fill(Circle(centre, radius), new Finish([glow.Mix(SKColors.White, 0.6f), glow.Fade(0.5f), glow.Fade(0)]).Outward(centre, radius));
        }
    }
}
