/*
 * Holds colour stops and blends between neighbours, with positions outside the stops taking the
 * nearest end colour.
 */
namespace Talvoro.Runtime;

/// <summary>Colours from the top (0) to the bottom (1).</summary>
public sealed class Gradient(params ReadOnlySpan<(float At, Color Color)> stops)
{
    public static readonly Gradient Gold = new(
        (0, Color.Hex(0xfff6c4)), (0.42f, Color.Hex(0xfcc935)), (0.62f, Color.Hex(0xdf8f10)), (1, Color.Hex(0xffdc6e)));

    readonly (float At, Color Color)[] stops = [.. stops];

    public Gradient(Color top, Color bottom) : this((0, top), (1, bottom))
    {
    }

    public ReadOnlySpan<(float At, Color Color)> Stops => stops;

    /// <summary>
    /// Needs at least one stop, and stops in rising order. Gold at 0.52 is halfway from 0.42 to
    /// 0.62, so it mixes those two colours equally.
    /// </summary>
    public Color At(float position)
    {
        if (position <= stops[0].At)
            return stops[0].Color;

        for (var i = 1; i < stops.Length; i++)
        {
            // Position is already above from.At here, so two stops at one place cannot cause a
            // division by zero.
            var (from, to) = (stops[i - 1], stops[i]);
            if (position <= to.At)
                return Color.Lerp(from.Color, to.Color, (position - from.At) / (to.At - from.At));
        }

        return stops[^1].Color;
    }
}
