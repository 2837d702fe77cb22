using static com.talvoro.protocal.slot.KelvaroTables;

namespace Talvoro.Titles.Kelvaro;

/// <summary>
/// The level's jackpot, and under it the first winning line of wilds, red sevens or blue sevens with what it paid. Its animator
/// lights the line, or the jackpot.
/// </summary>
public sealed class RundevikJackpotBoard : HJackpotBoard
{
    /// <summary>The symbols that the board shows a line of, in the order of <see cref="winSymbols"/>.</summary>
    public int[] winSymbolNum = [];

    public Node[] winSymbols = [];

    public required Label winLabel;

    public required Animator boardAnimator;

    List<SpinResultReel> reels = [];
    List<WinPayline> paylines = [];

    public enum WinSymbol
    {
        WILD,
        RED7,
        BLUE7,
        _MAX,
    }

    public enum BoardState
    {
        jackpot_non,
        jackpot_win_LR,
        jackpot_win_R,
        jackpot_win_L,
    }

    public void SetSpinResult(List<SpinResultReel> result, List<WinPayline> wins) => (reels, paylines) = (result, wins);

    /// <summary>Before every spin.</summary>
    public void StopBoardField() => Play(BoardState.jackpot_non);

    public void SetActiveJackpotField() => Play(BoardState.jackpot_win_L);

    public void SetActiveWinField() => Play(BoardState.jackpot_win_R);

    /// <summary>The first line, in the reply's order, of one of the board's symbols; later ones are not looked at.</summary>
    public void ShowPaylineBoard()
    {
        if (reels.Count == 0 || paylines.Find(line => winSymbolNum.Contains(line.lineSymbolIndex)) is not { } line)
            return;

        SetWinSymbol(line.lineSymbolIndex, line.chip);
        SetActiveWinField();
    }

    public void SetWinSymbol(int symbolNum, double betValue)
    {
        var order = Array.IndexOf(winSymbolNum, symbolNum);
        if (order < 0)
            return;

        SetWinValue(betValue);
        SetSymbolOn(order);
    }

    public void SetWinValue(double payValue) => winLabel.Text = NumberConverter.GetNumberFormatCustomString(payValue);

    public void SetSymbolOn(int order)
    {
        foreach (var (index, symbol) in winSymbols.Index())
            symbol.SetActive(index == order);
    }

    protected override void OnWake()
    {
        winSymbolNum = [Wild, Red7, Blue7];
        winLabel.Text = "0";
    }

    void Play(BoardState state) => boardAnimator.Play(state.ToString());
}
