namespace Talvoro.Content;

/// <summary>
/// What an art file asks for: sprites, typefaces for labels (the name in the game, then the typeface), and layouts: the words
/// that tell the game where a screen stands the sprites, which the bundle carries as the file "NAME.layout".
/// </summary>
public sealed record ArtFile(
    IReadOnlyList<Artwork> Sprites,
    IReadOnlyList<(string Name, string Typeface, Place Place)> Fonts,
    IReadOnlyList<(string Name, string Words, Place Place)> Layouts)
{
    public static ArtFile Read(string path) => Parse(path, File.ReadAllText(path));

    /// <summary>The path labels errors and anchors included files. A mistake throws a <see cref="ContentException"/>.</summary>
    public static ArtFile Parse(string path, string text) => new ArtParser().Parse(path, text);
}
