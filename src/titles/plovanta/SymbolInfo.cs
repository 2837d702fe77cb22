/*
 * Registers the main reels' symbols with the base class, pairing each id from PlovantaTables with
 * its name. The mini slot's reels use ZelvikSymbolInfo instead.
 */
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Titles.Plovanta;

/// <summary>The main reels' symbols. Every one is special, and takes the stock names of its effects.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    protected override void Init()
    {
        Add(SYMBOL_PLOVANTA, "symbol_level00_01", special: true);
        Add(SYMBOL_SCATTER, "symbol_level00_02", special: true);
        Add(SYMBOL_SEVEN_RED, "symbol_level01_01_01", special: true);
        Add(SYMBOL_SEVEN_BLUE, "symbol_level01_02_01", special: true);
        Add(SYMBOL_SEVEN_GREEN, "symbol_level01_03_01", special: true);
        // The bars' last digits match their ids, from 03 for BAR_3 down to 01 for BAR_1.
        Add(SYMBOL_BAR_3, "symbol_level03_03", special: true);
        Add(SYMBOL_BAR_2, "symbol_level03_02", special: true);
        Add(SYMBOL_BAR_1, "symbol_level03_01", special: true);
        Add(SYMBOL_GRAPE, "symbol_level02_01", special: true);
        Add(SYMBOL_BELL, "symbol_level02_02", special: true);
        // Shares the level00 prefix with the tortoise and the scatter.
        Add(SYMBOL_WILD, "symbol_level00_03", special: true);
    }
}
