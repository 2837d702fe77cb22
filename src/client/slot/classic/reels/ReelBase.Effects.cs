namespace Talvoro.Client;

public partial class ReelBase
{
    /// <summary>An effect is given a moment to appear before the plain symbol under it goes.</summary>
    protected const float SwapDelay = 0.02f;

    /// <summary>In place of a symbol id: whatever the row landed on.</summary>
    public const int LandedSymbol = -1;

    public readonly List<Node> symbolEffectList = [];

    public Node tfEffectSymbolContainer => effectSymbolContainer ?? Node;

    /// <summary>The id that the last result gave a row; without a result, that of the row's record.</summary>
    public int ResultId(int rowIndex) => reversedSpinResultSymbolIndexList.Count >= rowCount
        ? reversedSpinResultSymbolIndexList[rowCount - 1 - rowIndex]
        : resultSymbolItems[rowCount - 1 - rowIndex].symbolid;

    public virtual void PlaySymbolShowEffect(int rowIndex, int symbolId = LandedSymbol) =>
        PlaySymbolEffect(rowIndex, symbolInfo.GetShow(symbolId == LandedSymbol ? ResultId(rowIndex) : symbolId), true, true);

    public virtual void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true) =>
        PlaySymbolEffect(rowIndex, symbolInfo.GetOn(ResultId(rowIndex)), bAnimatorEnable, bHideDefaultSymbol);

    public virtual void ShowWinSymbolEffect(int rowIndex, int symbolId, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true) =>
        PlaySymbolEffect(rowIndex, symbolInfo.GetOn(symbolId), bAnimatorEnable, bHideDefaultSymbol);

    /// <summary>Puts a pooled copy of the template over a row until the effects are removed. No template, no effect.</summary>
    public Node? PlaySymbolEffect(int rowIndex, Template? template, bool bAnimatorEnable, bool bHideDefaultSymbol)
    {
        if (ObjectPoolController.InstantiateObj(template, tfEffectSymbolContainer) is not { } effect)
            return null;

        effect.WorldPosition = RowPosition(rowIndex);
        effect.Get<Animator>()?.Enabled = bAnimatorEnable;
        symbolEffectList.Add(effect);
        if (bHideDefaultSymbol)
            Tween.Delay(SwapDelay, HideUnlessRemoved).Of(this);
        return effect;

        void HideUnlessRemoved()
        {
            if (symbolEffectList.Contains(effect))
                HideDefaultSymbol(rowIndex);
        }
    }

    public virtual void ChangeSymbolItem(int rowIndex, int symbolId)
    {
        var data = symbolInfo.GetSymbolData(symbolId);
        Tween.Delay(SwapDelay, () => ResultItem(rowIndex)?.SetData(data, isResultData: false)).Of(this);
    }

    public virtual void ShowDefaultSymbol(int rowIndex) => ResultItem(rowIndex)?.SetActive(true);

    public virtual void HideDefaultSymbol(int rowIndex) => ResultItem(rowIndex)?.SetActive(false);

    public virtual void RemoveAllSymbolEffect()
    {
        foreach (var effect in symbolEffectList)
            ObjectPoolController.DestroyObj(effect);
        symbolEffectList.Clear();
        foreach (var item in resultSymbolItems)
            item.SetActive(true);
    }

    public virtual void RemoveSymbolEffect(string objectName)
    {
        foreach (var effect in symbolEffectList.FindAll(effect => effect.Name == objectName))
        {
            symbolEffectList.Remove(effect);
            ObjectPoolController.DestroyObj(effect);
        }
    }
}
