namespace com.talvoro.protocal.slot;

/// <summary>Chooses how a series of free spins is played.</summary>
public class CommonFreeSpinModeRequest
{
    public int slotNo;
    public int spinMode;
    public double lineBet;
    public string enterSync = "";
    public int scatterCount;
    public int select;
}
