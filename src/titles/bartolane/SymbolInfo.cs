using static com.talvoro.protocal.slot.BartolaneTables;

namespace Talvoro.Titles.Bartolane;

/// <summary>The any-seven entry of the pay table is on no reel and has no picture. A blank stop shows the strip's inlay.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_BLANK, "blank_bartolane");
        Add(SYMBOL_SCATTER, "bonus");
        Add(SYMBOL_DIAMOND, "dia");
        Add(SYMBOL_PELLOR_SEVEN, "pellor_seven");
        Add(SYMBOL_SEVEN, "seven");
        Add(SYMBOL_BAR_3, "three_bar");
        Add(SYMBOL_BAR_2, "two_bar");
        Add(SYMBOL_BAR_1, "one_bar");
        Add(SYMBOL_LOW_BELL, "bell");
        Add(SYMBOL_LOW_CHERRY, "cherry");
        Add(SYMBOL_WILD, "wild");
    }
}
