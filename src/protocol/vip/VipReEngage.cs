namespace com.talvoro.protocal.vip;

/// <summary>The offer to a VIP who comes back.</summary>
public class VipReEngage
{
    public int targetVipLevel;
    public double rewardChip;
}
