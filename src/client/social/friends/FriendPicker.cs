/*
 * Keeps one row per user number and holds the ticks in step with the box that selects all. A tick
 * on the box goes to every row; each row's change comes back through OnChangeSelectItem, which
 * works out the box afresh. The box is then set without notice, or the two would drive each other
 * in a loop.
 */
namespace Talvoro.Client;

/// <summary>A grid of players to tick, with a box that ticks them all.</summary>
public sealed class FriendPicker : Component
{
    public required Grid container;
    public required Template row;
    public required Toggle selectAll;

    readonly OrderedDictionary<string, SocialPopupFriendsItem> rows = [];

    /// <summary>A row was ticked.</summary>
    public event Action? Picked;

    public IReadOnlyCollection<SocialPopupFriendsItem> Rows => rows.Values;

    public IEnumerable<string> Selected => Rows.Where(item => item.IsSelected).Select(item => item.Key);

    public bool Has(FriendInfo player) => rows.ContainsKey(player.user_number);

    /// <summary>Adds the player's row, or refills it. The caller lays the grid out.</summary>
    public void Show(FriendInfo player, HCoroutineRunner? runner = null)
    {
        if (!rows.TryGetValue(player.user_number, out var item))
        {
            item = rows[player.user_number] = row.Instantiate<SocialPopupFriendsItem>(container);
            // Wired only when the row is made, so a refill does not add a second handler.
            item.toggleSelect.Changed += OnChangeSelectItem;
        }

        item.SetInfo(player, runner);
        selectAll.Set(false, notify: false);
    }

    public void Remove(FriendInfo player)
    {
        if (rows.Remove(player.user_number, out var item))
            item.Node.Destroy();
        UpdateSelectAll();
    }

    protected override void OnWake() => selectAll.Changed += OnChangeSelectAll;

    void OnChangeSelectAll(bool check)
    {
        // Picked is raised within this loop, so its handlers must not add or remove rows.
        foreach (var item in Rows)
            item.toggleSelect.Value = check;
    }

    void OnChangeSelectItem(bool check)
    {
        UpdateSelectAll();
        if (check)
            Picked?.Invoke();
    }

    void UpdateSelectAll() => selectAll.Set(rows.Count > 0 && Rows.All(item => item.IsSelected), notify: false);
}
