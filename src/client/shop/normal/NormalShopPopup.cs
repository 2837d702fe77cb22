/*
 * Splits the server's reply into two lists, dearest first, and shows one of them as rows. The tab
 * toggles lead to SwitchTab, which destroys the old rows and builds new ones. The coupon drawer
 * reports its selection to OnCouponSelected, which passes the rate to the current rows, while a
 * purchase asks the drawer for the coupon at the moment of the click.
 */
using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Client;

/// <summary>The main chip shop: two tabs of packs, the player's VIP card, mileage stamps and coupons.</summary>
public sealed class NormalShopPopup : ShopPopup
{
    const int TAB_POPULAR = 1;
    const int TAB_HIGHROLLER = 2;
    const int MAX_DISPLAY_ITEM_COUNT = 5;

    public required Toggle popularTabBtn;
    public required Toggle highRollerTabBtn;
    public required Layout itemContainer;
    public required VipInfoView myVipInfo;
    public required ShopMileageControl mileage;
    public required NormalShopCoupon coupon;
    public required Template shopItemPrefab;

    readonly List<NormalShopItem> itemList = [];
    List<ProductInfo> popularTabItemList = [];
    List<ProductInfo> highRollerTabItemList = [];
    /// <summary>
    /// The tab whose rows are shown; 0 means none, which lets the next SwitchTab build.
    /// </summary>
    int currentTab;

    public void OnTab1ValueChanged(bool isOn) => SwitchTab(isOn, TAB_POPULAR, popularTabItemList);

    public void OnTab2ValueChanged(bool isOn) => SwitchTab(isOn, TAB_HIGHROLLER, highRollerTabItemList);

    /// <summary>
    /// No coupon becomes rate 0, which switches the applied amount off in each row.
    /// </summary>
    public void OnCouponSelected(CouponInfo? selected) => itemList.ForEach(row => row.ApplyCouponRate(selected?.rate ?? 0));

    public void OnPurchaseBtnClick(ProductInfo product) => BuyProduct(product, coupon.GetUsingCoupon());

    protected override void InitBeforeShow()
    {
        base.InitBeforeShow();
        SetShopType(ShopType.NORMAL, 1);
        popularTabBtn.Changed += OnTab1ValueChanged;
        highRollerTabBtn.Changed += OnTab2ValueChanged;
        myVipInfo.InitControls();
        mileage.SetActive(PlatformSetting.Instance.UseShopMileage);
    }

    protected override void InitBeforeOpen()
    {
        if (bOpenedAtLobbyInit)
            UserInfoBase.Instance.AddNormalShopPopupShownCount();
    }

    protected override void OnRequestComplete(string reply)
    {
        base.OnRequestComplete(reply);
        // An empty first reply leaves this null, and the tabs stay unfilled.
        if (shopProductInfo is not { } shop)
            return;

        popularTabItemList = DearestFirst(shop.productInfoList);
        highRollerTabItemList = DearestFirst(shop.highProductInfoList);

        // A tab that was tapped before the reply came is still empty.
        currentTab = 0;
        popularTabBtn.Value = true;
        // Builds the rows even if setting the toggle raised no change. If it did, currentTab
        // already matches and this call returns at once.
        OnTab1ValueChanged(true);
        VipInfoView.SetVipInfoView(myVipInfo, shop.vipLevel);
        mileage.SetInfo(shop.mileageInfo);
        // Assigned before SetInfo, which may select a coupon and report it straight away to the
        // rows built above.
        coupon.onCouponSelected = OnCouponSelected;
        coupon.SetInfo(shop.couponInfo);
    }

    protected override void OnClosePopupCompleted()
    {
        base.OnClosePopupCompleted();
        // The follow-up shop appears only when the player closed this one by button, it was not
        // opened on entering the lobby, and puType is NONE.
        if (isClosedByBtnClick && !bOpenedAtLobbyInit && UserInfoBase.Instance.puType == PuType.NONE)
            PopupManager.Instance.ShowCustomizedShopPopup();
    }

    void SwitchTab(bool isOn, int tab, List<ProductInfo> products)
    {
        // A tab turning off needs no work, as does the tab already shown.
        if (!isOn || tab == currentTab)
            return;

        currentTab = tab;
        itemList.ForEach(row => row.Node.Destroy());
        itemList.Clear();
        // The lists are sorted dearest first, so these are the five dearest.
        foreach (var (index, product) in products.Take(MAX_DISPLAY_ITEM_COUNT).Index())
        {
            var row = shopItemPrefab.Instantiate<NormalShopItem>(itemContainer).Named($"NormalShopItem_{index}");
            row.PurchaseClick += OnPurchaseBtnClick;
            row.SetInfo(product, index);
            itemList.Add(row);
        }

        itemContainer.Reposition();
        // New rows start without a coupon, so the one in use is applied again. It must follow
        // SetInfo, because a row without a product ignores the rate.
        OnCouponSelected(coupon.GetUsingCoupon());
    }
}
