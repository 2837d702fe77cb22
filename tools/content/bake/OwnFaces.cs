namespace Talvoro.Content;

/// <summary>
/// Keeps every title's face its own: a colour illustration is drawn by one title only, and never by a title and the
/// players' pictures as well; and no two titles letter their logos in one typeface. Every borrowed face fails the
/// build at the line that borrows it.
/// </summary>
static class OwnFaces
{
    const string Players = "the players' pictures";
    const string LogoSprite = "slot_logo";

    sealed record Use(string Owner, Place Place);

    public static void Check(IEnumerable<BundlePlan> plans)
    {
        // Players first and titles in name order, so that the title is blamed, and the same one every time.
        var owned = plans.Select(plan => (Owner: OwnerOf(plan), Plan: plan)).Where(pair => pair.Owner is not null)
            .OrderBy(pair => pair.Owner == Players ? 0 : 1).ThenBy(pair => pair.Owner, StringComparer.Ordinal)
            .ThenBy(pair => pair.Plan.Name, StringComparer.Ordinal).ToList();
        var illustrations = owned.SelectMany(pair => Sprites(pair.Plan).SelectMany(sprite => Illustrations(pair.Owner!, sprite.Layers)));
        var logos = owned.Where(pair => pair.Owner != Players).SelectMany(pair =>
            Sprites(pair.Plan).Where(sprite => sprite.Name == LogoSprite).SelectMany(sprite => Typefaces(pair.Owner!, sprite.Layers)));

        List<(Place Place, string Problem)> problems =
        [
            .. Borrowed(illustrations, (name, earlier) => $"'pic {name}' is already drawn by {earlier}: a colour illustration " +
                "belongs to one title, and not to a title and the players' pictures; draw this one another way"),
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

    static IEnumerable<(string, Use)> Illustrations(string owner, IEnumerable<Layer> layers) =>
        layers.SelectMany(layer => layer.Kind == "pic" && layer.Words is [var name, ..]
            ? [(layer.Options.GetValueOrDefault("set") is { } set ? $"{name} set={set}" : name, new Use(owner, layer.Place))]
            : Illustrations(owner, layer.Children));

    static IEnumerable<(string, Use)> Typefaces(string owner, IEnumerable<Layer> layers) =>
        layers.SelectMany(layer => layer.Kind == "text"
            ? [(layer.Options.GetValueOrDefault("font") ?? layer.Font, new Use(owner, layer.Place))]
            : Typefaces(owner, layer.Children));

    static string Where(Use use) =>
        $"{Path.GetFileName(Path.GetDirectoryName(use.Place.File))}/{Path.GetFileName(use.Place.File)} line {use.Place.Line}";
}
