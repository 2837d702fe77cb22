namespace Talvoro.Titles.Cindrabel;

/// <summary>A symbol that is tinted lit while it is a token or the wild, and dimmed once its effect has been taken away.</summary>
public sealed class CindrabelSymbolItem : SymbolItem
{
    public Color on = Color.White;
    public Color off = Color.White;

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        SetOn(IsLit(d.symbolId));
    }

    public override void SetData(SymbolData d, SymbolSettingValue value, bool isResultData)
    {
        base.SetData(d, value, isResultData);
        SetOn(IsLit(d.symbolId));
    }

    public void SetOn(bool isOn) => spr.Color = isOn ? on : off;

    static bool IsLit(int symbol) =>
        CindrabelSymbolInfo.GetSymbolType(symbol) is CindrabelSymbolInfo.SymbolType.TYPE_JACKPOT or CindrabelSymbolInfo.SymbolType.TYPE_WILD;
}
