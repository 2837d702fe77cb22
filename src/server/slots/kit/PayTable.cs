namespace Talvoro.Server;

/// <summary>What runs of symbols pay, in line bets, and what may stand in for what. Index 0 of a pay list is one of a kind.</summary>
public sealed class PayTable
{
    readonly List<Entry> entries;
    readonly Dictionary<int, int> wildMultipliers = [];

    public PayTable(params (int Symbol, int[] Pays)[] pays) =>
        entries = [.. pays.Select(pay => new Entry(pay.Symbol, pay.Pays, [pay.Symbol]))];

    internal IReadOnlyList<Entry> Entries => entries;

    /// <summary>Makes a symbol stand in for every entry but other wilds' own; multipliers within one win multiply together.</summary>
    public PayTable Wild(int symbol, int multiplier = 1)
    {
        wildMultipliers[symbol] = multiplier;
        return this;
    }

    /// <summary>Lets further symbols count for an entry: mixed sevens for "any seven", or the gold form of a symbol.</summary>
    public PayTable Group(int entry, params int[] members)
    {
        entries.Single(candidate => candidate.Symbol == entry).Members.AddRange(members);
        return this;
    }

    /// <summary>The table as the entry reply carries it.</summary>
    public IEnumerable<SymbolPayInfo> ToPayInfos() => entries.Select(entry => PayInfo(entry.Symbol, entry.Pays));

    /// <summary>A row of the entry reply for a symbol that pays off the lines: a scatter's pays, or a coin's multiple.</summary>
    public static SymbolPayInfo PayInfo(int symbol, int[] pays, int addition = 0) =>
        new() { symbolIndex = symbol, pay = [.. pays], addtion = addition };

    /// <summary>The pay for a count in a pay list; counts past its end pay as its last.</summary>
    public static int PayFor(int[] pays, int count) => count < 1 ? 0 : pays[Math.Min(count, pays.Length) - 1];

    /// <summary>What a shown symbol multiplies an entry's win by: 0 when it does not count for the entry at all.</summary>
    internal int Worth(Entry entry, int shown)
    {
        if (entry.Members.Contains(shown))
            return 1;
        return wildMultipliers.TryGetValue(shown, out var multiplier) && !wildMultipliers.ContainsKey(entry.Symbol) ? multiplier : 0;
    }

    internal sealed record Entry(int Symbol, int[] Pays, List<int> Members);
}
