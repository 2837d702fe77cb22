/*
 * Turns a history reply into grid rows and destroys them when the page is disabled. SetInfo only
 * adds rows, so the page must be disabled between two calls.
 */
namespace Talvoro.Client;

/// <summary>The first page of the player's VIP history.</summary>
public sealed class VipStatusPopupHistory : Component
{
    public required ScrollView scrollView;
    public required Grid itemContainer;
    public required Template itemPrefab;

    public void SetInfo(UserVipHistoryInfo? info)
    {
        // A null reply or list gives no rows, and null entries are skipped before numbering.
        foreach (var (i, entry) in (info?.userVipHistoryList ?? []).OfType<UserVipHistory>().Index())
            itemPrefab.Instantiate<VipStatusPopupHistoryItem>(itemContainer).Named($"VipStatusPopupHistoryItem_{i:D4}").SetData(entry);
        itemContainer.Reposition();
        scrollView.ResetPosition();
    }

    protected override void OnDisable() => itemContainer.Node.DestroyChildren();
}
