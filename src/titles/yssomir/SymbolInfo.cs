/*
 * Fills the symbol table by id, giving each symbol its name and marking the bonus and the pot as
 * special. The parts of the stacked wild follow in a loop.
 */
using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

/// <summary>The bonus symbol and the cauldron are special; the lucky wild and the stacked wild's parts come only with mysteries.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        symbolNames = [];
        Add(SYMBOL_BONUS, "symbol_level_01_bonus", special: true);
        Add(SYMBOL_POT, "Symbol_level_02_000", special: true);
        Add(SYMBOL_HIGH_1, "Symbol_level_02_001");
        Add(SYMBOL_HIGH_2, "Symbol_level_02_002");
        Add(SYMBOL_HIGH_3, "Symbol_level_02_003");
        Add(SYMBOL_LOW_A, "Symbol_level_03_001");
        Add(SYMBOL_LOW_K, "Symbol_level_03_002");
        Add(SYMBOL_LOW_Q, "Symbol_level_03_003");
        Add(SYMBOL_LOW_J, "Symbol_level_03_004");
        Add(SYMBOL_LOW_10, "Symbol_level_03_005");
        Add(SYMBOL_WILD, "Symbol_level_01_wild");
        Add(SYMBOL_LUCKY_WILD, "Symbol_level_01_lucky-wild");
        Add(SYMBOL_STACK_WILD, "Symbol_level_01_wild_stack_blue");
        // One entry for each row: part 0 gets the name ending in _01, part 3 the one ending in
        // _04. The ids must stay consecutive, since YssomirGame writes SYMBOL_STACK_PART_1 + row
        // into a covered reel.
        for (var part = 0; part < RowCount; part++)
            Add(SYMBOL_STACK_PART_1 + part, $"Symbol_level_01_wild_stack_blue_0{part + 1}");
    }
}
