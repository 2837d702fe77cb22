namespace com.talvoro.protocal.slot;

/// <summary>The reply to entering a slot.</summary>
public class SlotEnter : EmptyInfo
{
    public string syncKey = ""; // every later request of this visit sends it as enterSync
    public int slotNo;
    public bool hasRestartInfo; // an unfinished game is waiting
    public double current_timestamp;
    public double userNumber;
    public string machineNumber = "";
    public List<SlotRankingInfo> slotBigWinRankingInfoList = [];
    public List<SlotRankingInfo> slotJackPotRankingInfoList = [];
    public List<UserVipWheelInfo> userVipWheelInfoList = [];
    public List<SymbolPayInfo> symbolPayInfoList = [];
    public TournamentInfo? tournamentInfo;
}
