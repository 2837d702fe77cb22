/*
 * Fills its rows from the FIRST_PURCHASE_STORE products, dearest first, and hides itself when the
 * countdown to the offer's end time completes.
 */
namespace Talvoro.Client;

/// <summary>Packs for a player who has never bought, for a limited time.</summary>
public sealed class FirstPurchaseShopPopup : ShopPopup
{
    public required IReadOnlyList<ShopPopupItem> items;
    public required TimeCountdownControl remainTime;

    protected override void InitBeforeOpen()
    {
        SetShopType(ShopType.FIRST_PURCHASE_STORE, 1);
        remainTime.onComplete = Hide;
        remainTime.StartCountdown(UserShopStatusData.Instance.FirstPurchaseShopEndTime - TimeUtil.CurrentTimeStamp);
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        var products = DearestFirst(Products);
        // A row past the end of the list is bound to null: with three rows and two products, the
        // third gets null.
        foreach (var (index, row) in items.Index())
            Bind(row, products.ElementAtOrDefault(index));
    }
}
