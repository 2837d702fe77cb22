/*
 * Gives a symbol its drawing depth from its id each time its data is set, whichever SetData
 * overload is used.
 */
using static com.talvoro.protocal.slot.PlovantaTables;

namespace Talvoro.Titles.Plovanta;

/// <summary>Draws tortoises over scatters, and both over the other symbols.</summary>
public sealed class PlovantaSymbolItem : SymbolItem
{
    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        // Comes after the base call, so that this depth is the last one set.
        SetDepth(DepthOf(d.symbolId));
    }

    public override void SetData(SymbolData d, SymbolSettingValue value, bool isResultData)
    {
        base.SetData(d, value, isResultData);
        SetDepth(DepthOf(d.symbolId));
    }

    public static int DepthOf(int symbol) => symbol switch
    {
        SYMBOL_PLOVANTA => 10,
        SYMBOL_SCATTER => 8,
        _ => 1,
    };
}
