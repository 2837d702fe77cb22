/*
 * Gives each of five prize groups a list of rows and a prize, paired only by the number in their
 * names.
 */
namespace com.talvoro.protocal.tournament;

/// <summary>A tournament's five prize groups.</summary>
public class TournamentRankList
{
    public double startTime;
    public double endTime;
    public double prize;
    public int slotNo;
    public int totalUsers;
    /// <summary>
    /// Starts empty, not null, so a group without rows can be looped over.
    /// </summary>
    public List<TournamentRankInfo> rank1List = [];
    public List<TournamentRankInfo> rank2List = [];
    public List<TournamentRankInfo> rank3List = [];
    public List<TournamentRankInfo> rank4List = [];
    public List<TournamentRankInfo> rank5List = [];
    public double rank1Prize;
    public double rank2Prize;
    public double rank3Prize;
    public double rank4Prize;
    public double rank5Prize;
}
