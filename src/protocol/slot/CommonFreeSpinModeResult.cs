/*
 * Shares five fields with CommonFreeSpinModeRequest, and adds the free spin count and a success
 * flag.
 */
namespace com.talvoro.protocal.slot;

/// <summary>The series that a choice started.</summary>
public class CommonFreeSpinModeResult : EmptyInfo
{
    public int slotNo;
    public int spinMode;
    public double lineBet;
    public string enterSync = "";
    public int freeSpinCount;
    public int scatterCount;
    public bool isSuccess;
}
