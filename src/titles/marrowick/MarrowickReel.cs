namespace Talvoro.Titles.Marrowick;

/// <summary>
/// A main reel: fast, with an elastic settle. A change of mode also refills the spare rows above the window from the mode's
/// strip, and a symbol changed after landing is changed at once, in the landed ids too, so that its effects find it.
/// </summary>
public sealed class MarrowickReel : ReelBase
{
    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (200, 128);
        (baseStartPosX, baseStartPosY) = (0, 128);
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        (spinSpeed, extraSpinDelay, extraDistanceToStop) = (3200, 0.1f, 30);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.4f, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.3f, Ease.OutElastic);
        base.Init();
    }

    public override void ChangeNormalMode()
    {
        base.ChangeNormalMode();
        FillSparesAbove();
    }

    public override void ChangeFreeSpinMode()
    {
        base.ChangeFreeSpinMode();
        FillSparesAbove();
    }

    /// <summary>Only free spins are restored on these reels, so the spares come from the free-spin strip.</summary>
    public override void SetRestartReel(SpinResultReel reel)
    {
        base.SetRestartReel(reel);
        PaintRecords(reel.symbolIndexArray, fillAbove: true);
    }

    public override void ChangeSymbolItem(int rowIndex, int symbolId)
    {
        if (ResultItem(rowIndex) is not { } item)
            return;

        SetSymbolDataToSymbolItem(item, symbolInfo.GetSymbolData(symbolId), isResultData: false);
        var landed = rowCount - 1 - rowIndex;
        if (landed < reversedSpinResultSymbolIndexList.Count)
            reversedSpinResultSymbolIndexList[landed] = symbolId;
    }

    void FillSparesAbove()
    {
        foreach (var item in ItemsFromBottomRow.Skip(rowCount))
            SetSymbolDataToSymbolItem(item, NextStripSymbol(), isResultData: false);
    }
}
