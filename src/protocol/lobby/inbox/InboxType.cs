/*
 * Lists the reasons as texts for InboxInfo.inbox_type. That field is a plain string, so the
 * compiler does not catch a reason that is missing here. Each text equals its constant's name, but
 * only the text takes part in a comparison: renaming a constant changes no match, while editing
 * its text does.
 */
namespace com.talvoro.protocal.lobby.inbox;

/// <summary>Why an item is in the inbox.</summary>
public static class InboxType
{
    public const string ADMIN = "ADMIN";
    public const string WELCOMEBACK = "WELCOMEBACK";
    public const string INVITE_REWARD = "INVITE_REWARD";
    public const string FRIEND_GIFT = "FRIEND_GIFT";
    /// <summary>
    /// This text and FIVE_CLICKER also appear in SocialActionType, where they name an action and
    /// not a reason.
    /// </summary>
    public const string INVITE_GIFT = "INVITE_GIFT";
    public const string FIVE_CLICKER = "FIVE_CLICKER";
    public const string FIVE_CLICKER_PRODUCER = "FIVE_CLICKER_PRODUCER";
    public const string LEVEL_REWARD = "LEVEL_REWARD";
    public const string FBFP_COIN = "FBFP_COIN";
    public const string WELCOME = "WELCOME";
    public const string MONTHLY_BONUS = "MONTHLY_BONUS";
    public const string PAYMENT = "PAYMENT";
    public const string PURCHASED_ITEM = "PURCHASED_ITEM";
    public const string COIN_LINK = "COIN_LINK";
    public const string FB_FIRST_CONNECT = "FB_FIRST_CONNECT";
    public const string COUPON_REWARD = "COUPON_REWARD";
    public const string APP_UPDATE_REWARD = "APP_UPDATE_REWARD";
    public const string COLLECT_YOUR_STAMP_PRIZE = "COLLECT_YOUR_STAMP_PRIZE";
}
