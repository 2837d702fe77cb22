namespace Talvoro.Server;

/// <summary>A player's uncollected gifts and prizes.</summary>
public sealed class Inbox
{
    static readonly TimeSpan ShelfLife = TimeSpan.FromDays(30);

    public long LastKey { get; set; }

    public List<InboxInfo> Items { get; set; } = [];

    /// <summary>The keys of the items that greet the player as popups when the lobby opens.</summary>
    public List<string> ShownAtStart { get; set; } = [];

    /// <summary>Puts chips into the caller's inbox, or another player's. The item may still be filled in: sender, expiry.</summary>
    /// <param name="type">An <see cref="InboxType"/>.</param>
    public static InboxInfo Send(Call call, string type, long chips, bool showAtStart = false, Player? to = null)
    {
        var inbox = call.StateOf<Inbox>(to ?? call.Player);
        var item = new InboxInfo
        {
            key = (++inbox.LastKey).ToString(),
            inbox_type = type,
            item_type = ItemType.CHIP,
            item_count = chips,
            expire_timestamp = (call.Now + ShelfLife).ToUnixTimeSeconds(),
        };
        inbox.Items.Add(item);
        if (showAtStart)
            inbox.ShownAtStart.Add(item.key);
        return item;
    }

    /// <summary>The caller's items that have not expired.</summary>
    public static List<InboxInfo> Waiting(Call call) => call.State<Inbox>().Items.FindAll(item => item.expire_timestamp > call.Timestamp);

    /// <summary>Credits an item to the caller and removes it. Null when it has expired or is not there.</summary>
    public static InboxInfo? Collect(Call call, string key)
    {
        if (Waiting(call).Find(item => item.key == key) is not { } item)
            return null;

        call.State<Inbox>().Remove(item);
        call.Player.Credit((long)item.item_count);
        return item;
    }

    public void Remove(InboxInfo item)
    {
        Items.Remove(item);
        ShownAtStart.Remove(item.key);
    }
}
