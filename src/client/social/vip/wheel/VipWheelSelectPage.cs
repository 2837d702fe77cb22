/*
 * Hands each wheel item its progress and passes the item's chosen level, or the back button, on to
 * the popup through callbacks.
 */
namespace Talvoro.Client;

/// <summary>The page on which a VIP wheel is chosen.</summary>
public sealed class VipWheelSelectPage : Component
{
    /// <summary>In level order.</summary>
    public required LobbyVipSelectItem[] items;
    public Action? BackBtnCallback;
    public Action<int>? SelectWheelCallback;

    public void SetData(List<UserVipWheelInfo> progress)
    {
        // Pairs are made by position and stop at the shorter side, so an item without an entry
        // keeps what it showed before.
        foreach (var (item, entry) in items.Zip(progress))
            item.SetData(entry);
    }

    public void OnClickBack() => BackBtnCallback?.Invoke();

    protected override void OnWake()
    {
        foreach (var item in items)
            item.SelectCallback = OnClickSelect;
    }

    void OnClickSelect(int level) => SelectWheelCallback?.Invoke(level);
}
