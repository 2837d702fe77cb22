using static com.talvoro.protocal.slot.SelvandorTables;

namespace Talvoro.Titles.Selvandor;

/// <summary>The blank stop has no sprite, so an object that shows it is hidden. Every symbol lights in its "_ON" look.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_BLANK, "");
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
