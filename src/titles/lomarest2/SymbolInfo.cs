/*
 * Ties each symbol id that the reels draw to the name of its picture, and answers questions about
 * ids by passing them on to Lomarest2Tables, so that the rules stay in one place.
 */
using static com.talvoro.protocal.slot.Lomarest2Tables;

namespace Talvoro.Titles.Lomarest2;

/// <summary>The symbols that the reels draw. The sticky wild jackpots (101 to 106) are not among them: the free-spin board shows them.</summary>
public sealed class SymbolInfo : SymbolInfoBase
{
    /// <summary>
    /// The class name in front is needed here and in the methods below: a bare call would find this
    /// method itself and recurse without end.
    /// </summary>
    public static bool IsJackpotSymbol(int id) => Lomarest2Tables.IsJackpotSymbol(id);

    public static bool IsWildSymbol(int id) => Lomarest2Tables.IsWildSymbol(id);

    public static int GetJackpotCount(int id) => Lomarest2Tables.GetJackpotCount(id);

    public static bool IsWildJackpotSymbol(int id) => Lomarest2Tables.IsWildJackpotSymbol(id);

    public static int GetWildJackpotMultiplier(int id) => Lomarest2Tables.GetWildJackpotMultiplier(id);

    /// <summary>The picture of a sticky wild jackpot: its feskins and its multiplier.</summary>
    public static string StickySprite(int id) => $"sticky_feskin{GetJackpotCount(id)}_x{GetWildJackpotMultiplier(id)}";

    protected override void Init()
    {
        Add(SYMBOL_WATERMELLON, "symbol_level04_01_OFF");
        Add(SYMBOL_CHERRY, "symbol_level04_02_OFF");
        Add(SYMBOL_GRAPE, "symbol_level04_03_OFF");
        // The numbers in the bars' picture names run against those of the symbols: BAR1 takes
        // 03_03 and BAR3 takes 03_01, so a name cannot be worked out from its id.
        Add(SYMBOL_BAR1, "symbol_level03_03_OFF");
        Add(SYMBOL_BAR2, "symbol_level03_02_OFF");
        Add(SYMBOL_BAR3, "symbol_level03_01_OFF");
        Add(SYMBOL_BELL, "symbol_level02_02_OFF");
        Add(SYMBOL_SEVEN, "symbol_level02_01_OFF");
        Add(SYMBOL_SCATTER, "symbol_level00_scatter");
        Add(SYMBOL_FESKIN_1, "Jackpot_Feskin1");
        Add(SYMBOL_FESKIN_2, "Jackpot_Feskin2");
        Add(SYMBOL_FESKIN_3, "Jackpot_Feskin3");
        Add(SYMBOL_WILD, "symbol_level01_01_OFF");
        Add(SYMBOL_FESKIN_WILD_1, "symbol_level00_wild-feskin");
        Add(SYMBOL_FESKIN_WILD_2, "symbol_level00_2x-wild-feskin");
    }
}
