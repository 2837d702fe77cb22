using System.Text;
using Talvoro.Runtime;

namespace Talvoro.Content;

/// <summary>Baked results by a hash of what shapes them. Files appear whole or not at all, so builds can share the folder.</summary>
public sealed class BakeCache(string folder)
{
    public static BakeCache ForThisUser => new(Environment.GetEnvironmentVariable("TALVORO_BAKE_CACHE") ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "talvoro-bake"));

    public string Folder => folder;

    public static string KeyOf(params IEnumerable<string> parts) => BundleFile.HashOf(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    public bool Has(string key) => File.Exists(PathOf(key));

    public byte[] Get(string key, Func<byte[]> bake)
    {
        if (Has(key))
            return File.ReadAllBytes(PathOf(key));

        var bytes = bake();
        AtomicFile.Write(PathOf(key), bytes);
        return bytes;
    }

    string PathOf(string key) => Path.Combine(folder, key[..2], key);
}
