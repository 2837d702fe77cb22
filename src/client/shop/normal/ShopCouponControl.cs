/*
 * Shows one coupon's rate and passes its click and the end of its countdown to the owner's
 * callbacks, which are looked up only when those happen.
 */
using CouponInfo = com.talvoro.protocal.payment.CouponInfo;

namespace Talvoro.Client;

/// <summary>One coupon in the drawer, counting down to its expiry.</summary>
public sealed class ShopCouponControl : Component
{
    public required Button button;
    public required TimeCountdownControl remainTime;
    public required Label rate;
    public Action<ShopCouponControl>? onClick;
    public Action<ShopCouponControl>? onExpired;

    public CouponInfo CouponInfo { get; private set; } = new();

    public double ExpireDate => CouponInfo.expire;

    public void SetInfo(CouponInfo coupon)
    {
        CouponInfo = coupon;
        rate.Text = $"{coupon.rate:#,##0}";
        button.SetClick(() => onClick?.Invoke(this));
        remainTime.onComplete = () => onExpired?.Invoke(this);
        // The countdown takes time left, not a date: an expiry of 1060 at time 1000 gives 60.
        remainTime.StartCountdown(ExpireDate - TimeUtil.CurrentTimeStamp);
    }
}
