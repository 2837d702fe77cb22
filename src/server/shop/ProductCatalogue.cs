/*
 * Holds the fixed list of packs and turns a pack into a priced offer for one caller. Quote fills
 * in the ids and price, then the VIP benefits, then either chips or wheel spins, depending on
 * whether the pack has Wheels. The result depends on the caller's platform, VIP level and points
 * at that moment, so it can differ between calls. ShopFeature quotes for display, while
 * PurchaseFeature keeps the quote in the order, and delivery pays by that copy.
 */
using static com.talvoro.protocal.payment.ProductBadgeType;
using static com.talvoro.protocal.payment.ShopType;

namespace Talvoro.Server;

/// <summary>What the shops sell. No money is involved: the prices are for show.</summary>
public static class ProductCatalogue
{
    const int ListChipsPerDollar = 1_000_000;
    const int VipPointsPerDollar = 10;
    const double MileageShare = 0.1;

    /// <summary>
    /// Names must be unique, as opening an order takes the first pack whose id matches. Order
    /// matters too: the shop windows list packs as they stand here, and the level-up shop relies on
    /// its four prices rising.
    /// </summary>
    public static IReadOnlyList<Pack> Packs { get; } =
    [
        new(NORMAL, "coins_002", 2, 1.2),
        new(NORMAL, "coins_005", 5, 1.4),
        new(NORMAL, "coins_010", 10, 1.6) { Badge = MOST },
        new(NORMAL, "coins_020", 20, 2) { PassDays = 1 },
        new(NORMAL, "coins_050", 50, 2.4) { Badge = BEST, PassDays = 3 },
        new(NORMAL, "high_075", 75, 2.6) { IsHighRoller = true, PassDays = 5 },
        new(NORMAL, "high_100", 100, 3) { IsHighRoller = true, PassDays = 7, Badge = MOST },
        new(NORMAL, "high_150", 150, 3.2) { IsHighRoller = true, PassDays = 10 },
        new(NORMAL, "high_200", 200, 3.5) { IsHighRoller = true, PassDays = 14 },
        new(NORMAL, "high_300", 300, 4) { IsHighRoller = true, PassDays = 30, Badge = BEST },
        new(FIRST_MULTI, "starter_1", 3, 4) { SubType = 1, PassDays = 1, PointFactor = 3 },
        new(FIRST_MULTI, "starter_3", 2, 5) { SubType = 3, PassDays = 1, PointFactor = 5 },
        new(FIRST_MULTI, "starter_6", 5, 3) { SubType = 6, PassDays = 2, PointFactor = 2 },
        new(LOWCOIN, "refill_002", 2, 1.5),
        new(LOWCOIN, "refill_005", 5, 2) { Badge = MOST },
        new(LOWCOIN, "refill_010", 10, 2.5) { Badge = BEST },
        new(SALE_SHOP, "sale_020", 20, 3.5) { Badge = BEST, PassDays = 2 },
        new(SALE_SHOP, "sale_005", 5, 2.5) { Badge = MOST },
        new(FLASH_DEAL_SHOP, "flash_020", 20, 4) { Badge = BEST, PassDays = 2 },
        new(FLASH_DEAL_SHOP, "flash_005", 5, 3),
        new(VIP_ONE_DAY_DEAL_SHOP, "deal_010", 10, 3.5) { PassDays = 1, PointFactor = 2 },
        new(BIGWIN_SHOP, "bigwin_005", 5, 3),
        new(JACKPOT_SHOP, "jackpot_010", 10, 4) { PassDays = 1 },
        new(FIRST_PURCHASE_STORE, "first_002", 2, 3),
        new(FIRST_PURCHASE_STORE, "first_005", 5, 3.5) { Badge = MOST, PassDays = 1 },
        new(FIRST_PURCHASE_STORE, "first_010", 10, 4) { Badge = BEST, PassDays = 3 },
        new(BANNER_STORE, "banner_005", 5, 2),
        new(VIP_STATUS_SHOP, "status_050", 50, 2) { Badge = BEST, PassDays = 3, PointFactor = 2 },
        new(VIP_STATUS_SHOP, "status_020", 20, 1.8) { Badge = MOST, PassDays = 1, PointFactor = 2 },
        new(VIP_STATUS_SHOP, "status_005", 5, 1.3) { PointFactor = 2 },
        new(VIP_PRIVATE_SHOP, "private_100", 100, 3.5) { Badge = BEST, PassDays = 7, PointFactor = 3 },
        new(VIP_PRIVATE_SHOP, "private_050", 50, 3) { Badge = MOST, PassDays = 3, PointFactor = 3 },
        new(VIP_PRIVATE_SHOP, "private_020", 20, 2.5) { PassDays = 1, PointFactor = 3 },
        new(VIP_CLASS_STORE, "class_005", 5, 1.2) { PointFactor = 2 },
        new(VIP_CLASS_STORE, "class_020", 20, 1.6) { PassDays = 1, PointFactor = 3 },
        new(VIP_CLASS_STORE, "class_050", 50, 2) { PassDays = 3, PointFactor = 4 },
        new(VIP_CLASS_STORE, "class_200", 200, 3) { PassDays = 7, PointFactor = 4 },
        new(VIP_LEVEL_KEEP_SHOP, "keep_020", 20, 2) { PointFactor = 4 },
        .. new[] { 5, 20, 50, 200 }.Select(price => new Pack(VIP_LEVEL_UP_SHOP, $"rise_{price:000}", price, 2) { PassDays = 3, PointFactor = 4 }),
        new(DAILY_WHEEL, "gacha_dw_0101", 2) { SubType = 0, Wheels = 1 },
        new(DAILY_WHEEL, "gacha_dw_0102", 3) { SubType = 0, Wheels = 2, Badge = MOST },
        new(DAILY_WHEEL, "gacha_dw_0103", 4) { SubType = 0, Wheels = 3, Badge = BEST },
    ];

    /// <summary>Every pack as the caller would get it.</summary>
    public static List<ProductInfo> For(Call call) => [.. Packs.Select(pack => Quote(call, pack))];

    /// <summary>What a pack would give the caller now, at their VIP level.</summary>
    public static ProductInfo Quote(Call call, Pack pack)
    {
        // The store id is made from the platform and the price alone, so packs at one price share
        // it; product_id is what tells them apart. A 5 dollar pack has 499 cents and a buy_amount
        // of 4.99.
        var product = new ProductInfo
        {
            product_id = pack.IdOn(call.Platform),
            store_product_id = PracticeReceipt.StoreId(call.Platform, pack.Cents),
            shop_type = pack.Shop,
            badge_type = pack.Badge,
            currency = "USD",
            buy_amount = pack.Cents / 100.0,
        };
        var vip = call.State<VipStatus>();
        AddVipBenefits(product, pack, vip);
        if (pack.Wheels > 0)
            AddWheels(product, pack);
        else
            AddChips(product, pack, vip.Level);
        return product;
    }

    /// <summary>
    /// For coins_005 at a purchaseMultiply of 0.2: 5 dollars list at 5,000,000 chips, the value of
    /// 1.4 makes 7,000,000, the VIP bonus adds 1,400,000 and the total is 8,400,000.
    /// </summary>
    static void AddChips(ProductInfo product, Pack pack, VipInfo level)
    {
        product.add_item_count = pack.Dollars * ListChipsPerDollar;
        // The cast drops the fraction, so 1.4 goes out as 1; the chip count below uses the full
        // Value.
        product.add_item_multiple = (int)pack.Value;
        product.item_count = Math.Round(product.add_item_count * pack.Value);
        product.vipBonusChipRate = level.purchaseMultiply;
        product.vipBonusChip = Math.Round(product.item_count * level.purchaseMultiply);
        product.totalChip = product.item_count + product.vipBonusChip;
        // Taken before the VIP bonus, so 7,000,000 chips give 700,000. Order stamps the mileage
        // card only when this is above zero, which keeps packs of other shops off the card.
        product.mileage = pack.Shop == NORMAL ? Math.Round(product.item_count * MileageShare) : 0;
    }

    /// <summary>A wheel's multiple is a percentage: a hundred for each spin.</summary>
    static void AddWheels(ProductInfo product, Pack pack)
    {
        // The top prize is a figure to show, not a payment: DeliverWheels pays through
        // PaidWheel.Spin and does not read totalChip.
        product.add_item_count = product.totalChip = PaidWheel.TopPrize(pack.Wheels);
        product.add_item_multiple = pack.Wheels * 100;
    }

    static void AddVipBenefits(ProductInfo product, Pack pack, VipStatus vip)
    {
        // For starter_1, 3 dollars at 10 points and a factor of 3 give 90; a vipPointMultiply of
        // 0.5 then adds 45, so 135 are earned.
        product.vipDefaultPoint = pack.Dollars * VipPointsPerDollar * pack.PointFactor;
        product.vipAddPoint = (int)Math.Round(product.vipDefaultPoint * vip.Level.vipPointMultiply);
        product.vipPoint = product.vipDefaultPoint + product.vipAddPoint;

        var reached = VipTable.ForPoints(vip.Points + product.vipPoint);
        // The player's level can stand above what the points alone reach, and the maximum keeps
        // the quote from showing a drop.
        product.vipLevelUpTo = Math.Max(reached.vipLevel, vip.Level.vipLevel);
        product.isVipLevelUp = reached.vipLevel > vip.Level.vipLevel;
        // Judged at the level after the purchase: a pack that itself lifts the player to a level
        // that opens the room gives no pass days. The level number serves as the index, so
        // VipTable.Levels must be in level order.
        product.vipFreePassDay = VipTable.Levels[product.vipLevelUpTo].isAbleJoinVipRoom ? 0 : pack.PassDays;
        product.isVipFreePass = product.vipFreePassDay > 0;
    }
}
