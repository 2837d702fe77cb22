/*
 * Combines the card's current day and stage with a list of DailyStamp entries, each with its own
 * day, stage and reward figures. The list starts empty, not null.
 */
namespace com.talvoro.protocal.lobby;

/// <summary>The player's stamp card.</summary>
public class DailyStampInfo : EmptyInfo
{
    public int currentDay;
    public int currentStage;
    public bool isReceiveTodayReward;
    public double nextRewardRemainTime; // seconds
    public List<DailyStamp> dailyStampList = [];
    public bool isDailyStampEvent;

    public class DailyStamp
    {
        public int index;
        public int day;
        public int stage;
        public double maxRewardChip;
        public bool isReceive;
        public bool isTodayReward;
        public string rewardType = "";
        public double vipBonusChip;
        public double totalRewardChip;
        public double eventBonusChip;
        /// <summary>
        /// Check this flag before using bonusMultiply, which starts at 0 and would turn a
        /// multiplied reward into nothing.
        /// </summary>
        public bool isBonusMultiply;
        public int bonusMultiply;
        public bool isVipFreePass;
        public int vipFreePass;
    }
}
