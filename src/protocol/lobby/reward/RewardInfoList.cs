namespace com.talvoro.protocal.lobby.reward;

/// <summary>Rewards that are collected by id.</summary>
public class RewardInfoList : EmptyInfo
{
    public List<RewardInfo> rewardInfoList = [];
}
