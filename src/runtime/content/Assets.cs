using System.Text;

namespace Talvoro.Runtime;

/// <summary>Looks content up by name in the loaded bundles; of two with one name, the later loaded wins.</summary>
public static class Assets
{
    public static IReadOnlyList<Bundle> Bundles => State.Bundles;

    /// <summary>Grows whenever a bundle comes or goes, so that what was looked up earlier can be looked up again.</summary>
    public static int Revision => State.Revision;

    static AssetState State => Game.Shared<AssetState>();

    public static void Load(Bundle bundle)
    {
        State.Bundles.Add(bundle);
        State.Revision++;
    }

    public static void Unload(Bundle bundle)
    {
        State.Bundles.Remove(bundle);
        State.Revision++;
        bundle.Dispose();
    }

    public static SpriteFrame? FindSprite(string name) => Find(name, static bundle => bundle.Sprites);

    public static SoundClip? FindClip(string name) => Find(name, static bundle => bundle.Clips);

    /// <summary>Empty if no bundle holds it.</summary>
    public static ReadOnlyMemory<byte> FindFile(string name) => Find(name, static bundle => bundle.Files);

    /// <summary>As <see cref="FindSprite"/>, but a missing one is a logged error.</summary>
    public static SpriteFrame? Sprite(string name) => FindSprite(name) ?? Missing<SpriteFrame>("sprite", name);

    /// <summary>As <see cref="FindClip"/>, but a missing one is a logged error.</summary>
    public static SoundClip? Clip(string name) => FindClip(name) ?? Missing<SoundClip>("clip", name);

    /// <summary>A file's bytes; a missing one is a logged error and reads as empty.</summary>
    public static ReadOnlyMemory<byte> File(string name)
    {
        var bytes = FindFile(name);
        if (bytes.IsEmpty)
            Missing<object>("file", name);
        return bytes;
    }

    public static string Text(string name) => Encoding.UTF8.GetString(File(name).Span);

    /// <summary>The sprites whose names begin with the prefix, with "spark_2" before "spark_10".</summary>
    public static string[] SpriteNames(string prefix) =>
    [
        .. Bundles.SelectMany(bundle => bundle.Sprites.Keys)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Distinct()
            .OrderBy(name => name.Length)
            .ThenBy(name => name, StringComparer.Ordinal),
    ];

    static T? Find<T>(string name, Func<Bundle, Dictionary<string, T>> shelf)
    {
        var bundles = State.Bundles;
        for (var i = bundles.Count - 1; i >= 0; i--)
        {
            if (shelf(bundles[i]).TryGetValue(name, out var found))
                return found;
        }

        return default;
    }

    static T? Missing<T>(string kind, string name) where T : class
    {
        if (State.Reported.Add((kind, name)))
            Log.Error($"No loaded bundle holds the {kind} \"{name}\".");
        return null;
    }

    sealed class AssetState
    {
        public readonly List<Bundle> Bundles = [];
        public readonly HashSet<(string Kind, string Name)> Reported = [];
        public int Revision;
    }
}
