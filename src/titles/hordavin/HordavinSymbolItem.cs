/*
 * Looks the coin's value up again after each SetData, and shows it only when it is above 0.
 */
namespace Talvoro.Titles.Hordavin;

/// <summary>A reel symbol that prints a coin's value.</summary>
public sealed class HordavinSymbolItem : HSymbolItemExtend
{
    public required Label linebetText;

    double shownValue;

    public override void SetData(SymbolData symbol, bool isResultData, int order)
    {
        base.SetData(symbol, isResultData, order);
        CheckLineBet();
    }

    public override void SetData(SymbolData symbol, SymbolSettingValue setting, bool isResultData, int order)
    {
        base.SetData(symbol, setting, isResultData, order);
        CheckLineBet();
    }

    public void SetLinebetText(double value)
    {
        // Hiding leaves shownValue and the text alone, so 500, then 0, then 500 again only
        // switches the label off and on.
        linebetText.SetActive(value > 0);
        if (value > 0 && value != shownValue)
            linebetText.Text = NumberConverter.GetDoubleToStrWithB(shownValue = value);
    }

    void CheckLineBet() => SetLinebetText(HordavinSymbolInfo.Instance.GetPayAddition(symbolid));
}
