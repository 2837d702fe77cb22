namespace Talvoro.Server;

/// <summary>The slots that a server offers, in lobby order.</summary>
public sealed class SlotCatalogue
{
    public SlotCatalogue(params IEnumerable<SlotRules> titles)
        : this(titles.Select(title => (title, title.Listing)))
    {
    }

    /// <summary>For tests of the lobby: titles under made-up listings, such as <c>rules.Listing with { Key = 2, UnlockLevel = 9 }</c>.</summary>
    public SlotCatalogue(IEnumerable<(SlotRules Rules, SlotListing Listing)> entries)
    {
        var ordered = entries.OrderBy(entry => entry.Listing.Order).ThenBy(entry => entry.Listing.Key).ToList();
        if (ordered.GroupBy(entry => entry.Listing.Key).FirstOrDefault(sharing => sharing.Count() > 1) is { } clash)
            throw new ArgumentException($"Key {clash.Key} is used by {string.Join(" and ", clash.Select(entry => entry.Listing.Name))}.");

        Titles = [.. ordered.Select(entry => entry.Rules).Distinct()];
        Slots =
        [
            .. ordered.Select(entry => new Slot(entry.Rules, entry.Listing, isVip: false)),
            .. ordered.Where(entry => entry.Listing.HasVipTwin).Select(entry => new Slot(entry.Rules, entry.Listing, isVip: true)),
        ];
    }

    /// <summary>Every title whose rules are in this assembly.</summary>
    public static SlotCatalogue Discovered { get; } = new(
        typeof(SlotRules).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(SlotRules)))
            .Select(type => (SlotRules)Activator.CreateInstance(type)!));

    public IReadOnlyList<SlotRules> Titles { get; }

    /// <summary>The main room's slots, then the VIP room's.</summary>
    public IReadOnlyList<Slot> Slots { get; }

    /// <summary>The title with that resource id, if there is one.</summary>
    public SlotRules? FindTitle(string resourceId) => Titles.FirstOrDefault(title => title.Listing.ResourceId == resourceId);

    /// <summary>The slot that a client on that platform knows by that number, if there is one.</summary>
    public Slot? Find(int slotNo, string platform) => Slots.FirstOrDefault(slot => slot.NumberOn(platform) == slotNo);
}
