using static com.talvoro.protocal.slot.EskarielTables;

namespace Talvoro.Titles.Eskariel;

/// <summary>The symbol table, keyed by each symbol's id.</summary>
public sealed class EskarielSymbolInfo : HSymbolInfoBase
{
    public enum SymbolInfo
    {
        _NONE = 0,
        SCATTER = EskarielTables.SCATTER,
        CORVATH = EskarielTables.CORVATH,
        UNICON = EskarielTables.UNICON,
        TAMSEL = EskarielTables.TAMSEL,
        SAPPHIRE = EskarielTables.SAPPHIRE,
        EMERALD = EskarielTables.EMERALD,
        A = EskarielTables.A,
        K = EskarielTables.K,
        Q = EskarielTables.Q,
        J = EskarielTables.J,
        WILD = EskarielTables.WILD,
        BONUS = EskarielTables.BONUS,
        STACK_WILD = EskarielTables.STACK_WILD,
    }

    /// <summary>The sprite of every symbol that lands.</summary>
    public static string SpriteOf(int symbol) => $"symbol_{((SymbolInfo)symbol).ToString().ToLowerInvariant()}";

    /// <summary>The pay table's order: the emerald before the sapphire.</summary>
    public static int[] PayOrder => [.. LinePays.Select(entry => entry.Symbol)];

    protected override void Init()
    {
        foreach (var symbol in (int[])[SCATTER, CORVATH, UNICON, TAMSEL, SAPPHIRE, EMERALD, A, K, Q, J, WILD, BONUS])
            Add(symbol, SpriteOf(symbol));
    }
}
