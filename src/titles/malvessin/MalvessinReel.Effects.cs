namespace Talvoro.Titles.Malvessin;

public sealed partial class MalvessinReel
{
    /// <summary>A landing scatter's effect over its item, which goes for the while.</summary>
    public override void PlaySymbolShowEffect(int rowIndex, int symbolId = LandedSymbol)
    {
        if (AddEffect(rowIndex, symbolInfo.GetShow(symbolId == LandedSymbol ? ResultId(rowIndex) : symbolId)))
            symbolItems[rowIndex].SetActive(false);
    }

    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true)
    {
        if (AddEffect(rowIndex, symbolInfo.GetOn(ResultId(rowIndex))))
            symbolItems[rowIndex].SetActive(false);
    }

    /// <summary>A symbol that leaves before the respin: its item stays, but clear, until the next drop shows it again.</summary>
    public void PlaySymbolRemoveEffect(int rowIndex)
    {
        if (AddEffect(rowIndex, symbolInfo.GetSticky(ResultId(rowIndex))))
            symbolItems[rowIndex].HideSprite();
    }

    public override void RemoveAllSymbolEffect()
    {
        foreach (var effect in symbolEffectList)
            ObjectPoolController.DestroyObj(effect);
        symbolEffectList.Clear();
        foreach (var item in symbolItems)
            item.SetActive(true);
    }

    bool AddEffect(int rowIndex, Template? template)
    {
        if (ObjectPoolController.InstantiateObj(template, tfEffectSymbolContainer) is not { } effect)
            return false;

        effect.WorldPosition = RowPosition(rowIndex);
        symbolEffectList.Add(effect);
        return true;
    }
}
