using System.Diagnostics.CodeAnalysis;

namespace Talvoro.Client;

/// <summary>What the server says about the world around the player. It outlives scenes and logouts alike.</summary>
public sealed partial class DataBase
{
    public AppConfigModel.AppConfig? AppConfig;

    /// <summary>The names of the profile-picture bundles.</summary>
    public List<string> ProfileAssetList = [];
    public bool bStaticInfoComplete;
    public bool bInitInfoComplete;

    // From the lobby's init reply, for the start popups.
    public List<InboxInfo> rewardPopupInfo = [];
    public List<com.talvoro.protocal.coupon.CouponInfo> couponInfo = [];
    public VipReEngage? vipReEngage;
    public RewardInfoList? rewardInfoList;

    List<BannerInfo> banners = [];
    List<NoticeInfo> notices = [];

    public event Action? OnUpdateQnaInfo;

    public static DataBase Instance => Game.Shared<DataBase>();

    public bool isBannerInfoResponsed { get; private set; }

    /// <summary>The list is shared: the lobby prunes it in place.</summary>
    [AllowNull]
    public List<BannerInfo> bannerInfoList
    {
        get => banners;
        set
        {
            banners = value ?? [];
            isBannerInfoResponsed = true;
        }
    }

    /// <summary>This platform's products by id.</summary>
    public Dictionary<string, ProductInfo> shopProductInfoDic { get; } = [];

    /// <summary>The ids that the store registers.</summary>
    public List<string> productIdList { get; private set; } = [];

    /// <summary>A missing list leaves the old one.</summary>
    [AllowNull]
    public List<NoticeInfo> NoticeInfos
    {
        get => notices;
        set => notices = value ?? notices;
    }

    /// <summary>The answer to the player's support question; null when there is none to read.</summary>
    public QnaInfo? qnaInfo
    {
        get;
        set
        {
            field = string.IsNullOrEmpty(value?.dateString) ? null : value;
            OnUpdateQnaInfo?.Invoke();
        }
    }

    public void SetProductList(IEnumerable<ProductInfo>? products)
    {
        foreach (var product in products?.Where(product => IsForThisPlatform(product.product_id)) ?? [])
            shopProductInfoDic[product.product_id] = product;
    }

    public void SetProductIdList(IEnumerable<string>? ids) => productIdList = [.. ids?.Where(IsForThisPlatform) ?? []];

    public ProductInfo? GetProductByIdtail(string tail) => tail == ""
        ? null
        : shopProductInfoDic.Values.FirstOrDefault(product => product.product_id.Contains(tail, StringComparison.OrdinalIgnoreCase));

    /// <summary>The notices that may show now at any of those positions.</summary>
    public List<NoticeInfo> GetNoticeInfos(NoticePositionType positions) =>
        notices.FindAll(notice => DataUtil.IsValid(notice) && (notice.noti_position & positions) != 0);

    static bool IsForThisPlatform(string productId) => productId.Contains(Settings.Platform == "ios" ? "ios" : "and");
}
