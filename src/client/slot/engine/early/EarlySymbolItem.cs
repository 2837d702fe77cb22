namespace Talvoro.Client;

/// <summary>A symbol cell of an early title. In one form a cell that has a size of its own keeps it over the symbol table's.</summary>
public class EarlySymbolItem : HSymbolItemExtend, IEarlyPart
{
    public EarlyForms Form { get; set; } = EarlyForms.Ostrelle;

    public override void SetData(SymbolData symbol, SymbolSettingValue setting, bool isResultData, int order)
    {
        var (size, gap) = (Size, Gap);
        base.SetData(symbol, setting, isResultData, order);
        if (!Form.ItemKeepsOwnSize || size == Vector2.Zero)
            return;

        (Size, Gap) = (size, gap);
        RearrangeSizeAndGap();
    }
}
