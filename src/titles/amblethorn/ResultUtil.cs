using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// The last result as bit sets over the grid, with running counts per reel and the win sums: the cell of reel r and row w
/// is bit w + r × rows, shifts taken modulo 32. Rebuilt for every result; one for each game, which holds it.
/// </summary>
public sealed class ResultUtil
{
    /// <summary>The three row bits of one reel.</summary>
    const uint mask = 7;

    public int rowCount = RowCount;
    public int reelCount;
    public uint symbolFlagScatter;
    public uint symbolFlagJackpot;
    public uint symbolFlagPayline;
    public uint symbolFlagBonusPayline;

    /// <summary>Entry r: the scatters, or jackpot symbols, on reels 0 to r together.</summary>
    public readonly List<int> reelScatterCount = [];
    public readonly List<int> reelJackpotCount = [];
    public double paylineWinChip;
    public double bonusPaylineWinChip;
    public readonly List<int> paylineIndexes = [];
    public readonly List<int> bonusPaylineIndexes = [];

    /// <summary>Where the winning lines cross the last reel, each row once, as first seen.</summary>
    public readonly List<int> lastReelPayRows = [];

    /// <summary>The one list that every row query fills and returns: read it before the next query.</summary>
    readonly List<int> symbolRowsBuffer = [];

    public void SetResult(int rows, AmblethornSpinResult result, int[,,] payLines)
    {
        rowCount = rows;
        SetReelSymbolInfo(result.reels);
        SetPaylineSymbolInfo(result.paylines, payLines);
        SetBonusPaylineSymbolInfo(result.bonusPaylines, payLines);
    }

    public List<int> GetScatterRows(int index) => GetRowIndex(index, symbolFlagScatter);

    public List<int> GetJackpotRows(int index) => GetRowIndex(index, symbolFlagJackpot);

    public List<int> GetPaylineRows(int index) => GetRowIndex(index, symbolFlagPayline);

    public List<int> GetBonusPaylineRows(int index) => GetRowIndex(index, symbolFlagBonusPayline);

    public int GetCurrentScatterCount(int index) => CountTo(reelScatterCount, index);

    public int GetCurrentJackpotCount(int index) => CountTo(reelJackpotCount, index);

    /// <summary>Whether the reels before this one hold all but one of the scatters, or of the jackpot symbols, that a feature needs.</summary>
    public bool ReelExpectation(int reelIndex) =>
        reelIndex > 0 && reelIndex < reelCount
        && (GetCurrentScatterCount(reelIndex - 1) >= Constant.MIN_SCATTER_COUNT - 1
            || GetCurrentJackpotCount(reelIndex - 1) >= Constant.MIN_JACKPOT_COUNT - 1);

    public void SetSymbolFlag(int index, int row, ref uint result) => result |= ShiftValue(1u << row, index, left: true);

    public uint ShiftValue(uint value, int reelIndex, bool left)
    {
        var shift = reelIndex * rowCount % 32;
        return left ? value << shift : value >> shift;
    }

    public uint GetReelFlag(int reelIndex, uint flagReels) => ShiftValue(flagReels & ShiftValue(mask, reelIndex, left: true), reelIndex, left: false);

    public List<int> GetRowIndex(int reelIndex, uint flagReels)
    {
        symbolRowsBuffer.Clear();
        var lane = GetReelFlag(reelIndex, flagReels);
        for (var row = 0; row < rowCount; row++)
        {
            if ((lane & (1u << row)) != 0)
                symbolRowsBuffer.Add(row);
        }

        return symbolRowsBuffer;
    }

    void SetReelSymbolInfo(List<SpinResultReel>? reels)
    {
        (symbolFlagScatter, symbolFlagJackpot) = (0, 0);
        reelScatterCount.Clear();
        reelJackpotCount.Clear();
        reelCount = reels?.Count ?? 0;
        foreach (var (reel, column) in (reels ?? []).Index())
        {
            reelScatterCount.Add(reel == 0 ? 0 : reelScatterCount[reel - 1]);
            reelJackpotCount.Add(reel == 0 ? 0 : reelJackpotCount[reel - 1]);
            foreach (var (row, symbol) in column.symbolIndexArray.Index())
            {
                if (symbol == SYMBOL_SCATTER)
                    Count(reel, row, ref symbolFlagScatter, reelScatterCount);
                else if (symbol == SYMBOL_JACKPOT)
                    Count(reel, row, ref symbolFlagJackpot, reelJackpotCount);
            }
        }
    }

    void Count(int reel, int row, ref uint flag, List<int> counts)
    {
        SetSymbolFlag(reel, row, ref flag);
        counts[reel]++;
    }

    /// <summary>A line's row on the last reel counts however short the line's win is.</summary>
    void SetPaylineSymbolInfo(List<WinPayline>? paylines, int[,,] payLines)
    {
        lastReelPayRows.Clear();
        paylineWinChip = Mark(paylines, payLines, ref symbolFlagPayline, paylineIndexes);
        foreach (var line in paylines ?? [])
        {
            var row = payLines[line.index, payLines.GetLength(1) - 1, 1];
            if (!lastReelPayRows.Contains(row))
                lastReelPayRows.Add(row);
        }
    }

    void SetBonusPaylineSymbolInfo(List<WinPayline>? paylines, int[,,] payLines) =>
        bonusPaylineWinChip = Mark(paylines, payLines, ref symbolFlagBonusPayline, bonusPaylineIndexes);

    /// <summary>Sets the cells of each win and lists its line; returns the wins' sum.</summary>
    double Mark(List<WinPayline>? paylines, int[,,] payLines, ref uint flag, List<int> indexes)
    {
        flag = 0;
        indexes.Clear();
        var sum = 0.0;
        foreach (var line in paylines ?? [])
        {
            for (var k = 0; k < line.count; k++)
                SetSymbolFlag(payLines[line.index, k, 0], payLines[line.index, k, 1], ref flag);
            sum += line.chip;
            indexes.Add(line.index);
        }

        return sum;
    }

    static int CountTo(List<int> counts, int index) => index >= 0 && index < counts.Count ? counts[index] : 0;
}
