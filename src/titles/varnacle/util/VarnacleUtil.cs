using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>What the slot keeps current for its modes, and the numbering of the lock-and-spin grid.</summary>
public static class VarnacleUtil
{
    const int GridRows = VALID_ROW_MAX - VALID_ROW_MIN + 1;

    public static ContainerResult Result => Game.Shared<ContainerResult>();

    public static ContainerShared Shared => Game.Shared<ContainerShared>();

    public static bool IsValidReel(int reel) => reel is >= 0 and < REEL_COUNT;

    public static bool IsValidReelRow(CommonSymbolInfo symbol) => IsValidReel(symbol.reel) && IsValidRow(symbol.row);

    /// <summary>The grid's cells are numbered from 0, down each reel.</summary>
    public static bool TryGetLockSpinIndex(CommonSymbolInfo symbol, out int index)
    {
        index = symbol.reel * GridRows + symbol.row - VALID_ROW_MIN;
        return IsValidReelRow(symbol);
    }

    public static ReelCell CellOfLockSpinIndex(int index) => new(index / GridRows, index % GridRows + VALID_ROW_MIN);

    public static int SortSymbolInfoList(CommonSymbolInfo x, CommonSymbolInfo y) => (x.reel, x.row).CompareTo((y.reel, y.row));
}
