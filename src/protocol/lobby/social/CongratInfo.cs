namespace com.talvoro.protocal.lobby.social;

/// <summary>Congratulates the player whom a broadcast was about.</summary>
public class CongratInfo
{
    public string userNumber = "";
    public int type; // the broadcast's MessageType

    public CongratInfo()
    {
    }

    public CongratInfo(string userNumber, int type)
    {
        this.userNumber = userNumber;
        this.type = type;
    }
}
