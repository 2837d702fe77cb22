/*
 * Colours a reel symbol each time it is given data, by whether its id is in the special list.
 */
namespace Talvoro.Titles.Dorvalette;

/// <summary>A symbol of the reels, tinted by its kind.</summary>
public sealed class DorvaletteSymbolItem : SymbolItem
{
    public Color defaultColor = Color.White;
    public Color specialColor = Color.White;
    public List<int> specialSymbolList = [];

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        // Both cases set a colour, so a reused item drops its last symbol's tint.
        spr.Color = specialSymbolList.Contains(d.symbolId) ? specialColor : defaultColor;
    }
}
