/*
 * Joins a shop's two product lists with the player's VIP points, stamp card and coupons.
 */
namespace com.talvoro.protocal.payment;

/// <summary>The contents of one shop.</summary>
public class ShopProductInfo : EmptyInfo
{
    public int vipLevel;
    public double currentVipPoint;
    public double currentVipLevelMaxPoint;
    public double levelUpRemainPoint;
    public double levelKeepRequirePoint;
    public List<ProductInfo> productInfoList = [];
    public List<ProductInfo> highProductInfoList = [];
    public MileageInfo? mileageInfo;
    /// <summary>
    /// These are the purchase coupons of this namespace, whose expire value InitProductRequestData
    /// sends as couponkey.
    /// </summary>
    public List<CouponInfo> couponInfo = [];
}
