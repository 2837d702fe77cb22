namespace com.talvoro.protocal.vip;

/// <summary>The player's progress on one VIP wheel.</summary>
public class UserVipWheelInfo
{
    public int wheelLevel;
    public double currentWheelPoint;
    public double maxWheelPoint;
    public bool isAbleSpinWheel;
    public int winMultiply;
}
