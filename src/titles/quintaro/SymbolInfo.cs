/*
 * Ties the symbol ids of the tables to their art names when the symbols are set up. The reels then
 * ask for a symbol's data and landing effect, and the pay pages for its name. An id therefore
 * needs its entry here before either can show it.
 */
using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Titles.Quintaro;

/// <summary>Every symbol is special: each has its own landing and win. The wild combination is a pay key only.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(BLANK, "", special: true);
        Add(SYMBOL_SCATTER, "scatter_symbol_type_0", special: true);
        Add(SYMBOL_QUINTARO_RAMPAGE, "rampage_type_0", special: true);
        Add(SYMBOL_JACKPOT, "jackpot_type_0", special: true);
        Add(SYMBOL_QUINTARO, "high_symbol_type_0", special: true);
        Add(SYMBOL_LYNX, "mid_symbol_1", special: true);
        Add(SYMBOL_EAGLE, "mid_symbol_2", special: true);
        Add(SYMBOL_HYENA, "mid_symbol_3", special: true);
        Add(SYMBOL_GAZELLE, "mid_symbol_4", special: true);
        Add(SYMBOL_LOW_A, "low_symbol_1", special: true);
        Add(SYMBOL_LOW_K, "low_symbol_2", special: true);
        Add(SYMBOL_LOW_Q, "low_symbol_3", special: true);
        Add(SYMBOL_LOW_J, "low_symbol_4", special: true);
        // SYMBOL_WILD_COMBI has no entry of its own: QuintaroPayPages swaps it for this symbol
        // before it asks for a name.
        Add(SYMBOL_QUINTARO_WILD, "wild_cow_symbol_type_0", special: true);
        Add(SYMBOL_MYSTERY_WILD_X1, "wild_1_type_0", special: true);
        Add(SYMBOL_MYSTERY_WILD_X2, "wild_2_type_0", special: true);
        Add(SYMBOL_MYSTERY_WILD_X3, "wild_3_type_0", special: true);
        Add(SYMBOL_MYSTERY_WILD_X4, "wild_4_type_0", special: true);
        // The mini slot is built with this same table, so the diamonds stand beside the main
        // reels' symbols.
        Add(SYMBOL_DIAMOND_1, "diamond_1", special: true);
        Add(SYMBOL_DIAMOND_2, "diamond_2", special: true);
        Add(SYMBOL_DIAMOND_3, "diamond_3", special: true);
    }
}
