/*
 * Names the numbers a coupon's state can hold; an unset couponState is 0, which reads as Offered.
 */
namespace com.talvoro.protocal.coupon;

/// <summary>The values of <see cref="CouponInfo.couponState"/>.</summary>
public static class CouponState
{
    public const int Offered = 0;
    public const int JustCollected = 1;
    public const int AlreadyCollected = 4;
    public const int Expired = 5;
    public const int Withdrawn = 6;
}
