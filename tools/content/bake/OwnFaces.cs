using System.Text.RegularExpressions;

namespace Talvoro.Content;

/// <summary>
/// Keeps every title's face its own: a figure (a colour illustration of either set, or an emblem, drawn alone, on a plate or as
/// a shape) is drawn by one title only, and never by a title and the players' pictures as well, in any of their tones; and no
/// two titles letter their logos in one typeface. Every borrowed face fails the build at the line that borrows it. A backdrop
/// may share an emblem as a motif, drawn in its own way; what every title shares is anyone's.
/// </summary>
static partial class OwnFaces
{
    const string Players = "the players' pictures";
    const string LogoSprite = "slot_logo";
    const int ScreenWidth = 2520;

    // Layers that draw an emblem as scenery or wallpaper rather than as a figure.
    static readonly HashSet<string> Scenery = ["far", "near", "pattern"];
    static readonly string[] Everyone = ["common", "lobby", "shared"];

    sealed record Use(string Owner, Place Place);

    public static void Check(IEnumerable<BundlePlan> plans)
    {
        // Players first and titles in name order, so that the title is blamed, and the same one every time.
        var owned = plans.Select(plan => (Owner: OwnerOf(plan), Plan: plan)).Where(pair => pair.Owner is not null)
            .OrderBy(pair => pair.Owner == Players ? 0 : 1).ThenBy(pair => pair.Owner, StringComparer.Ordinal)
            .ThenBy(pair => pair.Plan.Name, StringComparer.Ordinal).ToList();
        var figures = owned.SelectMany(pair => Sprites(pair.Plan).SelectMany(sprite =>
            Figures(pair.Owner!, sprite.Layers, backdrop: IsBackdrop(pair.Plan, sprite))));
        var logos = owned.Where(pair => pair.Owner != Players).SelectMany(pair =>
            Sprites(pair.Plan).Where(sprite => sprite.Name == LogoSprite).SelectMany(sprite => Typefaces(pair.Owner!, sprite.Layers)));

        List<(Place Place, string Problem)> problems =
        [
            .. Borrowed(figures, (figure, earlier) => $"'{figure}' is already drawn by {earlier}: a figure belongs to one title, " +
                "and not to a title and the players' pictures; draw this one another way"),
            .. Borrowed(logos, (typeface, earlier) => $"the logo's typeface {typeface} is already used by {earlier}: " +
                "every title letters its logo in a typeface of its own"),
        ];
        if (problems.Distinct().ToList() is [var first, .. var rest])
            throw new ContentException(first.Place, first.Problem + string.Concat(rest.Select(other => $"\n{new ContentException(other.Place, other.Problem).Message}")));
    }

    static IEnumerable<(Place, string)> Borrowed(IEnumerable<(string Name, Use Use)> uses, Func<string, string, string> problem)
    {
        var first = new Dictionary<string, Use>();
        foreach (var (name, use) in uses)
        {
            if (!first.TryAdd(name, use) && first[name] is var earlier && earlier.Owner != use.Owner)
                yield return (use.Place, problem(name, $"{earlier.Owner} ({Where(earlier)})"));
        }
    }

    /// <summary>The title a bundle belongs to, the players' pictures, or null for what every title shares.</summary>
    static string? OwnerOf(BundlePlan plan) => (plan.Set, plan.Name.Split('/')) switch
    {
        (DataLayout.Portraits, _) or (DataLayout.BannerSet, ["profile", _]) => Players,
        (DataLayout.MainSet, ["slots" or "thumbnail" or "loading", var title]) => title,
        _ => null,
    };

    static IEnumerable<Artwork> Sprites(BundlePlan plan) => plan.Sheets.SelectMany(sheet => sheet).Where(sprite => !sprite.Smeared);

    // A screen-wide scene is a backdrop, in the slot's bundle or standing behind its loading screen's logo.
    static bool IsBackdrop(BundlePlan plan, Artwork sprite) =>
        (plan.Name.StartsWith("slots/", StringComparison.Ordinal) || plan.Name.StartsWith("loading/", StringComparison.Ordinal)) && sprite.Width >= ScreenWidth;

    /// <summary>
    /// The figures that the layers draw, under one name whatever draws them: a picture in every tone is one figure, and an
    /// emblem is the same figure gilded, on a plate or as a plate's shape. A backdrop's emblems are its motifs.
    /// </summary>
    static IEnumerable<(string, Use)> Figures(string owner, IEnumerable<Layer> layers, bool backdrop)
    {
        foreach (var layer in layers.Where(layer => !Everyone.Contains(FolderOf(layer.Place))))
        {
            if (layer.Kind == "pic" && layer.Words is [var name, ..])
                yield return (Picture(name, layer.Options.GetValueOrDefault("set")), new Use(owner, layer.Place));
            if (!backdrop && !Scenery.Contains(layer.Kind))
            {
                foreach (var emblem in Emblems(layer))
                    yield return ($"emblem {emblem}", new Use(owner, layer.Place));
            }
            foreach (var figure in Figures(owner, layer.Children, backdrop))
                yield return figure;
        }
    }

    static IEnumerable<string> Emblems(Layer layer)
    {
        // A recipe's call passes its options on to the layers that it is made of, and a gem's shape is a cut, not an emblem.
        var drawn = layer.Kind != Layer.Group;
        string?[] named = [layer.Kind == "emblem" && layer.Words is [var name, ..] ? name : null,
            drawn && layer.Kind != "gem" ? layer.Options.GetValueOrDefault("shape") : null, drawn ? layer.Options.GetValueOrDefault("mark") : null];
        return named.OfType<string>().Where(IsEmblem).Distinct();
    }

    static bool IsEmblem(string name) => name != "none" && Shape.Find(name, new SkiaSharp.SKRect(0, 0, 1, 1), 0) is null;

    static string Picture(string name, string? set) => set is null
        ? SkinTone().Replace(name, "")
        : $"{ToneSuffix().Replace(name, "")} set={set}";

    static string FolderOf(Place place) => Path.GetFileName(Path.GetDirectoryName(place.File)) ?? "";

    static IEnumerable<(string, Use)> Typefaces(string owner, IEnumerable<Layer> layers) =>
        layers.SelectMany(layer => layer.Kind == "text"
            ? [(layer.Options.GetValueOrDefault("font") ?? layer.Font, new Use(owner, layer.Place))]
            : Typefaces(owner, layer.Children));

    static string Where(Use use) =>
        $"{Path.GetFileName(Path.GetDirectoryName(use.Place.File))}/{Path.GetFileName(use.Place.File)} line {use.Place.Line}";

    // Noto names a tone inside the name, the gradient set at its end.
    [GeneratedRegex("-(medium-light|medium-dark|medium|light|dark)-skin-tone")]
    private static partial Regex SkinTone();

    [GeneratedRegex("-(medium-light|medium-dark|medium|light|dark)$")]
    private static partial Regex ToneSuffix();
}
