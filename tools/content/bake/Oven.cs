/*
 * Makes sprites, sheets, clips and typefaces, each looked up in the cache by a key of its inputs
 * and baked when missing. Sheets are built from sprites that are cached on their own, so repacking
 * need not repaint. WorkFor lists what is missing as independent actions, whose results matter
 * just for being in the cache; the later calls to Sheet and Clip read them back.
 */
using System.IO.Compression;
using SkiaSharp;
using Talvoro.Runtime;

namespace Talvoro.Content;

/// <summary>Bakes single things through the cache: a sprite, a sheet of them, a clip, a typeface.</summary>
sealed class Oven(BakeCache cache, TextWriter progress)
{
    /// <summary>
    /// Illustrations come from the packages, so their version counts as part of the painting code.
    /// </summary>
    static readonly string PaintVersion = Embedded.Hash("paint/") + NodePackages.Version;
    static readonly string PackVersion = Embedded.Hash("pack/");

    /// <summary>
    /// Lazy puts off the npm restore until the folder is first needed, and runs it once even when
    /// several workers ask together.
    /// </summary>
    public Library Library { get; } = new(new Lazy<string>(() => NodePackages.Restore(cache, progress)));

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    public SKBitmap Sprite(Artwork sprite)
    {
        var packed = cache.Get(KeyOf(sprite), () => Deflate(Painter.Render(sprite, Library)));
        // The cache holds bare deflated pixels with no header, so size and format here must match
        // what was rendered; ReadExactly throws if there are too few bytes.
        var bitmap = new SKBitmap(sprite.PixelWidth, sprite.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        pixels.ReadExactly(bitmap.GetPixelSpan());
        return bitmap;
    }

    public Bundle Sheet(IReadOnlyList<Artwork> sprites) => BundleFile.Read(cache.Get(SheetKey(sprites), () =>
    {
        var drawn = sprites.Select(sprite => (Sprite: sprite, Pixels: Sprite(sprite))).ToList();
        var file = BundleFile.Write(SheetPacker.Pack(drawn));
        drawn.ForEach(item => item.Pixels.Dispose());
        return file;
    }));

    public SoundClip Clip(SoundRecipe recipe)
    {
        var bytes = cache.Get(recipe.CacheKey, () =>
        {
            var (ogg, seconds) = recipe.Bake();
            // The length in seconds goes in front as a four-byte float; below it is read back, and
            // the sound starts after it.
            return [.. BitConverter.GetBytes(seconds), .. ogg];
        });
        return new SoundClip(recipe.Name, BitConverter.ToSingle(bytes), bytes.AsMemory(sizeof(float)));
    }

    public byte[] Typeface(string name, Place place) =>
        cache.Get(BakeCache.KeyOf(NodePackages.Version, name), () => File.ReadAllBytes(Library.TypefaceFile(name, place)));

    /// <summary>The slow work that the cache lacks for these, in pieces that can run side by side.</summary>
    public List<Action> WorkFor(IEnumerable<Artwork> sprites, IEnumerable<SoundRecipe> clips) =>
    [
        .. clips.Where(clip => !cache.Has(clip.CacheKey)).DistinctBy(clip => clip.CacheKey).Select(clip => (Action)(() => Clip(clip))),
        .. sprites.Where(sprite => !cache.Has(KeyOf(sprite))).DistinctBy(KeyOf)
            .OrderByDescending(sprite => sprite.PixelWidth * sprite.PixelHeight)
            .Select(sprite => (Action)(() => Sprite(sprite).Dispose())),
    ];

    static string KeyOf(Artwork sprite) => BakeCache.KeyOf(PaintVersion, sprite.Fingerprint);

    /// <summary>
    /// Names, slices and order count besides the pixels, so renaming a sprite makes a new sheet but
    /// leaves its painted pixels valid.
    /// </summary>
    static string SheetKey(IReadOnlyList<Artwork> sprites) =>
        BakeCache.KeyOf(sprites.Select(sprite => $"{sprite.Name} {sprite.Slice} {KeyOf(sprite)}").Append(PackVersion));

    static byte[] Deflate(SKBitmap bitmap)
    {
        using var packed = new MemoryStream();
        // Takes over the bitmap and disposes it. The deflate stream has to close before ToArray,
        // or its last block would be missing.
        using (bitmap)
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
            deflate.Write(bitmap.GetPixelSpan());
        return packed.ToArray();
    }
}
