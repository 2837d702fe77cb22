/*
 * Lays out the drawn sprites of one sheet as encoded pictures, with a frame for each sprite that
 * says where it lies. Pack first gives big sprites a picture of their own, then fills pages with
 * the rest, tallest first, until none wait. Shelve works out the places for one page,
 * DrawWithGutter paints the sprites there, and Encode picks the file format. The caller keeps
 * ownership of the bitmaps passed in.
 */
using System.Numerics;
using SkiaSharp;
using Talvoro.Runtime;

namespace Talvoro.Content;

/// <summary>Packs the sprites of one art file into pictures: shelves on shared pages, and a page alone for each big one.</summary>
static class SheetPacker
{
    const int PageSide = 2048;
    const int Gutter = 2;
    /// <summary>
    /// Compared by area and strictly, so a sprite of 700 by 700 may still share a page.
    /// </summary>
    const int LargestShared = 700 * 700;

    public static Bundle Pack(IReadOnlyList<(Artwork Sprite, SKBitmap Pixels)> drawn)
    {
        var sheet = new Bundle("sheet");
        // A sprite is big if it is the only one, has too large an area, or has a side over 2048 -
        // 4 = 2044. The last test also guarantees that each remaining sprite fits an empty page,
        // without which the loop below might never end.
        var isBig = drawn.ToLookup(item => drawn.Count == 1 || item.Pixels.Width * item.Pixels.Height > LargestShared
            || Math.Max(item.Pixels.Width, item.Pixels.Height) > PageSide - 2 * Gutter);
        foreach (var (sprite, pixels) in isBig[true])
            Add(sheet, sprite, Encode(sprite.Name, pixels), default);

        // Sprites of like height end up side by side, which wastes less of each shelf. The sort is
        // stable, so equal heights keep their order and the same input packs the same way.
        var waiting = isBig[false].OrderByDescending(item => item.Pixels.Height).ToList();
        while (waiting.Count > 0)
        {
            var places = Shelve([.. waiting.Select(item => item.Pixels.Info.Size)], out var pageSize);
            using var page = new SKBitmap(pageSize.Width, pageSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            page.Erase(SKColors.Empty);
            using (var canvas = new SKCanvas(page))
            {
                // Places may be fewer than the waiting sprites; Zip stops at the shorter list, and
                // the rest wait for the next page.
                foreach (var (item, place) in waiting.Zip(places))
                    DrawWithGutter(canvas, item.Pixels, place);
            }

            var picture = Encode($"{waiting[0].Sprite.Name}.page", page);
            foreach (var (item, place) in waiting.Zip(places))
                Add(sheet, item.Sprite, picture, place);
            waiting.RemoveRange(0, places.Count);
        }

        return sheet;
    }

    /// <summary>Places for as many of the sizes, tallest first, as one page holds.</summary>
    static List<SKPointI> Shelve(List<SKSizeI> sizes, out SKSizeI used)
    {
        List<SKPointI> places = [];
        // Aims at a square page with 30 percent to spare. Four sprites of 96 by 96 take 100 by 100
        // each with gutters: the root of 40000 * 1.3 is 228, so two fit on a shelf and the page
        // comes out 200 by 200.
        var square = (int)Math.Sqrt(sizes.Sum(size => (double)(size.Width + 2 * Gutter) * (size.Height + 2 * Gutter)) * 1.3);
        // Never narrower than the widest sprite with its gutters, nor wider than a page.
        var limit = Math.Min(PageSide, Math.Max(square, sizes.Max(size => size.Width) + 2 * Gutter));
        var (x, y) = (0, 0);
        used = default;
        foreach (var size in sizes)
        {
            var (width, height) = (size.Width + 2 * Gutter, size.Height + 2 * Gutter);
            // The next shelf starts below everything placed so far.
            if (x + width > limit)
                (x, y) = (0, used.Height);
            // Stops rather than trying smaller sprites, because Pack matches places to sprites by
            // position and needs them to cover the front of the list.
            if (y + height > PageSide)
                break;

            // Points at the sprite's own first pixel, inside the gutter.
            places.Add(new SKPointI(x + Gutter, y + Gutter));
            x += width;
            used = new SKSizeI(Math.Max(used.Width, x), Math.Max(used.Height, y + height));
        }

        return places;
    }

    // The edge pixels are repeated outward, so that filtering at a sprite's border never reads a neighbour.
    static void DrawWithGutter(SKCanvas canvas, SKBitmap pixels, SKPointI place)
    {
        using var shader = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.X, place.Y));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(place.X - Gutter, place.Y - Gutter, pixels.Width + 2 * Gutter, pixels.Height + 2 * Gutter, paint);
    }

    static Picture Encode(string name, SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        // JPEG has no alpha, so a picture must be opaque throughout to use it; one gap left on a
        // shared page makes the whole page a PNG. Colour is kept at full resolution.
        var isOpaque = pixels.ComputeIsOpaque();
        using var data = isOpaque
            ? pixels.Encode(new SKJpegEncoderOptions(93, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        return new Picture(name, bitmap.Width, bitmap.Height, data!.ToArray()) { IsOpaque = isOpaque };
    }

    /// <summary>
    /// The frame's place and extent are in pixels of the picture, while Size is in the artwork's
    /// own units, so the two differ when its resolution is not 1.
    /// </summary>
    static void Add(Bundle sheet, Artwork sprite, Picture picture, SKPointI place) =>
        sheet.Sprites[sprite.Name] = new SpriteFrame(sprite.Name, picture, place.X, place.Y, sprite.PixelWidth, sprite.PixelHeight)
        {
            Size = new Vector2(sprite.Width, sprite.Height),
            Borders = new Borders(sprite.Slice.Left, sprite.Slice.Top, sprite.Slice.Right, sprite.Slice.Bottom),
        };
}
