namespace com.talvoro.protocal.vip;

/// <summary>The best win on a VIP wheel.</summary>
public class VipWheelHighWinInfo
{
    public bool isExistUser;
    public string fbId = "";
    public int wheelLevel;
    public double winChip;
    public int winMultiply;
    public int vipLevel;
    public int regDay;
    public string regDate = "";
}
