/*
 * Reports a purchase's chips split by source, its VIP effects and, where present, the player's
 * payment and shop state. The nullable parts need a check before use.
 */
namespace com.talvoro.protocal.payment;

/// <summary>What a purchase gave.</summary>
public class ResultBuyProductInfo : EmptyInfo
{
    public double totalChip;
    public double productDefaultChip;
    public double vipBonusChip;
    public int vipFreePassDay;
    public double vipFreePassRemainTime;
    public bool isVipBonusChip;
    public bool isVipFreePass;
    public bool isVipLevelUp;
    public ProductInfo? productInfo;
    /// <summary>
    /// One purchase can report several levels, each with its own bonus; nothing here keeps
    /// totalVipLevelUpBonusChip equal to their sum.
    /// </summary>
    public List<VipLevelUpInfo> vipLevelUpInfoList = [];
    public double totalVipLevelUpBonusChip;
    /// <summary>
    /// Stays -1 while unset, as in DailyWheelResult.
    /// </summary>
    public int purchaseType = -1;
    public UserPaymentInfo? userPaymentInfo;
    public UserShopStatus? userShopStatus;
    public ReceiveByReceiptResult? retryReceiveInfo;
    public InboxInfo? inboxInfo;

    public class VipLevelUpInfo
    {
        public int vipLevel;
        public double levelUpBonusChip;
    }
}
