namespace com.talvoro.protocal.vip;

/// <summary>One VIP wheel, and the total bets that fill it.</summary>
public class VipWheelInfo
{
    public int wheelLevel;
    public double maxWheelPoint;
    public double defaultViewJackpotChip;
    public double maxViewJackpotChip;
    public double minTotalBet;
    public double maxTotalBet;
    public bool isMinLevel;
    public bool isMaxLevel;
    public int maxMultiply;
}
