namespace com.talvoro.protocal.user;

/// <summary>The reward of a milestone level, and the next one.</summary>
public class MilestoneInfo
{
    public double rewardChip;
    public int rewardFreepass;
    public double nextLevel;
    public double nextRewardChip;
    public int nextRewardFreepass;
}
