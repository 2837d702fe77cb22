/*
 * Numbers the badges from 1, so an unfilled ProductInfo.badge_type is 0 and not NONE.
 */
namespace com.talvoro.protocal.payment;

public enum ProductBadgeType
{
    NONE = 1,
    BEST = 2,
    MOST = 3,
}
