/*
 * Serves the shop windows, the product lists and the offer status, and adds shop data to the
 * envelope, static info and lobby replies. Prices come from ProductCatalogue, while the Customer
 * state decides which packs are open and when timed offers start. Some replies also change state:
 * the lobby can start a flash deal and mark a popup as shown, and opening a win shop's window
 * starts its offer. Coupons are handed out here too, but spent only when an order is delivered.
 */
namespace Talvoro.Server;

/// <summary>The shops' windows and the state of the offers. Buying is <see cref="PurchaseFeature"/>'s.</summary>
public sealed class ShopFeature : ServerFeature
{
    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.productList, call => new ProductInfoList { productInfoList = ProductCatalogue.For(call) });
        // Packs at the same price share a store id, hence the Distinct.
        routes.Post(NetworkApis.productsAll, call => new StoreProductIdList
        {
            storeProductIdList = [.. ProductCatalogue.For(call).Select(product => product.store_product_id).Distinct()],
        });
        routes.Post(NetworkApis.shopProductInfo, Window, envelope: false);
        routes.Post(NetworkApis.shopStatus, call => call.State<Customer>().Describe(call), envelope: false);
        routes.Post(NetworkApis.bigWinProduct, WinOffer, envelope: false);
    }

    public override void OnAccountCreated(Call call)
    {
        ShopCoupons.Give(call, 50, TimeSpan.FromHours(20));
        ShopCoupons.Give(call, 20, TimeSpan.FromDays(7));
    }

    public override void OnNewDay(Call call)
    {
        // The joining day is left out because a new account already gets two coupons. Later days
        // give one only when no usable coupon is left, so they do not pile up.
        if (call.Player.DaysSinceJoining(call.Today) > 0 && ShopCoupons.Usable(call).Count == 0)
            ShopCoupons.Give(call, 10, TimeSpan.FromHours(12));
    }

    public override void FillEnvelope(Call call, UserInfo user, UserVipInfo vip)
    {
        var customer = call.State<Customer>();
        (user.pu_type, user.payTotalCount, user.payTotalAmount) = (customer.Kind, customer.PurchaseCount, customer.CentsPaid / 100.0);
        user.is_sale = Customer.IsSale(call);
    }

    public override void FillStaticInfo(Call call, MobileStaticInfo info) => info.productList = ProductCatalogue.For(call);

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info)
    {
        var customer = call.State<Customer>();
        // Started before Describe, so that the status sent with this reply already takes the deal
        // into account.
        customer.StartFlashDeal(call);
        var status = info.userShopStatus = customer.Describe(call);

        // Once a day, but not on the first, which has popups enough.
        status.isFirstPurchasePopup = status.firstPurchaseRemainTime > 0
            && call.Player.DaysSinceJoining(call.Today) > 0 && customer.FirstPurchaseAnnounced != call.Today;
        // Marked only when the popup is really sent; a day on which the offer has no time left
        // does not count as announced.
        if (status.isFirstPurchasePopup)
            customer.FirstPurchaseAnnounced = call.Today;
    }

    public override IEnumerable<BannerInfo> Banners(Call call) =>
    [
        Banner.InCarousel(20, "shop", "SHOP", $"{(int)ShopType.NORMAL}"),
        Banner.InCarousel(21, "sale", "SHOP", $"{(int)ShopType.SALE_SHOP}"),
        Banner.InCarousel(22, "special", "SHOP", $"{(int)ShopType.BANNER_STORE}", url: "1"),
    ];

    static ShopProductInfo Window(Call call)
    {
        var asked = call.Body<ShopProductRequestInfo>();
        var packs = ProductCatalogue.Packs.Where(pack => pack.Shop == asked.shopType && pack.SubType == asked.subType).ToList();
        // Checked before closed packs are filtered out, so this refusal means an unknown shop or
        // sub type, not a closed offer.
        if (packs.Count == 0)
            throw Refusal.BadRequest("There is no such shop.");

        var customer = call.State<Customer>();
        // Has to precede the IsOpen filter below, which would otherwise judge the packs before
        // their offer had started.
        if (asked.shopType is ShopType.BIGWIN_SHOP or ShopType.JACKPOT_SHOP)
            customer.StartWinOffer(call, asked.shopType);

        // Splits the open packs into normal (false) and high roller (true) tabs in catalogue
        // order. A lookup gives an empty sequence for a missing key, so a shop without high roller
        // packs needs no special case.
        var tabs = packs.Where(pack => customer.IsOpen(call, pack)).ToLookup(pack => pack.IsHighRoller, pack => ProductCatalogue.Quote(call, pack));
        var vip = call.State<VipStatus>();
        return new()
        {
            vipLevel = vip.Level.vipLevel,
            currentVipPoint = vip.Points,
            currentVipLevelMaxPoint = vip.Level.maxPoint,
            levelUpRemainPoint = vip.Level.isMaxUnLimite ? 0 : vip.Level.maxPoint - vip.Points,
            productInfoList = asked.shopType == ShopType.VIP_LEVEL_UP_SHOP ? [CheapestRise(tabs[false])] : [.. tabs[false]],
            highProductInfoList = [.. tabs[true]],
            mileageInfo = call.State<MileageCard>().Describe(call),
            couponInfo = ShopCoupons.Usable(call),
        };
    }

    /// <summary>
    /// Takes the first pack that would raise the player's level, which is the cheapest because
    /// prices ascend. With no VIP multiplier the packs earn 200, 800, 2,000 and 8,000 points, so a
    /// player 1,500 short sees the 50 dollar one. If none is enough, the dearest is shown.
    /// </summary>
    static ProductInfo CheapestRise(IEnumerable<ProductInfo> byPrice) => byPrice.FirstOrDefault(product => product.isVipLevelUp) ?? byPrice.Last();

    static BigWinProductInfo WinOffer(Call call)
    {
        var customer = call.State<Customer>();
        return new()
        {
            productInfo = customer.OpenWinOffer(call) is { } pack ? ProductCatalogue.Quote(call, pack) : null,
            userShopStatus = customer.Describe(call),
        };
    }
}
