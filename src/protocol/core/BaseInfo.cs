namespace com.talvoro.protocal;

/// <summary>The common parts of a reply, applied before the caller sees it.</summary>
public class BaseInfo : Reuse
{
    public UserInfo? userInfo;
    public TokenExpireInfo? tokenExpireInfo;
    public UserVipInfo? userVipInfo;
    public MaintenanceInfo? maintenanceInfo;

    public override void Reset()
    {
        userInfo = Reset(userInfo);
        tokenExpireInfo = Reset(tokenExpireInfo);
        userVipInfo = Reset(userVipInfo);
        maintenanceInfo = Reset(maintenanceInfo);
    }
}
