/*
 * Gives each symbol id of the title the name of its picture, for the table that the base class
 * keeps. Value symbols share one picture, as VarnacleSymbolItem writes their amounts on top.
 */
using static com.talvoro.protocal.slot.VarnacleTables;

namespace Talvoro.Titles.Varnacle;

public sealed class VarnacleSymbolInfo : SymbolInfoBase
{
    const string Pearl = "sb_major_number_flat";

    protected override void Init()
    {
        Add(SYMBOL_BLANK, "");
        Add(SYMBOL_VARNACLE, Pearl);
        Add(SYMBOL_TOBRUUN, "high_symbol_flat");
        Add(SYMBOL_SEVEN, "sb_7");
        Add(SYMBOL_BAR3, "sb_bar_x3");
        Add(SYMBOL_BAR2, "sb_bar_x2");
        Add(SYMBOL_BAR1, "sb_bar");
        Add(SYMBOL_WILD, "sb_wild_flat");
        Add(SYMBOL_WILD_2X, "sb_wildx2_flat");
        Add(SYMBOL_TOBRUUN_MINI, "sb_mini_flat");
        Add(SYMBOL_TOBRUUN_MINOR, "sb_minor_flat");
        Add(SYMBOL_TOBRUUN_MAJOR, "sb_major_flat");
        // Includes both ends and relies on the multi ids being consecutive; an id in between would
        // get this picture too.
        for (var id = SYMBOL_TOBRUUN_MULTI_1; id <= SYMBOL_TOBRUUN_MULTI_10; id++)
            Add(id, Pearl);

        Add(SYMBOL_MR_TOBRUUN, "sb_mr_tobruun_flat");
        Add(SYMBOL_MISS_TOBRUUN, "sb_miss_tobruun_flat");
    }
}
