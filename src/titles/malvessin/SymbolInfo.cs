/*
 * Fills the symbol tables that MalvessinReel reads through symbolInfo when it sets an item's
 * sprite and size.
 */
using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Titles.Malvessin;

/// <summary>Each symbol's sprite, and its size and depth on a reel, in the reel's units of 246 a row.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    /// <summary>
    /// A size over 246 spills out of its row: the wild is 324 high, 78 more than a row, and such
    /// symbols have higher depths than the 228-unit ones, which share depth 1.
    /// </summary>
    protected override void Init()
    {
        (int Id, string Sprite, int Width, int Height, int Depth)[] symbols =
        [
            (SYMBOL_SCATTER, "symbol_level00_01", 320, 320, 5),
            (SYMBOL_WILD, "symbol_level00_02", 360, 324, 4),
            (SYMBOL_MALVESSIN_FEMALE, "symbol_level01_01", 265, 265, 3),
            (SYMBOL_MALVESSIN_MALE, "symbol_level01_02", 265, 265, 2),
            (SYMBOL_MID_ROSE, "symbol_level02_01", 228, 228, 1),
            (SYMBOL_MID_HOLY, "symbol_level02_02", 228, 228, 1),
            (SYMBOL_MID_CROSS, "symbol_level02_03", 228, 228, 1),
            (SYMBOL_LOW_A, "symbol_level03_01", 228, 228, 1),
            (SYMBOL_LOW_K, "symbol_level03_02", 228, 228, 1),
            (SYMBOL_LOW_Q, "symbol_level03_03", 228, 228, 1),
        ];
        symbolSizeDic = [];
        foreach (var (id, sprite, width, height, depth) in symbols)
        {
            Add(id, sprite);
            // Setting by key lets a repeated id replace the earlier size instead of failing.
            symbolSizeDic[id] = new SymbolSettingValue(width, height, depth);
        }
    }
}
