namespace com.talvoro.protocal;

/// <summary>One message of the broadcast socket.</summary>
public class WebsocketDataModel
{
    public MessageType messageType;
    public bool isAllUser;
    public string userNumber = ""; // the winner, or the sender of a congratulation
    public string userName = "";
    public string fbId = "";
    public string slotName = "";
    public int slotNo;
    public long winChip;
    public int multiply;
    public int starCount;
    public float buyAmount;
    public double receiveChip;
    public string image = "";
    public int vipLevel;
    public string senderNumber = "";
    public MessageType subType;
}
