/*
 * Registers a record for each symbol id the title's reels can show, tying the id to its image
 * name. Reels look records up by id when they fill their symbol objects, so an id used on a strip
 * or in a reply needs an entry.
 */
using static com.talvoro.protocal.slot.MarrowickTables;

namespace Talvoro.Titles.Marrowick;

/// <summary>The any-bar entry of the pay pages is no symbol of its own, and has no record here.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_SCATTER, "symbol_level00_01_scatter");
        Add(SYMBOL_DOUBLE, "symbol_level01_02_2x", special: true);
        Add(SYMBOL_VAULT, "symbol_level00");
        Add(SYMBOL_SEVEN, "symbol_level02_01");
        Add(SYMBOL_DOLLAR, "symbol_level02_02");
        Add(SYMBOL_BELL, "symbol_level04_02");
        Add(SYMBOL_CHERRY, "symbol_level04_03");
        Add(SYMBOL_BAR3, "symbol_level03_03");
        Add(SYMBOL_BAR2, "symbol_level03_02");
        Add(SYMBOL_BAR1, "symbol_level03_01");
        Add(SYMBOL_WILD, "symbol_level01_01");
        Add(SYMBOL_MYSTERY_WILD, "symbol_level01_03_sticky_wild");
        // The bonus reels share this table through SymbolInfoBase.Instance, so their two symbols
        // are registered beside the main ones.
        Add(SYMBOL_BONUS_SPIN, "MARROWICK_symbol");
        Add(SYMBOL_BONUS_SPIN_BLANK, "MARROWICK_symbol_blank");
    }
}
