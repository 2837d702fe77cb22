namespace Talvoro.Titles.Varnacle;

/// <summary>A symbol of the multiplier reel, whose id is the multiplier itself.</summary>
public sealed class VarnacleMultiSymbolItem : SymbolItem
{
    public required Label multiplier;

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        multiplier.Text = $"X{d.symbolId:#,##0}";
    }
}
