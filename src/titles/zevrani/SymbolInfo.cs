using static com.talvoro.protocal.slot.ZevraniTables;

namespace Talvoro.Titles.Zevrani;

/// <summary>Each symbol has a plain look and a lit one; the wild also has the look of a held reel.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_BLANK, "");
        Add(SYMBOL_WILD, "symbol_wild_off", on: "symbol_wild_on", sticky: "symbol_wild_sticky");
        foreach (var (id, name) in Faces)
            Add(id, $"symbol_{name}_off", on: $"symbol_{name}_on");
        foreach (var (id, multiply) in Multipliers.Reverse())
            Add(id, $"symbol_{multiply}x_2", on: $"symbol_{multiply}x");
    }

    static readonly (int Id, string Name)[] Faces =
    [
        (SYMBOL_SEVEN3, "seven3"), (SYMBOL_SEVEN2, "seven2"), (SYMBOL_SEVEN1, "seven1"),
        (SYMBOL_BAR3, "bar3"), (SYMBOL_BAR2, "bar2"), (SYMBOL_BAR1, "bar1"),
    ];
}
