/*
 * Holds one ranked player's identity, score and place, which a reset returns to their initial
 * values.
 */
namespace com.talvoro.protocal.tournament;

/// <summary>One row of a ranking.</summary>
public class TournamentRankInfo : Reuse
{
    public double userNumber;
    public string fbId = "";
    public string name = "";
    public string image = "";
    public int slotNo;
    public double score;
    public int rank;
    public double rate;
    public int vipLevel;
    public int total;

    /// <summary>
    /// A field added above needs clearing here, or a reused row keeps its old value.
    /// </summary>
    public override void Reset()
    {
        userNumber = 0;
        fbId = "";
        name = "";
        image = "";
        slotNo = 0;
        score = 0;
        rank = 0;
        rate = 0;
        vipLevel = 0;
        total = 0;
    }
}
