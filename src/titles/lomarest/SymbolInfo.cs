/*
 * Registers the title's ten symbols, pairing each number from the tables with a name string; both
 * feskins, the scatter and SYMBOL_LOW3 also carry the special flag, which the other six leave at
 * its default.
 */
using static com.talvoro.protocal.slot.LomarestTables;

namespace Talvoro.Titles.Lomarest;

public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_FESKIN, "jackpot_type1", special: true);
        Add(SYMBOL_FESKIN_RESPIN, "jackpot_type2", special: true);
        Add(SYMBOL_SCATTER, "symbol_sactter", special: true);
        Add(SYMBOL_SEVEN, "symbol_Lv_02");
        Add(SYMBOL_BAR3, "symbol_Lv_03_03");
        Add(SYMBOL_BAR2, "symbol_Lv_03_02");
        Add(SYMBOL_BAR1, "symbol_Lv_03_01");
        Add(SYMBOL_LOW1, "symbol_Lv_04_01");
        Add(SYMBOL_LOW2, "symbol_Lv_04_02");
        Add(SYMBOL_LOW3, "symbol_Lv_04_03", special: true);
    }
}
