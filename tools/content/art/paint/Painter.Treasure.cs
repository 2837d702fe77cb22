/*
 * Draws the prize symbols and the wheel, building each up from a dark edge or metal rim through
 * its face to the highlights. Chip and Coin end by calling Stamp for the mark in the middle.
 * Stones go from Gem through Cut for their corners, then Facets, Faceted and Facet for their
 * slopes, while Brilliant brings its own facets and shares only Facet. Much of the geometry relies
 * on the layer's box being centred on the origin. Canvas moves made here last until Paint restores
 * the canvas, so later steps of the same recipe inherit them.
 */
using SkiaSharp;
using static Talvoro.Content.Geometry;

namespace Talvoro.Content;

// Sevens, bars, chips, coins, gems and wheels.
partial class Painter
{
    /// <summary>
    /// Only the proportions matter, since Seven stretches the outline to its room.
    /// </summary>
    const string SevenOutline = "M4 0H20L22 5Q34 -3 52 2Q70 8 80 0H96V16Q62 48 64 100H20Q24 58 62 28Q48 31 36 26Q22 22 20 38H4Z";

    void Seven(Arguments layer)
    {
        var (finish, rim, count) = (layer.Finish(0, "ruby"), layer.Finish("rim", "gold"), Math.Max(1, layer.Count("count", 1)));
        // Neighbours stand half a side apart, so count sevens span side * (0.5 + count * 0.5).
        // Three in a box 200 wide and 120 high get min(120, 200 / 2) = 100, with centres at -50, 0
        // and 50. They overlap, and the later ones lie on top.
        var side = Math.Min(layer.Box.Height, layer.Box.Width / (0.5f + count * 0.5f));
        for (var index = 0; index < count; index++)
        {
            var room = Centred(side * 0.8f, side * (count > 1 ? 0.95f : 0.78f), (index - (count - 1) / 2f) * side * 0.5f, -side * 0.02f);
            var path = SKPath.ParseSvgPathData(SevenOutline).StretchedTo(room);
            Embossed(path, finish.Down(room), rim, Edge(layer, finish), side * 0.035f, side * 0.04f);
            // The oval is centred above the seven and reaches 0.38 of a side below its top; the
            // clip keeps the shine on the figure.
            using (Inside(path))
                Fill(Oval(Centred(side * 1.6f, side, room.MidX - side * 0.2f, room.Top - side * 0.12f)), SKColors.White.Fade(0.18f));
        }
    }

    void Bar(Arguments layer)
    {
        var (count, finish) = (Math.Max(1, layer.ToCount(layer.Word(0, "1"))), layer.Finish(1, "onyx"));
        // The bars share 94% of the height, but a single one is held to 0.4 of the width so that
        // it stays a bar. In a 100 by 100 box three bars get 31.3 each, while one gets 40 rather
        // than 94.
        var height = Math.Min(layer.Box.Height * 0.94f / count, layer.Box.Width * 0.4f);
        for (var index = 0; index < count; index++)
        {
            var box = Centred(layer.Box.Width * 0.94f, height * 0.95f, 0, (index - (count - 1) / 2f) * height);
            var face = Rimmed(Shape.Find("box", box, height * 0.2f)!, layer.Finish("rim", "gold"), height * 0.085f);
            Fill(face, finish);
            Gloss(face, 0.35f);
            var room = Centred(box.Width * 0.68f, height * 0.52f, 0, box.MidY - height * 0.02f);
            // Stretching makes a word of any length fill the same room, so a long word comes out
            // narrower instead of running over the rim.
            var word = Words(layer, layer.Option("word") ?? "BAR", room).StretchedTo(room);
            Embossed(word, layer.Finish("ink", "pearl").Down(room), null, Ink, height * 0.04f, height * 0.04f);
        }
    }

    void Chip(Arguments layer)
    {
        var (finish, radius) = (layer.Finish(0, "ruby"), layer.Unit * 45);
        var disc = Circle(default, radius);
        DropShadow(disc, layer.Unit * 4);
        Stroke(disc, finish.Dark.Darken(0.6f), layer.Unit * 2);
        // Disc, marks and inner circle are drawn under one filter, so the bevel treats them as a
        // single piece.
        using (Filtered(Effects.Bevel(layer.Unit * 2), layer.Box))
        {
            Fill(disc, finish);
            // Eight marks, each 20 degrees wide, start 10 degrees early so that they centre on
            // multiples of 45. The circle of 0.74 radius drawn next covers their inner parts and
            // leaves them on the outer ring only.
            for (var mark = 0; mark < 8; mark++)
                Fill(Wedge(radius, mark * 45 - 10, 20), layer.Finish("ink", "pearl").Down(layer.Box));
            Fill(Circle(default, radius * 0.74f), finish.Down(disc.Bounds));
        }
        var rim = layer.Finish("rim", "gold");
        var face = Rimmed(Shape.Find("circle", Centred(radius * 1.3f, radius * 1.3f), 0)!, rim, layer.Unit * 4);
        Fill(face, finish.Outward(new(0, -radius * 0.3f), radius));
        Stamp(layer, rim, radius * 0.78f);
    }

    // Turned about its upright axis by turn=, for the frames of a spinning coin.
    void Coin(Arguments layer)
    {
        var (finish, radius) = (layer.Finish(0, "gold"), layer.Unit * 45);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(layer.Number("turn", 0)));
        // At least 6% of the width is kept, so an edge-on coin still shows. The sign flips with
        // the cosine because the other face comes into view: a turn of 60 gives a thickness of
        // 0.17 radius and 120 gives -0.17, which moves the visible face to the other side.
        var (squash, thickness) = (Math.Max(0.06f, Math.Abs(cos)), radius * 0.2f * sin * (cos < 0 ? -1 : 1));
        var disc = Circle(default, radius);
        // Nine copies of the squashed disc, spread from minus to plus half the thickness, merge
        // into the coin's side. At turn=0 they coincide.
        var edge = Join(Enumerable.Range(0, 9).Select(step =>
            disc.Moved(SKMatrix.CreateScaleTranslation(squash, 1, thickness * (step / 8f - 0.5f), 0))));
        DropShadow(edge, layer.Unit * 4);
        Stroke(edge, finish.Dark.Darken(0.55f), layer.Unit * 2.4f);
        Fill(edge, new Finish([finish.Mid, finish.Dark, finish.Dark.Darken(0.3f)]));

        // The move to the near end of the side comes before the squash, so its distance is not
        // squashed too. What follows, the stamp included, is then drawn as if the coin faced the
        // viewer.
        canvas.Translate(-thickness / 2, 0);
        canvas.Scale(squash, 1);
        Raised(disc, new Finish([finish.Light, finish.Mid, finish.Dark]), layer.Unit * 2);
        foreach (var bead in Circle(default, radius * 0.87f).Along(28))
            Fill(Circle(bead, radius * 0.03f), finish.Dark.Fade(0.7f));
        var face = Circle(default, radius * 0.76f);
        Fill(face, finish.Outward(new(-radius * 0.25f, -radius * 0.3f), radius * 1.25f));
        InnerShadow(face, layer.Unit * 2.5f, 0.35f);
        Stamp(layer, finish, radius * 1.05f);
    }

    /// <summary>The <c>mark=</c> (a shape or emblem) or <c>word=</c> in the middle of a coin or chip.</summary>
    void Stamp(Arguments layer, Finish finish, float side)
    {
        var (room, mark) = (Centred(side, side, 0, -side * 0.03f), layer.Option("mark") ?? "star");
        // A word= wins over mark=, and mark=none without a word leaves the middle bare. With
        // neither, a star is stamped.
        var path = layer.Option("word") is { } word ? Words(layer, word, room.Inset(side * 0.04f))
            : mark == "none" ? null
            : ShapeOf(layer, mark, room, 0).Path;
        if (path is not null)
            Embossed(path, new Finish([finish.Light, finish.Mid]).Down(room), null, finish.Dark.Darken(0.15f), side * 0.03f, side * 0.035f);
    }

    void Orb(Arguments layer)
    {
        var finish = layer.Finish(0, "ruby");
        var face = Rimmed(Shape.Find("circle", layer.Box.Inset(layer.Unit * 4), 0)!, layer.Finish("rim", "gold"), layer.Number("thick", layer.Unit * 7));
        var radius = face.TightBounds.Width / 2;
        // The shading spreads from a point below the centre, as if light gathered in the foot of
        // the ball. The white oval drawn last covers from 0.925 to 0.075 of a radius above the
        // centre, fading downwards.
        Fill(face, finish.Outward(new(0, radius * 0.55f), radius * 1.45f));
        InnerShadow(face, radius * 0.1f, 0.45f);
        Fill(Oval(Centred(radius * 1.35f, radius * 0.85f, 0, -radius * 0.5f)), new Finish([SKColors.White.Fade(0.75f), SKColors.White.Fade(0.03f)]));
    }

    void Ingot(Arguments layer)
    {
        var (finish, box) = (layer.Finish(0, "gold"), layer.Box.Inset(layer.Unit * 6));
        var slope = box.Side() * 0.2f;
        SKPoint[] foot = [new(box.Left + slope * 0.6f, box.Top), new(box.Right - slope * 0.6f, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];
        // How far each corner of the foot moves to reach the top face, in units of slope and in
        // the same order as foot. The lower corners rise by 1.3 while the upper ones sink by 0.3,
        // so the front slope is the tallest.
        SKPoint[] lean = [new(0.6f, 0.3f), new(-0.6f, 0.3f), new(-0.9f, -1.3f), new(0.9f, -1.3f)];
        var top = foot.Zip(lean, (corner, by) => corner + new SKPoint(by.X * slope, by.Y * slope)).ToArray();
        Faceted(foot, top, finish);
        Raised(Polygon(top), finish, layer.Unit * 1.5f);
    }

    void Gem(Arguments layer)
    {
        var (finish, cut) = (layer.Finish(0, "sapphire"), layer.Option("shape") ?? "brilliant");
        var box = layer.Box.Inset(layer.Unit * 7);
        if (layer.OptionalFinish("rim") is { } rim)
        {
            // The rim follows the same cut as the stone. The box then shrinks by a little more
            // than the rim's thickness, so the stone sits within it.
            Rimmed(Shape.Of(Polygon(Cut(cut, box, layer))), rim, layer.Unit * 6);
            box = box.Inset(layer.Unit * 7);
        }
        if (cut == "brilliant")
            Brilliant(box, finish);
        else
            Facets(Cut(cut, box, layer), finish, 0.56f);
        Glint(new(box.Left + box.Width * 0.3f, box.Top + box.Height * 0.24f), box.Side() * 0.2f, SKColors.White);
    }

    /// <summary>
    /// Returns the corners of a straight-sided outline, in order, for shading by Facets. An unknown
    /// name is reported as an error of the layer.
    /// </summary>
    static SKPoint[] Cut(string name, SKRect box, Arguments layer)
    {
        // Angles start at the top and run clockwise, the order Faceted needs. Twelve sides turned
        // by 15 degrees put corners at -15 and 15, so a round stone has a flat top edge.
        static SKPath Regular(int sides, float turn) => Polygon(Enumerable.Range(0, sides).Select(index => Polar(turn + index * 360f / sides, 100)));
        var outline = name switch
        {
            "brilliant" => SKPath.ParseSvgPathData("M22 0H78L100 28L50 88L0 28Z").FittedTo(box),
            "circle" or "oval" => Regular(12, 15).StretchedTo(box),
            "box" => SKPath.ParseSvgPathData("M16 0H84L100 16V84L84 100H16L0 84V16Z").StretchedTo(box),
            "octagon" => Regular(8, 22.5f).StretchedTo(box),
            "hexagon" => Regular(6, 0).FittedTo(box),
            "diamond" => Regular(4, 0).StretchedTo(box),
            "triangle" => SKPath.ParseSvgPathData("M42 0H58L100 74L92 88H8L0 74Z").FittedTo(box),
            "heart" => SKPath.ParseSvgPathData("M50 16L66 0H84L100 18V42L50 92L0 42V18L16 0H34Z").FittedTo(box),
            "drop" => SKPath.ParseSvgPathData("M40 0L70 42L80 70L66 98L40 108L14 98L0 70L10 42Z").FittedTo(box),
            "star" => Star(5, 0.52f).FittedTo(box),
            _ => throw layer.Error($"a gem cannot be cut as '{name}'"),
        };
        // Repeated points must go: two equal neighbours would make an edge of no length, which has
        // no direction to shade by. Outlines must also stay free of curves, as their control
        // points would come out as corners.
        return [.. outline.Points.Distinct()];
    }

    /// <summary>
    /// The flat top is the outline shrunk towards the mean of its corners. Gem keeps 0.56 of it;
    /// the studs of Frame pass 0.01, so their slopes meet almost in a point.
    /// </summary>
    void Facets(SKPoint[] outline, Finish finish, float table)
    {
        var centre = new SKPoint(outline.Average(point => point.X), outline.Average(point => point.Y));
        var top = outline.Select(point => new SKPoint(float.Lerp(centre.X, point.X, table), float.Lerp(centre.Y, point.Y, table))).ToArray();
        Faceted(outline, top, finish);
        Fill(Polygon(top), new Finish([finish.Mid, finish.Mid.Mix(finish.Light, 0.8f)]));
        Gloss(Polygon(top), 0.4f);
    }

    // The slopes between two clockwise outlines, each shaded by the way it faces.
    void Faceted(SKPoint[] outer, SKPoint[] inner, Finish finish)
    {
        var whole = Polygon(outer);
        var line = Math.Max(1, whole.Bounds.Side() / 90);
        DropShadow(whole, line * 3);
        Stroke(whole, finish.Dark.Darken(0.6f), line * 3);
        // Pairs corners by index, so both outlines need the same length and order; the remainder
        // joins the last corner to the first.
        for (var index = 0; index < outer.Length; index++)
        {
            var next = (index + 1) % outer.Length;
            var along = SKPoint.Normalize(outer[next] - outer[index]);
            // Light falls from the upper left. Clockwise with y downwards, a top edge runs right
            // and gets 0.8, a left edge 0.6, a right edge -0.6 and a bottom edge -0.8.
            // Anticlockwise corners would swap light and shade.
            Facet(Polygon(outer[index], outer[next], inner[next], inner[index]), finish, along.X * 0.8f - along.Y * 0.6f, line);
        }
    }

    void Facet(SKPath facet, Finish finish, float light, float line)
    {
        // Light runs from -1 to 1: above zero leans towards Light, below towards Dark, and zero
        // leaves plain Mid.
        var colour = light > 0 ? finish.Mid.Mix(finish.Light, light) : finish.Mid.Mix(finish.Dark, -light);
        Fill(facet, new Finish([colour.Mix(SKColors.White, 0.18f), colour.Mix(finish.Dark, 0.2f)]));
        Stroke(facet, finish.Light.Fade(0.55f), line * 0.7f);
    }

    void Brilliant(SKRect box, Finish finish)
    {
        (string Outline, float Light)[] facets =
        [
            ("M22 0L28 28H0Z", 0.7f), ("M22 0H50L28 28Z", 1), ("M50 0L72 28H28Z", 0.55f), ("M50 0H78L72 28Z", 0.9f),
            ("M78 0L100 28H72Z", -0.1f), ("M0 28H28L50 88Z", -0.3f), ("M28 28H72L50 88Z", 0.25f), ("M72 28H100L50 88Z", -0.85f),
        ];
        var whole = SKPath.ParseSvgPathData("M22 0H78L100 28L50 88L0 28Z");
        // One matrix, taken from the whole outline, places all the facets. Fitting each by its own
        // bounds would pull them apart.
        var (fit, line) = (Fitting(whole.Bounds, box), Math.Max(1, box.Side() / 90));
        DropShadow(whole.Moved(fit), line * 3);
        Stroke(whole.Moved(fit), finish.Dark.Darken(0.6f), line * 3);
        foreach (var (outline, light) in facets)
            Facet(SKPath.ParseSvgPathData(outline).Moved(fit), finish, light, line);
    }

    // Sector 0 is centred at the top and the others follow clockwise.
    void Wheel(Arguments layer)
    {
        // Words painted on the face would turn upside down with it: the scene sets them, to keep them reading.
        if (layer.Option("labels") is not null)
            throw layer.Error("a wheel's words go in its scene, where they keep reading as it turns, not on its face");
        // Fewer than two sectors are raised to two.
        var count = Math.Max(2, layer.ToCount(layer.Word(0)));
        var finishes = layer.Word(1, "ruby,amber,emerald,sapphire,amethyst,rose").Split(',').Select(layer.ToFinish).ToList();
        var (rim, band, sweep) = (layer.Finish("rim", "gold"), layer.Number("thick", layer.Unit * 5), 360f / count);
        // The radius is that of the face inside the rim, so sectors, spokes and bulbs follow when
        // thick= changes.
        var radius = Rimmed(Shape.Find("circle", layer.Box.Inset(layer.Unit * 1.5f), 0)!, rim, band).TightBounds.Width / 2;
        for (var index = 0; index < count; index++)
        {
            // Finishes repeat when there are more sectors than names: with six names, sector 6 has
            // the same finish as sector 0.
            var finish = finishes[index % finishes.Count];
            // Restores the canvas after each sector; otherwise the rotations would add up.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(index * sweep);
            Fill(Wedge(radius, -sweep / 2, sweep), new Finish([finish.Dark, finish.Mid, finish.Mid.Mix(finish.Light, 0.7f)]).Outward(default, radius));
        }
        InnerShadow(Circle(default, radius), layer.Unit * 2, 0.5f);
        // Half a sector is added to land on the borders. With 8 sectors, sector 0 spans -22.5 to
        // 22.5 degrees and the first spoke stands at 22.5. The hub comes after this loop to cover
        // the point where the spokes meet.
        for (var index = 0; index < count; index++)
        {
            var spoke = Polygon(default, Polar((index + 0.5f) * sweep, radius));
            Stroke(spoke, Ink.Fade(0.5f), layer.Unit * 1.1f);
            Stroke(spoke, rim.Mid.Mix(rim.Light, 0.4f), layer.Unit * 0.6f);
            Bulb(Polar((index + 0.5f) * sweep, radius + band / 2), band * 0.26f, rim, lit: true);
        }
        var hub = Rimmed(Shape.Find("circle", Centred(radius * 0.44f, radius * 0.44f), 0)!, rim, layer.Unit * 2);
        Fill(hub, finishes[0]);
        Gloss(hub);
    }
}
