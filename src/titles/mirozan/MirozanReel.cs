using static Talvoro.Titles.Mirozan.MirozanSymbolInfo;

namespace Talvoro.Titles.Mirozan;

/// <summary>A ring reel that keeps one blank between any two symbols, also where a result joins what is turning.</summary>
public sealed class MirozanReel : HReelBaseExtend
{
    // One more than the visible rows: a result may be written one item further ahead, and the feed must not reach it.
    public MirozanReel() => extraRowCount = MirozanTables.RowCount + 1;

    int LastFed => symbolItems[appliedPos].symbolid;

    public override SymbolData GetNextSymbolData()
    {
        SymbolData next;
        do
            next = base.GetNextSymbolData();
        while (!MayFollow(LastFed, next.symbolId));
        return next;
    }

    protected override void ApplyResultToReel()
    {
        var isBlank = IsBlankSymbol(reversedSpinResultSymbolIndexList[0]);
        if (isBlank == IsBlankSymbol(LastFed))
        {
            appliedPos = AdjustDistance(appliedPos + (isBlank ? -1 : 1));
            if (!isBlank)
                SetSymbolDataToSymbolItem(symbolItems[appliedPos], MirozanTables.B0, false, 0);
        }

        base.ApplyResultToReel();
    }

    bool MayFollow(int last, int next) =>
        IsBlankSymbol(last) != IsBlankSymbol(next) || (last == next && ((MirozanSymbolInfo)symbolInfo).IsStackSymbol(next));
}
