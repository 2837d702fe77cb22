using static com.talvoro.protocal.slot.YssomirTables;

namespace Talvoro.Titles.Yssomir;

/// <summary>
/// Sizes each symbol by its kind: the cauldron a little taller and raised, the bonus symbol larger, and the stacked wild's
/// parts a pixel taller than a cell, so that they join, and over their neighbours.
/// </summary>
public sealed class YssomirSymbolItem : SymbolItem
{
    /// <summary>Design pixels to a reel unit: the cell's height over the reel's row of 164.</summary>
    public float unit = 1;

    public YssomirSymbolItem() => bMakePixelPerfect = false;

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        if (d.normalSpr == "")
            return;

        var (size, depth) = SizeOf(d.symbolId);
        spr.Size = size * unit;
        spr.Node.Position = new Vector2(0, d.symbolId == SYMBOL_POT ? PotRaise * unit : 0);
        SetDepth(depth);
    }

    const float PotRaise = 3;

    /// <summary>A spare row that is painted before any record reaches it still has a cell's size.</summary>
    protected override void Init()
    {
        base.Init();
        spr.Size = SizeOf(0).Size * unit;
    }

    /// <summary>In reel units, with the depth over the neighbours.</summary>
    public static (Vector2 Size, int Depth) SizeOf(int symbol) => symbol switch
    {
        SYMBOL_POT => (new(212, 218), 2),
        SYMBOL_BONUS => (new(230, 230), 3),
        SYMBOL_STACK_WILD => (new(208, 165), 4),
        _ when IsStackPart(symbol) => (new(208, 165), 4),
        _ => (new(208, 164), 1),
    };
}
