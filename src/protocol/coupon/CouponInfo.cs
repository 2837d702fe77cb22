namespace com.talvoro.protocal.coupon;

/// <summary>A gift coupon. The shop's coupon of the same name is in the payment area.</summary>
public class CouponInfo : EmptyInfo
{
    public string couponCode = "";
    public int couponState;
    public int itemType;
    public double itemQuantity;
}
