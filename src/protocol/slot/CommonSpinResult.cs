namespace com.talvoro.protocal.slot;

/// <summary>The win of a spin, and whose spin it was.</summary>
public class CommonSpinResult : Reuse
{
    public string slotName = "";
    public int slotNo;
    public double chip; // won by this spin
    public int spinCounter;
    public bool isJackpot;
    public int totalSpin;
    public string enterSync = "";

    public override void Reset()
    {
        slotName = "";
        slotNo = 0;
        chip = 0;
        spinCounter = 0;
        isJackpot = false;
        totalSpin = 0;
        enterSync = "";
    }
}
