/*
 * Paints backgrounds from a layer's options: sky, ridges, towers, cloth, silhouettes, wallpaper
 * and edge shading. Painter.Recipe picks one method by the layer's kind, and Paint calls it with
 * layer.Box already measured and centred on the origin. The methods do not call one another. They
 * share the canvas, and Paint undoes any clip or scale they leave on it.
 */
using SkiaSharp;
using static Talvoro.Content.Geometry;

namespace Talvoro.Content;

// What backdrops are made of.
partial class Painter
{
    void Sky(Arguments layer) => Fill(Rounded(layer.Box.Inset(-2), 0), layer.Finish(0, "lacquer"));

    void Hills(Arguments layer)
    {
        var (box, dice, count) = (layer.Box, layer.Dice(), Math.Max(1, layer.Count("count", 4)));
        var jagged = layer.Number("sharp", 0);
        var phases = new[] { dice.NextSingle(), dice.NextSingle(), dice.NextSingle() };
        // Blends a cosine with a triangle wave by sharp=. Both run from 0 to 1 and peak at whole
        // turns, so the blend changes the crests' form without moving them.
        float Wave(float turns) => float.Lerp(0.5f + MathF.Cos(turns * MathF.Tau) / 2, Math.Abs(turns % 1 * 2 - 1), jagged);
        float Depth(float across) =>
            0.55f * Wave(across * count + phases[0]) + 0.33f * Wave(across * count * 0.43f + phases[1]) +
            (0.04f + 0.1f * jagged) * Wave(across * count * 2.9f + phases[2]);

        // Depth counts downwards, so 0 touches the top of the box. At sharp=0 the three weights
        // add up to 0.92, which keeps the ridge within the top 0.92 * 0.55 = 51% of the height.
        var ridge = Enumerable.Range(0, 401).Select(step => new SKPoint(box.Left + box.Width * step / 400, box.Top + box.Height * 0.55f * Depth(step / 400f)));
        Fill(Polygon([.. ridge, new(box.Right, box.Bottom), new(box.Left, box.Bottom)]), layer.Finish(0, "night"));
    }

    void Skyline(Arguments layer)
    {
        var (box, dice, finish) = (layer.Box, layer.Dice(), layer.Finish(0, "night"));
        var (lamp, pane) = (layer.Finish("ink", "#ffd876").Mid, box.Height / 26);
        for (var left = box.Left; left < box.Right;)
        {
            var tower = new SKRect(left, box.Top + box.Height * 0.6f * dice.NextSingle(), left + pane * dice.Next(4, 9), box.Bottom);
            // The extra unit of width slides under the next tower and hides the seam. Shading by
            // the whole box, not the tower, keeps neighbours in step.
            Fill(Rounded(tower with { Right = tower.Right + 1 }, 0), finish.Down(box));
            for (var x = tower.Left + pane; x < tower.Right - pane / 2; x += pane)
            {
                // Each window takes one draw from the same dice as the towers, so changing this
                // grid also changes the towers to its right.
                for (var y = tower.Top + pane; y < tower.Bottom; y += pane * 1.4f)
                    Fill(Rounded(Centred(pane * 0.45f, pane * 0.6f, x, y), 0), lamp.Fade(dice.NextSingle() * 2 - 1.1f));
            }
            left = tower.Right;
        }
    }

    void Curtain(Arguments layer)
    {
        var (box, dice, finish) = (layer.Box, layer.Dice(), layer.Finish(0, "wine"));
        // Four evenly spaced stops make a fold, and the closing Dark ends the last one: 8 folds
        // give 33 colours.
        var folds = Enumerable.Range(0, Math.Max(1, layer.Count("count", 8)))
            .SelectMany(_ => new[] { finish.Dark, finish.Mid, finish.Mid.Mix(finish.Light, 0.4f + dice.NextSingle() * 0.6f), finish.Mid });
        var cloth = Rounded(box, 0);
        Fill(cloth, SKShader.CreateLinearGradient(new(box.Left, 0), new(box.Right, 0), [.. folds, finish.Dark], SKShaderTileMode.Clamp));
        Fill(cloth, new Finish([SKColors.Black.Fade(0.45f), SKColors.Empty, SKColors.Black.Fade(0.35f)]));
    }

    void Far(Arguments layer)
    {
        var colour = layer.Finish(1, "lacquer").Mid;
        var path = ShapeOf(layer, layer.Word(0), layer.Box, 0).Path;
        using (Filtered(SKImageFilter.CreateBlur(3, 3), layer.Box))
            Fill(path, new Finish([colour.Fade(0.8f), colour.Fade(0.7f), colour.Fade(0.25f)]));
    }

    void Near(Arguments layer)
    {
        var colour = layer.Finish(1, "night").Mid;
        Fill(ShapeOf(layer, layer.Word(0), layer.Box, 0).Path, new Finish([colour, colour.Darken(0.5f)]));
    }

    // Wallpaper: a shape or emblem in staggered rows.
    void Pattern(Arguments layer)
    {
        var (box, gap) = (layer.Box, Math.Max(8, layer.Number("gap", 120)));
        var side = layer.Number("thick", gap * 0.6f);
        var motif = ShapeOf(layer, layer.Word(0), Centred(side, side), 0).Path;
        var colour = layer.Finish(1, "#ffffff18").Mid;
        var (columns, rows) = ((int)(box.Width / gap / 2) + 1, (int)(box.Height / gap) + 1);
        canvas.ClipRect(box);
        // Rows sit 0.7 of a gap apart, and odd ones shift by half a gap. The bit test gives 1 for
        // -1 as well, where % would give -1.
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
                Fill(motif.Moved((column + (row & 1) / 2f) * gap, row * gap * 0.7f), colour);
        }
    }

    void Vignette(Arguments layer)
    {
        var colour = layer.Finish(0, "#000000a6").Mid;
        // Scaling turns the box into a square from -1 to 1, so the round gradient becomes an oval
        // that fits it. Colour starts at 0.45 * 1.45 = 0.65 from the middle and is almost full at
        // the corners, 1.41 away.
        canvas.Scale(layer.Box.Width / 2, layer.Box.Height / 2);
        using var paint = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        paint.Shader = SKShader.CreateRadialGradient(default, 1.45f, [colour.Fade(0), colour], [0.45f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(Centred(2, 2), paint);
    }
}
