using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>A reel with lock symbols: a result shows its own face, and one that only passes by a random one.</summary>
public abstract class LockReel : ReelBase
{
    protected LockSymbolTable Table => (LockSymbolTable)symbolInfo;

    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        PaintRecords(normalReelDefaultSymbolArr, fillAbove: true);
    }

    public override void ChangeFreeSpinMode()
    {
        isFreeSpinMode = true;
        PaintRecords(freeSpinReelDefaultSymbolArr, fillAbove: true);
    }

    public override void SetRestartReel(SpinResultReel reel)
    {
        base.SetRestartReel(reel);
        PaintRecords(reel.symbolIndexArray, fillAbove: true);
    }

    /// <summary>After a bet change: the lock symbols above the window take new faces, and those in view keep theirs.</summary>
    public void UpdateLockSymbolInfo()
    {
        foreach (var item in ItemsFromBottomRow.Skip(rowCount).Where(item => IsLockSymbol(item.symbolid)))
            ShowFace(item, Table.GetRandomLockSymbol());
    }

    /// <summary>A lock symbol's landing, over its row.</summary>
    public Node? PlayLockSymbolShowEffect(int rowIndex, int symbolId) => PlayLockEffect(rowIndex, Table.GetShow(SYMBOL_LOCK_SYMBOL), symbolId);

    /// <summary>A lock symbol that is held, over its row.</summary>
    public Node? PlayLockSymbolLockEffect(int rowIndex, int symbolId) => PlayLockEffect(rowIndex, Table.GetSticky(SYMBOL_LOCK_SYMBOL), symbolId);

    public void RemoveAllSymbolEffectWithoutLockSymbol()
    {
        foreach (var effect in symbolEffectList.FindAll(effect => effect.Get<LockSymbolItem>() is null))
        {
            symbolEffectList.Remove(effect);
            ObjectPoolController.DestroyObj(effect);
        }

        for (var row = 0; row < rowCount; row++)
            ShowDefaultSymbol(row);
    }

    /// <summary>The geometry and motion that the main reels of these titles share. An override then sets what differs.</summary>
    protected void InitMainReel(int symbolWidth, int symbolHeight)
    {
        (rowCount, tempRowCount, totalRowCount) = (RowCount, 3, 9);
        (defaultSymbolWidth, defaultSymbolHeight, baseStartPosY) = (symbolWidth, symbolHeight, symbolHeight);
        (spinSpeed, extraSpinDelay, extraDistanceToStop) = (3200, 0, 30);
        (spinStopTweenTime, spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.4f, 0.3f, Ease.OutElastic);
        base.Init();
    }

    protected override void SetSymbolDataToSymbolItem(SymbolItem item, SymbolData data, bool isResultData)
    {
        item.SetData(data, isResultData);
        item.SetDepth(Table.GetDepth(data.symbolId));
        if (IsLockSymbol(data.symbolId))
            ShowFace(item, isResultData ? data.symbolId : Table.GetRandomLockSymbol());
    }

    protected Node? PlayLockEffect(int rowIndex, Template? template, int symbolId)
    {
        var effect = PlaySymbolEffect(rowIndex, template, bAnimatorEnable: true, bHideDefaultSymbol: true);
        if (effect is not null)
            ShowFace(effect.Require<LockSymbolItem>(), symbolId);

        return effect;
    }

    void ShowFace(SymbolItem item, int lockId) => ((LockSymbolItem)item).SetLockSymbol(Table.GetLockSymbol(lockId));
}
