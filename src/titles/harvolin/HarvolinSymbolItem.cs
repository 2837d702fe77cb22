namespace Talvoro.Titles.Harvolin;

/// <summary>A symbol object of the reels. Given no size, it draws the nugget smaller and a little higher, the rest at their art's size.</summary>
public sealed class HarvolinSymbolItem : SymbolItem
{
    static readonly Vector2 NuggetSize = new(212, 218), NuggetPlace = new(0, 3);
    const int NuggetDepth = 2;

    public override void SetData(SymbolData d, bool isResultData)
    {
        base.SetData(d, isResultData);
        if (d.normalSpr is not { Length: > 0 } || d.symbolId != com.talvoro.protocal.slot.HarvolinTables.SYMBOL_BONUS)
            return;

        spr.Size = NuggetSize;
        spr.Node.Position = NuggetPlace;
        SetDepth(NuggetDepth);
    }
}
