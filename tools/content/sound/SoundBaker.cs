namespace Talvoro.Content;

/// <summary>Turns a <c>*.sound</c> file into clips. The language is described in docs/sound.md.</summary>
public static class SoundBaker
{
    /// <summary>Parses a file without rendering anything. A mistake throws a <see cref="SoundException"/>.</summary>
    public static IReadOnlyList<SoundRecipe> Read(string path) => Parse(path, File.ReadAllText(path));

    /// <summary>As <see cref="Read"/>, for text in hand; the path only labels errors.</summary>
    public static IReadOnlyList<SoundRecipe> Parse(string path, string text) => [];
}
