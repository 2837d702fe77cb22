namespace com.talvoro.protocal.slot;

/// <summary>Mirozan's reply to a spin and to a restart request.</summary>
public class MirozanResult : BaseSpinResult
{
    public SpinMode spinMode;
    public SpinMode nextSpinMode;
    public int scatterCount;
    public List<SpinResultReel> reels = [];
    public List<WinPayline> paylines = [];

    /// <summary>The spin that started the unfinished bingo.</summary>
    public List<SpinResultReel> lastNormalReels = [];

    /// <summary>What each number of lines pays. Like the bonus and the lines, it outlasts a reply that lacks it.</summary>
    public List<BoardInfo> bingoPayInfo = [];

    /// <summary>In cell order.</summary>
    public List<BoardInfo> bingoBoardInfo = [];

    public int bingoBallCount;
    public double bingoBonusChip;
    public int bingoLines;
    public double paylineWinChip;
    public double totalWinChip;
    public double lastWinChip;

    /// <summary>The line bet of the unfinished game.</summary>
    public double lastBettingChip;

    public enum SpinMode
    {
        NormalSpin,
        Bingo,
    }

    public override void Reset()
    {
        base.Reset();
        spinMode = nextSpinMode = SpinMode.NormalSpin;
        scatterCount = bingoBallCount = 0;
        paylineWinChip = totalWinChip = lastWinChip = lastBettingChip = 0;
        reels.Clear();
        paylines.Clear();
        lastNormalReels.Clear();
        bingoBoardInfo.Clear();
    }
}
