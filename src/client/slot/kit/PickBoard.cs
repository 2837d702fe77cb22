namespace Talvoro.Client;

/// <summary>
/// Closed prizes that the player opens one at a time. The board knows no prizes: it tells which item was tapped and closes
/// to taps, and the title, which holds the server's list, reveals what that pick stands for and opens it for the next.
/// </summary>
public sealed class PickBoard : Component
{
    const float MoveSeconds = 0.35f;

    public required PickItem[] items;

    /// <summary>Where the items stand when built; item i starts at place i.</summary>
    public required Vector2[] places;

    /// <summary>Raised with the index of a closed item that was tapped while the board was open.</summary>
    public Action<int>? Picked;

    /// <summary>Whether a tap on a closed item counts.</summary>
    public bool IsOpen { get; private set; }

    public int OpenedCount => items.Count(item => item.IsOpened);

    public void Open() => SetOpen(true);

    public void CloseToTaps() => SetOpen(false);

    /// <summary>Every item closed and back in its place, and the board closed to taps.</summary>
    public void Reset()
    {
        SetOpen(false);
        foreach (var (index, item) in items.Index())
        {
            item.Close();
            item.Node.Position = places[index];
        }
    }

    /// <summary>Slides an item to another item's place, as cards are dealt again.</summary>
    public Tween MoveTo(int item, int place) => Tween.Move(items[item].Node, places[place], MoveSeconds).Eased(Ease.InOutCubic).Of(items[item]);

    protected override void OnWake()
    {
        foreach (var (index, item) in items.Index())
            item.button.OnClick(() => Tap(index));
        Reset();
    }

    void Tap(int index)
    {
        if (!IsOpen || items[index].IsOpened)
            return;

        SetOpen(false);
        Picked?.Invoke(index);
    }

    // The colliders alone, so that a closed board does not look disabled.
    void SetOpen(bool open)
    {
        IsOpen = open;
        foreach (var item in items)
            item.button.Collider.Enabled = open && !item.IsOpened;
    }
}
