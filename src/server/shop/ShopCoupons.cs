using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Server;

/// <summary>A player's coupons, each of which adds a percentage to one purchase in the normal shop.</summary>
public sealed class ShopCoupons
{
    public List<CouponInfo> Held { get; set; } = [];

    /// <summary>The keys of those that were used. A coupon's expiry is its key, so no two may share one.</summary>
    public HashSet<long> Spent { get; set; } = [];

    public static void Give(Call call, int percent, TimeSpan lifetime)
    {
        var wallet = call.State<ShopCoupons>();
        var expiry = (call.Now + lifetime).ToUnixTimeSeconds();
        while (wallet.Spent.Contains(expiry) || wallet.Held.Exists(coupon => coupon.expire == expiry))
            expiry++;
        wallet.Held = [.. Usable(call), new CouponInfo("CHIP", percent, expiry)];
    }

    public static List<CouponInfo> Usable(Call call) => call.State<ShopCoupons>().Held.FindAll(coupon => coupon.expire > call.Timestamp);

    /// <summary>Uses a coupon up and returns its percentage. One that was valid when the order was opened counts unless it was spent.</summary>
    public int Spend(CouponInfo? coupon)
    {
        if (coupon is null || !Spent.Add(coupon.expire))
            return 0;

        Held.RemoveAll(held => held.expire == coupon.expire);
        return coupon.rate;
    }
}
