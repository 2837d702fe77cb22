/*
 * Sorts data files into bundle plans by their path below the data folder. The constructor does all
 * the work: Add matches each file's path segments, the first matching case wins, and Plan finds or
 * creates the bundle that the case names. Fill then adds the file's contents by extension, while
 * OneEach gives each sprite a bundle of its own. Files that match no case are left out.
 */
namespace Talvoro.Content;

/// <summary>Decides, by where a file lies under data/, which bundles it feeds. The table is in docs/art.md.</summary>
sealed class DataLayout
{
    public const string BuiltIn = "";
    public const string MainSet = "asset";
    public const string BannerSet = "banner";
    public const string Notices = "notices";
    public const string Portraits = "portraits";

    const float MiniThumbnailWidth = 160;

    readonly Dictionary<(string Set, string Name), BundlePlan> plans = [];

    public DataLayout(string dataFolder, IEnumerable<string> files)
    {
        // These two are made up front, so they exist even if no file feeds them.
        Plan(BuiltIn, "common");
        Plan(MainSet, "resources");
        foreach (var file in files)
            Add(file, Path.GetRelativePath(dataFolder, file).Split(Path.DirectorySeparatorChar));
    }

    public IReadOnlyCollection<BundlePlan> Plans => plans.Values;

    static void Fill(BundlePlan plan, string file)
    {
        // Files with other extensions add nothing.
        switch (Path.GetExtension(file))
        {
            case ".art":
                var art = ArtFile.Read(file);
                plan.Sheets.Add(art.Sprites);
                plan.Fonts.AddRange(art.Fonts);
                plan.Layouts.AddRange(art.Layouts);
                break;
            case ".sound":
                plan.Clips.AddRange(SoundBaker.Read(file).Select(recipe => (recipe, file)));
                break;
            case ".txt" or ".json":
                plan.Tables.Add(file);
                break;
        }
    }

    void Add(string file, string[] path)
    {
        var stem = Path.GetFileNameWithoutExtension(file);
        switch (path)
        {
            // A file whose name starts with an underscore feeds no bundle. This has to stay first,
            // as the cases below would take it.
            case [.., ['_', ..]]:
                break;
            case ["common", ..]:
                Fill(Plan(BuiltIn, "common"), file);
                break;
            // The lone discard means exactly one more segment: lobby/banners/a.art lands here, but
            // lobby/banners/x/a.art falls through to the general lobby case and goes into
            // resources.
            case ["lobby", "banners", _]:
                OneEach(file, sprite => Plan(BannerSet, $"banner/{sprite.ToLowerInvariant()}"));
                break;
            case ["lobby", "profiles", _]:
                OneEach(file, sprite => Plan(BannerSet, $"profile/{sprite.ToLowerInvariant()}"));
                break;
            case ["lobby", Notices or Portraits, _]:
                // The folder's name is also the name of the set, so path[1] serves as both.
                OneEach(file, sprite => Plan(path[1], sprite));
                break;
            case ["lobby", "shop-banners", _]:
                Fill(Plan(BannerSet, $"banner_shop/android/{stem}"), file);
                break;
            // Must come before the title cases, or "shared" would be taken for a title.
            case ["lobby", ..] or ["titles", "shared", ..]:
                Fill(Plan(MainSet, "resources"), file);
                break;
            case ["titles", var title, "tile.art"]:
                AddTile(file, Plan(MainSet, $"thumbnail/{title}"));
                break;
            case ["titles", var title, "loading.art"]:
                Fill(Plan(MainSet, $"loading/{title}"), file);
                break;
            // Takes what the two cases above left, at any depth, including files directly in the
            // title's folder.
            case ["titles", var title, _, ..]:
                Fill(Plan(MainSet, $"slots/{title}"), file);
                break;
        }
    }

    void AddTile(string file, BundlePlan thumbnail)
    {
        // Fill has to run first: it adds the tile's sheet at the end of the list, which is where
        // the loop looks for it.
        Fill(thumbnail, file);
        foreach (var tile in thumbnail.Sheets[^1].Where(sprite => sprite.Mini > 0))
        {
            var name = $"thumbnail_mini_{tile.Mini}";
            // The copy differs in name and resolution only: a tile 320 wide gets 160 / 320 = 0.5.
            Plan(BannerSet, $"thumbnail_mini/{name}").Sheets.Add([tile with { Name = name, Resolution = MiniThumbnailWidth / tile.Width }]);
        }
    }

    static void OneEach(string file, Func<string, BundlePlan> planFor)
    {
        foreach (var sprite in file.EndsWith(".art") ? ArtFile.Read(file).Sprites : [])
            planFor(sprite.Name).Sheets.Add([sprite]);
    }

    /// <summary>
    /// Files that name the same set and bundle share one plan, so their contents add up.
    /// </summary>
    BundlePlan Plan(string set, string name) =>
        plans.TryGetValue((set, name), out var plan) ? plan : plans[(set, name)] = new BundlePlan(set, name);
}
