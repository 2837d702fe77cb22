namespace Talvoro.Server;

/// <summary>The VIP tables, and the player's VIP state in the envelope.</summary>
public sealed class VipFeature : ServerFeature
{
    public override void Map(Routes routes) => routes.Post(NetworkApis.userVipInfo, _ => new EmptyInfo());

    public override void FillStaticInfo(Call call, MobileStaticInfo info)
    {
        info.vipInfoList = [.. VipTable.Levels];
        info.vipWheelInfoList = [.. VipTable.Wheels];
    }

    public override void FillEnvelope(Call call, UserInfo user, UserVipInfo vip)
    {
        var status = call.State<VipStatus>();
        var level = status.Level;
        vip.vipName = level.vipName;
        vip.vipLevel = vip.levelDownTo = level.vipLevel;
        vip.totalVipPoint = vip.currentVipPoint = status.Points;
        vip.minPoint = level.minPoint;
        vip.maxPoint = level.maxPoint;
        vip.isMaxUnLimite = level.isMaxUnLimite;
        vip.hasNextLevel = !level.isMaxUnLimite;
        vip.nextVipLevel = level.vipLevel + (vip.hasNextLevel ? 1 : 0);
        vip.levelUpRemainPoint = vip.hasNextLevel ? level.maxPoint - status.Points : 0;
        vip.isAbleJoinVipRoom = status.MayEnterRoom(call.Now);
        vip.isVipFreePass = status.HasFreePass(call.Now);
        vip.vipFreePassRemainTime = vip.isVipFreePass ? Math.Ceiling((status.FreePassEnds - call.Now).TotalSeconds) : 0;
    }
}
