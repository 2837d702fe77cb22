using static com.talvoro.protocal.slot.OrrinelTables;

namespace Talvoro.Titles.Orrinel;

/// <summary>
/// A reel of four rows. A mode change paints the window with the mode's resting symbols and the rows above with its strip;
/// landing scatters show an effect that clears itself, jackpot symbols and multiplier wilds one that stays.
/// </summary>
public sealed class OrrinelReel : ReelBase
{
    /// <summary>Seconds that a scatter's landing effect stays.</summary>
    const float ShowEffectTime = 0.5f;

    /// <summary>The ring objects of each band: the window's, and those above it.</summary>
    const int Band = 4;

    Sequence? clearShowEffDelayRoutine;

    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        PaintMode(normalReelDefaultSymbolArr, normalReelDatas, ref normalReelDatasIndex);
    }

    public override void ChangeFreeSpinMode()
    {
        isFreeSpinMode = true;
        PaintMode(freeSpinReelDefaultSymbolArr, freeSpinReelDatas, ref freeSpinReelDatasIndex);
    }

    /// <summary>The landed symbol's landing effect over a row, cleared with any others within half a second.</summary>
    public void SetShowEffect(int row)
    {
        AddShowEffect(row);
        clearShowEffDelayRoutine ??= StartSequence(ClearShowEffDelay());
    }

    /// <summary>The win effect over every landed jackpot symbol, from the bottom row up.</summary>
    public void ShowJackpotSymbolOnEffect()
    {
        for (var row = rowCount - 1; row >= 0; row--)
        {
            if (ResultId(row) == SYMBOL_JACKPOT)
                AddEffect(row, symbolInfo.GetOn(SYMBOL_JACKPOT));
        }
    }

    /// <summary>The landing effect of a multiplier wild, kept until the reel's effects are removed.</summary>
    public void ShowMultiflyEffect(int row) => AddShowEffect(row);

    protected override void Init()
    {
        spinSpeed = 4200;
        extraSpinDelay = 0.6f;
        (spinStopTweenTime, spinStopTweenEaseType) = (0.18f, Ease.OutCirc);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.12f, Ease.InOutCirc);
        extraDistanceToStop = 15;
        (defaultSymbolWidth, defaultSymbolHeight) = (211, 179);
        (baseStartPosX, baseStartPosY) = (0, 0);
        (rowCount, tempRowCount, totalRowCount) = (4, 4, 12);
        symbolSnaping = false;
        base.Init();
    }

    Steps ClearShowEffDelay()
    {
        yield return Wait.Seconds(ShowEffectTime);
        symbolEffectList.ForEach(ObjectPoolController.DestroyObj);
        symbolEffectList.Clear();
        clearShowEffDelayRoutine = null;
    }

    void AddShowEffect(int row) => AddEffect(row, symbolInfo.GetShow(ResultId(row)));

    /// <summary>Over the row's symbol, which stays in sight beneath.</summary>
    void AddEffect(int row, Template? template)
    {
        if (ObjectPoolController.InstantiateObj(template, tfEffectSymbolContainer) is not { } effect)
            return;

        effect.WorldPosition = RowPosition(row);
        symbolEffectList.Add(effect);
    }

    /// <summary>
    /// The band below the window is left as it is, the window takes the resting symbols and the band above the strip, moved
    /// on before each. The ring is read from the window's bottom row, which holds wherever the last landing left the ring.
    /// </summary>
    void PaintMode(int[] resting, SymbolData[] strip, ref int index)
    {
        var items = ItemsFromBottomRow.ToArray();
        foreach (var (item, id) in items.Take(Band).Zip(resting.Reverse()))
        {
            item.SetActive(true);
            item.ShowSprite(symbolInfo.GetSymbolName(id), symbolSnaping);
        }

        foreach (var item in items.Skip(Band).Take(Band).Where(_ => strip.Length > 0))
        {
            index = (index + 1) % strip.Length;
            SetSymbolDataToSymbolItem(item, strip[index], isResultData: false);
        }
    }
}
