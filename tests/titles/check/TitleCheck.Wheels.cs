using SkiaSharp;
using Talvoro.Client;

namespace Talvoro.Tests;

public static partial class TitleCheck
{
    /// <summary>The least contrast of a wheel's word with its sector, as the ratio of their luminances (each plus 0.05).</summary>
    public const float LeastWheelContrast = 4.5f;

    const int TurnSteps = 72;

    /// <summary>How far from level a word may tilt, as the cosine of the angle: beyond it, one reads up and another down the screen.</summary>
    const float Steepest = 0.85f;

    /// <summary>
    /// Every word on every wheel reads from left to right, near level, at any turn, stands out from the sector under it, and never lies under
    /// the pointer; and every wheel has its pointer.
    /// </summary>
    public static void CheckWheels(IEnumerable<WheelFace> wheels, List<TitleFinding> findings)
    {
        foreach (var wheel in wheels)
        {
            var (disc, name) = (wheel.Node, wheel.face.SpriteName);
            if (!wheel.pointer.Active || wheel.pointer.Get<Sprite>() is not { } pointer)
            {
                findings.Add(new(TitleFault.Wheel, $"the wheel \"{name}\" turns without a pointer"));
                continue;
            }

            // A word that the game fills in later is measured as a number of its size.
            var words = disc.FindAll<Label>(includeInactive: true).ToList();
            var blanks = words.FindAll(word => word.Text.Length == 0);
            blanks.ForEach(word => word.Text = "888");
            var uprights = disc.FindAll<Upright>(includeInactive: true).ToList();
            var (rest, faults) = (disc.Rotation, new SortedSet<string>());
            for (var step = 0; step < TurnSteps; step++)
            {
                disc.Rotation = 360f * step / TurnSteps;
                uprights.ForEach(upright => upright.Keep());
                foreach (var word in words)
                {
                    var run = word.Node.WorldMatrix;
                    if (run.M11 / float.Hypot(run.M11, run.M12) < Steepest)
                        faults.Add($"\"{word.Text}\" on the wheel \"{name}\" reads leftwards or steeply at some turn");
                    if (TextBox(word).Overlaps(pointer.Bounds.Transformed(pointer.Node.WorldMatrix)))
                        faults.Add($"the pointer of the wheel \"{name}\" hides \"{word.Text}\"");
                }
            }

            disc.Rotation = rest;
            uprights.ForEach(upright => upright.Keep());
            if (Pixels(wheel.face) is { } pixels)
            {
                foreach (var word in words)
                {
                    var (ink, sector) = (Ink(word), Under(word, wheel.face, pixels));
                    if (ink.ContrastWith(sector) is var contrast && contrast < LeastWheelContrast)
                        faults.Add($"\"{word.Text}\" on the wheel \"{name}\" has a contrast of {contrast:0.0}:1 with its sector ({Hex(ink)} on {Hex(sector)})");
                }
            }

            blanks.ForEach(word => word.Text = "");
            findings.AddRange(faults.Select(fault => new TitleFinding(TitleFault.Wheel, fault)));
        }
    }

    /// <summary>Where the text itself lies on the screen, as an upright box round it.</summary>
    static Rect TextBox(Label word) => Rect.Around(word.Bounds.Center, Vector2.Min(word.TextSize, word.Bounds.Size.X > 0 ? word.Bounds.Size : word.TextSize))
        .Transformed(word.Node.WorldMatrix);

    /// <summary>The colour of the lettering's face: a gradient's stops, evenly weighed.</summary>
    static Color Ink(Label word)
    {
        if (word.Gradient is not { } gradient)
            return word.Color;
        var stops = gradient.Stops.ToArray();
        return new(stops.Average(stop => stop.Color.R), stops.Average(stop => stop.Color.G), stops.Average(stop => stop.Color.B));
    }

    /// <summary>The mean colour of the face's opaque pixels under the word's text.</summary>
    static Color Under(Label word, Sprite face, (SpriteFrame Frame, SKBitmap Bitmap) pixels)
    {
        const int Across = 9, Down = 5;
        var (frame, bitmap) = pixels;
        Matrix3x2.Invert(face.Node.WorldMatrix, out var toFace);
        var box = Rect.Around(word.Bounds.Center, Vector2.Min(word.TextSize, word.Bounds.Size.X > 0 ? word.Bounds.Size : word.TextSize));
        var (sum, count) = (Vector3.Zero, 0);
        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Down; j++)
            {
                var local = new Vector2(float.Lerp(box.Left, box.Right, (i + 0.5f) / Across), float.Lerp(box.Bottom, box.Top, (j + 0.5f) / Down));
                var onFace = Vector2.Transform(Vector2.Transform(local, word.Node.WorldMatrix), toFace) / face.Size + new Vector2(0.5f);
                var (x, y) = ((int)(frame.X + onFace.X * frame.Width), (int)(frame.Y + (1 - onFace.Y) * frame.Height));
                if (x < frame.X || y < frame.Y || x >= frame.X + frame.Width || y >= frame.Y + frame.Height || bitmap.GetPixel(x, y) is not { Alpha: > 128 } pixel)
                    continue;
                (sum, count) = (sum + new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255, count + 1);
            }
        }

        var mean = count > 0 ? sum / count : Vector3.Zero;
        return new(mean.X, mean.Y, mean.Z);
    }

    static string Hex(Color colour) => $"#{(int)(colour.R * 255):x2}{(int)(colour.G * 255):x2}{(int)(colour.B * 255):x2}";

    static (SpriteFrame, SKBitmap)? Pixels(Sprite face) =>
        Assets.FindSprite(face.SpriteName) is { } frame ? (frame, SKBitmap.Decode(frame.Picture.Encoded.Span)) : null;
}
