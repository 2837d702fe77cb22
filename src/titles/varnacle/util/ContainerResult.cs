using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

/// <summary>Where the last result has its special and winning symbols, as sets with one bit for each cell.</summary>
public sealed class ContainerResult
{
    uint symbolFlagJackpot, symbolFlagMultiLock, symbolFlagMrTobruun, symbolFlagMissTobruun, symbolFlagPayline;

    uint symbolFlagLock => symbolFlagJackpot | symbolFlagMultiLock | symbolFlagMrTobruun | symbolFlagMissTobruun;

    public void SetSpinResult(VarnacleResult result, int[,,] payLines)
    {
        symbolFlagJackpot = FlagsOf(ReelCell.Find(result.reels, IsJackpotSymbol));
        symbolFlagMultiLock = FlagsOf(ReelCell.Find(result.reels, IsLockMultiSymbol));
        symbolFlagMrTobruun = FlagsOf(ReelCell.Find(result.reels, SYMBOL_MR_TOBRUUN));
        symbolFlagMissTobruun = FlagsOf(ReelCell.Find(result.reels, SYMBOL_MISS_TOBRUUN));
        symbolFlagPayline = FlagsOf(Paylines.CellsOf(payLines, result.paylines));
    }

    public List<int> GetLockSymbolRows(int reelIndex) => GetRowIndex(reelIndex, symbolFlagLock);

    public List<int> GetPaylineRows(int reelIndex) => GetRowIndex(reelIndex, symbolFlagPayline);

    /// <summary>On that reel, or on any.</summary>
    public bool HasJackpotSymbol(int? reelIndex = null) => Has(symbolFlagJackpot, reelIndex);

    /// <inheritdoc cref="HasJackpotSymbol"/>
    public bool HasMultiLockSymbol(int? reelIndex = null) => Has(symbolFlagMultiLock, reelIndex);

    /// <inheritdoc cref="HasJackpotSymbol"/>
    public bool HasMrTobruunSymbol(int? reelIndex = null) => Has(symbolFlagMrTobruun, reelIndex);

    /// <inheritdoc cref="HasJackpotSymbol"/>
    public bool HasMissTobruunSymbol(int? reelIndex = null) => Has(symbolFlagMissTobruun, reelIndex);

    static uint Bit(int reel, int row) => 1u << (reel * ROW_COUNT + row);

    static uint FlagsOf(List<ReelCell> cells) =>
        cells.Where(cell => IsValidRow(cell.Row)).Aggregate(0u, (flags, cell) => flags | Bit(cell.Reel, cell.Row));

    static List<int> GetRowIndex(int reelIndex, uint flags) => [.. Enumerable.Range(0, ROW_COUNT).Where(row => (flags & Bit(reelIndex, row)) != 0)];

    static bool Has(uint flags, int? reelIndex) => reelIndex is { } reel ? GetRowIndex(reel, flags).Count > 0 : flags != 0;
}
