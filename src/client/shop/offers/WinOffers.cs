namespace Talvoro.Client;

/// <summary>A slot's side of the big-win and jackpot offers: it keeps the banner in step with the shop status.</summary>
public sealed class WinOffers : Component
{
    /// <summary>Set by a title whose own board reaches near the right edge of a wide screen, where the banner lies.</summary>
    public bool compactBanner;

    BigwinShopBanner banner = null!;

    static UserShopStatusData Shop => UserShopStatusData.Instance;

    /// <summary>For a slot that has initialised: asks for the offer that may be open, and shows it in the container from then on.</summary>
    public static void Watch(Node bannerContainer) => bannerContainer.GetOrAdd<WinOffers>().RequestProduct();

    /// <summary>Opens the offer and waits for it to close, unless its banner is up already.</summary>
    public static Steps ShowBigWinShopPopup(ShopType shopType, bool isOpendByBannerClick = false)
    {
        if (!isOpendByBannerClick && (Shop.isBigwinShopPopupOpened || Shop.isBigwinShopBannerVisible))
            yield break;

        var isClosed = false;
        BigwinShopPopup.Open(shopType, () => isClosed = true);
        yield return Wait.Until(() => isClosed);
    }

    protected override void OnWake()
    {
        banner = Templates.Find(BigwinShopBanner.Path)!.Instantiate<BigwinShopBanner>(Node);
        if (compactBanner)
            banner.FitToEdge(compact: true);
        banner.Hide();
    }

    protected override void OnEnable() => Shop.OnUserShopStatusUpdate += OnUserShopStatusUpdate;

    protected override void OnDisable()
    {
        if (UserShopStatusData.IsInit)
            Shop.OnUserShopStatusUpdate -= OnUserShopStatusUpdate;
    }

    void RequestProduct() => NetworkManager.Instance.Request(NetworkApis.bigWinProduct, reply =>
    {
        if (this.IsAlive() && CommonUtil.FromJson<BigWinProductInfo>(reply) is { } offer)
            SetBigwinBannerInfo(offer);
    });

    void SetBigwinBannerInfo(BigWinProductInfo offer)
    {
        banner.SetProductInfo(offer.productInfo);

        // The stored status holds the seconds that were left when it came, which may be long ago.
        if (offer is { productInfo: not null, userShopStatus: { } status })
            Shop.userShopStatus = status;
        else
            banner.UpdateInfo();
    }

    void OnUserShopStatusUpdate() => banner.UpdateInfo();
}
