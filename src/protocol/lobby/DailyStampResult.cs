/*
 * Reports one collected stamp, with its position and its chips split by source, followed by the
 * position and waiting time of the next stamp.
 */
namespace com.talvoro.protocal.lobby;

/// <summary>What collecting a stamp gave.</summary>
public class DailyStampResult : EmptyInfo
{
    public int index;
    public int day;
    public int stage;
    public double rewardChip;
    public double extraRewardChip;
    public double totalRewardChip;
    public double vipBonusChip;
    public string rewardType = "";
    public double eventBonusChip;
    public int nextStage;
    public int nextDay;
    public double nextRewardRemainTime; // seconds
    public int nextIndex;
    public bool isDailyStampEvent;
    public bool isGetVipFreePass;
    public int vipFreePassDay;
    /// <summary>
    /// The factor below starts at 0, not 1, so it is usable only when this flag is set.
    /// </summary>
    public bool isBonusMultiply;
    public int bonusMultiply;
}
