using static com.talvoro.protocal.slot.TolvesseTables;

namespace Talvoro.Titles.Tolvesse;

/// <summary>A reel symbol with parts round it, such as its shadow, that a blank cell shows no more than its picture.</summary>
public sealed class TolvesseSymbolItem : HSymbolItemExtend
{
    public Node[] blankObjects = [];

    public override void SetData(SymbolData symbol, bool isResultData, int order)
    {
        symbolSprite?.Node.SetActive(!IsBlankId(symbol.symbolId));
        base.SetData(symbol, isResultData, order);
        ShowParts(symbol.symbolId);
    }

    public override void SetData(SymbolData symbol, SymbolSettingValue setting, bool isResultData, int order)
    {
        symbolSprite?.Node.SetActive(!IsBlankId(symbol.symbolId));
        base.SetData(symbol, setting, isResultData, order);
        ShowParts(symbol.symbolId);
    }

    /// <summary>A blank's blurred twin is a blank too.</summary>
    static bool IsBlankId(int symbolId) => symbolId % BlurAddValue == Blank;

    void ShowParts(int symbolId)
    {
        foreach (var part in blankObjects)
            part.SetActive(!IsBlankId(symbolId));
    }
}
