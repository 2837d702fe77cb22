/*
 * Gathers what one bundle is made of and turns it into a Bundle on request. DataLayout fills the
 * lists while it sorts the data files, and nothing is baked until Bake runs. Bake gets sheets,
 * clips and typefaces from the Oven, which caches them, and takes layouts and tables as they are.
 */
using System.Text;
using Talvoro.Runtime;

namespace Talvoro.Content;

/// <summary>What goes into one bundle. Its set is the folder of the output that it is served from; empty for the built-in one.</summary>
sealed class BundlePlan(string set, string name)
{
    public string Set => set;

    public string Name => name;

    /// <summary>Sprites that share pictures, and so are decoded together.</summary>
    public List<IReadOnlyList<Artwork>> Sheets { get; } = [];

    public List<(SoundRecipe Recipe, string File)> Clips { get; } = [];

    public List<(string Name, string Typeface, Place Place)> Fonts { get; } = [];

    public List<string> Tables { get; } = [];

    public List<(string Name, string Words, Place Place)> Layouts { get; } = [];

    public Bundle Bake(Oven oven)
    {
        var bundle = new Bundle(name) { TemplateNames = { name } };
        foreach (var sprites in Sheets)
        {
            var sheet = oven.Sheet(sprites);
            // TryAdd runs inside the filter, so each sprite joins the bundle as it is tested, and
            // the body is reached just by one whose name was taken, perhaps by another sheet. The
            // clips and layouts below work the same way.
            foreach (var sprite in sprites.Where(sprite => !bundle.Sprites.TryAdd(sprite.Name, sheet.Sprites[sprite.Name])))
                throw new ContentException(sprite.Place, $"'{sprite.Name}' is drawn twice in the bundle {name}");
        }

        foreach (var (recipe, file) in Clips.Where(clip => !bundle.Clips.TryAdd(clip.Recipe.Name, oven.Clip(clip.Recipe))))
            throw new ContentException(new Place(file, 1), $"'{recipe.Name}' is composed twice in the bundle {name}");
        foreach (var (font, typeface, place) in Fonts)
            bundle.Files[$"{font}.ttf"] = oven.Typeface(typeface, place);
        foreach (var (layout, words, place) in Layouts.Where(layout => !bundle.Files.TryAdd($"{layout.Name}.layout", Encoding.UTF8.GetBytes(layout.Words))))
            throw new ContentException(place, $"the layout '{layout}' is given twice in the bundle {name}");
        // DataLayout stores paths alone, so the contents are read here, and the folder is dropped
        // from the name.
        foreach (var table in Tables)
            bundle.Files[Path.GetFileName(table)] = File.ReadAllBytes(table);
        return bundle;
    }
}
