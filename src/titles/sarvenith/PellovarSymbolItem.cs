/*
 * Copies the symbol id into type after the base class has taken the data, in both SetData
 * overloads, so Type and TypeNum follow whichever is called.
 */
namespace Talvoro.Titles.Sarvenith;

/// <summary>A reel symbol that knows which symbol it shows.</summary>
public sealed class PellovarSymbolItem : HSymbolItemExtend
{
    public PellovarSymbolInfo.SymbolInfo type = PellovarSymbolInfo.SymbolInfo.Wild;

    public PellovarSymbolInfo.SymbolInfo Type => type;

    public int TypeNum => (int)type;

    public override void SetData(SymbolData symbol, bool isResultData, int order)
    {
        base.SetData(symbol, isResultData, order);
        // The cast checks nothing: an id outside the enum is kept as its bare number.
        type = (PellovarSymbolInfo.SymbolInfo)symbol.symbolId;
    }

    public override void SetData(SymbolData symbol, SymbolSettingValue setting, bool isResultData, int order)
    {
        base.SetData(symbol, setting, isResultData, order);
        type = (PellovarSymbolInfo.SymbolInfo)symbol.symbolId;
    }
}
