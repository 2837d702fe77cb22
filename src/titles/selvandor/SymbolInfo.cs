using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

/// <summary>The blank stop shows the cameo printed on the strip. Every other symbol lights in its "_ON" look.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_BLANK, "symbol_blank");
        Symbol(SYMBOL_BONUS, "symbol_level01");
        Symbol(SYMBOL_SEVEN_RED, "symbol_level03_01");
        Symbol(SYMBOL_SEVEN_BLUE, "symbol_level03_02");
        Symbol(SYMBOL_BAR3, "symbol_level04_03");
        Symbol(SYMBOL_BAR2, "symbol_level04_02");
        Symbol(SYMBOL_BAR1, "symbol_level04_01");
        Symbol(SYMBOL_WILD, "symbol_level02");
    }

    void Symbol(int id, string sprite) => Add(id, sprite, on: sprite + "_ON");
}
