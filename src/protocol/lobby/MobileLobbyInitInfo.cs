namespace com.talvoro.protocal.lobby;

/// <summary>What the lobby needs when it opens.</summary>
public class MobileLobbyInitInfo : EmptyInfo
{
    public List<InboxInfo> rewardPopupInfo = []; // inbox items to show as start popups
    public VipReEngage? vipReEngage;
    public List<coupon.CouponInfo> couponInfoList = [];
    public QnaInfo? qnaInfo;
    public UserPaymentInfo? userPaymentInfo;
    public UserShopStatus? userShopStatus;
    public DailyWheelInfo? dailyWheelInfo;
    public DailyStampInfo? dailyStampInfo;
    public UserTutorialInfo? userTutorialInfo;
    public bool isFirstSpin; // true once the player has spun
    public List<BannerInfo> bannerInfoInfo = [];
    public RewardInfoList? rewardInfoList;
    public List<Reward> rewardList = [];
}
