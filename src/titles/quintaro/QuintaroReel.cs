namespace Talvoro.Titles.Quintaro;

/// <summary>
/// One of the five main reels: four rows, of which normal play shows the lower three. Wilds reach it in two ways: the
/// rampage turns a landed row into a wild, and a diamond lays a wild's landing effect over a row before the reel stops.
/// </summary>
public sealed class QuintaroReel : ReelBase
{
    const float WildsDelay = 0.5f;
    const float SecondsBetweenWilds = 0.05f;

    public required QuintaroSounds sounds;

    /// <summary>The mode's resting symbols, and its strip on the rows above them, so that no stale symbol passes into view.</summary>
    public override void ChangeNormalMode()
    {
        base.ChangeNormalMode();
        FillRowsAbove();
    }

    /// <inheritdoc cref="ChangeNormalMode"/>
    public override void ChangeFreeSpinMode()
    {
        base.ChangeFreeSpinMode();
        FillRowsAbove();
    }

    /// <summary>Turns a landed row into another symbol, which later win effects of the row then show.</summary>
    public void ChangeAndShowWin(int rowIndex, int symbol)
    {
        var index = rowCount - 1 - rowIndex;
        if (index < 0 || index >= resultSymbolItems.Length)
            return;

        SetSymbolDataToSymbolItem(resultSymbolItems[index], symbolInfo.GetSymbolData(symbol), isResultData: true);
        if (index < reversedSpinResultSymbolIndexList.Count)
            reversedSpinResultSymbolIndexList[index] = symbol;
        PlaySymbolShowEffect(rowIndex);
    }

    /// <summary>Lays one reel's wilds from the top row down. The result is left as it is: the wilds are overlays.</summary>
    public Steps SetWildProcess(List<CommonSymbolInfo> infos)
    {
        yield return Wait.Seconds(WildsDelay);
        foreach (var info in infos.OrderBy(info => info.row).ToList())
        {
            sounds.Play(QuintaroSounds.DIAMOND_WILD);
            SetAndShowWildEffect(info.row, info.symbolIndex);
            yield return Wait.Seconds(SecondsBetweenWilds);
        }
    }

    /// <summary>The symbol's landing effect over a row, removed with the reel's other effects.</summary>
    public void SetAndShowWildEffect(int rowIndex, int symbol)
    {
        if (ObjectPoolController.InstantiateObj(symbolInfo.GetShow(symbol), tfEffectSymbolContainer) is not { } effect)
            return;

        effect.WorldPosition = RowPosition(rowIndex);
        symbolEffectList.Add(effect);
    }

    protected override void Init()
    {
        spinSpeed = 3200;
        extraSpinDelay = 0;
        (spinStopTweenTime, spinStopTweenEaseType) = (0.7f, Ease.OutSine);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.03f, Ease.Linear);
        extraDistanceToStop = 50;
        (defaultSymbolWidth, defaultSymbolHeight) = (200, 196);
        (baseStartPosX, baseStartPosY) = (0, 0);
        (rowCount, tempRowCount, totalRowCount) = (4, 4, 12);
        symbolSnaping = false;
        base.Init();
    }

    void FillRowsAbove()
    {
        foreach (var item in ItemsFromBottomRow.Skip(rowCount).Take(tempRowCount))
            SetSymbolDataToSymbolItem(item, NextStripSymbol(), isResultData: false);
    }
}
