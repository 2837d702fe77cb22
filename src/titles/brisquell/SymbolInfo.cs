/*
 * Ties symbol ids to names, which BrisquellPayPages reads back through GetSymbolName as picture
 * names; the mixed pays have no entry, as their pictures are named there.
 */
using static com.talvoro.protocal.slot.BrisquellTables;

namespace Talvoro.Titles.Brisquell;

public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_BLANK, "blank_brisquell");
        Add(SYMBOL_SCATTER, "bonus");
        Add(SYMBOL_RED_777, "seven_three_red");
        Add(SYMBOL_RED_77, "seven_two_red");
        Add(SYMBOL_RED_7, "seven_one_red");
        Add(SYMBOL_BLUE_7, "seven_one_blue");
        Add(SYMBOL_WHITE_7, "seven_one_white");
        Add(SYMBOL_WILD, "wild");
        Add(SYMBOL_WILDX3, "x3_brisquell");
    }
}
