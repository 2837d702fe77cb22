using System.Security.Cryptography;
using System.Text;

namespace Talvoro.Content;

/// <summary>The cues and styles that every sound file can use. They are built into the tool.</summary>
static class SoundStock
{
    const string Prefix = "sound/";

    public static readonly IReadOnlyDictionary<string, SoundDefinition> Cues = Load("cues.txt");
    public static readonly IReadOnlyDictionary<string, SoundDefinition> Styles = Load("styles.txt");

    /// <summary>Changes when the synthesiser's source does, and not when the rest of the tool does.</summary>
    public static readonly byte[] SynthesiserHash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(
        typeof(SoundStock).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Prefix) && name.EndsWith(".cs")).Order().Select(Text))));

    static IReadOnlyDictionary<string, SoundDefinition> Load(string file) => SoundScript.Parse(file, Text(Prefix + file));

    static string Text(string resource)
    {
        using var reader = new StreamReader(typeof(SoundStock).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
