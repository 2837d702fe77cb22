namespace com.talvoro.protocal.slot;

/// <summary>What every spin reports, whatever the title.</summary>
public class SlotSpinResult : Reuse
{
    public CommonSpinResult common = new();
    public JackpotResult? jackpotResult;
    public UserLevelup? userLevelup;
    public List<UserVipWheelInfo> userVipWheelInfoList = [];
    public TournamentInfo? tournamentInfo;
    public bool hasReward; // from here on: a tournament reward that this spin made due
    public string rewardkey = "";
    public double prize;
    public string tournamentDay = "";
    public int couponRate;
    public TournamentRankInfo? myRankInfo;

    public override void Reset()
    {
        common.Reset();
        jackpotResult?.Reset();
        userLevelup?.Reset();
        userVipWheelInfoList.Clear();
        tournamentInfo?.Reset();
        hasReward = false;
        rewardkey = "";
        prize = 0;
        tournamentDay = "";
        couponRate = 0;
        myRankInfo?.Reset();
    }
}
