namespace com.talvoro.protocal.slot;

/// <summary>The player's choice in a side game.</summary>
public class SideGameRequest
{
    public int slotNo;
    public int select;
    public double lineBet;
    public string enterSync = "";
}
