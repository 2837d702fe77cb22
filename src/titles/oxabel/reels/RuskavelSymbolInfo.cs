/*
 * Ties each symbol id of the tables to the name its sprite goes by; the scene then sets its own
 * effects for the scatter and both wilds, and the pay table looks the names up by id.
 */
using static com.talvoro.protocal.slot.OxabelTables;

namespace Talvoro.Titles.Oxabel;

public sealed class RuskavelSymbolInfo : HSymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_SCATTER, "symbol_scatter");
        Add(SYMBOL_WILD, "symbol_wild");
        Add(SYMBOL_GOLDWILD, "symbol_gold_wild");
        Add(SYMBOL_HIGH_RIP, "symbol_rip");
        Add(SYMBOL_MID_BAT, "symbol_bat");
        Add(SYMBOL_MID_CAT, "symbol_cat");
        Add(SYMBOL_MID_SKULL, "symbol_skull");
        Add(SYMBOL_LOW_A, "symbol_a");
        Add(SYMBOL_LOW_K, "symbol_k");
        Add(SYMBOL_LOW_Q, "symbol_q");
        Add(SYMBOL_LOW_J, "symbol_j");
        Add(SYMBOL_LOW_10, "symbol_10");
        Add(SYMBOL_LOW_9, "symbol_9");
    }
}
