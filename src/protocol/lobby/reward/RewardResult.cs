namespace com.talvoro.protocal.lobby.reward;

/// <summary>The timed rewards that remain after one was collected.</summary>
public class RewardResult : EmptyInfo
{
    public List<Reward> rewardList = [];
}
