namespace com.talvoro.protocal.user;

/// <summary>The rooms that the player has been shown round.</summary>
public class UserTutorialInfo : EmptyInfo
{
    public bool main_lobby;
    public bool vip_lobby;
}
