namespace Talvoro.Titles.Bartolane;

/// <summary>
/// A reel of five-entry columns, rows 1 to 3 in the window, with a blank between any two symbols. It lands only where the
/// beat runs on into the result, runs on while a popup pauses the game, and puts effects over a symbol by switching off
/// its sprite, never its object.
/// </summary>
public sealed class BartolaneReel : BlankAlignedReel
{
    const int SymbolWidth = 210, SymbolHeight = 88;
    const int ColumnRows = 5, SpareRows = 5, RingObjects = 15;

    /// <summary>The rows of a column that the window shows.</summary>
    const int FirstInnerRow = 1;

    public BartolaneReel() => (alternatesStrip, ignoresPause) = (true, true);

    /// <summary>
    /// The objects below the window and those in it show the resting column, lowest entry first; the strip feeds on
    /// above them from its first records.
    /// </summary>
    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        var items = symbolQueue.ToArray();
        for (var i = 0; i < items.Length; i++)
        {
            var record = i < 2 * tempRowCount
                ? symbolInfo.GetSymbolData(normalReelDefaultSymbolArr[tempRowCount - 1 - i % tempRowCount])
                : normalReelDatas[(i - 2 * tempRowCount) % normalReelDatas.Length];
            SetSymbolDataToSymbolItem(items[i], record, isResultData: false);
        }

        normalReelDatasIndex = tempRowCount - 1;
    }

    /// <summary>Lights every inner row whose result is <paramref name="symbolId"/>: its win look, or its landing look.</summary>
    public void PlaySymbolEffect(int symbolId, bool isOn)
    {
        for (var row = rowCount - 2; row >= FirstInnerRow; row--)
        {
            if (ResultId(row) == symbolId)
                PlaceEffect(row, isOn ? symbolInfo.GetOn(symbolId) : symbolInfo.GetShow(symbolId));
        }
    }

    /// <summary>Both flags are the framework's; this reel always animates, and hides the sprite when asked.</summary>
    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true) =>
        PlaceEffect(rowIndex, symbolInfo.GetOn(ResultId(rowIndex)), bHideDefaultSymbol);

    public override void RemoveAllSymbolEffect()
    {
        foreach (var effect in symbolEffectList)
            ObjectPoolController.DestroyObj(effect.IfAlive());
        symbolEffectList.Clear();
        foreach (var item in resultSymbolItems)
            item.spr.Enabled = true;
    }

    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (SymbolWidth, SymbolHeight);
        (baseStartPosX, baseStartPosY) = (0, 0);
        (rowCount, tempRowCount, totalRowCount) = (ColumnRows, SpareRows, RingObjects);
        (spinSpeed, extraSpinDelay) = (3200, 0.5f);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.2f, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.5f, Ease.OutElastic);
        extraDistanceToStop = 30;
        base.Init();
    }

    /// <summary>The sprite goes a moment later, once the effect stands over it, unless the effects are gone by then.</summary>
    void PlaceEffect(int rowIndex, Template? template, bool hideSprite = true)
    {
        if (ResultItem(rowIndex) is not { } item || ObjectPoolController.InstantiateObj(template, tfEffectSymbolContainer) is not { } effect)
            return;

        effect.WorldPosition = RowPosition(rowIndex);
        symbolEffectList.Add(effect);
        if (hideSprite)
            Tween.Delay(SwapDelay, () => item.spr.Enabled = symbolEffectList.Count == 0).Of(this);
    }
}
