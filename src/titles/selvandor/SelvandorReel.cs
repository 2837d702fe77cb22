namespace Talvoro.Titles.Selvandor;

/// <summary>
/// A stepping reel of four stops, a blank between any two symbols. It draws its strip so that the kinds alternate, lands only
/// where the beat runs on into the result, keeps the normal strip for good and runs on while a popup pauses the game. It wears
/// one of three looks, and a pearl glow that the game lights.
/// </summary>
public sealed class SelvandorReel : BlankAlignedReel
{
    const int SymbolWidth = 240, SymbolHeight = 120;

    public enum ReelEffectType
    {
        None = 0,
        Default = 1,
        Stopping = 2,
        BonusGame = 3,
    }

    public required Node goDefaultEffect;
    public required Node goStoppingEffect;
    public required Node goBonusGameEffect;

    /// <summary>The pearl glow, shown and hidden by the game.</summary>
    public required Node goBonusSymbolEffect;

    public ReelEffectType EffectType
    {
        get;
        set
        {
            field = value;
            goDefaultEffect.SetActive(value == ReelEffectType.Default);
            goStoppingEffect.SetActive(value == ReelEffectType.Stopping);
            goBonusGameEffect.SetActive(value == ReelEffectType.BonusGame);
        }
    }

    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (SymbolWidth, SymbolHeight);
        (rowCount, tempRowCount, totalRowCount) = (com.talvoro.protocal.slot.SelvandorTables.RowCount, 4, 12);
        (baseStartPosX, baseStartPosY) = (0, -720);
        (spinSpeed, extraSpinDelay) = (4800, 0.3f);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.21f, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.4f, Ease.OutElastic);
        extraDistanceToStop = 50;
        (alternatesStrip, ignoresPause) = (true, true);
        base.Init();
        lastRowPos = -720;
        EffectType = ReelEffectType.Default;
        goBonusSymbolEffect.SetActive(false);
    }

    /// <summary>The resting column shows in its lit look until the first spin.</summary>
    public override void ChangeNormalMode()
    {
        base.ChangeNormalMode();
        foreach (var item in resultSymbolItems)
            item.SetOnState(true);
    }

    /// <summary>Rows from the top; row 3 is the stop below the window.</summary>
    public void ShowSymbolOn(IEnumerable<int> rows, bool isOn)
    {
        foreach (var row in rows)
            ResultItem(row)?.SetOnState(isOn);
    }

    public void ShowWinSymbolsEffect(IEnumerable<int> rows)
    {
        foreach (var row in rows)
            ShowWinSymbolEffect(row, true, true);
    }

    /// <summary>The symbol's own win effect over its stop; a symbol without one adds nothing and stays in view.</summary>
    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true)
    {
        if (Place(rowIndex, symbolInfo.GetShow(ResultId(rowIndex))) is not { } effect)
            return;

        effect.Get<Animator>()?.Enabled = bAnimatorEnable;
        if (bHideDefaultSymbol)
            Tween.Delay(SwapDelay, () => HideSprite(effect, rowIndex)).Of(this);
    }

    /// <summary>The held look over each of these rows, with the symbol still in view.</summary>
    public void ShowSymbolSticky(IEnumerable<int> rows)
    {
        foreach (var row in rows)
            Place(row, symbolInfo.GetSticky(ResultId(row)));
    }

    /// <summary>Takes the bonus look when forced or when the reel has pearls to show; the pearl glow gives way to it.</summary>
    public void ShowBonusGameEffect(IReadOnlyCollection<int> rows, bool forceReelEffect)
    {
        if (forceReelEffect || rows.Count > 0)
            EffectType = ReelEffectType.BonusGame;
        goBonusSymbolEffect.SetActive(false);
        ShowSymbolSticky(rows);
    }

    public override void RemoveAllSymbolEffect()
    {
        foreach (var effect in symbolEffectList)
            ObjectPoolController.DestroyObj(effect.IfAlive());
        symbolEffectList.Clear();
        foreach (var item in resultSymbolItems)
        {
            item.SetOnState(false);
            item.spr.Enabled = true;
        }
    }

    /// <summary>A win effect may have hidden the sprite of the object that takes a new symbol.</summary>
    protected override void SetSymbolDataToSymbolItem(SymbolItem item, SymbolData data, bool isResultData)
    {
        base.SetSymbolDataToSymbolItem(item, data, isResultData);
        item.spr.Enabled = true;
    }

    Node? Place(int rowIndex, Template? template)
    {
        if (ResultItem(rowIndex) is not { } item || ObjectPoolController.InstantiateObj(template, tfEffectSymbolContainer) is not { } effect)
            return null;

        effect.WorldPosition = item.Node.WorldPosition;
        symbolEffectList.Add(effect);
        return effect;
    }

    void HideSprite(Node effect, int rowIndex)
    {
        if (symbolEffectList.Contains(effect) && ResultItem(rowIndex) is { } item)
            item.spr.Enabled = false;
    }
}
