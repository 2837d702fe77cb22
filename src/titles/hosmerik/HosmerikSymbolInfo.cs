using static com.talvoro.protocal.slot.ThreeReelTables;

namespace Talvoro.Titles.Hosmerik;

/// <summary>The brass engine plate is the five, the wild. The blank has no picture.</summary>
public sealed class HosmerikSymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_BLANK, "");
        Add(SYMBOL_WILD, "five_wild");
        Add(SYMBOL_SEVEN_GOLD, "seven");
        Add(SYMBOL_SEVEN_BAR, "seven_bar");
        Add(SYMBOL_BAR_3, "bar_3");
        Add(SYMBOL_BAR_2, "bar_2");
        Add(SYMBOL_BAR_1, "bar_1");
        Add(SYMBOL_CHERRY, "cherry");
    }
}
