namespace com.talvoro.protocal.tournament;

/// <summary>A tournament result that the client has yet to show. Never sent.</summary>
public class TournamentRewardInfo
{
    public bool hasReward;
    public string rewardKey = "";
    public TournamentRankInfo? myRankInfo;
    public double prize;
    public DateTime day;
    public int coupon;
}
