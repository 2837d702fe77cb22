/*
 * Maps Mirozan's symbol ids to their art and answers the two questions by which MirozanReel
 * decides what may follow what.
 */
using static com.talvoro.protocal.slot.MirozanTables;

namespace Talvoro.Titles.Mirozan;

public sealed class MirozanSymbolInfo : HSymbolInfoBase
{
    /// <summary>The symbols that may stand next to themselves on a turning reel.</summary>
    public int[] stackSymbols = [];

    public static bool IsBlankSymbol(int symbolId) => symbolId == B0;

    /// <summary>
    /// A blank never counts, even if listed, so two blanks cannot follow each other on the feed.
    /// </summary>
    public bool IsStackSymbol(int symbolId) => !IsBlankSymbol(symbolId) && stackSymbols.Contains(symbolId);

    protected override void Init()
    {
        Add(B0, "");
        Add(SC, "symbol_bingo");
        Add(WW, "symbol_wild");
        Add(M1, "symbol_horse");
        Add(L1, "symbol_ice_cream");
        Add(L2, "symbol_lollipop");
        Add(L3, "symbol_popcorn");
    }
}
