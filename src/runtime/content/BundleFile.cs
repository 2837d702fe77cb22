/*
 * Turns a Bundle into one byte array and back. Write puts out the mark, the bundle's name, then
 * pictures, sprites, clips, files and template names, each group behind its count, and closes with
 * a hash of everything before it. Read checks mark and hash first, then ReadParts walks the groups
 * in the same order, so a change of order or type on one side has to be made on the other.
 * Pictures precede sprites because a sprite stores only an index into them.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Talvoro.Runtime;

/// <summary>A bundle as bytes: a mark, its parts with their lengths, and a hash of all that.</summary>
public static partial class BundleFile
{
    /// <summary>
    /// The first 16 of SHA-256's 32 bytes; it sets both the length of the trailer and that of
    /// HashOf, 32 hex digits.
    /// </summary>
    const int HashBytes = 16;

    static ReadOnlySpan<byte> Mark => "TLVB1"u8;

    /// <summary>
    /// Taken over the whole file, trailer included, so it differs from the hash stored inside;
    /// BundleCache compares it with the hash in BundleInfo.
    /// </summary>
    public static string HashOf(ReadOnlySpan<byte> file) => Convert.ToHexStringLower(Hash(file));

    /// <summary>Whether a name could be used as a relative path without leaving its folder.</summary>
    public static bool IsSafeName(string name) => SafeName().IsMatch(name);

    public static byte[] Write(Bundle bundle)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // Sprites that share a picture store it once: two on one sheet both write index 0.
        var pictures = bundle.Sprites.Values.Select(sprite => sprite.Picture).Distinct().ToList();

        writer.Write(Mark);
        writer.Write(bundle.Name);
        Each(pictures, picture =>
        {
            writer.Write(picture.Name);
            Numbers(picture.Width, picture.Height, picture.IsOpaque ? 1 : 0);
            Bytes(picture.Encoded);
        });
        Each(bundle.Sprites.Values, sprite =>
        {
            writer.Write(sprite.Name);
            Numbers(pictures.IndexOf(sprite.Picture), sprite.X, sprite.Y, sprite.Width, sprite.Height, sprite.Size.X, sprite.Size.Y);
            Numbers(sprite.Borders.Left, sprite.Borders.Top, sprite.Borders.Right, sprite.Borders.Bottom);
        });
        Each(bundle.Clips.Values, clip =>
        {
            writer.Write(clip.Name);
            Numbers(clip.Seconds);
            Bytes(clip.Encoded);
        });
        Each(bundle.Files, file =>
        {
            writer.Write(file.Key);
            Bytes(file.Value);
        });
        Each(bundle.TemplateNames, writer.Write);
        // The argument is evaluated before the write, so the hash covers all the bytes so far and
        // not itself.
        writer.Write(Hash(stream.ToArray()));
        return stream.ToArray();

        void Each<T>(IReadOnlyCollection<T> items, Action<T> write)
        {
            writer.Write(items.Count);
            items.ToList().ForEach(write);
        }

        void Numbers(params float[] numbers) => Array.ForEach(numbers, writer.Write);

        void Bytes(ReadOnlyMemory<byte> bytes)
        {
            writer.Write(bytes.Length);
            writer.Write(bytes.Span);
        }
    }

    /// <summary>The bundle keeps slices of the array. A truncated, altered or path-escaping file throws <see cref="InvalidDataException"/>.</summary>
    public static Bundle Read(byte[] file)
    {
        var length = file.Length - HashBytes;
        // The length test comes first: a file under 16 bytes makes length negative, and slicing
        // there would throw the wrong exception. With a 5-byte mark, at least 21 bytes are needed.
        if (length < Mark.Length || !file.AsSpan().StartsWith(Mark) || !file.AsSpan(length).SequenceEqual(Hash(file.AsSpan(0, length))))
            throw new InvalidDataException("The bundle is damaged.");

        // A matching hash does not prove sound contents: a short read, a picture index or slice
        // out of range, a duplicate key or an unsafe name still throws, and leaves here as
        // InvalidDataException.
        try
        {
            using var reader = new BinaryReader(new MemoryStream(file, 0, length) { Position = Mark.Length });
            return ReadParts(reader, file);
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            throw new InvalidDataException("The bundle is malformed.", error);
        }
    }

    static Bundle ReadParts(BinaryReader reader, byte[] file)
    {
        var bundle = new Bundle(Name());
        List<Picture> pictures = [];
        Repeat(() =>
        {
            var (name, width, height, isOpaque) = (Name(), Whole(), Whole(), Whole() != 0);
            pictures.Add(new Picture(name, width, height, Bytes()) { IsOpaque = isOpaque });
        });
        Repeat(() =>
        {
            // Arguments and then initialisers run from left to right, which is what matches these
            // reads to the order in Write.
            var sprite = new SpriteFrame(Name(), pictures[Whole()], Whole(), Whole(), Whole(), Whole())
            {
                Size = new Vector2(Number(), Number()),
                Borders = new Borders(Number(), Number(), Number(), Number()),
            };
            bundle.Sprites.Add(sprite.Name, sprite);
        });
        Repeat(() =>
        {
            // A clip's name is never used as a path, and may hold spaces.
            var clip = new SoundClip(reader.ReadString(), Number(), Bytes());
            bundle.Clips.Add(clip.Name, clip);
        });
        Repeat(() => bundle.Files.Add(Name(), Bytes()));
        Repeat(() => bundle.TemplateNames.Add(Name()));
        return bundle;

        void Repeat(Action read)
        {
            // A count of zero or less reads nothing.
            for (var count = reader.ReadInt32(); count > 0; count--)
                read();
        }

        float Number() => reader.ReadSingle();

        // Whole numbers travel as floats, exact only up to 16,777,216.
        int Whole() => (int)Number();

        string Name() => reader.ReadString() is var name && IsSafeName(name) ? name : throw new FormatException($"Unsafe name '{name}'.");

        ReadOnlyMemory<byte> Bytes()
        {
            var count = reader.ReadInt32();
            // The stream begins at the array's first byte, so its position is also the index into
            // file; the slice copies nothing and keeps the whole array alive.
            var bytes = file.AsMemory((int)reader.BaseStream.Position, count);
            reader.BaseStream.Position += count;
            return bytes;
        }
    }

    static byte[] Hash(ReadOnlySpan<byte> bytes) => SHA256.HashData(bytes)[..HashBytes];

    // Brackets are allowed after a name's first sign, as some symbols' sprites carry them: "Symbol8(bar2)".
    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.()-]*(/[A-Za-z0-9_][A-Za-z0-9_.()-]*)*\z")]
    private static partial Regex SafeName();
}
