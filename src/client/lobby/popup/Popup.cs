/*
 * Gathers the string keys that name popup templates, so that callers share one spelling of each.
 * It holds constants only, with no state and no logic. A value has to match the registered path
 * exactly, so change the two together.
 */
namespace Talvoro.Client;

/// <summary>The paths under which the popups' templates are registered.</summary>
public static class Popup
{
    /// <summary>
    /// Being constants, the values are compiled into the code that uses them, so another assembly
    /// keeps the old text until it is rebuilt.
    /// </summary>
    public const string SIMPLE_POPUP = "popup/SimplePopup";
    public const string TOOLTIP = "popup/TooltipPopup";
    public const string NOTICE_POPUP = "popup/NoticePopup";
    public const string WELCOME_POPUP = "popup/WelcomePopup";
    public const string WELCOME_BACK_POPUP = "popup/WelcomeBackPopup";
    public const string VIP_WELCOME_BACK_POPUP = "popup/VipWelcomeBackPopup";
    public const string MONTHLY_BONUS_POPUP = "popup/MonthlyBonusPopup";
    public const string REWARD_POPUP = "popup/RewardPopup";
    public const string WELCOME_VIP_ROOM_POPUP = "popup/WelcomeVipRoomPopup";
    public const string FB_CONNECT_POPUP = "popup/FbConnectPopup";
    public const string PROFILE_POPUP = "popup/ProfilePopup";
    /// <summary>
    /// The value has no folder prefix and ends in PopNew, so a path can't be worked out from its
    /// constant's name. The stamp, VIP wheel, settings and friends entries have no folder either.
    /// </summary>
    public const string DAILY_WHEEL_POPUP = "DailyWheelPopNew";
    public const string DAILY_STAMP_POPUP = "DailyStampPop";
    public const string ALREADY_COLLECT_POPUP = "popup/AlreadyCollectedPopup";
    public const string COUPON_POPUP = "popup/CouponPopup";
    public const string VIP_STATUS_POPUP = "popup/VipStatusPopup";
    public const string VIP_EXCLUSIVE_PACKAGE_POPUP = "popup/VipExclusivePackagePopup";
    public const string DOWNLOAD_POPUP = "popup/DownloadPopup";
    /// <summary>
    /// Ends in Pop, unlike most of its neighbours under popup/; the buy result and VIP level-up
    /// paths do the same.
    /// </summary>
    public const string VIP_FREEPASS_POPUP = "popup/VipFreepassPop";
    public const string VIP_LIMIT_POPUP = "popup/VipLimitPopup";
    public const string VIP_WHEEL_POPUP = "VipWheelPop";
    public const string SETTING_POPUP = "SettingsPop";
    /// <summary>
    /// A separate key from SETTING_POPUP, differing only by the _gl ending, so each needs a
    /// template registered under its own path.
    /// </summary>
    public const string SETTING_POPUP_GL = "SettingsPop_gl";
    public const string FRIENDS_POPUP = "FriendsPop";
    public const string WEBGL_GRAND_OPEN_POPUP = "popup/WebglGrandOpenPopup";
    public const string NORMAL_SHOP_POPUP = "popup/NormalShopPopup";
    public const string SALE_SHOP_POPUP = "popup/SaleShopPopup";
    public const string DEAL_OF_THE_DAY_SHOP_POPUP = "popup/DealOfTheDayShopPopup";
    public const string FLASH_DEAL_SHOP_POPUP = "popup/FlashDealShopPopup";
    /// <summary>
    /// The path spells Bigwin with a small w, though the constant splits the words; BIG_WIN_POPUP
    /// does likewise.
    /// </summary>
    public const string BIG_WIN_SHOP_POPUP = "popup/BigwinShopPopup";
    public const string LOW_IN_CHIP_SHOP_POPUP = "popup/LowInChipShopPopup";
    public const string VIP_LEVEL_UP_SHOP_POPUP = "popup/VipLevelUpShopPopup";
    public const string VIP_LEVEL_KEEP_SHOP_POPUP = "popup/VipLevelKeepShopPopup";
    public const string VIP_SHOP_POPUP = "popup/VipShopPopup";
    public const string FIRST_SINGLE_SHOP_POPUP = "popup/FirstSingleShopPopup";
    public const string BUY_RESULT_POPUP = "popup/BuyResultPop";
    public const string PURCHASE_DELAY_POPUP = "popup/PurchaseDelayPopup";
    /// <summary>
    /// Easily confused with VIP_LEVEL_UP_SHOP_POPUP, which leads to a different template.
    /// </summary>
    public const string VIP_LEVELUP_POPUP = "popup/VipLevelUpPop";
    public const string FIRST_PURCHASE_SHOP_POPUP = "popup/FirstPurchaseShopPopup";
    public const string SHOP_MILEAGE_RESULT_POPUP = "popup/ShopMileageResultPopup";
    /// <summary>
    /// From here to LOW_IN_CHIP_REWARD_POPUP the paths lie under slot/ instead of popup/. The
    /// prefix is part of the key, so moving a template between folders changes its value here.
    /// </summary>
    public const string BIG_WIN_POPUP = "slot/BigwinCommonPopup";
    public const string JACKPOT_POPUP = "slot/JackpotCommonPopup";
    public const string LEVEL_UP_POPUP = "slot/LevelUpPopup";
    public const string MILESTONE_REWARD_POPUP = "slot/MilestoneRewardPopup";
    public const string LOW_IN_CHIP_REWARD_POPUP = "slot/LowInChipRewardPopup";
    public const string TOURNAMENT_RANK_POPUP = "popup/TournamentRankPopup";
    public const string TOURNAMENT_WIN_POPUP = "popup/TournamentWinPopup";
    public const string TOURNAMENT_LOSE_POPUP = "popup/TournamentLosePopup";
    /// <summary>
    /// The one value with neither a folder nor a Pop or Popup ending.
    /// </summary>
    public const string CS_POPUP = "PanelCS";
    public const string FB_CONNECT_BONUS_POPUP = "popup/FbConnectBonusPopup";
    public const string JOIN_REWARD_POPUP = "popup/JoinRewardPopup";
}
