/*
 * Reports a double-up round on top of the shared spin result. Reset restores the initial values
 * for reuse, and ToString flattens the round into one line.
 */
namespace com.talvoro.protocal.slot;

/// <summary>One round of double or nothing.</summary>
public class DoubleUpResult : BaseSpinResult
{
    public int slotNo;
    public int select;
    public double lineBet;
    public string enterSync = "";
    public double earnChip;
    public double winChip;
    public int count;
    public bool isSuccess;
    public bool isEnable;
    public List<PickInfo> pickList = [];

    public override void Reset()
    {
        base.Reset();
        slotNo = 0;
        select = 0;
        lineBet = 0;
        enterSync = "";
        earnChip = 0;
        winChip = 0;
        count = 0;
        isSuccess = false;
        isEnable = false;
        // Assigns a new list instead of clearing, so code still holding the old list keeps its
        // picks.
        pickList = [];
    }

    /// <summary>
    /// A first pick with order 1, type A, value 2 and pay 3 prints as [PICK] : 0 : [1,A,2,3].
    /// </summary>
    public override string ToString() =>
        $"[Data] : {slotNo}, Select:{select}, Linebet:{lineBet} Sync:{enterSync} "
        + $"[Result] : WinChip:{winChip}, Count:{count}, Success:{isSuccess} Enable:{isEnable} "
        + string.Concat(pickList.Select((pick, i) => $"[PICK] : {i} : [{pick.order},{pick.type},{pick.value},{pick.pay}]"));
}
