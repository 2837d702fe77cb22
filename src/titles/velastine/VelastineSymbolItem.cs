using static com.talvoro.protocal.slot.VelastineTables;

namespace Talvoro.Titles.Velastine;

/// <summary>A reel's symbol: the veiled lady is sized apart, and the feature symbols are drawn over their neighbours.</summary>
public sealed class VelastineSymbolItem : SymbolItem
{
    /// <summary>From lowest to highest; any other symbol lies one below them all.</summary>
    static readonly int[] depthPriority = [SYMBOL_FREESPIN, SYMBOL_BONUS, SYMBOL_WILD, SYMBOL_BONUS_WILD, SYMBOL_OMBRISEL];

    public Vector2 sprSizeDefault;
    public Vector2 sprSizeOmbrisel;
    public int sprDefaultDepth;

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        SetSprite(d.symbolId);
    }

    public override void SetData(SymbolData d, SymbolSettingValue value, bool isResultData)
    {
        base.SetData(d, value, isResultData);
        SetSprite(d.symbolId);
    }

    /// <summary>Sizes round halves to even, as the art's sizes do.</summary>
    public void SetSprite(int symbolId)
    {
        var size = symbolId == SYMBOL_OMBRISEL ? sprSizeOmbrisel : sprSizeDefault;
        spr.Size = new Vector2(MathF.Round(size.X, MidpointRounding.ToEven), MathF.Round(size.Y, MidpointRounding.ToEven));
        spr.Node.Depth = sprDefaultDepth + Array.IndexOf(depthPriority, symbolId);
    }
}
