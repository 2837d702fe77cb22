namespace com.talvoro.protocal.vip;

/// <summary>The player's progress on each VIP wheel.</summary>
public class UserVipWheelInfoList : EmptyInfo
{
    public List<UserVipWheelInfo> userVipWheelInfoList = [];
}
