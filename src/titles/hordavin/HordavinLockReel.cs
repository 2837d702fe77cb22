using static com.talvoro.protocal.slot.HordavinTables;

namespace Talvoro.Titles.Hordavin;

/// <summary>A reel of one cell. Its coins show no value, and shine through the board's dimming.</summary>
public sealed class HordavinLockReel : HReelBase
{
    public const int lockCoinDepth = 100;

    public override void SetSymbolDataToSymbolItem(HSymbolItem item, SymbolData data, bool isResultData, int order)
    {
        base.SetSymbolDataToSymbolItem(item, data, isResultData, order);
        if (!IsLockCoinSymbol(data.symbolId))
            return;

        ((HordavinSymbolItem)item).SetLinebetText(0);
        item.SetDepth(lockCoinDepth);
    }
}
