/*
 * Turns a sprite into a bitmap by painting its layers in order onto one shared canvas. Render sets
 * up units and origin, then Paint takes each layer through the same steps: choose the recipe,
 * measure the box, build the blend, and run the recipe once for each placement. Group calls back
 * into Paint for its children, so layers nest. Recipes may transform or clip the canvas freely,
 * because Paint restores it after each run.
 */
using SkiaSharp;
using static Talvoro.Content.Geometry;

namespace Talvoro.Content;

/// <summary>Draws a sprite's layers. This file places them; the others hold the recipes.</summary>
sealed partial class Painter(SKCanvas canvas, Library library)
{
    /// <summary>The sprite as premultiplied RGBA.</summary>
    public static SKBitmap Render(Artwork sprite, Library library)
    {
        // The caller owns the returned bitmap; only the canvas is disposed here.
        var bitmap = new SKBitmap(sprite.PixelWidth, sprite.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // From here on, lengths are in the sprite's own units and the origin is its middle. A
        // sprite 200 wide drawn 400 pixels wide gets a scale of 2, and x = 0 lands on pixel 200.
        canvas.Scale((float)bitmap.Width / sprite.Width, (float)bitmap.Height / sprite.Height);
        canvas.Translate(sprite.Width / 2f, sprite.Height / 2f);

        var painter = new Painter(canvas, library);
        var box = Centred(sprite.Width, sprite.Height);
        if (sprite.Smeared)
        {
            var blur = sprite.Sideways ? SKImageFilter.CreateBlur(sprite.Width * 0.05f, 0.5f) : SKImageFilter.CreateBlur(0.5f, sprite.Height * 0.05f);
            using (painter.Filtered(blur, box))
            {
                // Shrinks the picture to 92% along the smear, leaving 4% free at each end for the
                // blur to run into.
                canvas.Scale(sprite.Sideways ? 0.92f : 1, sprite.Sideways ? 1 : 0.92f);
                painter.Paint(sprite.Layers, box);
            }
        }
        else
        {
            painter.Paint(sprite.Layers, box);
        }
        return bitmap;
    }

    /// <summary>
    /// Maps a layer's kind to the method that draws it, so a new recipe needs a line here. An
    /// unknown kind throws before its layer is measured or drawn.
    /// </summary>
    Action<Arguments> Recipe(Arguments layer) => layer.Layer.Kind switch
    {
        Layer.Group => Group,
        "fill" => FillShape,
        "line" => Line,
        "path" => FreePath,
        "svg" => RawSvg,
        "pic" => Illustration,
        "emblem" => Emblem,
        "text" => Text,
        "plate" => Plate,
        "button" => Button,
        "panel" => Panel,
        "well" => Well,
        "frame" => Frame,
        "ribbon" => Ribbon,
        "bulbs" => Bulbs,
        "drum" => Drum,
        "seven" => Seven,
        "bar" => Bar,
        "chip" => Chip,
        "coin" => Coin,
        "gem" => Gem,
        "orb" => Orb,
        "ingot" => Ingot,
        "wheel" => Wheel,
        "rays" => Rays,
        "glow" => Glow,
        "halo" => Halo,
        "flames" => Flames,
        "spark" => Spark,
        "motes" => Motes,
        "sky" => Sky,
        "hills" => Hills,
        "skyline" => Skyline,
        "curtain" => Curtain,
        "far" => Far,
        "near" => Near,
        "pattern" => Pattern,
        "vignette" => Vignette,
        var kind => throw layer.Error($"there is no recipe '{kind}'"),
    };

    void Paint(IEnumerable<Layer> layers, SKRect room)
    {
        foreach (var layer in layers)
            Paint(new Arguments(layer), room);
    }

    void Paint(Arguments layer, SKRect room)
    {
        var recipe = Recipe(layer);
        // The box must be set before the placements are worked out, because scatter reads it, and
        // before the recipe, which draws within it.
        layer.Box = Measure(layer, room);
        using var blend = Blending(layer);
        foreach (var placement in Placements(layer, room))
        {
            // Undoes the placement and whatever the recipe did to the canvas, and merges a saved
            // layer into what is below.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(placement);
            // A group gets a layer of its own even without a blend, so that a child with clip or
            // cut acts on the group's paint and not on the picture beneath.
            if (blend is not null || layer.Layer.Kind == Layer.Group)
                canvas.SaveLayer(blend);
            recipe(layer);
        }
        // Comes after the loop because recipes read their options while they draw.
        layer.RefuseLeftovers();
    }

    void Group(Arguments layer)
    {
        var room = layer.Box;
        // With a native size, the children are laid out in that size and a matrix fits the result
        // to the box; otherwise they use the box itself.
        if (layer.Layer.Native is var (width, height))
        {
            room = Centred(width, height);
            canvas.Concat(Fitting(room, layer.Box));
        }
        Paint(layer.Layer.Children, room);
    }

    /// <summary>
    /// Gives a box centred on the origin; Placements moves it later. A single size serves both
    /// directions, and w= or h= overrides its part. In a room of 200 by 100, size=50% with inset=5
    /// gives 100 - 10 = 90 by 50 - 10 = 40.
    /// </summary>
    static SKRect Measure(Arguments layer, SKRect room)
    {
        var size = (layer.Option("size") ?? "100%").Split('x');
        var inset = layer.Number("inset", 0, room.Side());
        var width = layer.Number("w", layer.ToNumber(size[0], room.Width), room.Width) - inset * 2;
        var height = layer.Number("h", layer.ToNumber(size[^1], room.Height), room.Height) - inset * 2;
        return width > 0 && height > 0 ? Centred(width, height) : throw layer.Error("the layer has no room left");
    }

    static List<SKMatrix> Placements(Arguments layer, SKRect room)
    {
        // Flips first, then turns. The minus sign makes a positive rot= turn anticlockwise, as y
        // runs downwards on the canvas.
        var own = SKMatrix.CreateRotationDegrees(-layer.Number("rot", 0))
            .PreConcat(SKMatrix.CreateScale(layer.Has("flip") ? -1 : 1, layer.Has("flipy") ? -1 : 1));
        List<SKMatrix> all = [own];
        // Applies each step to all the copies so far, so counts multiply: ring=6,80 with row=3,200
        // gives 18. A count of 0 would empty the list and nothing would be drawn.
        void Repeat(int count, Func<int, SKMatrix> move) =>
            all = [.. Enumerable.Range(0, count).Select(move).SelectMany(step => all.Select(each => each.PostConcat(step)))];

        // Each copy is lifted by the radius and then turned, so copy 0 is at the top and the tops
        // of the copies point outwards.
        if (Series(layer, "ring", room.Side()) is var (spokes, radius))
            Repeat(spokes, index => SKMatrix.CreateTranslation(0, -radius).PostConcat(SKMatrix.CreateRotationDegrees(360f * index / spokes)));
        // Centres the row on the origin: 3 copies 80 apart stand at -80, 0 and 80.
        if (Series(layer, "row", room.Width) is var (columns, across))
            Repeat(columns, index => SKMatrix.CreateTranslation((index - (columns - 1) / 2f) * across, 0));
        if (Series(layer, "column", room.Height) is var (rows, down))
            Repeat(rows, index => SKMatrix.CreateTranslation(0, (index - (rows - 1) / 2f) * down));
        // A copy may stray by half the room its box leaves free, so one as large as the room is
        // not moved.
        if (layer.Has("scatter") && layer.Dice() is var dice)
            Repeat(layer.Count("scatter", 1), _ => Scattered(dice, room.Width - layer.Box.Width, room.Height - layer.Box.Height));
        // A positive y= moves up. The shift must come before the mirrors: x=40 with mirror then
        // gives copies at 40 and -40.
        Repeat(1, _ => SKMatrix.CreateTranslation(layer.Number("x", 0, room.Width), -layer.Number("y", 0, room.Height)));
        if (layer.Has("mirror") | layer.Has("corners"))
            Repeat(2, index => SKMatrix.CreateScale(1 - 2 * index, 1));
        if (layer.Has("corners"))
            Repeat(2, index => SKMatrix.CreateScale(1, 1 - 2 * index));
        return all;
    }

    static SKMatrix Scattered(Random dice, float width, float height)
    {
        // Scale runs from 0.45 to 1 and tilt from -25 to 25 degrees. Changing the order of the
        // draws would change where things land.
        var scale = 0.45f + dice.NextSingle() * 0.55f;
        return SKMatrix.CreateScaleTranslation(scale, scale, (dice.NextSingle() - 0.5f) * width, (dice.NextSingle() - 0.5f) * height)
            .PreConcat(SKMatrix.CreateRotationDegrees(dice.Next(-25, 26)));
    }

    /// <summary>
    /// Null means the option is absent; anything but two parts is an error. The distance may be
    /// relative to whole.
    /// </summary>
    static (int Count, float Distance)? Series(Arguments layer, string name, float whole) => layer.Option(name)?.Split(',') switch
    {
        null => null,
        [var count, var distance] => (layer.ToCount(count), layer.ToNumber(distance, whole)),
        _ => throw layer.Error($"{name} takes a count and a distance, such as {name}=5,80"),
    };

    // Null when the layer can be drawn straight onto what is below.
    static SKPaint? Blending(Arguments layer)
    {
        var filter = Filters(layer);
        var alpha = layer.Number("alpha", 1);
        // If several are given, add wins over clip and clip over cut.
        var mode = layer.Has("add") ? SKBlendMode.Plus
            : layer.Has("clip") ? SKBlendMode.SrcATop
            : layer.Has("cut") ? SKBlendMode.DstOut
            : SKBlendMode.SrcOver;
        return filter is null && alpha >= 1 && mode == SKBlendMode.SrcOver
            ? null
            : new SKPaint { ImageFilter = filter, Color = SKColors.White.Fade(alpha), BlendMode = mode };
    }

    static SKImageFilter? Filters(Arguments layer)
    {
        // Each effect takes the one before as its input, so the order matters. Colour changes come
        // first and leave outline, shadow and glow in their own colours; shadow and glow take in
        // the outline, and blur softens it all. The result stays null when no effect is asked for.
        // Outline and glow share spread=, each with its own default.
        var depth = Math.Clamp(layer.Unit * 1.5f, 1.5f, 6);
        SKImageFilter? filter = null;
        if (layer.Has("hue"))
            filter = Effects.TurnHue(layer.Number("hue", 0), filter);
        if (layer.OptionalFinish("cast") is { } material)
            filter = Effects.Cast(material, filter);
        if (layer.Has("grey"))
            filter = Effects.Grey(filter);
        if (layer.OptionalFinish("tint") is { } tint)
            filter = Effects.Tint(tint.Mid, filter);
        if (layer.Has("sat"))
            filter = Effects.Saturate(layer.Number("sat", 0), filter);
        if (layer.Has("light"))
            filter = Effects.Lighten(layer.Number("light", 0), filter);
        if (layer.Has("bevel"))
            filter = Effects.Bevel(depth, filter);
        if (layer.OptionalFinish("outline") is { } outline)
            filter = Effects.Outline(outline.Mid, layer.Number("spread", depth * 1.4f), filter);
        if (layer.Has("shadow"))
            filter = Effects.Shadow(depth * 1.5f, filter);
        if (layer.OptionalFinish("glow") is { } glow)
            filter = Effects.Glow(glow.Mid, layer.Number("spread", depth * 2.5f), filter);
        if (layer.Number("blur", 0) is > 0 and var blur)
            filter = SKImageFilter.CreateBlur(blur, blur, filter);
        return filter;
    }
}
