using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>An entry of a title's lock table, or a copy of one that stands in a cell of the grid.</summary>
public sealed record LockSymbol(int symbolId)
{
    /// <summary>A jackpot's tier, or the line bets that a value symbol pays.</summary>
    public int value;

    /// <summary>The amount on a value symbol's face, at the current bet.</summary>
    public string totalChipText = "";
    public int reelIndex = -1;
    public int rowIndex = -1;

    public bool isJackpot => IsJackpotSymbol(symbolId);

    public int CellIndex => reelIndex * RowCount + rowIndex;
}
