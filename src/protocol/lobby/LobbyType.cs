namespace com.talvoro.protocal.lobby;

/// <summary>The two rooms.</summary>
public enum LobbyType
{
    mainLobby = 0,
    vipRoom = 1,
}
