using static com.talvoro.protocal.slot.KelvaroTables;

namespace Talvoro.Titles.Kelvaro;

/// <summary>A reel symbol with parts that stand under it, such as its shadow, which a blank's quiet stamp goes without.</summary>
public sealed class RundevikSymbolItem : HSymbolItemExtend
{
    public Node[] blankObjects = [];

    public override void SetData(SymbolData symbol, bool isResultData, int order)
    {
        base.SetData(symbol, isResultData, order);
        ShowWith(symbol.symbolId);
    }

    public override void SetData(SymbolData symbol, SymbolSettingValue setting, bool isResultData, int order)
    {
        base.SetData(symbol, setting, isResultData, order);
        ShowWith(symbol.symbolId);
    }

    void ShowWith(int symbolId)
    {
        foreach (var part in blankObjects)
            part.SetActive(symbolId != Blank);
    }
}
