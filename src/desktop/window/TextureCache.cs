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

    /// <summary>Decoded pixels held at once while a frame's new pictures are decoded side by side.</summary>
    const long MostPendingBytes = 24 << 20;

    readonly Dictionary<Picture, (Texture2D Texture, long LastUsed)> textures = [];
    readonly List<Picture> undecoded = [];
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

    /// <summary>
    /// Decodes the pictures of a frame that have no texture yet on several cores, so that a new scene waits for its
    /// largest picture rather than for all of them in turn.
    /// </summary>
    public void Prepare(ReadOnlySpan<Batch> batches)
    {
        undecoded.Clear();
        foreach (var batch in batches)
        {
            if (!batch.Picture.Encoded.IsEmpty && !textures.ContainsKey(batch.Picture) && !undecoded.Contains(batch.Picture))
                undecoded.Add(batch.Picture);
        }

        for (var first = 0; first < undecoded.Count;)
        {
            var count = CountWithin(first);
            if (count == 1)
            {
                Get(undecoded[first]);
            }
            else
            {
                var images = new (ImageResult?, string)[count];
                var from = first;
                Parallel.For(0, count, i => images[i] = TryDecode(undecoded[from + i]));
                for (var i = 0; i < count; i++)
                    textures[undecoded[from + i]] = (Upload(undecoded[from + i], images[i]), frame);
            }

            first += count;
        }

        undecoded.Clear();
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

    /// <summary>Premultiplied pixels, or why there are none. Safe on any thread.</summary>
    static (ImageResult? Image, string Failure) TryDecode(Picture picture)
    {
        try
        {
            var image = Decode(picture);
            Premultiply(image.Data);
            return (image, "");
        }
        catch (InvalidOperationException failure)
        {
            return (null, failure.Message);
        }
    }

    /// <summary>How many undecoded pictures from the one at <paramref name="first"/> fit the pending bytes; one at least.</summary>
    int CountWithin(int first)
    {
        var (count, bytes) = (0, 0L);
        while (first + count < undecoded.Count && (count == 0 || bytes + BytesOf(undecoded[first + count]) <= MostPendingBytes))
            bytes += BytesOf(undecoded[first + count++]);
        return count;

        static long BytesOf(Picture picture) => 4L * picture.Width * picture.Height;
    }

    Texture2D Create(Picture picture) =>
        picture.Encoded.IsEmpty ? new Texture2D(device, picture.Width, picture.Height) : Upload(picture, TryDecode(picture));

    Texture2D Upload(Picture picture, (ImageResult? Image, string Failure) decoded)
    {
        if (decoded.Image is not { } image)
        {
            Log.Error($"The picture \"{picture.Name}\" cannot be decoded: {decoded.Failure}");
            var blank = new Texture2D(device, 1, 1);
            blank.SetData(new uint[1]);
            return blank;
        }

        var texture = new Texture2D(device, image.Width, image.Height);
        texture.SetData(image.Data);
        Discard(image.Data.Length);
        return texture;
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
