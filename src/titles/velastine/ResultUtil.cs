using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Titles.Velastine;

/// <summary>
/// The last reply as bit sets over the grid, one for each kind of cell that the presentation asks about: cell (reel, row)
/// is bit row + reel × rows. One for each running game, refilled by every reply.
/// </summary>
public sealed class ResultUtil
{
    /// <summary>The four row bits of one reel.</summary>
    public const uint mask = 15;

    public int rowCount = RowCount;
    public uint symbolFlagScatter;
    public uint symbolFlagBonus;
    public uint symbolFlagBonusWild;
    public uint symbolFlagPayline;

    /// <summary>Entry i: the free-spin symbols on reels 0 to i together.</summary>
    public readonly List<int> reelScatterCount = [];

    /// <summary>Entry i: the bonus symbols on reels 0 to i together.</summary>
    public readonly List<int> reelBonusCount = [];

    /// <summary>The one list that every row query fills and returns: count its rows before the next query.</summary>
    readonly List<int> symbolRowsBuffer = [];

    public static ResultUtil Instance => Game.Shared<ResultUtil>();

    public void SetResult(int rows, VelastineResult result, int[,,] payLines)
    {
        rowCount = rows;
        SetReelSymbolInfo(result.reels);
        SetPaylineSymbolInfo(result.paylines, payLines);
    }

    public void SetReelSymbolInfo(List<SpinResultReel>? reels)
    {
        symbolFlagScatter = symbolFlagBonus = symbolFlagBonusWild = 0;
        reelScatterCount.Clear();
        reelBonusCount.Clear();
        if (reels is null)
            return;

        for (var reel = 0; reel < reels.Count; reel++)
        {
            reelScatterCount.Add(reel == 0 ? 0 : reelScatterCount[reel - 1]);
            reelBonusCount.Add(reel == 0 ? 0 : reelBonusCount[reel - 1]);
            if (reels[reel]?.symbolIndexArray is not { } column)
                continue;

            for (var row = 0; row < Math.Min(column.Count, rowCount); row++)
                Mark(reel, row, column[row]);
        }
    }

    /// <summary>The cells of each winning line up to its count.</summary>
    public void SetPaylineSymbolInfo(List<WinPayline>? paylines, int[,,] payLines)
    {
        symbolFlagPayline = 0;
        foreach (var line in paylines ?? [])
        {
            if (line.index < 0 || line.index >= payLines.GetLength(0))
                continue;

            for (var k = 0; k < Math.Min(line.count, payLines.GetLength(1)); k++)
                symbolFlagPayline |= Bit(payLines[line.index, k, 0], payLines[line.index, k, 1]);
        }
    }

    /// <summary>A free-spin symbol on reel 0 and another on reel 2: a third on reel 4 would start free spins.</summary>
    public bool IsFSExpectation() => reelScatterCount.Count >= 3 && reelScatterCount[0] >= 1 && reelScatterCount[0] < reelScatterCount[2];

    /// <summary>A bonus symbol on reel 1 and another on reel 2: a third on reel 3 would start bonus spins.</summary>
    public bool IsBSExpectation() => reelBonusCount.Count >= 3 && reelBonusCount[1] >= 1 && reelBonusCount[1] < reelBonusCount[2];

    /// <summary>Whether a reel's free-spin symbols light as it stops: while free spins can still come.</summary>
    public bool IsScatterSymbolOn(int reel) => reel switch
    {
        0 => true,
        2 => reelScatterCount.Count > 0 && reelScatterCount[0] > 0,
        4 => IsFSExpectation(),
        _ => false,
    };

    public bool IsBonusSymbolOn(int reel) => reel switch
    {
        1 => true,
        2 => reelBonusCount.Count > 1 && reelBonusCount[1] > 0,
        3 => IsBSExpectation(),
        _ => false,
    };

    public List<int> GetScatterRows(int reel) => GetRowIndex(reel, symbolFlagScatter);

    public List<int> GetBonusRows(int reel) => GetRowIndex(reel, symbolFlagBonus);

    public List<int> GetBonusWildRows(int reel) => GetRowIndex(reel, symbolFlagBonusWild);

    public List<int> GetPaylineRows(int reel) => GetRowIndex(reel, symbolFlagPayline);

    public bool IsBonusWildPay() => (symbolFlagBonusWild & symbolFlagPayline) != 0;

    /// <summary>The reel's rows whose bit is set, top first, in the shared list.</summary>
    public List<int> GetRowIndex(int reel, uint flag)
    {
        symbolRowsBuffer.Clear();
        var lane = (flag & (mask << Shift(reel))) >> Shift(reel);
        for (var row = 0; row < rowCount; row++)
        {
            if ((lane & (1u << row)) != 0)
                symbolRowsBuffer.Add(row);
        }

        return symbolRowsBuffer;
    }

    int Shift(int reel) => reel * rowCount % 32;

    uint Bit(int reel, int row) => (1u << row) << Shift(reel);

    void Mark(int reel, int row, int symbol)
    {
        switch (symbol)
        {
            case SYMBOL_FREESPIN:
                symbolFlagScatter |= Bit(reel, row);
                reelScatterCount[reel]++;
                break;
            case SYMBOL_BONUS:
                symbolFlagBonus |= Bit(reel, row);
                reelBonusCount[reel]++;
                break;
            case SYMBOL_BONUS_WILD:
                symbolFlagBonusWild |= Bit(reel, row);
                break;
        }
    }
}
