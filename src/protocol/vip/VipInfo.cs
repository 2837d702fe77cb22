namespace com.talvoro.protocal.vip;

/// <summary>One VIP level. The multipliers are extra rates: 0.5 means one and a half times.</summary>
public class VipInfo
{
    public string vipName = "";
    public int vipLevel;
    public double minPoint;
    public double maxPoint;
    public bool isMaxUnLimite;
    public double vipLevelUpBonusChip;
    public double vipLevelUpBonusChipRe;
    public bool isAbleJoinVipRoom;
    public bool isAbleVipOffer;
    public double purchaseMultiply;
    public double vipPointMultiply;
    public double dailyWheelMultiply;
    public double dailyStampMultiply;
    public double timeBonusMultiply;
    public double sendGiftMultiply;
    public double receiveGiftMultiply;
    public double monthlyBonus;
}
