using static com.talvoro.protocal.slot.PallimorTables;

namespace Talvoro.Titles.Pallimor;

/// <summary>A reel of three rows with three spare rows above and below, which lights, dims and changes its symbols by row.</summary>
public sealed class PallimorReel : ReelBase
{
    const int SymbolHeight = 257;
    const int SpareRows = 3;

    /// <summary>Below the spare rows, which lie under the bottom row, one row down from the middle.</summary>
    const int LowestY = -(SpareRows + 1) * SymbolHeight;

    /// <summary>Twenty rows a second.</summary>
    const int Speed = 20 * SymbolHeight;

    /// <summary>The ground behind the symbols, which changes with free spins.</summary>
    public required Sprite reelBg;

    static PallimorUtil.ContainerConstant Const => PallimorUtil.Instance.Const;

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount, defaultSymbolHeight) = (RowCount, SpareRows, RowCount + 2 * SpareRows, SymbolHeight);
        baseStartPosY = lastRowPos = LowestY;
        reelTotalHeight = SymbolHeight * (totalRowCount - 1);
        spinSpeed = Speed;
        (extraSpinDelay, currentExtraSpinDelay) = (0, 0);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.3f, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.1f, Ease.OutElastic);
        extraDistanceToStop = 50;
    }

    public override void ChangeNormalMode()
    {
        isFreeSpinMode = false;
        Refill(normalReelDefaultSymbolArr, Const.REEL_BG_NORMAL);
    }

    public override void ChangeFreeSpinMode()
    {
        isFreeSpinMode = true;
        Refill(freeSpinReelDefaultSymbolArr, Const.REEL_BG_FREESPIN);
    }

    /// <summary>Shows the unfinished game's column, or the free-spin resting symbols without one, in free-spin mode.</summary>
    public void RestoreReel(SpinResultReel? column)
    {
        if (column is not null)
            SetRestartReel(column);
        isFreeSpinMode = true;
        Refill(column?.symbolIndexArray.ToArray() ?? freeSpinReelDefaultSymbolArr, Const.REEL_BG_FREESPIN);
    }

    public override void ResetReel()
    {
        base.ResetReel();
        EnableAllSymbols(true);
        RemoveAllSymbolEffect();
    }

    public void EnableAllSymbols(bool enable)
    {
        foreach (var item in symbolQueue)
            EnableSymbol(item, enable);
    }

    public void SymbolOn(List<int> rows) => rows.ForEach(SymbolOn);

    /// <summary>Dims the whole reel and shows these rows' wins.</summary>
    public void SymbolPay(List<int>? rows)
    {
        RemoveAllSymbolEffect();
        EnableAllSymbols(false);
        rows?.ForEach(SymbolPay);
    }

    public void SymbolChange(List<int> rows)
    {
        RemoveAllSymbolEffect();
        rows.ForEach(SymbolChange);
    }

    public void SymbolOn(int row) => PlaySymbolEffect(row, symbolInfo.GetShow(ResultId(row)), true, true);

    /// <summary>A symbol without a win effect is lit instead.</summary>
    public void SymbolPay(int row)
    {
        if (PlaySymbolEffect(row, symbolInfo.GetOn(ResultId(row)), true, true) is null)
            EnableSymbol(ResultItem(row), true);
    }

    /// <summary>A wild wolf shows its change and becomes the plain wild, which later effects of the cell then show.</summary>
    public void SymbolChange(int row)
    {
        if (PlaySymbolEffect(row, symbolInfo.GetSticky(ResultId(row)), true, true) is null)
            return;

        ResultItem(row)?.SetData(symbolInfo.GetSymbolData(SYMBOL_WILD), isResultData: true);
        if (reversedSpinResultSymbolIndexList.Count >= rowCount)
            reversedSpinResultSymbolIndexList[rowCount - 1 - row] = SYMBOL_WILD;
    }

    /// <summary>The symbol's own node, for the smear sets the alpha of the sprite as the reel turns.</summary>
    void EnableSymbol(SymbolItem? item, bool enable) =>
        item?.Node.Alpha = enable ? Const.SYMBOL_ALPHA_ENABLED : Const.SYMBOL_ALPHA_DISABLED;

    /// <summary>The resting rows and the spare rows above them take the mode's symbols; the rows below keep theirs.</summary>
    void Refill(int[] rows, string background)
    {
        EnableAllSymbols(true);
        RemoveAllSymbolEffect();
        ResetSymbolPosition();
        PaintRecords(rows, fillAbove: true);
        reelBg.SpriteName = background;
    }

    void ResetSymbolPosition()
    {
        foreach (var (index, item) in symbolQueue.Index())
            item.Node.Position = new Vector2(baseStartPosX, baseStartPosY) - direction * index * defaultSymbolHeight;
    }
}
