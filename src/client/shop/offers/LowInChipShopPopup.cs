/*
 * Binds the LOWCOIN products to rows that start out inactive, then lays out the grid for the
 * number of rows in use. An empty list closes the popup with an error message instead. After a
 * close by button, the player may be asked to connect to Facebook.
 */
namespace Talvoro.Client;

/// <summary>Up to three packs for a player who cannot pay for a spin.</summary>
public sealed class LowInChipShopPopup : ShopPopup
{
    const int DailyLoginPrompts = 2;

    public required IReadOnlyList<ShopPopupItem> items;
    public required Grid itemContainer;

    /// <summary>The grid's cell width for two packs.</summary>
    public int width2 = 510;

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        SetShopType(ShopType.LOWCOIN, 1);
        foreach (var row in items)
            row.SetActive(false);
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        if (Products.Count == 0)
        {
            Hide();
            PopupManager.Instance.CreateSimplePopup().ShowPopup("Problem Occured", "Shop Item is Wrong", SimplePopupType.OK_BTN);
            return;
        }

        foreach (var (index, row) in items.Index())
            Bind(row, Products.ElementAtOrDefault(index), index);
        // Counted after binding, when the active rows are known. Two rows get the cell width
        // width2, and Reposition must follow to apply it.
        if (items.Count(row => row.Node.Active) == 2)
            itemContainer.Cell = itemContainer.Cell with { X = width2 };
        itemContainer.Reposition();
    }

    protected override void OnClosePopupCompleted()
    {
        base.OnClosePopupCompleted();
        var user = UserInfoBase.Instance;
        // Shown counts of 0 and 1 pass this test, and 2 ends the prompts.
        if (isClosedByBtnClick && !user.isFBLogedIn && user.GetFbLoginPopupShownCount() < DailyLoginPrompts)
            PopupManager.Instance.Open(Popup.FB_CONNECT_POPUP);
    }
}
