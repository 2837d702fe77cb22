/*
 * Renders a list of sprites through the oven and writes them as one captioned PNG. Save makes the
 * bitmaps, has Arrange place a box for each sprite, then pairs sprites, bitmaps and boxes by
 * position, so the three lists must keep the same order. Arrange does only arithmetic and fills
 * rows from left to right.
 */
using SkiaSharp;

namespace Talvoro.Content;

/// <summary>Lays sprites out on a sheet, each above its name.</summary>
static class Preview
{
    const int SheetWidth = 1900;
    const int Margin = 12;
    const int CaptionHeight = 22;
    const float LargestSide = 920;

    public static void Save(IReadOnlyList<Artwork> sprites, string pictureFile, Oven oven)
    {
        // AsOrdered keeps the parallel results in the order of the sprites, which the Zip below
        // relies on.
        var bitmaps = sprites.AsParallel().AsOrdered().Select(oven.Sprite).ToList();
        var boxes = Arrange(sprites);

        using var sheet = new SKBitmap(SheetWidth, (int)boxes.Select(box => box.Bottom).DefaultIfEmpty().Max() + CaptionHeight + Margin);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(oven.Library.Typeface("nunito-700", default), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x34, 0x28, 0x50));
        foreach (var (sprite, bitmap, box) in sprites.Zip(bitmaps, boxes))
        {
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(sprite.Name, box.Left, box.Bottom + 16, SKTextAlign.Left, font, ink);
        }

        File.WriteAllBytes(pictureFile, sheet.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    static List<SKRect> Arrange(IEnumerable<Artwork> sprites)
    {
        List<SKRect> boxes = [];
        var (x, y) = ((float)Margin, (float)Margin);
        foreach (var sprite in sprites)
        {
            var scale = Math.Min(1, LargestSide / Math.Max(sprite.Width, sprite.Height));
            // Eight sprites 200 wide fit in a row. The ninth would run from 1708 to 1908, past
            // 1900, so it moves to x = 12, y = 12 + 200 + 22 + 12 = 246.
            if (x + sprite.Width * scale > SheetWidth && boxes.Count > 0)
                (x, y) = (Margin, boxes.Max(box => box.Bottom) + CaptionHeight + Margin);
            boxes.Add(SKRect.Create(x, y, sprite.Width * scale, sprite.Height * scale));
            // The step is at least 110 wide, so that a narrow sprite leaves some room for its
            // caption.
            x += Math.Max(sprite.Width * scale, 110) + Margin;
        }

        return boxes;
    }
}
