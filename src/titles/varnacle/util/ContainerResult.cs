/*
 * Keeps the cells of the latest spin result so that presentation code can ask by reel.
 * SetSpinResult must run for each new result, since the queries read only what it stored. One
 * instance is shared through VarnacleUtil.Result.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>Where the last result has its special and winning symbols, as sets with one bit for each cell.</summary>
public sealed class ContainerResult
{
    /// <summary>
    /// The start value of each set, so a query before the first result finds no cells.
    /// </summary>
    static readonly CellMask None = new(0, ROW_COUNT);

    CellMask symbolFlagJackpot = None, symbolFlagMultiLock = None, symbolFlagMrTobruun = None, symbolFlagMissTobruun = None, symbolFlagPayline = None;

    /// <summary>
    /// Joined anew on each read, so it follows the four sets.
    /// </summary>
    CellMask symbolFlagLock => symbolFlagJackpot | symbolFlagMultiLock | symbolFlagMrTobruun | symbolFlagMissTobruun;

    public void SetSpinResult(VarnacleResult result, int[,,] payLines)
    {
        symbolFlagJackpot = Cells(result, IsJackpotSymbol);
        symbolFlagMultiLock = Cells(result, IsLockMultiSymbol);
        symbolFlagMrTobruun = Cells(result, id => id == SYMBOL_MR_TOBRUUN);
        symbolFlagMissTobruun = Cells(result, id => id == SYMBOL_MISS_TOBRUUN);
        // Winning lines may name cells outside the valid rows; those are dropped.
        symbolFlagPayline = CellMask.Of(Paylines.CellsOf(payLines, result.paylines).Where(cell => IsValidRow(cell.Row)), ROW_COUNT);
    }

    public List<int> GetLockSymbolRows(int reelIndex) => symbolFlagLock.Rows(reelIndex);

    public List<int> GetPaylineRows(int reelIndex) => symbolFlagPayline.Rows(reelIndex);

    /// <summary>On that reel, or on any.</summary>
    public bool HasJackpotSymbol(int? reelIndex = null) => symbolFlagJackpot.Any(reelIndex);

    /// <inheritdoc cref="HasJackpotSymbol"/>
    public bool HasMultiLockSymbol(int? reelIndex = null) => symbolFlagMultiLock.Any(reelIndex);

    /// <inheritdoc cref="HasJackpotSymbol"/>
    public bool HasMrTobruunSymbol(int? reelIndex = null) => symbolFlagMrTobruun.Any(reelIndex);

    /// <inheritdoc cref="HasJackpotSymbol"/>
    public bool HasMissTobruunSymbol(int? reelIndex = null) => symbolFlagMissTobruun.Any(reelIndex);

    /// <summary>
    /// The row test leaves out symbols beyond the valid rows, so they neither lock nor count.
    /// </summary>
    static CellMask Cells(VarnacleResult result, Func<int, bool> symbol) => CellMask.Of(result.reels, symbol, ROW_COUNT, IsValidRow);
}
