namespace com.talvoro.protocal.tournament;

/// <summary>The tournaments, and a reward that is waiting for the player.</summary>
public class TournamentInfoList : EmptyInfo
{
    public List<TournamentInfo> tournamentInfo = [];
    public bool hasReward;
    public string rewardkey = "";
    public double prize;
    public string tournamentDay = ""; // yyyyMMdd
    public int couponRate;
    public TournamentRankInfo? myRankInfo;
}
