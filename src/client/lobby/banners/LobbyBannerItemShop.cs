/*
 * Adds a product offer to the plain banner. SetInfo reads from the banner which product to ask for
 * and OnStart sends the request, so SetInfo must come first: unlike the banner's own picture, the
 * request doesn't wait for it. The reply fills shopItem and starts the load of the product
 * picture, and a rise in VIP level runs the same chain again.
 */
namespace Talvoro.Client;

/// <summary>A banner that shows one product with its price, and buys it at a tap.</summary>
public sealed class LobbyBannerItemShop : LobbyBannerItem
{
    public required Sprite productImage;
    public required ShopPopupItem shopItem;
    public required Node loading;

    ShopType shopType;
    int shopSubType;
    /// <summary>
    /// Starts below 0 so that the first check counts as a rise even at level 0 and sends the first
    /// request.
    /// </summary>
    int userVipLevel = -1;

    public override void SetInfo(BannerInfo banner)
    {
        base.SetInfo(banner);
        shopType = int.TryParse(banner.action_sub_type, out var type) ? (ShopType)type : ShopType.BANNER_STORE;
        // TryParse leaves 0 in shopSubType when url isn't a number.
        int.TryParse(banner.url, out shopSubType);
    }

    public override void OnClick()
    {
        base.OnClick();
        shopItem.OnPurchaseBtnClick();
    }

    protected override void OnStart()
    {
        base.OnStart();
        shopItem.PurchaseClick += product => IAPManager.Instance.BuyProduct(product);
        VipInfoData.Instance.OnVipInfoUpdate += CheckVipLevelUp;
        CheckVipLevelUp();
    }

    protected override void OnDestroy()
    {
        if (VipInfoData.IsInit)
            VipInfoData.Instance.OnVipInfoUpdate -= CheckVipLevelUp;
    }

    /// <summary>A higher level gets more chips for the price.</summary>
    void CheckVipLevelUp()
    {
        var level = VipInfoData.Instance.userVipInfo.vipLevel;
        if (level <= userVipLevel)
            return;

        userVipLevel = level;
        RequestProductInfo();
    }

    void RequestProductInfo()
    {
        ShowProductImage(null);
        NetworkManager.Instance.RequestShopProductInfo(shopType, shopSubType, SetProduct, _ => Loading.HideLoading(), NetworkManager.CommonErrorHandle.None);
    }

    void SetProduct(string reply)
    {
        // A reply whose product list is missing or empty ends here; of several products, the first
        // is used.
        if (!this.IsAlive() || CommonUtil.FromJson<ShopProductInfo>(reply) is not { productInfoList: [{ } product, ..] })
            return;

        shopItem.SetInfo(product, 0);
        AssetBundleManagerInternal.Instance.LoadBannerShop(shopSubType, product.product_id, ShowProductImage, _ => ShowProductImage(null));
    }

    void ShowProductImage(SpriteFrame? picture)
    {
        if (!this.IsAlive())
            return;

        productImage.Picture = picture?.Picture;
        productImage.SetActive(picture is not null);
        loading.SetActive(picture is null);
    }
}
