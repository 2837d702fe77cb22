using static com.talvoro.protocal.slot.JastrelloTables;

namespace Talvoro.Titles.Jastrello;

/// <summary>A main reel. In free spins its strip and resting rows show the chosen player wherever the band would stand.</summary>
public sealed class JastrelloReel : ReelBase
{
    public override void SetReelInitDatas(int[] normal, int[]? freeSpin) =>
        base.SetReelInitDatas(normal, freeSpin is null ? null : [.. freeSpin]);

    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        Repaint(normalReelDefaultSymbolArr);
    }

    /// <summary>Swaps the band on the free-spin strip and rests, and shows the rests.</summary>
    public void ChangeFreeSpinMode(int selectedSymbol)
    {
        ChangeFreeSpinReel(selectedSymbol);
        Repaint(freeSpinReelDefaultSymbolArr);
    }

    /// <summary>Swaps the band and leaves the window as it is, as a restored series does. No symbol of the band swaps nothing.</summary>
    public void ChangeFreeSpinReel(int selectedSymbol)
    {
        isFreeSpinMode = true;
        if (!IsHigh(selectedSymbol))
            return;

        var chosen = symbolInfo.GetSymbolData(selectedSymbol);
        for (var i = 0; i < freeSpinReelDefaultSymbolArr.Length; i++)
        {
            if (IsHigh(freeSpinReelDefaultSymbolArr[i]))
                freeSpinReelDefaultSymbolArr[i] = selectedSymbol;
        }

        for (var i = 0; i < freeSpinReelDatas.Length; i++)
        {
            if (IsHigh(freeSpinReelDatas[i].symbolId))
                freeSpinReelDatas[i] = chosen;
        }
    }

    /// <summary>Paints the window with the restored column, and leaves the mode to the game.</summary>
    public override void SetRestartReel(SpinResultReel reel)
    {
        base.SetRestartReel(reel);
        PaintRecords(reel.symbolIndexArray);
    }

    /// <summary>Puts the reel back in normal mode without repainting it, as a restored paid spin must.</summary>
    public void KeepNormalMode() => isFreeSpinMode = false;

    /// <summary>The world positions of the result's pot symbols, from the top.</summary>
    public List<Vector2> GetPotSymbolPosList() =>
        [.. Enumerable.Range(0, rowCount).Where(row => ResultId(row) == SYMBOL_WILD_POT).Select(RowPosition)];

    /// <summary>A scatter takes its held look when free spins are won.</summary>
    public void ShowScatterSymbolChangeEffect(int rowIndex, bool bAnimatorEnable, bool bHideDefaultSymbol) =>
        PlaySymbolEffect(rowIndex, symbolInfo.GetSticky(ResultId(rowIndex)), bAnimatorEnable, bHideDefaultSymbol);

    protected override void Init()
    {
        (spinSpeed, extraSpinDelay) = (3200, 0);
        (spinStopTweenTime, spinStopNextTweenTime, spinStopNextTweenEaseType, extraDistanceToStop) = (0.475f, 0.3f, Ease.OutElastic, 30);
        (rowCount, tempRowCount, totalRowCount) = (RowCount, 4, 12);
        (defaultSymbolWidth, defaultSymbolHeight, baseStartPosX, baseStartPosY) = (248, 190, 0, 190);
        bBottomSymbolUpper = true;
        base.Init();
    }

    /// <summary>The rests go on the window as pictures; the rows above it take the strip's next symbols.</summary>
    void Repaint(int[] rest)
    {
        PaintRestingSymbols(rest);
        foreach (var item in ItemsFromBottomRow.Skip(rowCount))
            SetSymbolDataToSymbolItem(item, NextStripSymbol(), isResultData: false);
    }
}
