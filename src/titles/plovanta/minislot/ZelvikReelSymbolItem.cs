namespace Talvoro.Titles.Plovanta;

/// <summary>A mini reel's symbol: blurred while it runs past, and a landed coin shows its value.</summary>
public sealed class ZelvikReelSymbolItem : SymbolItem
{
    public const string BlurSuffix = "_blur";

    public required Label labelCoin;

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        ShowSprite(isResultData ? d.normalSpr : d.normalSpr + BlurSuffix, bMakePixelPerfect);
        if (d.symbolId != ZelvikSymbolInfo.SYMBOL_PLOVANTA && isResultData)
            labelCoin.SetNumber(d.symbolId, "D");
        else
            labelCoin.Text = "";
    }
}
