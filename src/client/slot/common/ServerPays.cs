namespace Talvoro.Client;

/// <summary>A title's pay table as the server gives it: the pays of each symbol, in the order of the pay pages.</summary>
public static class ServerPays
{
    /// <summary>A table of these symbols that waits for its pays.</summary>
    public static Dictionary<int, List<int>> For(params IEnumerable<int> symbols) => symbols.ToDictionary(symbol => symbol, _ => new List<int>());

    /// <summary>The first record of a symbol wins; symbols that the table does not list are passed over.</summary>
    public static void Fill(Dictionary<int, List<int>>? table, IEnumerable<SymbolPayInfo> records)
    {
        foreach (var record in records)
        {
            if (table?.GetValueOrDefault(record.symbolIndex) is { Count: 0 } pays)
                pays.AddRange(record.pay);
        }
    }
}
