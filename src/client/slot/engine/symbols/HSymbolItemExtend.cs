namespace Talvoro.Client;

/// <summary>A symbol item whose size from the symbol table wins over that of its art.</summary>
public class HSymbolItemExtend : HSymbolItem
{
    /// <summary>Where a potion starts from, if not the middle.</summary>
    public Node? potionPosition;

    /// <summary>Zero for the size of the art.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The sprite's offset in the cell.</summary>
    public Vector2 Gap { get; set; }

    public int ReelIndex { get; private set; }

    public int RowIndex { get; private set; }

    public override void Init()
    {
        base.Init();
        RearrangeSizeAndGap();
    }

    public override void SetData(SymbolData symbol, bool isResultData, int order)
    {
        base.SetData(symbol, isResultData, order);
        RearrangeSizeAndGap();
    }

    public override void SetData(SymbolData symbol, SymbolSettingValue setting, bool isResultData, int order)
    {
        Size = new Vector2(setting.width, setting.height);
        Gap = new Vector2(setting.marginX, setting.marginY);
        base.SetData(symbol, setting, isResultData, order);
        RearrangeSizeAndGap();
    }

    public override void ResetToNormal()
    {
        base.ResetToNormal();
        RearrangeSizeAndGap();
    }

    public override Node GetPotionTransform() => potionPosition ?? Node;

    public virtual void RearrangeSizeAndGap()
    {
        if (Size == Vector2.Zero || symbolSprite is null)
            return;

        symbolSprite.Size = Size;
        symbolSprite.Node.Position = Gap;
    }

    public void SetSymbolPosition(int reel, int row) => (ReelIndex, RowIndex) = (reel, row);
}
