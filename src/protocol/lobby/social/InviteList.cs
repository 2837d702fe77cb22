namespace com.talvoro.protocal.lobby.social;

/// <summary>Sends friend requests, or answers them.</summary>
public class InviteList
{
    public List<string> userNumber = [];
    public int action; // 0 request, 1 accept, 2 decline
}
