namespace Talvoro.Titles.Kuraveth;

public sealed class KuravethRoulette : HRouletteBase
{
    /// <summary>With the states "spin_on" and "spin_off".</summary>
    public required Animator scrollAnimator;

    public void ShowOnlyDefaultSymbol()
    {
        foreach (var (index, item) in reelItems.Index())
            item.SetActive(index == 0);
    }

    public void ShowAllSymbols() => Array.ForEach(reelItems, item => item.SetActive(true));
}
