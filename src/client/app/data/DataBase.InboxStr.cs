/*
 * Turns an inbox item into the title and text shown for it. GetInboxStr asks Formats for a pair of
 * format strings by inbox type, and Formats turns to FiveClickerText for the text of a
 * five-clicker item, which depends on where it was shared. GetInboxStr then fills each format with
 * one value, either the formatted amount or a name. A new inbox type therefore needs a pair in
 * Formats and, if its placeholder stands for something other than the amount, a case in
 * GetInboxStr as well.
 */
namespace Talvoro.Client;

public sealed partial class DataBase
{
    /// <summary>The two lines with which the inbox presents a system item.</summary>
    public static class InboxStr
    {
        /// <summary>
        /// These are plain strings for string.Format, so the $ in "${0}" is a printed dollar sign.
        /// Only one value is supplied: {0} is the sole placeholder that works, a {1} would throw a
        /// FormatException, and a literal brace must be doubled.
        /// </summary>
        public const string DEFAULT_TITLE = "Collect your Reward!";
        public const string DEFAULT_CAPTION = "{0} Coins";
        public const string FRIEND_GIFT = "{0} Sent You a Gift!";
        public const string COIN = "{0} Coins";
        public const string GROUP_TITLE = "You have {0} FREE gift";
        /// <summary>
        /// Several titles below are aliases of this one, so a change here shows in all of them; to
        /// reword just one, give it its own string.
        /// </summary>
        public const string COLLECTSTR = "COLLECT YOUR GIFT   :   ${0}";
        public const string INVITE_GIFT_TITLE = COLLECTSTR;
        public const string INVITE_GIFT_CAPTION = "A welcome gift from {0}";
        public const string INVITE_REWARD_TITLE = COLLECTSTR;
        public const string INVITE_REWARD_CAPTION = "{0} accepted your invitation!";
        public const string ADMIN_TITLE = COLLECTSTR;
        public const string ADMIN_CAPTION = "Coin gift from Talvoro Zurido!";
        public const string FBFP_COIN_TITLE = COLLECTSTR;
        public const string FBFP_COIN_CAPTION = "Collect your free coins!";
        public const string FIVE_CLICKER_TITLE = COLLECTSTR;
        public const string FIVE_CLICKER_HELP = "5-clicker bonus";
        public const string FIVE_CLICKER_BIGWIN = "Big-Win 5-Clicker bonus!";
        public const string FIVE_CLICKER_DAILYHWEEL = "Daily Wheel 5-clicker bonus!";
        public const string FIVE_CLICKER_JACKPOT = "Jackpot 5-clicker bonus!";
        public const string FIVE_CLICKER_LEVELUP = "Level-up 5-clicker bonus!";
        public const string FIVE_CLICKER_MEGAWIN = "Mega-Win 5-clicker bonus!";
        public const string FIVE_CLICKER_STUPENDOUSWIN = "Epic-Win 5-clicker bonus!";
        public const string FIVE_CLICKER_WELCOMEBACK = "Welcome-Back 5-clicker bonus!";
        public const string FIVE_CLICKER_DEFAULT = "First 5 Clickers Get {0} Chips!";
        public const string PURCHASED_TITLE = "COLLECT YOUR PURCHASED ITEM   :   ${0}";
        public const string PURCHASED_SUB = "Your Transaction was securely saved. \nCollect your item";
        public const string FIVE_CLICKER_PRODUCER_TITLE = "5-CLICKER REWARD: ${0}";
        public const string FIVE_CLICKER_PRODUCER_CAPTION = "Thank you for sharing free chips with friends!";
        public const string WELCOMEBACK_TITLE = "WELCOME-BACK BONUS: ${0}";
        public const string WELCOMEBACK_CAPTION = "Welcome back {0}!";
        public const string WELCOME_TITLE = "WELCOME TO TALVORO CASINO!!!";
        public const string WELCOME_CAPTION = "Collect Your Gift: ${0}";
        public const string MONTHLY_BONUS_TITLE = "COLLECT YOUR MONTHLY BONUS: ${0}";
        public const string MONTHLY_BONUS_CAPTION = "Coin gift from Talvoro Zurido!";
        public const string FB_FIRST_CONN_TITLE = "${0} FB Connect Bonus!";
        public const string FB_FIRST_CONN_CAPTION = "Like us on facebook to hear about Special News!";
        public const string COUPON_REWARD_TITLE = COLLECTSTR;
        public const string COUPON_REWARD_CAPTION = "${0} Notification Bonus Added to your balance.";
        public const string UPDATE_REWARD_TITLE = COLLECTSTR;
        public const string UPDATE_REWARD_CAPTION = "Collect Update Bonus Chip!";
        public const string COLLECT_YOUR_STAMP_PRIZE_TITLE = "Stamp Prize! Congratulations!";
        public const string COLLECT_YOUR_STAMP_PRIZE_CAPTION = "{0} Coins";

        /// <summary>
        /// For a WELCOME item whose amount is formatted as "500", the title stays as it is written,
        /// because it has no placeholder, and the text becomes "Collect Your Gift: $500".
        /// </summary>
        public static void GetInboxStr(InboxInfo item, out string title, out string text)
        {
            var amount = NumberConverter.GetNumberFormatCustomString(item.item_count);
            var (titleFormat, textFormat) = Formats(item);
            // A level reward carries its title in from_user_name, and the "{0}" format prints it
            // unchanged. For other types the value is the amount, which string.Format ignores
            // where the title has no placeholder.
            title = string.Format(titleFormat, item.inbox_type == InboxType.LEVEL_REWARD ? item.from_user_name : amount);
            // Invitation captions name the other player, whereas the welcome-back caption greets
            // the current player by the name in UserInfoBase. As names are passed as values and
            // not as formats, braces in them do no harm.
            text = string.Format(textFormat, item.inbox_type switch
            {
                InboxType.INVITE_GIFT or InboxType.INVITE_REWARD => item.from_user_name,
                InboxType.WELCOMEBACK => UserInfoBase.Instance.userName,
                _ => amount,
            });
        }

        /// <summary>
        /// Types without a case here, and any the server adds later, fall back to the default pair,
        /// which shows the amount in the caption.
        /// </summary>
        static (string Title, string Text) Formats(InboxInfo item) => item.inbox_type switch
        {
            InboxType.INVITE_GIFT => (INVITE_GIFT_TITLE, INVITE_GIFT_CAPTION),
            InboxType.INVITE_REWARD => (INVITE_REWARD_TITLE, INVITE_REWARD_CAPTION),
            InboxType.ADMIN => (ADMIN_TITLE, ADMIN_CAPTION),
            InboxType.FBFP_COIN or InboxType.COIN_LINK => (FBFP_COIN_TITLE, FBFP_COIN_CAPTION),
            InboxType.PURCHASED_ITEM => (PURCHASED_TITLE, PURCHASED_SUB),
            InboxType.FIVE_CLICKER => (FIVE_CLICKER_TITLE, FiveClickerText(item.share_type)),
            InboxType.FIVE_CLICKER_PRODUCER => (FIVE_CLICKER_PRODUCER_TITLE, FIVE_CLICKER_PRODUCER_CAPTION),
            InboxType.LEVEL_REWARD => ("{0}", "{0}"),
            InboxType.WELCOMEBACK => (WELCOMEBACK_TITLE, WELCOMEBACK_CAPTION),
            InboxType.WELCOME => (WELCOME_TITLE, WELCOME_CAPTION),
            InboxType.MONTHLY_BONUS => (MONTHLY_BONUS_TITLE, MONTHLY_BONUS_CAPTION),
            InboxType.FB_FIRST_CONNECT => (FB_FIRST_CONN_TITLE, FB_FIRST_CONN_CAPTION),
            InboxType.COUPON_REWARD => (COUPON_REWARD_TITLE, COUPON_REWARD_CAPTION),
            InboxType.APP_UPDATE_REWARD => (UPDATE_REWARD_TITLE, UPDATE_REWARD_CAPTION),
            InboxType.COLLECT_YOUR_STAMP_PRIZE => (COLLECT_YOUR_STAMP_PRIZE_TITLE, COLLECT_YOUR_STAMP_PRIZE_CAPTION),
            _ => (DEFAULT_TITLE, DEFAULT_CAPTION),
        };

        /// <summary>
        /// An unlisted share type gets the default, the only one of these texts with a placeholder,
        /// so the amount appears in it; in the others it shows only in the title.
        /// </summary>
        static string FiveClickerText(int share) => share switch
        {
            ShareType.BIG_WIN => FIVE_CLICKER_BIGWIN,
            ShareType.MEGA_WIN => FIVE_CLICKER_MEGAWIN,
            ShareType.STUPENDOUS_WIN => FIVE_CLICKER_STUPENDOUSWIN,
            ShareType.JACKPOT => FIVE_CLICKER_JACKPOT,
            ShareType.LEVELUP => FIVE_CLICKER_LEVELUP,
            ShareType.WELCOMEBACK => FIVE_CLICKER_WELCOMEBACK,
            ShareType.HELP => FIVE_CLICKER_HELP,
            ShareType.DAILY_WHEEL => FIVE_CLICKER_DAILYHWEEL,
            _ => FIVE_CLICKER_DEFAULT,
        };
    }
}
