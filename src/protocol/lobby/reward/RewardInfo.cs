namespace com.talvoro.protocal.lobby.reward;

/// <summary>A reward that is collected by id.</summary>
public class RewardInfo : EmptyInfo
{
    public int id;
    public double rewardChip;
    public string popupType = "";
    public string platform = "";
}
