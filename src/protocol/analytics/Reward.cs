/*
 * Supplies the log texts for reward origins, with separate values for an ordinary level-up and a
 * VIP one.
 */
namespace com.talvoro.protocal.analytics;

/// <summary>Where a logged reward came from.</summary>
public static class Reward
{
    public const string POPUP = "POPUP";
    public const string INBOX = "INBOX";
    public const string LEVELUP = "LEVELUP";
    public const string VIP_LEVELUP = "VIP_LEVELUP";
    public const string COUPON = "COUPON";
    public const string VIP_RE_ENGAGE = "VIP_RE_ENGAGE";
}
