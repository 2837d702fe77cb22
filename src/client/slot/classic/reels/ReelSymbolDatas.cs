namespace Talvoro.Client;

/// <summary>The resting symbols and the endless strip of one reel mode.</summary>
public sealed class ReelSymbolDatas(SymbolInfoBase? symbolInfo, int[] initReel, int[] spinReel)
{
    readonly Queue<SymbolData> spinSymbols = new(BottomUp(symbolInfo, spinReel));

    /// <summary>Bottom row first.</summary>
    public List<SymbolData> InitSymbols { get; } = [.. BottomUp(symbolInfo, initReel)];

    public int Length => spinSymbols.Count;

    /// <summary>Each read takes the strip's next symbol.</summary>
    public SymbolData SpinSymbol
    {
        get
        {
            if (spinSymbols.TryDequeue(out var next))
                spinSymbols.Enqueue(next);
            return next;
        }
    }

    static IEnumerable<SymbolData> BottomUp(SymbolInfoBase? table, int[] ids) =>
        table is null ? [] : ids.Select(table.GetSymbolData).Reverse();
}
