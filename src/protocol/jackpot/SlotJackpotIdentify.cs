namespace com.talvoro.protocal.jackpot;

/// <summary>The slot that a jackpot record belongs to.</summary>
public class SlotJackpotIdentify
{
    public string slotName = "";
    public int slotNo;
    public string jackpotType = ""; // JackpotType.NORMAL or VOSKARIN
}
