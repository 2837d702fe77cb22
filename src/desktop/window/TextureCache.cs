using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Talvoro.Desktop;

/// <summary>Decodes a picture when it is first drawn, and frees it once it is unloaded or has long been out of sight.</summary>
sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    const int FramesKept = 60 * 90;
    const int GlyphRowsAtOnce = 32;
    const int MostDiscardedBytes = 16 << 20;

    readonly Dictionary<Picture, (Texture2D Texture, long LastUsed)> textures = [];
    readonly uint[] glyphRows = new uint[GlyphAtlas.Side * GlyphRowsAtOnce];
    long frame;
    int discardedBytes;

    /// <summary>Straight RGBA, from the top left.</summary>
    public static ImageResult Decode(Picture picture) => ImageResult.FromMemory(picture.Encoded.ToArray(), ColorComponents.RedGreenBlueAlpha);

    public Texture2D Get(Picture picture)
    {
        var texture = textures.TryGetValue(picture, out var known) ? known.Texture : Create(picture);
        textures[picture] = (texture, frame);
        return texture;
    }

    public void BeginFrame(GlyphAtlas glyphs)
    {
        UploadChanges(glyphs);
        frame++;
        foreach (var (picture, (texture, lastUsed)) in textures)
        {
            if (frame - lastUsed > (picture.IsDisposed ? 1 : FramesKept))
            {
                texture.Dispose();
                textures.Remove(picture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values)
            texture.Dispose();
    }

    static void Premultiply(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            if (alpha == byte.MaxValue)
                continue;

            pixels[i] = (byte)((pixels[i] * alpha + 127) / 255);
            pixels[i + 1] = (byte)((pixels[i + 1] * alpha + 127) / 255);
            pixels[i + 2] = (byte)((pixels[i + 2] * alpha + 127) / 255);
        }
    }

    Texture2D Create(Picture picture)
    {
        if (picture.Encoded.IsEmpty)
            return new Texture2D(device, picture.Width, picture.Height);

        try
        {
            var image = Decode(picture);
            Premultiply(image.Data);
            var texture = new Texture2D(device, image.Width, image.Height);
            texture.SetData(image.Data);
            Discard(image.Data.Length);
            return texture;
        }
        catch (InvalidOperationException failure)
        {
            Log.Error($"The picture \"{picture.Name}\" cannot be decoded: {failure.Message}");
            var blank = new Texture2D(device, 1, 1);
            blank.SetData(new uint[1]);
            return blank;
        }
    }

    /// <summary>Left alone, the collector lets hundreds of megabytes of decoded pixels pile up. A frame that decodes is slow anyway.</summary>
    void Discard(int bytes)
    {
        if ((discardedBytes += bytes) < MostDiscardedBytes)
            return;

        discardedBytes = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void UploadChanges(GlyphAtlas glyphs)
    {
        var texture = Get(glyphs.Picture);
        var (first, count) = glyphs.TakeChangedRows();
        for (var row = first; row < first + count; row += GlyphRowsAtOnce)
        {
            var rows = Math.Min(GlyphRowsAtOnce, first + count - row);
            var coverage = glyphs.Coverage.Slice(row * GlyphAtlas.Side, rows * GlyphAtlas.Side);
            for (var i = 0; i < coverage.Length; i++)
                glyphRows[i] = coverage[i] * 0x01010101u;
            texture.SetData(0, new Rectangle(0, row, GlyphAtlas.Side, rows), glyphRows, 0, coverage.Length);
        }
    }
}
