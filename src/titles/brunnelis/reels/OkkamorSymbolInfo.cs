using static com.talvoro.protocal.slot.BrunnelisTables;

namespace Talvoro.Titles.Brunnelis;

public sealed class OkkamorSymbolInfo : HSymbolInfoBase
{
    /// <summary>The order in which the pay table is filled: the wild, then the reef from the best.</summary>
    public static int[] PayOrder => [.. Enumerable.Range(WILD, SEAMUSHROOM - WILD + 1)];

    /// <summary>An id outside the table is written as its number.</summary>
    public static string NameOf(int symbol) => SymbolName(symbol).ToLowerInvariant();

    public static string SpriteOf(int symbol) => $"symbol_{NameOf(symbol)}";

    protected override void Init()
    {
        foreach (var symbol in Enumerable.Range(SCATTER, SEAMUSHROOM - SCATTER + 1))
            Add(symbol, SpriteOf(symbol));
    }
}
