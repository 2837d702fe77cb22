/*
 * Gives the stamp reward kinds as texts, which fit the string rewardType fields of DailyStamp and
 * DailyStampResult.
 */
namespace com.talvoro.protocal.lobby;

public static class DailyStampRewardType
{
    public const string CHIP = "CHIP";
    public const string MINI_SLOT = "MINI_SLOT";
}
