namespace com.talvoro.protocal.lobby.reward;

/// <summary>Chips that can be collected from the opening time until the closing time (seconds since 1970).</summary>
public class Reward
{
    public string rewardName = ""; // a RewardName
    public double rewardChip;
    public double openTime;
    public double closeTime;
}
