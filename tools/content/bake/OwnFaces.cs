using System.Text.RegularExpressions;

namespace Talvoro.Content;

/// <summary>
/// Keeps every title's face its own: a figure (a colour illustration of either set, an emblem however it is drawn, or a drawing
/// of the title's own) is drawn by one title only under its name, whatever set, tone or recipe draws it, and never by a title and
/// the players' pictures as well, nor with the face that the players' portraits wear; and no two titles letter their logos in
/// one typeface. Every borrowed face fails the build at the line that borrows it. A backdrop may share an emblem as a motif,
/// drawn in its own way; what every title shares is anyone's.
/// </summary>
static partial class OwnFaces
{
    const string Players = "the players' pictures";
    const string LogoSprite = "slot_logo";
    const string FacePrefix = "the plain set's face of a ";
    const int ScreenWidth = 2520;

    // Shorter drawings are marks and strokes, which any title may draw alike.
    const int DrawingLength = 200;

    // Recipes whose first word is an emblem: alone, hazy or dark in scenery, or as wallpaper.
    static readonly HashSet<string> Drawers = ["emblem", "far", "near", "pattern"];
    static readonly string[] Everyone = ["common", "lobby", "shared"];

    sealed record Use(string Owner, Place Place);

    public static void Check(IEnumerable<BundlePlan> plans, IEnumerable<string> plainNames)
    {
        // Players first and titles in name order, so that the title is blamed, and the same one every time.
        var owned = plans.Select(plan => (Owner: OwnerOf(plan), Plan: plan)).Where(pair => pair.Owner is not null)
            .OrderBy(pair => pair.Owner == Players ? 0 : 1).ThenBy(pair => pair.Owner, StringComparer.Ordinal)
            .ThenBy(pair => pair.Plan.Name, StringComparer.Ordinal).ToList();
        var people = plainNames.Where(name => SkinTone().IsMatch(name)).Select(name => SkinTone().Replace(name, "")).ToHashSet();
        var figures = owned.SelectMany(pair => Sprites(pair.Plan).SelectMany(sprite =>
            Figures(pair.Owner!, sprite.Layers, backdrop: IsBackdrop(pair.Plan, sprite), people)));
        var logos = owned.Where(pair => pair.Owner != Players).SelectMany(pair =>
            Sprites(pair.Plan).Where(sprite => sprite.Name == LogoSprite).SelectMany(sprite => Typefaces(pair.Owner!, sprite.Layers)));

        List<(Place Place, string Problem)> problems =
        [
            .. Borrowed(figures, (figure, earlier) => $"{figure} is already drawn by {earlier}: a figure belongs to one title, " +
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
            // Two titles may each have a person in the plain set; only the players' faces are theirs alone.
            if (!first.TryAdd(name, use) && first[name] is var earlier && earlier.Owner != use.Owner &&
                (!name.StartsWith(FacePrefix, StringComparison.Ordinal) || earlier.Owner == Players))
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
    /// The figures that the layers draw, under one name whatever draws them: a picture of either set and in every tone, an
    /// emblem alone, gilded on a plate, as a plate's shape, a coin's mark or wallpaper are one figure, and so is a drawing of a
    /// title's own. A man, a woman or a person of the plain set, drawn in skin tones, wears one face whatever role, hair or beard
    /// it is drawn with (a man pilot is the man in a cap): the players' portraits wear those faces, so no title may. A backdrop's emblems are motifs.
    /// </summary>
    static IEnumerable<(string, Use)> Figures(string owner, IEnumerable<Layer> layers, bool backdrop, HashSet<string> people)
    {
        foreach (var layer in layers.Where(layer => !Everyone.Contains(FolderOf(layer.Place))))
        {
            var use = new Use(owner, layer.Place);
            if (layer.Kind == "pic" && layer.Words is [var name, ..])
            {
                var set = layer.Options.GetValueOrDefault("set");
                var bare = Untoned(name, set, people);
                yield return ($"'{bare}'", use);
                if (set is null && people.Contains(bare) && Person().Match(bare) is { Success: true } person)
                    yield return (FacePrefix + person.Groups[1].Value, use);
            }
            if (layer.Kind is "svg" or "path" && layer.Words is [var drawing, ..] && drawing.Length >= DrawingLength)
                yield return ($"the {layer.Kind} drawing {BakeCache.KeyOf([drawing])[..8]}", use);
            if (!backdrop)
            {
                foreach (var emblem in Emblems(layer))
                    yield return ($"'{emblem}'", use);
            }
            foreach (var figure in Figures(owner, layer.Children, backdrop, people))
                yield return figure;
        }
    }

    static IEnumerable<string> Emblems(Layer layer)
    {
        // A recipe's call passes its options on to the layers that it is made of, and a gem's shape is a cut, not an emblem.
        var drawn = layer.Kind != Layer.Group;
        string?[] named = [Drawers.Contains(layer.Kind) && layer.Words is [var name, ..] ? name : null,
            drawn && layer.Kind != "gem" ? layer.Options.GetValueOrDefault("shape") : null, drawn ? layer.Options.GetValueOrDefault("mark") : null];
        return named.OfType<string>().Where(IsEmblem).Distinct();
    }

    static bool IsEmblem(string name) => name != "none" && Shape.Find(name, new SkiaSharp.SKRect(0, 0, 1, 1), 0) is null;

    // The gradient set ends a tone's name as it ends a traffic light's, so only a person loses it.
    static string Untoned(string name, string? set, HashSet<string> people) => set is null
        ? SkinTone().Replace(name, "")
        : ToneSuffix().Replace(name, "") is var person && people.Contains(person) ? person : name;

    static string FolderOf(Place place) => Path.GetFileName(Path.GetDirectoryName(place.File)) ?? "";

    static IEnumerable<(string, Use)> Typefaces(string owner, IEnumerable<Layer> layers) =>
        layers.SelectMany(layer => layer.Kind == "text"
            ? [(layer.Options.GetValueOrDefault("font") ?? layer.Font, new Use(owner, layer.Place))]
            : Typefaces(owner, layer.Children));

    static string Where(Use use) =>
        $"{Path.GetFileName(Path.GetDirectoryName(use.Place.File))}/{Path.GetFileName(use.Place.File)} line {use.Place.Line}";

    // Noto names a tone inside the name or numbers it at its end, the gradient set names it at its end.
    [GeneratedRegex("-(medium-light|medium-dark|medium|light|dark)-skin-tone|-tone[1-5]$")]
    private static partial Regex SkinTone();

    [GeneratedRegex("^(man|woman|person)(-|$)")]
    private static partial Regex Person();

    [GeneratedRegex("-(medium-light|medium-dark|medium|light|dark)$")]
    private static partial Regex ToneSuffix();
}
