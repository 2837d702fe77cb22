using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Client;

/// <summary>A popup that asks the server for the products of one shop when it opens, and closes when one has been bought.</summary>
public abstract class ShopPopup : PopupBase
{
    public ShopVipInfo? shopVipInfo;
    public ShopType shopType;
    public int shopSubType;
    public ShopProductInfo? shopProductInfo;

    /// <summary>The products of the reply; none before it.</summary>
    protected List<ProductInfo> Products => shopProductInfo?.productInfoList ?? [];

    /// <summary>Dearest first. Prices within half a unit count as equal.</summary>
    public static int SortDescByBuyAmount(ProductInfo? first, ProductInfo? second) =>
        first is null || second is null ? 0 : (int)Math.Round(second.buy_amount - first.buy_amount);

    /// <summary>Products that count as equal keep the server's order.</summary>
    public static List<ProductInfo> DearestFirst(IEnumerable<ProductInfo>? products) =>
        [.. (products ?? []).OfType<ProductInfo>().Order(Comparer<ProductInfo>.Create(SortDescByBuyAmount))];

    public virtual void SetShopType(ShopType type, int subType) => (shopType, shopSubType) = (type, subType);

    public void OnShopItemPurchaseBtnClick(ProductInfo product) => BuyProduct(product);

    public void BuyProduct(ProductInfo product, CouponInfo? coupon = null)
    {
        if (!bClosed)
            IAPManager.Instance.BuyProduct(product, coupon, OnBuyProductSuccess, OnBuyProductFailed);
    }

    protected virtual void SetVipInfo() => shopVipInfo?.SetInfo();

    protected void RequestShopItemList() => NetworkManager.Instance.RequestShopProductInfo(
        shopType, shopSubType, reply => this.IfAlive()?.OnRequestComplete(reply), _ => Loading.HideLoading());

    /// <summary>A shop calls this first, and then fills its rows.</summary>
    protected virtual void OnRequestComplete(string reply)
    {
        if (reply == "")
            return;

        shopProductInfo = CommonUtil.FromJson<ShopProductInfo>(reply);
        if (Products is not [{ shop_type: ShopType.BIGWIN_SHOP or ShopType.JACKPOT_SHOP } offer, ..])
            return;

        UserShopStatusData.Instance.bigwinProductInfo = offer;
        NetworkManager.Instance.Request(NetworkApis.shopStatus);
    }

    /// <summary>Shows a product in a row whose button buys it, or hides the row when there is none.</summary>
    protected void Bind(ShopPopupItem row, ProductInfo? product, int index = 0)
    {
        row.SetActive(product is not null);
        if (product is null)
            return;

        row.PurchaseClick -= OnShopItemPurchaseBtnClick;
        row.PurchaseClick += OnShopItemPurchaseBtnClick;
        row.SetInfo(product, index);
    }

    protected override Steps InitBeforeOpenCoroutine()
    {
        SetVipInfo();
        RequestShopItemList();
        yield return Wait.Frame;
        PlayOpenDirection();
    }

    protected override void SendPopupOpenAction() => LogShopAction(Status.OPEN);

    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0) => LogShopAction(Status.CLOSED);

    void LogShopAction(string status) =>
        ActionLogManager.ShopPopupAction(Node.Name, (int)shopType, shopSubType, clickSourceType, status, bOpenedAtLobbyInit);

    void OnBuyProductSuccess(string reply)
    {
        if (shopType is ShopType.FIRST_MULTI or ShopType.FIRST_SINGLE)
            AttributionEvents.trackEvent(shopType == ShopType.FIRST_MULTI ? AttributionEvents.FIRST_PURCHASE_MULTI : AttributionEvents.FIRST_PURCHASE_SINGLE);
        Hide();
    }

    void OnBuyProductFailed(NetworkError error)
    {
        IAPManager.ShowNotCharged();
        Hide();
    }
}
