namespace com.talvoro.protocal.slot;

/// <summary>One row of a slot's leader board.</summary>
public class SlotRankingInfo
{
    public double userNumber;
    public string name = "";
    public string fbId = "";
    public double score;
    public double regDt;
    public double lineBet;
    public int vipLevel;
}
