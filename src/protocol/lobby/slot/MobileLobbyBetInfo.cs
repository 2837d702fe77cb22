namespace com.talvoro.protocal.lobby.slot;

/// <summary>A slot's bet levels, for the betting popup.</summary>
public class MobileLobbyBetInfo : EmptyInfo
{
    public List<BetLevelInfo> bettingInfoList = [];
}
