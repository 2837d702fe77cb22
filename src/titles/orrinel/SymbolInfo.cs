/*
 * Starts symbolNames afresh on Init and registers a sprite name under each drawn symbol's id, the
 * names that the reels and pay pages then ask for through GetSymbolName.
 */
using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Titles.Orrinel;

/// <summary>Every drawn symbol, special all; the wild combination of the pay pages is never drawn on a reel.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        symbolNames = [];
        Add(SYMBOL_JACKPOT, "symbol_lv1_jackpot", special: true);
        Add(SYMBOL_SCATTER, "symbol_lv1_scatter", special: true);
        Add(SYMBOL_ORRINEL, "symbol_lv1_stack", special: true);
        Add(SYMBOL_STACK_WILD, "symbol_lv1_wild_type2", special: true);
        Add(SYMBOL_WILD_1X, "symbol_lv1_wild_type1_WILD", special: true);
        Add(SYMBOL_WILD_2X, "symbol_lv1_wild_type1_x2", special: true);
        Add(SYMBOL_WILD_3X, "symbol_lv1_wild_type1_x3", special: true);
        Add(SYMBOL_WILD_4X, "symbol_lv1_wild_type1_x4", special: true);
        // The ids of each group must run on without gaps: i = 2 pairs SYMBOL_MIDDLE1 + 2 with
        // symbol_lv2_03.
        for (var i = 0; i < 4; i++)
        {
            Add(SYMBOL_MIDDLE1 + i, $"symbol_lv2_0{i + 1}", special: true);
            Add(SYMBOL_LOW1 + i, $"symbol_lv3_0{i + 1}", special: true);
        }
    }
}
