using SkiaSharp;

namespace Talvoro.Content;

/// <summary>Filters that work on whatever has been drawn, by its outline. A null input is the drawing itself.</summary>
static class Effects
{
    /// <summary>Raises a flat drawing: lit from the upper left, shaded at the lower right.</summary>
    public static SKImageFilter Bevel(float depth, SKImageFilter? input = null)
    {
        var shaded = Over(input, Rim(input, -depth, SKColors.Black.Fade(0.38f)), SKBlendMode.SrcATop);
        return Over(shaded, Rim(input, depth, SKColors.White.Fade(0.8f)), SKBlendMode.SrcATop);
    }

    public static SKImageFilter Shadow(float depth, SKImageFilter? input = null) =>
        SKImageFilter.CreateDropShadow(0, depth, depth * 0.7f, depth * 0.7f, SKColors.Black.Fade(0.7f), input);

    public static SKImageFilter Glow(SKColor colour, float spread, SKImageFilter? input = null) =>
        SKImageFilter.CreateDropShadow(0, 0, spread, spread, colour,
            SKImageFilter.CreateDropShadow(0, 0, spread / 3, spread / 3, colour, input));

    // A blur with its alpha pushed up gives a round, smooth border, which dilation does not.
    public static SKImageFilter Outline(SKColor colour, float width, SKImageFilter? input = null)
    {
        var solid = Matrix(
        [
            0, 0, 0, 0, colour.Red / 255f,
            0, 0, 0, 0, colour.Green / 255f,
            0, 0, 0, 0, colour.Blue / 255f,
            0, 0, 0, 8, -0.4f,
        ], SKImageFilter.CreateBlur(width * 0.8f, width * 0.8f, input));
        return Over(solid, input, SKBlendMode.SrcOver);
    }

    public static SKImageFilter Tint(SKColor colour, SKImageFilter? input = null) =>
        SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcATop), input);

    /// <summary>Redraws in the shades of one finish, as a statue of that material.</summary>
    public static SKImageFilter Cast(Finish finish, SKImageFilter? input)
    {
        var ramp = Enumerable.Range(0, 256).Select(level => level switch
        {
            < 90 => finish.Dark.Darken(0.7f).Mix(finish.Dark, level / 90f),
            < 170 => finish.Dark.Mix(finish.Mid, (level - 90) / 80f),
            _ => finish.Mid.Mix(finish.Light, (level - 170) / 85f),
        }).ToList();
        byte[] Channel(Func<SKColor, byte> of) => [.. ramp.Select(of)];
        byte[] unchanged = [.. Enumerable.Range(0, 256).Select(level => (byte)level)];
        var table = SKColorFilter.CreateTable(unchanged, Channel(c => c.Red), Channel(c => c.Green), Channel(c => c.Blue));
        return SKImageFilter.CreateColorFilter(table, Grey(input));
    }

    public static SKImageFilter Grey(SKImageFilter? input) =>
        Matrix([0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0], input);

    /// <summary>Moves each colour towards its own grey (by below 0) or away from it, keeping its hue and brightness.</summary>
    public static SKImageFilter Saturate(float by, SKImageFilter? input)
    {
        var (keep, red, green, blue) = (1 + by, -by * 0.3f, -by * 0.59f, -by * 0.11f);
        return Matrix([red + keep, green, blue, 0, 0, red, green + keep, blue, 0, 0, red, green, blue + keep, 0, 0, 0, 0, 0, 1, 0], input);
    }

    public static SKImageFilter Lighten(float by, SKImageFilter? input)
    {
        var (gain, lift) = (1 + by, Math.Max(0, by) * 0.3f);
        return Matrix([gain, 0, 0, 0, lift, 0, gain, 0, 0, lift, 0, 0, gain, 0, lift, 0, 0, 0, 1, 0], input);
    }

    public static SKImageFilter TurnHue(float degrees, SKImageFilter? input)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var same = cos + (1 - cos) / 3;
        var (behind, ahead) = ((1 - cos) / 3 - sin / MathF.Sqrt(3), (1 - cos) / 3 + sin / MathF.Sqrt(3));
        return Matrix([same, behind, ahead, 0, 0, ahead, same, behind, 0, 0, behind, ahead, same, 0, 0, 0, 0, 0, 1, 0], input);
    }

    static SKImageFilter Matrix(float[] matrix, SKImageFilter? input) =>
        SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(matrix), input);

    static SKImageFilter Over(SKImageFilter? below, SKImageFilter? above, SKBlendMode mode) =>
        SKImageFilter.CreateBlendMode(mode, below, above);

    // What a shifted, softened copy leaves uncovered.
    static SKImageFilter Rim(SKImageFilter? input, float shift, SKColor colour)
    {
        var soft = Math.Abs(shift) * 0.55f;
        var copy = SKImageFilter.CreateDropShadowOnly(shift * 0.6f, shift, soft, soft, SKColors.Black, input);
        var coloured = SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn), input);
        return Over(coloured, copy, SKBlendMode.DstOut);
    }
}
