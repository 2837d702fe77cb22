/*
 * Registers the sprite name and the animation prefixes of each symbol id in one pass when the base
 * class initialises. The pay pages look up the same names by id for their art, so a wrong pairing
 * here shows there too.
 */
using static com.talvoro.protocal.slot.BrevantisTables;

namespace Talvoro.Titles.Brevantis;

public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        // A new list for each Init, so no names are carried over from an earlier one.
        symbolNames = [];
        // The coin alone is marked special, and only it and the scatter have a show animation.
        Add(SYMBOL_SCORVEL_COIN, "Symbol_BONUS_type_01", special: true, on: "Symbol_BONUS_type_01_on_", show: "Symbol_BONUS_type_01_show_");
        Add(SYMBOL_SCATTER, "Symbol_SCATTER", on: "Symbol_SCATTER_on_", show: "Symbol_SCATTER_show_");
        Add(SYMBOL_HIGH_1, "Symbol_level_01_001", on: "Symbol_level_01_001_on_");
        Add(SYMBOL_HIGH_2, "Symbol_level_01_002", on: "Symbol_level_01_002_on_");

        // The bars' sprites are numbered out of the order of their ids.
        Add(SYMBOL_BAR_1, "Symbol_level_02_003", on: "Symbol_level_02_003_on_");
        Add(SYMBOL_BAR_2, "Symbol_level_02_001", on: "Symbol_level_02_001_on_");
        Add(SYMBOL_BAR_3, "Symbol_level_02_002", on: "Symbol_level_02_002_on_");
        Add(SYMBOL_LOW_A, "Symbol_level_03_001", on: "Symbol_level_03_001_on_");
        Add(SYMBOL_LOW_K, "Symbol_level_03_002", on: "Symbol_level_03_002_on_");
        Add(SYMBOL_LOW_Q, "Symbol_level_03_003", on: "Symbol_level_03_003_on_");
        Add(SYMBOL_WILD, "Symbol_WILD", on: "Symbol_WILD_on_");
    }
}
