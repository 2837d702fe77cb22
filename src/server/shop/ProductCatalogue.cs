namespace Talvoro.Server;

/// <summary>What the shop sells. No money is involved: the prices are for show.</summary>
public static class ProductCatalogue
{
    const int VipPointsPerDollar = 10;

    static readonly (int Dollars, long Chips, ProductBadgeType Badge)[] Packs =
    [
        (100, 300_000_000, ProductBadgeType.BEST),
        (50, 120_000_000, ProductBadgeType.NONE),
        (20, 40_000_000, ProductBadgeType.MOST),
        (10, 16_000_000, ProductBadgeType.NONE),
        (5, 7_000_000, ProductBadgeType.NONE),
        (2, 2_400_000, ProductBadgeType.NONE),
    ];

    /// <summary>New records, at list value. A client keeps only the ids that hold its platform's mark, "and" or "ios".</summary>
    public static List<ProductInfo> For(string platform) =>
    [
        .. Packs.Select(pack =>
        {
            var id = $"{(platform == "ios" ? "ios" : "and")}_coins_{pack.Dollars:000}";
            return new ProductInfo
            {
                product_id = id,
                store_product_id = id,
                title = $"{pack.Chips:#,##0} Coins",
                shop_type = ShopType.NORMAL,
                badge_type = pack.Badge,
                currency = "USD",
                buy_amount = Math.Round(pack.Dollars - 0.01, 2),
                item_count = pack.Chips,
                totalChip = pack.Chips,
                vipPoint = pack.Dollars * VipPointsPerDollar,
                vipDefaultPoint = pack.Dollars * VipPointsPerDollar,
            };
        }),
    ];
}
