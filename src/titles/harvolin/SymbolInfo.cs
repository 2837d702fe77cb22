using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Titles.Harvolin;

/// <summary>
/// Every drawn symbol with its size on the reel and its depth: the plates and shields stand inside their cells, so that a snow
/// cap clears the caption above it and the bottom row clears the frame; the nugget and the TNT stand over their neighbours.
/// Only the nugget is special. The wild combination of the pay pages is never drawn on a reel.
/// </summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    const int High = 250, Cart = 228, Low = 160, Wild = 250, Tnt = 240;

    protected override void Init()
    {
        (symbolNames, symbolSizeDic) = ([], []);
        Add(SYMBOL_BONUS, "jackpot_type_0", High, depth: 4, special: true);
        Add(SYMBOL_HIGH_1, "middle_01_00000", High, depth: 2);
        Add(SYMBOL_HIGH_2, "middle_02_00000", High, depth: 1);
        Add(SYMBOL_HIGH_3, "middle_03_00000", High, depth: 1);
        Add(SYMBOL_HIGH_4, "middle_04_00000", Cart, depth: 1);
        Add(SYMBOL_A, "symbol_low4", Low, depth: 1);
        Add(SYMBOL_K, "symbol_low3", Low, depth: 1);
        Add(SYMBOL_Q, "symbol_low2", Low, depth: 1);
        Add(SYMBOL_J, "symbol_low1", Low, depth: 1);
        for (var wild = SYMBOL_WILD_1X; wild <= SYMBOL_WILD_5X; wild++)
            Add(wild, $"wild_x{WildFactor(wild)}_00000", Wild, depth: 3);
        Add(SYMBOL_TNT, "tnt_type_0", Tnt, depth: 5);
    }

    void Add(int id, string sprite, int size, int depth, bool special = false)
    {
        Add(id, sprite, special);
        symbolSizeDic![id] = new SymbolSettingValue(size, size, depth);
    }
}
