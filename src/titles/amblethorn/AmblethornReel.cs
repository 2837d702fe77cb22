namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// A main reel of three rows with three spare rows below them, which lights its cells, dims all its symbols under a win,
/// and wears the bonus reel's wild over its whole height.
/// </summary>
public sealed class AmblethornReel : ReelBase
{
    const int SymbolHeight = 203;
    const int SpareRows = 3;

    /// <summary>The lowest object stands below the spare rows.</summary>
    const int LowestY = -(SpareRows + 1) * SymbolHeight;

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount) = (3, SpareRows, 9);
        (defaultSymbolWidth, defaultSymbolHeight) = (242, SymbolHeight);
        (baseStartPosX, baseStartPosY, lastRowPos) = (0, LowestY, LowestY);
        reelTotalHeight = SymbolHeight * (totalRowCount - 1);
        spinSpeed = 3045;
        (extraSpinDelay, currentExtraSpinDelay) = (0.5f, 0);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.41f, Ease.Linear);
        extraDistanceToStop = 50;
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.3f, Ease.OutElastic);
    }

    /// <summary>Paints the resting symbols on the visible rows and strip symbols on the rows above.</summary>
    public void SetInitReel() => PaintRecords(normalReelDefaultSymbolArr, fillAbove: true);

    /// <summary>The unfinished game's column lands where the resting rows stood, row 0 on top.</summary>
    public override void SetRestartReel(SpinResultReel reel)
    {
        base.SetRestartReel(reel);
        if (reel.symbolIndexArray.Count > 0)
            PaintRecords(reel.symbolIndexArray, fillAbove: true);
    }

    public override void ResetReel()
    {
        base.ResetReel();
        EnableAllSymbols(true);
        RemoveAllSymbolEffect();
    }

    /// <summary>The spare objects too, so that a dimmed reel turns dim until its next spin.</summary>
    public void EnableAllSymbols(bool enable)
    {
        foreach (var item in symbolQueue)
            item.Node.Alpha = enable ? 1 : Constant.SYMBOL_OFF_ALPHA;
    }

    public void SymbolOn(IEnumerable<int>? rowIndexes)
    {
        foreach (var row in rowIndexes ?? [])
            SymbolOn(row);
    }

    public void SymbolPay(IEnumerable<int>? rowIndexes)
    {
        foreach (var row in rowIndexes ?? [])
            SymbolPay(row);
    }

    public void SymbolOn(int rowIndex) => PlaySymbolEffect(rowIndex, symbolInfo.GetShow(ResultId(rowIndex)), true, true);

    public void SymbolPay(int rowIndex) => PlaySymbolEffect(rowIndex, symbolInfo.GetOn(ResultId(rowIndex)), true, true);

    /// <summary>The wild stands over the reel's middle; the plain symbols stay under it.</summary>
    public void WildSymbolOn(int symbolId) => PlaceWild(symbolInfo.GetSticky(symbolId));

    public void WildSymbolPay(int symbolId) => PlaceWild(symbolInfo.GetOn(symbolId));

    void PlaceWild(Template? template)
    {
        if (ObjectPoolController.InstantiateObj(template, tfEffectSymbolContainer) is not { } effect)
            return;

        effect.WorldPosition = RowPosition(1);
        symbolEffectList.Add(effect);
    }
}
