using static com.talvoro.protocal.slot.DorvaletteTables;

namespace Talvoro.Titles.Dorvalette;

/// <summary>
/// A reel of three rows in two modes, normal and free spins. Its symbols blur while it turns; in free spins it may stand
/// as a reel of wilds, which neither spins nor loses its effects until the mode changes.
/// </summary>
public sealed class DorvaletteReel : ReelBase2
{
    const int SymbolHeight = 166;
    const int RowsPerSecond = 20;
    const float OvershootShare = 0.3f;
    const float SettleSeconds = 0.5f;

    public const string ModeParameter = "mode", ModeChangeTrigger = "mode_change", SpinningParameter = "spinning", PayingParameter = "paying";

    public Animator? reelEffectAni;
    public Node? goExpectJackpot;
    public Node? goExpectScatter;

    /// <summary>Above the other effects: the wins of wheel symbols and diamonds.</summary>
    public Node? tfUpperEffectSymbolContainer;

    /// <summary>Seconds that the game waits before it stops this reel.</summary>
    public float StopDelay { get; set; }

    /// <summary>A reel of wilds through the free spins.</summary>
    public bool IsLocked { get; private set; }

    public override void ChangeReelMode(int mode, List<int>? resultSymbolIndexes = null)
    {
        base.ChangeReelMode(mode, resultSymbolIndexes);
        reversedSpinResultSymbolIndexList.Clear();
        if (resultSymbolIndexes is { Count: > 0 })
            reversedSpinResultSymbolIndexList.AddRange(Enumerable.Reverse(resultSymbolIndexes.Take(rowCount)));

        reelEffectAni?.SetInt(ModeParameter, mode);
        reelEffectAni?.SetTrigger(ModeChangeTrigger);
        SetFrame(spinning: false, paying: false);
        IsLocked = false;
        base.RemoveAllSymbolEffect();
    }

    /// <summary>Makes the reel a reel of wilds when its bit is set, bit k for reel k; otherwise frees it.</summary>
    public void SetStackWild(int reelMask)
    {
        IsLocked = (reelMask & (1 << reelIndex)) != 0;
        if (!IsLocked)
            return;

        var wild = symbolInfo.GetSymbolData(SYMBOL_WILD);
        reversedSpinResultSymbolIndexList.Clear();
        foreach (var item in resultSymbolItems)
        {
            SetSymbolDataToSymbolItem(item, wild, isResultData: true);
            reversedSpinResultSymbolIndexList.Add(SYMBOL_WILD);
        }
    }

    public override void StartReelSpin()
    {
        base.StartReelSpin();
        RemoveAllSymbolEffect();
        SetFrame(spinning: true, paying: false);
        foreach (var item in symbolQueue)
            item.SetOnState(true);
    }

    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true)
    {
        var symbol = ResultId(rowIndex);
        var upper = symbol is SYMBOL_SCATTER || DorvaletteSymbolInfo.IsJackpot(symbol);
        if (ObjectPoolController.InstantiateObj(symbolInfo.GetOn(symbol), (upper ? tfUpperEffectSymbolContainer : null) ?? tfEffectSymbolContainer) is not { } effect)
            return;

        effect.WorldPosition = RowPosition(rowIndex);
        symbolEffectList.Add(effect);
        if (bHideDefaultSymbol)
            Tween.Delay(SwapDelay, () => HideUnlessRemoved(effect, rowIndex)).Of(this);
    }

    /// <summary>A reel of wilds gives up its standing effects to the win's.</summary>
    public void ShowWinSymbolsEffect(List<int>? rows, bool bHideDefaultSymbol = true)
    {
        if (rows is null)
            return;

        if (IsLocked && rows.Count > 0)
            base.RemoveAllSymbolEffect();
        foreach (var row in rows)
            ShowWinSymbolEffect(row, true, bHideDefaultSymbol);
    }

    /// <summary>A reel of wilds keeps its effects from spin to spin.</summary>
    public override void RemoveAllSymbolEffect()
    {
        if (!IsLocked)
            base.RemoveAllSymbolEffect();
    }

    public void PayEffect(bool paying) => reelEffectAni?.SetBool(PayingParameter, paying);

    public void ShowExpectation(Node? expectation)
    {
        goExpectJackpot?.SetActive(expectation == goExpectJackpot);
        goExpectScatter?.SetActive(expectation == goExpectScatter);
    }

    protected override void Init()
    {
        (rowCount, tempRowCount, prevRowCount) = (RowCount, 1, 1);
        (defaultSymbolHeight, baseStartPos, direction) = (SymbolHeight, new(0, -2 * SymbolHeight), -Vector2.UnitY);
        (spinSpeed, extraSpinDelay) = (SymbolHeight * RowsPerSecond, 0);
        (spinStopTweenTime, spinStopTweenEaseType) = (SymbolHeight * (RowCount + 1) / (float)(SymbolHeight * RowsPerSecond), Ease.Linear);
        extraDistanceToStop = (int)MathF.Round(SymbolHeight * OvershootShare);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (SettleSeconds, Ease.OutElastic);
        base.Init();
    }

    protected override void SetSymbolDataToSymbolItem(SymbolItem item, SymbolData data, bool isResultData)
    {
        base.SetSymbolDataToSymbolItem(item, data, isResultData);
        if (isSpinning)
            item.SetOnState(true);
    }

    /// <summary>The game hears of the landing before the symbols come clear.</summary>
    protected override void OnFirstStopTweenComplete()
    {
        base.OnFirstStopTweenComplete();
        reelEffectAni?.SetBool(SpinningParameter, false);
        foreach (var item in symbolQueue)
            item.SetOnState(false);
    }

    void SetFrame(bool spinning, bool paying)
    {
        reelEffectAni?.SetBool(SpinningParameter, spinning);
        reelEffectAni?.SetBool(PayingParameter, paying);
    }

    void HideUnlessRemoved(Node effect, int rowIndex)
    {
        if (symbolEffectList.Contains(effect))
            HideDefaultSymbol(rowIndex);
    }
}
