/*
 * Keeps the id of the symbol shown and the tint that goes with it. Both SetData overloads let the
 * base class take the data first, then hand the id to Take, which stores it and recolours the
 * sprite.
 */
using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>A reel symbol, tinted one way for the wild and the scatter and another for the rest.</summary>
public sealed class KetteralSymbolItem : HSymbolItemExtend
{
    public KetteralSymbolInfo.SymbolInfo type = KetteralSymbolInfo.SymbolInfo.SC;

    public Color on = Color.White, off = Color.White;

    public KetteralSymbolInfo.SymbolInfo Type => type;

    public int TypeNum => (int)type;

    public override void SetData(SymbolData symbol, bool isResultData, int order)
    {
        base.SetData(symbol, isResultData, order);
        Take(symbol.symbolId);
    }

    public override void SetData(SymbolData symbol, SymbolSettingValue setting, bool isResultData, int order)
    {
        base.SetData(symbol, setting, isResultData, order);
        Take(symbol.symbolId);
    }

    /// <summary>
    /// The range covers the long wild's filler as well as its parts. The stored type stays as it
    /// was.
    /// </summary>
    public void SetColor(int id) => symbolSprite?.Color = id is SC or LW or (>= LW0 and <= LW4) ? on : off;

    void Take(int id)
    {
        type = (KetteralSymbolInfo.SymbolInfo)id;
        SetColor(id);
    }
}
