namespace com.talvoro.protocal.lobby.social;

/// <summary>Sends friend requests, or answers them.</summary>
public class InviteList
{
    public List<string> userNumber = [];
    public InviteActionType action;
}
