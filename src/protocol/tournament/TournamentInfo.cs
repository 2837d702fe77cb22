/*
 * Carries one tournament's figures, the player's own row and the ranking rows, all cleared
 * together by a reset.
 */
namespace com.talvoro.protocal.tournament;

/// <summary>One tournament, as the player stands in it.</summary>
public class TournamentInfo : Reuse
{
    public double startTime;
    public double endTime;
    public double prize;
    public int slotNo;
    public int totalUsers;
    public double totalwinchip;
    public int groupNo;
    public TournamentRankInfo? myRankInfo;
    public List<TournamentRankInfo> rankInfoList = [];

    public override void Reset()
    {
        startTime = 0;
        endTime = 0;
        prize = 0;
        slotNo = 0;
        totalUsers = 0;
        totalwinchip = 0;
        groupNo = 0;
        myRankInfo = null;
        // Emptied in place, so whoever still holds this list loses its rows too.
        rankInfoList.Clear();
    }
}
