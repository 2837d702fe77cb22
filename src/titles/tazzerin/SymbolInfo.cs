using static com.talvoro.protocal.slot.TazzerinTables;

namespace Talvoro.Titles.Tazzerin;

/// <summary>The blank is a plain glazed tile of the strip, so it turns with the reel like the symbols between it.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_BLANK, "symbol_blank");
        Add(SYMBOL_TAZZERIN, "Symbol2(bonuscoin)", special: true);
        Add(SYMBOL_SEVEN_GOLD, "Symbol3(gold7)");
        Add(SYMBOL_SEVEN_SILVER, "Symbol4(silver7)");
        Add(SYMBOL_BAR3, "symbol_bar3");
        Add(SYMBOL_BAR2, "Symbol8(bar2)");
        Add(SYMBOL_BAR1, "Symbol8(bar1)");
        Add(SYMBOL_WILD2X, "symbol_2xwild");
    }
}
