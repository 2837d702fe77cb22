namespace Talvoro.Titles.Brisquell;

/// <summary>
/// A reel of five-entry columns, rows 1 to 3 in the window, with a blank between any two symbols. It lights its x3 wilds
/// and scatters cell by cell, with one effect the height of the reel for either.
/// </summary>
public sealed class BrisquellReel : BlankAlignedReel
{
    const int SymbolWidth = 260, SymbolHeight = 111;

    /// <summary>The middle row, which the reel-wide effect is centred on.</summary>
    const int MiddleRow = 2;

    readonly List<Node> scatterSymbolEffectList = [];
    readonly List<Node> wildSymbolEffectList = [];
    readonly List<int> scatterRows = [];
    Node? scatterReelEffect;
    Node? wildReelEffect;

    public BrisquellReel() => alternatesStrip = true;

    /// <summary>The restored column takes the visible rows, and strip symbols keep the beat above it.</summary>
    public override void SetRestartReel(SpinResultReel reel)
    {
        base.SetRestartReel(reel);
        PaintRecords(reel.symbolIndexArray, fillAbove: true);
    }

    public void ShowWildSymbol(List<int> rows, bool withReelEffect)
    {
        foreach (var row in rows)
            Keep(CreateSymbolEffect(row), wildSymbolEffectList);
        if (withReelEffect && wildReelEffect is null && rows.Count > 0)
            wildReelEffect = CreateReelEffect(rows[0]);
    }

    /// <summary>A reel that already shows its x3 wilds' reel effect gets the cells alone.</summary>
    public void ShowScatterSymbol(List<int> rows, bool withReelEffect)
    {
        foreach (var row in rows)
        {
            Keep(CreateSymbolEffect(row), scatterSymbolEffectList);
            scatterRows.Add(row);
        }

        if (withReelEffect && wildReelEffect is null && scatterReelEffect is null && rows.Count > 0)
            scatterReelEffect = CreateReelEffect(rows[0]);
    }

    public void HideScatterSymbol()
    {
        foreach (var effect in scatterSymbolEffectList)
            Release(effect);
        scatterSymbolEffectList.Clear();
        scatterRows.ForEach(ShowDefaultSymbol);
        scatterRows.Clear();
        if (scatterReelEffect is { } reelEffect)
            Release(reelEffect);
        scatterReelEffect = null;
    }

    public override void RemoveAllSymbolEffect()
    {
        base.RemoveAllSymbolEffect();
        (wildReelEffect, scatterReelEffect) = (null, null);
        wildSymbolEffectList.Clear();
        scatterSymbolEffectList.Clear();
        scatterRows.Clear();
    }

    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (SymbolWidth, SymbolHeight);
        (rowCount, tempRowCount, totalRowCount) = (5, 5, 15);
        spinSpeed = 3330;
        extraSpinDelay = 0.2f;
        (spinStopTweenTime, spinStopTweenEaseType) = (0.2f, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.2f, Ease.OutElastic);
        extraDistanceToStop = 30;
        symbolSnaping = false;
        base.Init();

        // One row below the window's lowest peeking row, so four objects wait under it.
        (baseStartPosX, baseStartPosY, lastRowPos) = (0, -6 * SymbolHeight, -7 * SymbolHeight);
    }

    /// <summary>The row's win effect over its symbol, which it hides; none for a symbol without one.</summary>
    Node? CreateSymbolEffect(int row) => PlaySymbolEffect(row, symbolInfo.GetOn(ResultId(row)), bAnimatorEnable: true, bHideDefaultSymbol: true);

    /// <summary>The row's symbol's appear effect, made to stand over the whole reel.</summary>
    Node? CreateReelEffect(int row) => PlaySymbolEffect(MiddleRow, symbolInfo.GetShow(ResultId(row)), bAnimatorEnable: true, bHideDefaultSymbol: false);

    static void Keep(Node? effect, List<Node> list)
    {
        if (effect is not null)
            list.Add(effect);
    }

    void Release(Node effect)
    {
        symbolEffectList.Remove(effect);
        ObjectPoolController.DestroyObj(effect);
    }
}
