/*
 * Ties each symbol id of the game to its sprite name, and four special symbols to the names of
 * their effects as well. Code that asks for a symbol's art by id depends on these entries.
 */
using static com.talvoro.protocal.slot.Tazzerin2Tables;

namespace Talvoro.Titles.Tazzerin2;

public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_JACKPOT, "symbol_Level_01_001", special: true, on: "Symbol_01_on", show: "Symbol_01_show");
        Add(SYMBOL_SCATTER, "symbol_Level_01_002", special: true, on: "Symbol_11_on", show: "Symbol_11_show");
        Add(SYMBOL_SCATTER_EXTRA, "symbol_Level_01_003", special: true, on: "Symbol_20_on", show: "Symbol_20_show");
        // Unlike the three specials above, this one names no show effect, so the default of Add
        // applies.
        Add(SYMBOL_WILD, "symbol_Level_01_004", special: true, on: "Symbol_14_on");
        Add(SYMBOL_SEVEN1, "symbol_Level_02_001");
        Add(SYMBOL_SEVEN2, "symbol_Level_02_002");
        Add(SYMBOL_BAR3, "symbol_Level_03_001");
        Add(SYMBOL_BAR2, "symbol_Level_03_002");
        Add(SYMBOL_BAR1, "symbol_Level_03_003");
        Add(SYMBOL_CHERRY, "symbol_Level_04_001");
        Add(SYMBOL_BELL, "symbol_Level_04_002");
    }
}
