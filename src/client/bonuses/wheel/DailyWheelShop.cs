/*
 * Sells the paid wheels and hands the outcome to onClose. A click on an item goes to the IAP
 * manager; its success reply is read into purchaseResult before the popup hides, because the
 * callback passes that field on once closing has completed.
 */
namespace Talvoro.Client;

/// <summary>The offer of paid wheels, the "Daily Super Chance".</summary>
public sealed class DailyWheelShop : ShopPopup
{
    public Action<DailyWheelResult?>? onClose;

    /// <summary>From the dearest product down.</summary>
    public required List<ShopPopupItem> items;

    /// <summary>
    /// Stays null unless a purchase succeeds, so onClose gets null when the player just closes the
    /// offer.
    /// </summary>
    DailyWheelResult? purchaseResult;

    protected override void OnWake() => items.ForEach(item => item.PurchaseClick += OnPurchaseClick);

    protected override void InitBeforeOpen()
    {
        shopType = ShopType.DAILY_WHEEL;
        Loading.ShowLoading();
    }

    protected override void OnRequestComplete(string reply)
    {
        Loading.HideLoading();
        base.OnRequestComplete(reply);
        // Items and products pair by position; an item beyond the last product is left as it was.
        foreach (var (item, product) in items.Zip(DearestFirst(Products)))
            item.SetInfo(product, 0);
    }

    protected override void OnClosePopupCompleted()
    {
        base.OnClosePopupCompleted();
        onClose?.Invoke(purchaseResult);
    }

    void OnPurchaseClick(ProductInfo product) =>
        IAPManager.Instance.BuyProduct(product, OnPurchaseSuccess, error => DailyBonus.OnPurchaseFailed(error, this));

    void OnPurchaseSuccess(string reply)
    {
        purchaseResult = DailyBonus.ReadWheels(reply);
        UserInfoBase.Instance.RequestDailyWheelInfo();
        Hide();
    }
}
