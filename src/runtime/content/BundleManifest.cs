using System.Text.Json;

namespace Talvoro.Runtime;

/// <summary>One bundle of a manifest: its name, the hash of its file (see <see cref="BundleFile.HashOf"/>) and its size.</summary>
public sealed record BundleInfo(string Name, string Hash, long Size);

/// <summary>Every bundle of one set, in order. Stored as a JSON array.</summary>
public sealed class BundleManifest
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly Dictionary<string, BundleInfo> byName = [];

    /// <summary>Throws <see cref="InvalidDataException"/> for a name or hash that could not safely become a path.</summary>
    public BundleManifest(IEnumerable<BundleInfo> bundles)
    {
        Bundles = [.. bundles];
        foreach (var bundle in Bundles)
        {
            if (bundle is null || !BundleFile.IsSafeName(bundle.Name) || !IsHash(bundle.Hash) || !byName.TryAdd(bundle.Name, bundle))
                throw new InvalidDataException($"The manifest has a bad entry: '{bundle?.Name}'.");
        }
    }

    public IReadOnlyList<BundleInfo> Bundles { get; }

    public BundleInfo? Find(string name) => byName.GetValueOrDefault(name);

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(Bundles, Format);

    /// <summary>Throws <see cref="InvalidDataException"/> for anything but a whole, sound manifest.</summary>
    public static BundleManifest Read(byte[] file)
    {
        try
        {
            return new(JsonSerializer.Deserialize<BundleInfo[]>(file, Format) ?? throw new JsonException());
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The manifest cannot be read.", error);
        }
    }

    static bool IsHash(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);
}
