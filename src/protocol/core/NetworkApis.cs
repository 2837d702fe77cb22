/*
 * Keeps the game server's relative paths in one place and turns those with placeholders into
 * finished paths. A constant without {0} can be used as it stands; one with {0} or {1} is a
 * template that has to go through Fill, by one of the Get methods or by a direct call. Separately,
 * IsBalanceDelayUpdateApi sorts addresses by looking for text fragments, so renaming a path can
 * silently change how its reply's balance is treated. The class holds no changing state.
 */
namespace com.talvoro.protocal;

/// <summary>The game server's paths. A request goes to the API base, the path and ".json".</summary>
public static class NetworkApis
{
    // Logins and game token
    public const string playerAuth = "/api/players";
    public const string authRefresh = "/api/auth/refresh";
    public const string guestLogin = "/api/guests";
    public const string signIn = "/api/signin";

    // User status
    public const string versionCheck = "/api/users/status/version";
    public const string firstSpin = "/api/users/status/firstspin";
    public const string recommendVer = "/api/users/app/version/recommend";

    // Slots
    public const string enterSlot = "/api/slot/enterSlot/{0}";
    public const string jackpotInfo = "/api/jackpot/{0}";
    /// <summary>
    /// Not matched by IsBalanceDelayUpdateApi, because the fragment there is "slot/spin/" with its
    /// closing slash; without that slash this path would match too.
    /// </summary>
    public const string spinRestart = "/api/slot/spinRestart/{0}";
    /// <summary>
    /// {0} is the slot and {1} the bet, so slot 12 with a bet of 2500 becomes
    /// /api/slot/spin/12/2500.
    /// </summary>
    public const string spinResult = "/api/slot/spin/{0}/{1}";
    public const string freeSpinMode = "/api/slot/setFreeSpinMode";
    public const string doubleUp = "/api/slot/doubleUp";
    public const string potGamePlay = "/api/slot/potgamePlay";
    public const string bingoGamePlay = "/api/slot/bingogamePlay";

    // Lobby
    public const string mobileStaticInfo = "/api/lobby/mobileStaticInfo";
    public const string mobileLobbyInitInfo = "/api/lobby/mobileLobbyInitInfo";
    public const string mobileLobbyBetInfo = "/api/lobby/mobileLobbyBetInfo/{0}";
    public const string bannerInfoList = "/api/lobby/bannerInfoList";
    public const string getMainLobbyInfo = "/api/lobby/mainLobbyInfo";
    public const string getVipLobbyInfo = "/api/lobby/vipLobbyInfo";
    /// <summary>
    /// Shares its prefix with jackpotInfo, which has a slot number where this path has a fixed
    /// word.
    /// </summary>
    public const string lobbyJackpot = "/api/jackpot/lobby";
    public const string viplobbyJackpot = "/api/jackpot/vipLobby";
    public const string congrat = "/api/lobby/congrats";
    public const string lobbyDeeplink = "/api/lobby/deeplink";
    public const string onLobbyDeeplink = "/api/lobby/onDeeplink";

    // Daily bonuses
    public const string lobbySpinDailywheel = "/api/lobby/spinDailywheelNew";
    public const string lobbyDailywheelInfo = "/api/lobby/getDailyWheelInfo";
    /// <summary>
    /// This path and dailyStampReceive contain fragments of the delay list, while dailyStampStatus
    /// contains none.
    /// </summary>
    public const string dailyStampInfo = "/api/lobby/dailyStampInfo";
    public const string dailyStampReceive = "/api/lobby/receiveDailyStamp/{0}";
    public const string dailyStampStatus = "/api/lobby/dailyStampStatus";
    /// <summary>
    /// The fragment "lobby/collect" matches this path as well as the inbox ones, since it only has
    /// to be the start of the last segment.
    /// </summary>
    public const string collectTimeBonus = "/api/lobby/collectTimeBonus";

    // Profile, friends and sharing
    public const string userNickSet = "/api/lobby/nick/set";
    public const string userImageSet = "/api/lobby/image/set";
    public const string friendMeList = "/api/lobby/getFriendMeList";
    public const string regFriendMe = "/api/lobby/regFriendMe";
    public const string getFriendListReward = "/api/lobby/getRewardFriendList";
    public const string createFeed = "/api/reward/createFeed";
    public const string successFiveClickerHelpFeed = "/api/reward/successFiveClickerHelpFeed";
    public const string inviteReg = "/api/lobby/invite/reg";
    public const string friendsRefresh = "/api/lobby/friend/refresh";
    public const string friendsList = "/api/lobby/friend/list";
    public const string friendsRecommend = "/api/lobby/friend/recommend";
    public const string friendRequest = "/api/lobby/friend/request";
    public const string friendAccept = "/api/lobby/friend/accept";
    public const string friendRequestList = "/api/lobby/friend/requestList";

    // Inbox, gifts, rewards and coupons
    public const string lobbyInbox = "/api/lobby/inbox";
    public const string lobbyInboxCollect = "/api/lobby/collect";
    public const string lobbyInboxCollectSeq = "/api/lobby/collect/{0}";
    public const string lobbyGiftSend = "/api/lobby/gift/send";
    /// <summary>
    /// No Get method covers this template, so its value goes in through Fill directly. It also
    /// contains "lobby/collect" and so counts as a delayed-balance path.
    /// </summary>
    public const string collectAndSend = "/api/lobby/collectAndSend/{0}";
    public const string rewardReceive = "/api/reward/receive/{0}";
    /// <summary>
    /// Counts as delayed through "reward/get", while rewardReceive matches no fragment.
    /// </summary>
    public const string rewardGet = "/api/reward/get/{0}";
    public const string couponCollect = "/api/coupon/collect/{0}";

    // VIP
    public const string userVipInfo = "/api/vip/userVipInfo";
    public const string userVipHistory = "/api/vip/userVipHistory";
    public const string getVipReEngageReward = "/api/vip/getVipReEngageReward";
    public const string vipWheelLevelInfo = "/api/vipWheel/wheelLevelInfo";
    public const string userVipWheelInfo = "/api/vipWheel/userWheelInfo";
    public const string vipWheelResult = "/api/vipWheel/receiveVipWheel/{0}";
    public const string vipWheelHighWin = "/api/vipWheel/highWinUser/{0}";

    // Shop and purchases
    public const string shopStatus = "/api/payment/shopStatus";
    public const string bigWinProduct = "/api/payment/bigwinProduct";
    public const string productList = "/api/product/list";
    public const string productsAll = "/api/products/all";
    public const string shopProductInfo = "/api/product/requestShopProductInfo";
    public const string productInit = "/api/store/init/product";
    public const string purchaseCancel = "/api/store/init/cancel";
    public const string productReceive = "/api/store/receive/product";
    public const string productReceivefb = "/api/store/receive/facebook/product";
    /// <summary>
    /// Contains neither "receive/product" nor another listed fragment, so its reply is not classed
    /// as delayed the way productReceive is.
    /// </summary>
    public const string dailywheelReceive = "/api/store/receive/dailywheelNew";
    public const string dailywheelReceivefb = "/api/store/receive/facebook/dailywheelNew";
    public const string receiveReceipt = "/api/store/receive/receipt";

    // Tournaments
    public const string tournamentList = "/api/lobby/tournament/list";
    public const string tournamentReward = "/api/lobby/tournament/reward/{0}";
    public const string tournamentRanking = "/api/lobby/tournament/ranking/{0}";

    // Settings, notices, support, push and logs
    public const string settingsGet = "/api/game/settings/get";
    /// <summary>
    /// {0} takes the word on or off and {1} a number; GetSettingsOnOff supplies them in that order.
    /// </summary>
    public const string settingsOnOffStr = "/api/game/settings/{0}/{1}";
    public const string noticeGet = "/api/notice/get";
    public const string insertQna = "/api/lobby/insertQna";
    public const string updateQna = "/api/lobby/updateReadQna";
    public const string pushRegisterCheck = "/api/push/register/ask";
    public const string pushRegister = "/api/push/register";
    public const string pushDeRegister = "/api/push/deregister";
    public const string mobileActionLog = "/api/mobileAction";
    public const string errorReport = "/api/log/mobile/error";

    /// <summary>Replies that change the stored balance at once, and the shown one only when their result has been shown.</summary>
    public static readonly IReadOnlyList<string> balanceDelayUpdateApiList =
    [
        "slot/spin/", "receive/product", "receive/facebook/product", "/api/payment/shopStatus", "receiveDailyStamp",
        "dailyStampInfo", "reward/get", "lobby/collect", "slot/doubleUp", "tournament/reward",
    ];

    /// <summary>
    /// True when the address contains at least one listed fragment. The search is case-sensitive
    /// and looks anywhere in the text, so a full address with base and ".json" matches as well as a
    /// bare path. An empty address gives false. A new fragment should be long enough not to catch
    /// unrelated paths.
    /// </summary>
    public static bool IsBalanceDelayUpdateApi(string address) => balanceDelayUpdateApiList.Any(address.Contains);

    /// <summary>
    /// The Get methods tie each template to the arguments it needs and leave formatting and
    /// escaping to Fill. Pass raw values: one that is already escaped would be escaped again,
    /// turning %2F into %252F.
    /// </summary>
    public static string GetEnterSlot(int slotNo) => Fill(enterSlot, slotNo);
    public static string GetJackpotInfo(int slotNo) => Fill(jackpotInfo, slotNo);
    public static string GetSpinRestart(int slotNo) => Fill(spinRestart, slotNo);
    /// <summary>
    /// Both doubles are written in invariant form, so a bet of 0.5 reads 0.5 under any system
    /// language, not 0,5.
    /// </summary>
    public static string GetSpinResult(double slotNo, double bet) => Fill(spinResult, slotNo, bet);
    public static string GetLobbySlotBettingInfo(int slotNo) => Fill(mobileLobbyBetInfo, slotNo);
    public static string GetDailyStampReceive(int index) => Fill(dailyStampReceive, index);
    /// <summary>
    /// The key is free text, so escaping matters here: a/b becomes a%2Fb and stays a single
    /// segment.
    /// </summary>
    public static string GetLobbyInboxCollectSeq(string key) => Fill(lobbyInboxCollectSeq, key);
    public static string GetCouponCollect(string key) => Fill(couponCollect, key);
    public static string GetRewardReceiveResult(int id) => Fill(rewardReceive, id);
    public static string GetRewardGetResult(string name) => Fill(rewardGet, name);
    public static string GetTournamentRewardResult(string key) => Fill(tournamentReward, key);
    public static string GetTournamentRanking(int slotNo) => Fill(tournamentRanking, slotNo);
    public static string GetVipWheelResult(int wheelLevel) => Fill(vipWheelResult, wheelLevel);
    public static string GetVipWheelHighWinInfo(int wheelLevel) => Fill(vipWheelHighWin, wheelLevel);
    /// <summary>
    /// Chooses the word from the flag: true with 3 gives /api/game/settings/on/3.
    /// </summary>
    public static string GetSettingsOnOff(bool on, int flags) => Fill(settingsOnOffStr, on ? "on" : "off", flags);
    /// <summary>
    /// Converts the enum to its number first, since Fill would otherwise write the member's name. A
    /// value outside the int range throws an OverflowException.
    /// </summary>
    public static string GetSettingsOnOff(bool on, Enum flag) => GetSettingsOnOff(on, Convert.ToInt32(flag));

    /// <summary>Fills a path's placeholders, escaped so that no argument can name another path.</summary>
    public static string Fill(string path, params object[] arguments) =>
        string.Format(path, [.. arguments.Select(a => Uri.EscapeDataString(FormattableString.Invariant($"{a}")))]);
}
