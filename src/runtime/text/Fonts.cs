namespace Talvoro.Runtime;

/// <summary>The typefaces of the loaded bundles, by name.</summary>
public static class Fonts
{
    /// <summary>For headings, buttons and amounts.</summary>
    public const string Display = "lilita-one";

    /// <summary>For running text. It also supplies the letters that another typeface lacks.</summary>
    public const string Body = "nunito";

    /// <summary>The height of a capital, in font sizes.</summary>
    public const float CapHeight = 0.7f;

    static FontShelf Shelf => Game.Shared<FontShelf>();

    /// <summary>A typeface that is not loaded, or that the host cannot read, is replaced by plain blocks.</summary>
    internal static ITypeface Find(string name)
    {
        var shelf = Shelf;
        if (shelf.Opened.TryGetValue(name, out var typeface))
            return typeface;

        if (Game.FindService<IFontReader>() is not { } reader || Assets.FindFile(FileName(name)) is not { IsEmpty: false } file)
            return shelf.Blocks;

        return shelf.Opened[name] = reader.Read(file);
    }

    internal static void ReportIfMissing(string name)
    {
        if (Find(name) == Shelf.Blocks && Game.FindService<IFontReader>() is not null)
            Assets.File(FileName(name));
    }

    static string FileName(string font) => $"{font}.ttf";

    sealed class FontShelf
    {
        public readonly Dictionary<string, ITypeface> Opened = [];
        public readonly BlockTypeface Blocks = new();
    }
}
