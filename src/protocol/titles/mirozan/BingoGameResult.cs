namespace com.talvoro.protocal.slot;

/// <summary>One ball of a bingo.</summary>
public class BingoGameResult : EmptyInfo
{
    public int slotNo;
    public int select;
    public double lineBet;
    public string enterSync = "";
    public MirozanResult.SpinMode nextSpinMode;
    public double totalWinChip;

    /// <summary>The lines' pay and the bonus together.</summary>
    public double bingoWinChip;

    public double bingoBonusChip;
    public int bingoLines;

    /// <summary>The board after this ball, in cell order.</summary>
    public List<BoardInfo> bingoBoardInfo = [];

    /// <summary>Balls left after this one.</summary>
    public int bingoBallCount;

    public int bingoBall;
    public bool isFinish;

    public override void Reset()
    {
        base.Reset();
        slotNo = select = bingoBallCount = bingoBall = 0;
        lineBet = totalWinChip = bingoWinChip = 0;
        enterSync = "";
        nextSpinMode = MirozanResult.SpinMode.NormalSpin;
        isFinish = false;
        bingoBoardInfo.Clear();
    }
}
