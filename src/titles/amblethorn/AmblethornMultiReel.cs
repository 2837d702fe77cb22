using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// The column of three cells right of the last reel. After a line win it turns under its sand onto the server's cells;
/// a multiplier lights on each row where a winning line leaves the reels, and a bonus cell there opens the bonus reel.
/// </summary>
public sealed class AmblethornMultiReel : Component
{
    public required Node spinEffect;

    /// <summary>Shown while the cells are faded.</summary>
    public required Node emptyEffect;

    /// <summary>Forward shows the cells, reverse fades them.</summary>
    public required TweenAlpha tweenAlpha;

    /// <summary>Rows 0 to 2.</summary>
    public required SymbolItem[] symbolItems;
    public required Node effectParent;

    public readonly List<Node> symbolEffectList = [];

    static SymbolInfoBase Symbols => SymbolInfoBase.Instance;

    public static bool IsBonusSymbol(int symbolId) => symbolId is SYMBOL_BONUS_TOP or SYMBOL_BONUS_MIDDLE or SYMBOL_BONUS_BOTTOM;

    /// <summary>The bonus cell is shown under its row's id, or as a plain ×1 on a spin that starts free spins.</summary>
    public static int GetSymbolId(int symbolId, int row, bool bStartFreeSpin) => symbolId != SYMBOL_BONUS
        ? symbolId
        : bStartFreeSpin ? SYMBOL_EXTRA_1X : SYMBOL_BONUS_TOP + row;

    public int SymbolAt(int row) => symbolItems[row].symbolid;

    public void SetInitReel(int[] initReelData)
    {
        foreach (var (row, item) in symbolItems.Index())
            item.SetData(Symbols.GetSymbolData(initReelData[row]), isResultData: false);
    }

    public Steps ReelSpin(SpinResultReel result, bool bStartFreeSpin)
    {
        spinEffect.SetActive(true);
        yield return Timer.WFS_MULTI_REEL_CHANGE;

        foreach (var (row, item) in symbolItems.Index())
        {
            var symbol = result.symbolIndexArray.ElementAtOrDefault(row);
            item.SetData(Symbols.GetSymbolData(GetSymbolId(symbol, row, bStartFreeSpin)), isResultData: true);
        }

        tweenAlpha.PlayForward();
        yield return Timer.WFS_MULTI_REEL_OFF;
        spinEffect.SetActive(false);
    }

    /// <summary>Lights the multipliers among the rows, and counts them; bonus cells stay dark.</summary>
    public int SymbolMultiply(List<int>? rows)
    {
        var lit = 0;
        foreach (var row in rows ?? [])
        {
            if (IsBonusSymbol(SymbolAt(row)))
                continue;

            SymbolPay(row);
            lit++;
        }

        return lit;
    }

    public void SymbolBonus(List<int>? rows)
    {
        foreach (var row in (rows ?? []).Where(row => IsBonusSymbol(SymbolAt(row))))
            SymbolPay(row);
    }

    public void SymbolPay(int row)
    {
        if (ObjectPoolController.InstantiateObj(Symbols.GetOn(SymbolAt(row)), effectParent) is not { } effect)
            return;

        effect.WorldPosition = symbolItems[row].Node.WorldPosition;
        effect.Scale = Vector2.One;
        effect.SetActive(true);
        symbolItems[row].SetActive(false);
        symbolEffectList.Add(effect);
    }

    public void RemoveAllSymbolEffect()
    {
        symbolEffectList.ForEach(ObjectPoolController.DestroyObj);
        symbolEffectList.Clear();
        foreach (var item in symbolItems)
            item.SetActive(true);
    }

    public void ResetSymbols() => tweenAlpha.PlayReverse();

    protected override void OnWake() => tweenAlpha.Finished = OnTweenComplete;

    protected override void OnStart()
    {
        spinEffect.SetActive(false);
        emptyEffect.SetActive(false);
    }

    void OnTweenComplete() => emptyEffect.SetActive(!tweenAlpha.IsForward);
}
