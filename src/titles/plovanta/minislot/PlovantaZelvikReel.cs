namespace Talvoro.Titles.Plovanta;

/// <summary>A one-symbol mini reel. Its place in the scene sets its way: even reels run to the left, odd ones to the right.</summary>
public sealed class PlovantaZelvikReel : horizontalReel
{
    /// <summary>A landed coin's effect shows its value too.</summary>
    public override void SetShowSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true)
    {
        if (ResultItem(rowIndex) is not { } item || PlaceEffect(rowIndex, symbolInfo.GetShow(item.symbolid), bAnimatorEnable, bHideDefaultSymbol) is not { } effect)
            return;

        if (item.symbolid > ZelvikSymbolInfo.SYMBOL_PLOVANTA && effect.Find<Label>(includeInactive: true) is { } label)
            label.SetNumber(item.symbolid, "D");
    }

    protected override void Init()
    {
        (symbolWidth, symbolHeight, speed, extraSpinDelay) = (250, 165, 3000, 0.5f);
        (rowCount, tempRowCount, totalRowCount) = (1, 1, 3);
        (spinStopTweenTime, spinStopNextTweenTime, extraDistanceToStop) = (0.2f, 0, 0);
        direction = reelIndex % 2 == 0 ? -Vector2.UnitX : Vector2.UnitX;
        base.Init();
    }
}
