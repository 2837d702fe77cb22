namespace com.talvoro.protocal.payment;

/// <summary>A coupon for a purchase. The gift coupon of the same name is in the coupon area.</summary>
public class CouponInfo
{
    public string type = "";
    public int rate;
    public long expire; // also its key in a purchase request

    public CouponInfo()
    {
    }

    public CouponInfo(string type, int rate, long expire)
    {
        this.type = type;
        this.rate = rate;
        this.expire = expire;
    }
}
