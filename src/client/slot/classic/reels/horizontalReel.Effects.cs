/*
 * Lays effects, such as a win animation, over the result symbols and later brings the plain
 * symbols back. The show methods choose a template and hand it to PlaceEffect, which records the
 * new node and hides the symbol beneath after a short delay. RemoveAllSymbolEffect undoes this.
 * Rows are found through resultSymbolItems, so before the first stop no effect is placed.
 */
namespace Talvoro.Client;

public partial class horizontalReel
{
    const float SwapDelay = 0.02f;

    protected readonly List<Node> symbolEffectList = [];
    /// <summary>
    /// Keeps one effect a row, while symbolEffectList keeps all of them; clean-up therefore walks
    /// the list.
    /// </summary>
    protected readonly Dictionary<int, Node> effSymbolDic = [];

    /// <summary>The first effect that was placed on the row.</summary>
    public Node? GetEffectSymbol(int rowIndex) => effSymbolDic.GetValueOrDefault(rowIndex);

    /// <summary>
    /// The result list begins with the leading object, which holds the last row, so the index is
    /// turned round. A row out of range gives null.
    /// </summary>
    public SymbolItem? ResultItem(int rowIndex) => resultSymbolItems.ElementAtOrDefault(rowCount - 1 - rowIndex);

    public virtual void ShowDefaultSymbol(int rowIndex) => ResultItem(rowIndex)?.SetActive(true);

    public virtual void HideDefaultSymbol(int rowIndex) => ResultItem(rowIndex)?.SetActive(false);

    public virtual void SetShowSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true)
    {
        if (ResultItem(rowIndex) is { } item)
            PlaceEffect(rowIndex, symbolInfo.GetShow(item.symbolid), bAnimatorEnable, bHideDefaultSymbol);
    }

    public virtual void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true)
    {
        if (ResultItem(rowIndex) is { } item)
            PlaceEffect(rowIndex, symbolInfo.GetOn(item.symbolid), bAnimatorEnable, bHideDefaultSymbol);
    }

    public virtual void ShowWinSymbolEffect(int rowIndex, int symbolId, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true) =>
        PlaceEffect(rowIndex, symbolInfo.GetOn(symbolId), bAnimatorEnable, bHideDefaultSymbol);

    public virtual void RemoveAllSymbolEffect()
    {
        foreach (var effect in symbolEffectList)
            ObjectPoolController.DestroyObj(effect);
        symbolEffectList.Clear();
        effSymbolDic.Clear();
        // Blanks are left out because SymbolItem switched them off when it took their record.
        foreach (var item in resultSymbolItems.Where(item => item.data.normalSpr != ""))
            item.SetActive(true);
    }

    protected Node? PlaceEffect(int rowIndex, Template? template, bool bAnimatorEnable, bool bHideDefaultSymbol)
    {
        if (ResultItem(rowIndex) is not { } item || ObjectPoolController.InstantiateObj(template, effectRoot ?? Node) is not { } effect)
            return null;

        effect.WorldPosition = item.Node.WorldPosition;
        effect.Get<Animator>()?.Enabled = bAnimatorEnable;
        symbolEffectList.Add(effect);
        effSymbolDic.TryAdd(rowIndex, effect);
        if (bHideDefaultSymbol)
            Tween.Delay(SwapDelay, HideUnlessRemoved).Of(this);
        return effect;

        // RemoveAllSymbolEffect may run within the delay. Hiding the symbol then would leave the
        // cell with neither effect nor symbol.
        void HideUnlessRemoved()
        {
            if (symbolEffectList.Contains(effect))
                HideDefaultSymbol(rowIndex);
        }
    }
}
