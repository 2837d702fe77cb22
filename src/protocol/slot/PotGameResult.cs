/*
 * Reports one pot game move with its win figures and tiles; Reset restores the initial values so
 * the object can carry another move.
 */
namespace com.talvoro.protocal.slot;

/// <summary>One move of a pot game.</summary>
public class PotGameResult : EmptyInfo
{
    public int slotNo;
    public int select;
    public double lineBet;
    public string enterSync = "";
    public double potChip;
    public double totalWinChip;
    public int multiple;
    public int last_position;
    public int position;
    public double addChip;
    public double addMulti;
    public int potResult;
    public bool isFinish;
    /// <summary>
    /// Null both initially and after Reset, so readers must check it before use.
    /// </summary>
    public List<Tile>? tileList;
    public bool isSuccess;

    public override void Reset()
    {
        // Resets the inherited part; the lines below cover this class's own fields, so a new field
        // needs its own line.
        base.Reset();
        slotNo = 0;
        select = 0;
        lineBet = 0;
        enterSync = "";
        potChip = 0;
        totalWinChip = 0;
        multiple = 0;
        last_position = 0;
        position = 0;
        addChip = 0;
        addMulti = 0;
        potResult = 0;
        isFinish = false;
        tileList = null;
        isSuccess = false;
    }
}
