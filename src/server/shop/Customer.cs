/*
 * Records a player's purchases and works out from them, the clock and the VIP level which packs
 * are open. Record and the two Start methods change the state; IsOpen and Describe read it through
 * the same helpers, so the two agree. No timer closes an offer: its end is compared with call.Now
 * whenever somebody asks.
 */
namespace Talvoro.Server;

/// <summary>What a player has bought, and which of the timed offers are open to them.</summary>
public sealed class Customer
{
    /// <summary>
    /// In cents, so the limit is 100.00: a player at 9,999 is still PU, and one at 10,000 is
    /// HIGHPU.
    /// </summary>
    const int BigSpenderCents = 100_00;
    static readonly TimeSpan FirstPurchaseTime = TimeSpan.FromDays(3);
    static readonly TimeSpan FlashDealTime = TimeSpan.FromHours(1);
    static readonly TimeSpan WinOfferTime = TimeSpan.FromMinutes(10);

    public long CentsPaid { get; set; }

    public int PurchaseCount { get; set; }

    /// <summary>The day of the latest purchase in each shop.</summary>
    public Dictionary<ShopType, DateOnly> LastBought { get; set; } = [];

    public DateOnly FirstPurchaseAnnounced { get; set; }

    public DateOnly FlashDealDay { get; set; }

    public DateTimeOffset FlashDealEnds { get; set; }

    /// <summary>The big-win or the jackpot shop.</summary>
    public ShopType WinOffer { get; set; }

    public DateTimeOffset WinOfferEnds { get; set; }

    public string Kind => CentsPaid switch
    {
        0 => PuType.NONE,
        < BigSpenderCents => PuType.PU,
        _ => PuType.HIGHPU,
    };

    /// <summary>A sale runs every weekend, though not on a player's first day.</summary>
    public static bool IsSale(Call call) =>
        call.Today.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday && call.Player.DaysSinceJoining(call.Today) > 0;

    /// <summary>
    /// Shops that are not named here have no condition and are always open.
    /// </summary>
    public bool IsOpen(Call call, Pack pack) => pack.Shop switch
    {
        ShopType.FIRST_MULTI => pack.SubType == StarterSubType(),
        ShopType.SALE_SHOP => IsSale(call),
        ShopType.FIRST_PURCHASE_STORE => FirstPurchaseSeconds(call) > 0,
        ShopType.FLASH_DEAL_SHOP => SecondsUntil(FlashDealEnds, call) > 0,
        ShopType.VIP_ONE_DAY_DEAL_SHOP => HasDealOfTheDay(call),
        ShopType.VIP_PRIVATE_SHOP => HasVipOffer(call),
        ShopType.BIGWIN_SHOP or ShopType.JACKPOT_SHOP => pack.Shop == WinOffer && SecondsUntil(WinOfferEnds, call) > 0,
        _ => true,
    };

    public UserShopStatus Describe(Call call)
    {
        var winOffer = OpenWinOffer(call);
        return new()
        {
            ableFlashDealShop = SecondsUntil(FlashDealEnds, call) > 0,
            flashDealRemainTime = SecondsUntil(FlashDealEnds, call),
            ableOneDayOffer = HasDealOfTheDay(call),
            ableVipSpecialOffer = HasVipOffer(call),
            ableBigwinShop = winOffer is not null,
            bigwinShopCloseTime = SecondsUntil(WinOfferEnds, call),
            bigwinShopProductId = winOffer?.IdOn(call.Platform) ?? "",
            isJackpotShop = winOffer?.Shop == ShopType.JACKPOT_SHOP,
            firstPurchaseRemainTime = FirstPurchaseSeconds(call),
        };
    }

    public Pack? OpenWinOffer(Call call) => ProductCatalogue.Packs.FirstOrDefault(pack => pack.Shop == WinOffer && IsOpen(call, pack));

    /// <summary>Each title has its own idea of a big win, so the offer's time starts when the client first asks for it.</summary>
    public void StartWinOffer(Call call, ShopType shop)
    {
        // Asking again for the offer that is already open does not restart its ten minutes; asking
        // for the other shop replaces it with a fresh ten.
        if (OpenWinOffer(call)?.Shop != shop)
            (WinOffer, WinOfferEnds) = (shop, call.Now + WinOfferTime);
    }

    /// <summary>Players who have paid get one flash deal a day.</summary>
    public void StartFlashDeal(Call call)
    {
        // The day is stored apart from the end because Record clears the end on a purchase;
        // without the day, a second deal could start at once.
        if (PurchaseCount > 0 && FlashDealDay != call.Today)
            (FlashDealDay, FlashDealEnds) = (call.Today, call.Now + FlashDealTime);
    }

    public void Record(Call call, ProductInfo product)
    {
        // An amount of 19.99 counts as 1999. The cast alone would drop the fraction, so a product
        // just under 1999 would become 1998.
        CentsPaid += (long)Math.Round(product.buy_amount * 100);
        PurchaseCount++;
        LastBought[product.shop_type] = call.Today;
        // The default end lies far in the past, so buying from the offered shop closes the offer
        // at once.
        if (product.shop_type == WinOffer)
            WinOfferEnds = default;
        if (product.shop_type == ShopType.FLASH_DEAL_SHOP)
            FlashDealEnds = default;
    }

    /// <summary>
    /// Rounded up, so 0.2 seconds left reads as 1, and 0 means that the time is over. An end in the
    /// past gives 0, not a negative number.
    /// </summary>
    static double SecondsUntil(DateTimeOffset end, Call call) => Math.Max(0, Math.Ceiling((end - call.Now).TotalSeconds));

    double FirstPurchaseSeconds(Call call) => PurchaseCount > 0 ? 0 : SecondsUntil(call.Player.Joined + FirstPurchaseTime, call);

    bool HasDealOfTheDay(Call call) => PurchaseCount > 0 && !BoughtToday(call, ShopType.VIP_ONE_DAY_DEAL_SHOP);

    bool HasVipOffer(Call call) => call.State<VipStatus>().Level.isAbleVipOffer && !BoughtToday(call, ShopType.VIP_PRIVATE_SHOP);

    /// <summary>
    /// A shop never bought from yields the default date, which is not today.
    /// </summary>
    bool BoughtToday(Call call, ShopType shop) => LastBought.GetValueOrDefault(shop) == call.Today;

    /// <summary>
    /// Picks the starter pack by the total paid: 0 cents gives 3, 199 gives 1, and 300 to 499 gives
    /// 6. From 500 cents on it is null, which matches no numbered pack.
    /// </summary>
    int? StarterSubType() => CentsPaid switch
    {
        0 => 3,
        < 3_00 => 1,
        < 5_00 => 6,
        _ => null,
    };
}
