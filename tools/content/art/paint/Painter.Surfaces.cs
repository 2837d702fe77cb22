/*
 * Draws the solid pieces that words and symbols are laid on, along with strings of bulbs and the
 * ground behind reels. Several recipes start with Rimmed, because the path it returns is the face
 * that their later fills, clips and shadows work on. What is painted later covers what came
 * before, so the order of calls is part of the look. Frame and Bulbs space things along a track
 * with EvenCount, and Bulb also lights the rim of Wheel.
 */
using SkiaSharp;
using static Talvoro.Content.Geometry;

namespace Talvoro.Content;

// Plates, buttons, frames: what other things sit on.
partial class Painter
{
    /// <summary>
    /// Reads the rim= and thick= options for the recipes below; thickness is only the default, so
    /// thick= overrides the limits a caller has put on it.
    /// </summary>
    SKPath Rimmed(Arguments layer, float round, float thickness) =>
        Rimmed(ShapeOf(layer, round), layer.Finish("rim", "gold"), layer.Number("thick", thickness));

    void Plate(Arguments layer)
    {
        var finish = layer.Finish(0, "sapphire");
        var face = Rimmed(layer, Math.Min(layer.Unit * 12, 36), Math.Clamp(layer.Unit * 4, 3, 10));
        // Half the diagonal of a square is 0.71 of its side, so 0.7 of the longer side carries the
        // shading and rays almost to the corners.
        var reach = Math.Max(layer.Box.Width, layer.Box.Height) * 0.7f;
        Fill(face, finish.Outward(default, reach));
        using (Inside(face))
            Sunburst(layer.Count("rays", 18), reach, finish.Light.Mix(SKColors.White, 0.4f).Fade(0.5f));
        InnerShadow(face, Math.Min(layer.Unit * 3, 9), 0.45f);
    }

    void Button(Arguments layer)
    {
        var finish = layer.Finish(0, "emerald");
        var face = Rimmed(layer, Math.Min(layer.Unit * 30, 44), Math.Clamp(layer.Unit * 4.5f, 3, 7));
        Fill(face, finish);
        // The clip leaves only the part of the stroke that falls inside the face. Lifted by one
        // unit, the light line shows wider along the foot than along the top.
        using (Inside(face))
            Stroke(face.Moved(0, -1), finish.Light.Fade(0.55f), 5, 2);
        Gloss(face, layer.Number("gloss", 0.55f));
    }

    void Panel(Arguments layer)
    {
        var finish = layer.Finish(0, "lacquer");
        var face = Rimmed(layer, Math.Min(layer.Unit * 20, 44), Math.Clamp(layer.Unit * 4, 3, 10));
        Fill(face, finish);
        using (Inside(face))
            Stroke(face, finish.Light.Mix(SKColors.White, 0.15f).Fade(0.6f), 8, 5);
    }

    void Well(Arguments layer)
    {
        var face = Rimmed(layer, Math.Min(layer.Unit * 30, 30), 3);
        Fill(face, layer.Finish(0, "night"));
        InnerShadow(face, 6);
    }

    // A band between two metal beads, open in the middle.
    void Frame(Arguments layer)
    {
        var shape = ShapeOf(layer, Math.Min(layer.Unit * 14, 44));
        var rim = layer.Finish("rim", "gold");
        var thickness = layer.Number("thick", Math.Clamp(layer.Unit * 7, 8, 44));
        // With thick=20 the bead is 4.8 wide, so the outer ring runs from 0 to 4.8 and the inner
        // one from 16.16 to 20, both measured inwards from the outline.
        var bead = Math.Clamp(thickness * 0.24f, 2, 11);
        var band = shape.Path.Minus(shape.Inset(thickness));
        DropShadow(band, 4);
        Fill(band, layer.Finish(0, "gold"));
        InnerShadow(band, bead * 1.3f, 0.5f);
        foreach (var (outside, inside) in new[] { (0, bead), (thickness - bead * 0.8f, thickness) })
        {
            var ring = shape.Inset(outside).Minus(shape.Inset(inside));
            Stroke(ring, rim.Dark.Darken(0.65f), 2);
            Raised(ring, rim, Math.Max(1, bead / 4));
        }
        if (layer.OptionalFinish("studs") is not { } stud)
            return;
        // The studs run just past the middle of the band and alternate between two finishes. An
        // even count keeps two of the same finish from meeting where the track closes.
        var track = shape.Inset(thickness * 0.52f);
        foreach (var (index, point) in track.Along(EvenCount(track, layer.Number("gap", thickness * 2.4f))).Index())
            Facets(Cut("diamond", Centred(thickness * 0.5f, thickness * 0.5f, point.X, point.Y), layer), index % 2 == 0 ? stud : rim, 0.01f);
    }

    /// <summary>
    /// Rounds half the count and doubles it, so the result is even and at least 4. A perimeter of
    /// 1000 with a gap of 48 gives 10.4, then 10, then 20. Gaps below 4 count as 4, which also
    /// rules out dividing by zero.
    /// </summary>
    static int EvenCount(SKPath track, float gap) => Math.Max(2, (int)MathF.Round(track.Perimeter() / Math.Max(gap, 4) / 2)) * 2;

    void Bulbs(Arguments layer)
    {
        var finish = layer.Finish(0, "lemon");
        var radius = layer.Number("thick", 16) / 2;
        var track = ShapeOf(layer, 24, margin: 0).Path;
        var phase = layer.Count("phase", 0);
        // Phase 0 lights all the bulbs; phase 1 lights the odd indexes and phase 2 the even ones,
        // so two frames make the lights chase.
        foreach (var (index, point) in track.Along(layer.Count("count", EvenCount(track, layer.Number("gap", radius * 7)))).Index())
            Bulb(point, radius, finish, lit: phase == 0 || (index + phase) % 2 == 0);
    }

    void Bulb(SKPoint centre, float radius, Finish finish, bool lit)
    {
        // The dark socket goes down first, then the halo of a lit bulb, then the glass over both.
        // The glass is shaded from a point up and to the left of its centre.
        Fill(Circle(centre, radius * 1.2f), Ink.Fade(0.6f));
        if (lit)
            Fill(Circle(centre, radius * 1.5f), finish.Mid.Fade(0.85f), radius * 0.55f);
        var glass = new Finish(lit ? [SKColors.White, finish.Light, finish.Mid] : [finish.Mid, finish.Dark, finish.Dark.Darken(0.4f)]);
        Fill(Circle(centre, radius), glass.Outward(centre - new SKPoint(radius * 0.2f, radius * 0.25f), radius * 1.2f));
    }

    void Ribbon(Arguments layer)
    {
        var (finish, rim, box) = (layer.Finish(0, "ruby"), layer.Finish("rim", "gold"), layer.Box.Inset(4));
        var (tail, drop) = (Math.Min(box.Height * 0.55f, box.Width * 0.2f), box.Height * 0.18f);
        foreach (var side in new[] { -1, 1 })
        {
            // Multiplying by side mirrors the tail, which works only because the box is centred on
            // x = 0. The root reaches half a tail behind the face, so the face painted later hides
            // the join.
            var (end, root) = (side * box.Right, side * (box.Right - tail * 1.5f));
            var cloth = Polygon(new(end, box.Top + drop), new(root, box.Top + drop), new(root, box.Bottom), new(end, box.Bottom),
                new(end - side * tail * 0.5f, drop / 2));
            Fill(Rimmed(Shape.Of(cloth), rim, 3), new Finish([finish.Mid, finish.Dark]));
            // The dark triangle is the fold where the cloth turns back beneath the face.
            Fill(Polygon(new(end - side * tail, box.Bottom - drop), new(root, box.Bottom - drop), new(root, box.Bottom)), finish.Dark.Darken(0.55f));
        }
        var face = Rimmed(Shape.Find("box", new(box.Left + tail, box.Top, box.Right - tail, box.Bottom - drop), 8)!, rim, 5);
        Fill(face, finish);
        Gloss(face, 0.3f);
    }

    // The reels' ground, shaded at the top and the foot so that it reads as a drum.
    void Drum(Arguments layer)
    {
        var (finish, box) = (layer.Finish(0, "lacquer"), layer.Box);
        var all = Rounded(box, 0);
        Fill(all, new Finish([finish.Dark, finish.Mid, finish.Mid.Mix(finish.Light, 0.6f), finish.Mid, finish.Dark]));
        var shade = SKColors.Black.Fade(0.5f);
        Fill(all, new Finish([shade, SKColors.Empty, SKColors.Empty, shade], [0, 0.13f, 0.87f, 1]));
        var (reels, rim) = (layer.Count("reels", 1), layer.Finish("rim", "gold"));
        // Dividers stand only between reels: 5 reels get 4, and 1 gets none. The dark stroke comes
        // first so that it shows as a shadow on both sides of the metal.
        for (var reel = 1; reel < reels; reel++)
        {
            var divider = Rounded(Centred(4, box.Height, box.Left + box.Width * reel / reels), 0);
            Stroke(divider, SKColors.Black.Fade(0.35f), 12, 6);
            Fill(divider, rim);
        }
    }
}
