/*
 * Draws one layer per recipe: the recipe reads its words and options from Arguments, works out an
 * outline or picture within the layer's box, and paints it with the brush methods. Reading an
 * option also marks it as known, so one read in a single branch, such as edge, is refused by
 * RefuseLeftovers when another branch ran. Options tested with Has count by presence, whatever
 * their value. Emblem and Text share Embossed and Edge, and reserve room beforehand for what those
 * strokes add.
 */
using SkiaSharp;
using static Talvoro.Content.Geometry;

namespace Talvoro.Content;

// Plain shapes, illustrations, emblems and lettering.
partial class Painter
{
    void FillShape(Arguments layer)
    {
        var path = ShapeOf(layer, 0, margin: 0).Path;
        var finish = layer.Finish(0, "white");
        if (layer.Has("flat"))
            Fill(path, finish.Mid);
        else
            Fill(path, finish);
    }

    void Line(Arguments layer)
    {
        var thickness = layer.Number("thick", 4);
        // Insetting by half the thickness keeps the outer side of the stroke on the box's edge.
        Stroke(ShapeOf(layer, 0, margin: 0).Inset(thickness / 2), layer.Finish(0, "gold"), thickness);
    }

    void FreePath(Arguments layer)
    {
        var path = SKPath.ParseSvgPathData(layer.Word(0)) ?? throw layer.Error("the path data cannot be read");
        // Path data is written on a 100 by 100 grid from the top left, and stretched to the box.
        // In a box of 200 by 100, the point 50,50 still lands in the middle. The stroke's
        // thickness is not scaled along with it.
        path = path.Moved(SKMatrix.CreateScaleTranslation(layer.Box.Width / 100, layer.Box.Height / 100, layer.Box.Left, layer.Box.Top));
        if (layer.Has("thick"))
            Stroke(path, layer.Finish(1, "gold"), layer.Number("thick", 4));
        else
            Fill(path, layer.Finish(1, "gold"));
    }

    void RawSvg(Arguments layer)
    {
        var markup = layer.Word(0);
        // Markup with its own svg element brings its own size; a fragment is given the size of the
        // box.
        var picture = markup.Contains("<svg")
            ? Library.Draw(markup, layer.Layer.Place)
            : Library.Draw(markup, layer.Box.Width, layer.Box.Height, layer.Layer.Place);
        canvas.DrawPicture(picture, Fitting(picture.CullRect, layer.Box));
    }

    void Illustration(Arguments layer)
    {
        var picture = library.Illustration(layer.Word(0), layer.Option("set"), layer.Layer.Place);
        // The 5% border leaves room for the outline and shadow. It applies to flat pictures too,
        // so switching styles does not move the figure.
        var placed = Fitting(picture.CullRect, layer.Box.Inset(layer.Unit * 5));
        if (layer.Has("flat"))
        {
            canvas.DrawPicture(picture, placed);
            return;
        }
        var depth = Math.Clamp(layer.Unit * 1.3f, 1, 5);
        // Filters nest from the inside out: the bevel shades the picture, the outline surrounds
        // that, and the shadow falls from both. A bevel outside the outline would light the
        // outline's rim instead.
        var edged = Effects.Outline(Ink, depth * 0.7f, Effects.Bevel(depth));
        using (Filtered(Effects.Shadow(depth * 1.2f, edged), layer.Box))
            canvas.DrawPicture(picture, placed);
    }

    void Emblem(Arguments layer)
    {
        var finish = layer.Finish(1, "gold");
        var rim = layer.OptionalFinish("rim");
        var line = layer.Number("thick", Math.Clamp(layer.Unit * 2.2f, 2, 8));
        // Room for the strokes and the extrusion, capped at 30% of the shorter side, so that a
        // thick line still leaves the emblem 40% of it.
        var room = layer.Has("flat") ? layer.Box : layer.Box.Inset(Math.Min(line * (rim is null ? 2 : 2.7f), layer.Unit * 30));
        var path = ShapeOf(layer, layer.Word(0), room, layer.Unit * 12).Path;
        if (layer.Has("flat"))
            Fill(path, finish);
        else
            Embossed(path.Moved(0, -line / 2), finish.Down(path.TightBounds), rim, Edge(layer, finish), line, line);
    }

    /// <summary>
    /// Only the middle shade of the edge option is used. The default is the face's own shade, 78%
    /// of the way to Ink.
    /// </summary>
    static SKColor Edge(Arguments layer, Finish face) => layer.OptionalFinish("edge")?.Mid ?? face.Dark.Mix(Ink, 0.78f);

    void Text(Arguments layer)
    {
        var finish = layer.Finish(1, "gold");
        var rim = layer.OptionalFinish("rim");
        var style = layer.Option("style") ?? "raised";
        var lines = Lettering.Set(layer.Word(0), Typeface(layer), layer.Number("arc", 0), layer.Number("slant", 0),
            layer.Number("spacing", rim is null ? 2 : 7));
        if (lines.Count == 0)
            throw layer.Error("the text is empty");

        // Strokes follow the size of the letters, which is known only once they are fitted.
        var whole = Join(lines).TightBounds;
        // A first fit in the full box, made just to learn the letters' height. The real fit below
        // is smaller, because it leaves out the margin and depth that depend on this height.
        var letterHeight = Fitting(whole, layer.Box, Lettering.Squeeze).ScaleY * Lettering.CapHeight;
        // Capitals 100 units high without a rim give a line of 8, a margin of 9 and, when raised,
        // a depth of 8.8.
        var line = layer.Number("thick", Math.Min(letterHeight * (rim is null ? 0.075f : 0.05f) + 0.5f, 11));
        // Matches how far the strokes reach outside the letters. For neon that is one line of
        // stroke and two more for its blur.
        var margin = style == "flat" ? 0 : line * (style == "neon" ? 3 : rim is null ? 1 : 1.7f) + 1;
        var depth = style == "raised" ? line * 1.1f : 0;
        var room = layer.Box.Inset(margin);
        var fit = Fitting(whole, room with { Bottom = room.Bottom - depth }, Lettering.Squeeze);
        // One matrix places all lines, keeping their sizes and gaps in proportion, while the
        // gradient starts anew on each line.
        foreach (var path in lines.Select(each => each.Moved(fit)))
        {
            if (style is "raised" or "plain")
                Embossed(path, finish.Down(path.TightBounds), rim, Edge(layer, finish), line, depth);
            else if (style == "neon")
                Neon(path, finish, line);
            else if (style == "flat")
                Fill(path, finish);
            else
                throw layer.Error($"'{style}' is not a style: raised, plain, neon or flat");
        }
    }

    /// <summary>
    /// Goes from wide and blurred to narrow and sharp, with the pale face last, so that the colour
    /// remains as a halo around the letters.
    /// </summary>
    void Neon(SKPath path, Finish finish, float line)
    {
        Stroke(path, finish.Mid, line * 2, line);
        Stroke(path, finish.Mid, line * 0.9f);
        Fill(path, new Finish([SKColors.White, finish.Light]));
    }

    SKTypeface Typeface(Arguments layer) => library.Typeface(layer.Option("font") ?? layer.Layer.Font, layer.Layer.Place);

    /// <summary>One line of the layer's typeface, fitted to a box, for recipes that carry a word.</summary>
    SKPath Words(Arguments layer, string text, SKRect box) =>
        Join(Lettering.Set(text, Typeface(layer), 0, 0, 3)).FittedTo(box, Lettering.Squeeze);
}
