using System.Security.Cryptography;
using System.Text;

namespace Talvoro.Runtime;

/// <summary>The version cache: downloaded bundles on disk, one version of each, checked on the way in and on the way out.</summary>
public static class BundleCache
{
    static string Folder => Path.Combine(Game.Current.Setup.DataFolder, "bundles");

    public static bool Has(BundleInfo bundle) => new FileInfo(PathOf(bundle)) is { Exists: true } file && file.Length == bundle.Size;

    /// <summary>Brings a bundle into the cache without loading it.</summary>
    public static BundleTransfer Download(string url, BundleInfo bundle) => new(url, bundle, open: false);

    /// <summary>
    /// Reads a bundle from the cache, downloading it if it is missing or damaged. Hand the result to
    /// <see cref="Assets.Load"/> to make its content findable, and to <see cref="Assets.Unload"/> when done.
    /// </summary>
    public static BundleTransfer Load(string url, BundleInfo bundle) => new(url, bundle, open: true);

    internal static bool Matches(BundleInfo bundle, byte[] file) => file.Length == bundle.Size && BundleFile.HashOf(file) == bundle.Hash;

    /// <summary>Null when the cache lacks a sound copy; a damaged one is dropped.</summary>
    internal static byte[]? Read(BundleInfo bundle)
    {
        if (!Has(bundle))
            return null;

        var file = File.ReadAllBytes(PathOf(bundle));
        if (Matches(bundle, file))
            return file;

        File.Delete(PathOf(bundle));
        return null;
    }

    internal static void Store(BundleInfo bundle, byte[] file)
    {
        var path = PathOf(bundle);
        AtomicFile.Write(path, file);
        foreach (var older in Directory.GetFiles(Folder, $"{KeyOf(bundle.Name)}-*.bundle").Where(other => other != path))
            File.Delete(older);
    }

    // Name and hash come from a server, so neither reaches a path as it is.
    static string PathOf(BundleInfo bundle) => Path.Combine(Folder, $"{KeyOf(bundle.Name)}-{KeyOf(bundle.Hash)}.bundle");

    static string KeyOf(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);
}
