namespace Talvoro.Server;

/// <summary>The slots that a server offers, in lobby order.</summary>
public sealed class SlotCatalogue
{
    public SlotCatalogue(IEnumerable<SlotRules> titles)
    {
        Titles = [.. titles.OrderBy(title => title.Listing.Order).ThenBy(title => title.Listing.Key)];
        if (Titles.GroupBy(title => title.Listing.Key).FirstOrDefault(sharing => sharing.Count() > 1) is { } clash)
            throw new ArgumentException($"Key {clash.Key} is used by {string.Join(" and ", clash.Select(title => title.Listing.Name))}.");

        Slots =
        [
            .. Titles.Select(title => new Slot(title, isVip: false)),
            .. Titles.Where(title => title.Listing.HasVipTwin).Select(title => new Slot(title, isVip: true)),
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
