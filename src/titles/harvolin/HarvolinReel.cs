using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Titles.Harvolin;

/// <summary>
/// A reel of four rows whose symbols keep their own sizes and overhang their cells. Entering free spins rewrites the
/// reel's free strip and resting column so that every wild is the series' multiplier wild, and covers the resting wilds
/// with plain ones until the change effect uncovers them; the TNT's blasts replace landed symbols at once.
/// </summary>
public sealed class HarvolinReel : ReelBase
{
    /// <summary>Seconds from the start of the change effect until the multiplier wilds are uncovered.</summary>
    const float WildChangeTime = 1.15f;

    /// <summary>The hidden change effects made by the last entry into free spins; they stay until the next spin's reset.</summary>
    public readonly List<Node> wildChangeEffectList = [];

    protected override void Init()
    {
        spinSpeed = 3200;
        extraSpinDelay = 0.1f;
        (spinStopTweenTime, spinStopNextTweenTime) = (0.4f, 0.3f);
        extraDistanceToStop = 30;
        (spinStopTweenEaseType, spinStopNextTweenEaseType) = (Ease.Linear, Ease.OutElastic);
        (defaultSymbolWidth, defaultSymbolHeight) = (215, 168);
        (baseStartPosX, baseStartPosY) = (0, 168);
        (rowCount, tempRowCount, totalRowCount) = (4, 4, 12);
        base.Init();
    }

    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        DrawRows(normalReelDefaultSymbolArr);
        DrawStrip(normalReelDatas, ref normalReelDatasIndex);
    }

    /// <summary>Enters free spins whose wilds are all <paramref name="freeWild"/>; one that the table cannot draw leaves the plain wilds.</summary>
    public void ChangeFreeSpinMode(int freeWild)
    {
        isFreeSpinMode = true;
        if (!symbolInfo.Symbols.Any(symbol => symbol.symbolId == freeWild))
            freeWild = SYMBOL_WILD_1X;

        for (var row = 0; row < freeSpinReelDefaultSymbolArr.Length; row++)
        {
            if (IsWild(freeSpinReelDefaultSymbolArr[row]))
                freeSpinReelDefaultSymbolArr[row] = freeWild;
        }

        var wild = symbolInfo.GetSymbolData(freeWild);
        for (var entry = 0; entry < freeSpinReelDatas.Length; entry++)
        {
            if (IsWild(freeSpinReelDatas[entry].symbolId))
                freeSpinReelDatas[entry] = wild;
        }

        DrawRows(freeSpinReelDefaultSymbolArr);
        for (var row = 0; row < freeSpinReelDefaultSymbolArr.Length; row++)
        {
            if (IsWild(freeSpinReelDefaultSymbolArr[row]))
                CoverWild(row);
        }

        DrawStrip(freeSpinReelDatas, ref freeSpinReelDatasIndex);
    }

    /// <summary>Plays the change effects and, once they burst, uncovers the multiplier wilds under the plain ones.</summary>
    public Steps ShowWildSymbolChageEffect()
    {
        foreach (var effect in wildChangeEffectList)
        {
            effect.SetParent(tfEffectSymbolContainer);
            effect.SetActive(true);
        }

        yield return Wait.Seconds(WildChangeTime);
        symbolEffectList.ForEach(ObjectPoolController.DestroyObj);
        symbolEffectList.Clear();
    }

    /// <summary>A restored game shows its last free spin; the strips keep their plain wilds.</summary>
    public override void SetRestartReel(SpinResultReel reel)
    {
        base.SetRestartReel(reel);
        DrawRows([.. reel.symbolIndexArray]);
    }

    public override void ResetReel()
    {
        base.ResetReel();
        wildChangeEffectList.ForEach(ObjectPoolController.DestroyObj);
        wildChangeEffectList.Clear();
    }

    protected override void SetSymbolDataToSymbolItem(SymbolItem item, SymbolData data, bool isResultData) =>
        item.SetData(data, symbolInfo.GetSymbolSize(data.symbolId), isResultData);

    /// <summary>At once, unlike the framework's: the row keeps the new symbol, and the TNT's landing glow goes.</summary>
    public override void ChangeSymbolItem(int rowIndex, int symbolId)
    {
        var index = rowCount - 1 - rowIndex;
        if (ResultItem(rowIndex) is { } item)
            SetSymbolDataToSymbolItem(item, symbolInfo.GetSymbolData(symbolId), isResultData: false);
        if (index < reversedSpinResultSymbolIndexList.Count)
            reversedSpinResultSymbolIndexList[index] = symbolId;

        RemoveEffectsOf(symbolInfo.GetShow(SYMBOL_TNT));
    }

    /// <summary>Returns every effect made from that template to the pool, and leaves the others.</summary>
    public void RemoveEffectsOf(Template? template)
    {
        foreach (var effect in symbolEffectList.FindAll(effect => template is not null && effect.Origin == template))
        {
            symbolEffectList.Remove(effect);
            ObjectPoolController.DestroyObj(effect);
        }
    }

    /// <summary>A plain wild over the row, standing still, and the hidden change effect that will burst over it.</summary>
    void CoverWild(int row)
    {
        PlaySymbolEffect(row, symbolInfo.GetOn(SYMBOL_WILD_1X), bAnimatorEnable: false, bHideDefaultSymbol: false);
        if (ObjectPoolController.InstantiateObj(symbolInfo.GetShow(SYMBOL_WILD_1X), tfEffectSymbolContainer) is not { } change)
            return;

        change.WorldPosition = RowPosition(row);
        change.SetActive(false);
        wildChangeEffectList.Add(change);
    }

    /// <summary>The visible rows' pictures and sizes, not their records; the last id goes on the bottom row.</summary>
    void DrawRows(int[] ids)
    {
        foreach (var (item, id) in ItemsFromBottomRow.Zip(ids.Reverse()))
        {
            var size = symbolInfo.GetSymbolSize(id);
            item.SetActive(true);
            item.ShowSprite(symbolInfo.GetSymbolName(id), naturalSize: false);
            item.spr.Size = new Vector2(size.width, size.height);
            item.SetResultDepth(size.depth);
        }
    }

    /// <summary>The rows above the window take the strip's entries from its read place on, moving it on past each.</summary>
    void DrawStrip(SymbolData[] strip, ref int index)
    {
        if (strip.Length == 0)
            return;

        foreach (var item in ItemsFromBottomRow.Skip(rowCount).Take(tempRowCount + 1))
        {
            SetSymbolDataToSymbolItem(item, strip[index % strip.Length], isResultData: false);
            index = (index + 1) % strip.Length;
        }
    }
}
