/*
 * Turns a claimed order into chips or wheel spins. PurchaseFeature removes the order from its open
 * orders, then calls DeliverChips or DeliverWheels. Both work from the stored quote instead of
 * quoting again, and both go through Settle, which records the purchase, adds free-pass days and
 * earns VIP points.
 */
using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Server;

/// <summary>A purchase that has been opened. It is honoured as quoted, however late its receipt comes.</summary>
public sealed record Order(ProductInfo Product, int Wheels, CouponInfo? Coupon)
{
    public ResultBuyProductInfo DeliverChips(Call call)
    {
        // Spend returns 0 without a coupon or for one already spent, which leaves the factor at 1;
        // a rate of 50 makes it 1.5. The coupon is used up here, not at opening, so two open
        // orders that name it get its bonus once.
        var factor = 1 + call.State<ShopCoupons>().Spend(Coupon) / 100.0;
        var total = Math.Round(Product.totalChip * factor);
        var vipBonus = Math.Round(Product.vipBonusChip * factor);
        call.Player.Credit((long)total);
        // Must come before the reply, which reads the free pass's end and the customer's status as
        // this purchase leaves them.
        var levelUps = Settle(call);

        // The total leaves out the level-up bonuses, which the client adds when it shows them.
        return new()
        {
            productInfo = Product,
            totalChip = total,
            productDefaultChip = total - vipBonus,
            vipBonusChip = vipBonus,
            isVipBonusChip = vipBonus > 0,
            isVipLevelUp = levelUps.Count > 0,
            vipLevelUpInfoList = levelUps,
            totalVipLevelUpBonusChip = levelUps.Sum(step => step.levelUpBonusChip),
            isVipFreePass = Product.isVipFreePass,
            vipFreePassDay = Product.vipFreePassDay,
            vipFreePassRemainTime = Math.Max(0, (call.State<VipStatus>().FreePassEnds - call.Now).TotalSeconds),
            inboxInfo = Product.mileage > 0 ? call.State<MileageCard>().Stamp(call, (long)Product.mileage) : null,
            userShopStatus = call.State<Customer>().Describe(call),
        };
    }

    public DailyWheelResult DeliverWheels(Call call)
    {
        var result = PaidWheel.Spin(call, Wheels);
        result.productId = Product.product_id;
        Settle(call);
        return result;
    }

    List<ResultBuyProductInfo.VipLevelUpInfo> Settle(Call call)
    {
        call.State<Customer>().Record(call, Product);
        if (Product.isVipFreePass)
            call.State<VipStatus>().AddFreePass(call.Now, Product.vipFreePassDay);
        return VipLedger.Earn(call, Product.vipPoint);
    }
}
