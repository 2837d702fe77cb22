/*
 * Makes the show and win effects of a reel from whatever symbol its row holds at that moment. Both
 * overrides differ only in the template lookup that they pass to CreateSymbolEffect.
 */
namespace Talvoro.Titles.Varnacle;

/// <summary>A reel whose effects follow the symbol that a row shows, and carry its amount.</summary>
public abstract class VarnacleReelBase : ReelBase2
{
    public override void PlaySymbolShowEffect(int rowIndex, int symbolId = LandedSymbol) => CreateSymbolEffect(rowIndex, symbolInfo.GetShow);

    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true) =>
        CreateSymbolEffect(rowIndex, symbolInfo.GetOn);

    void CreateSymbolEffect(int rowIndex, Func<int, Template?> templateOf)
    {
        // A row without an item gets no effect.
        if (ResultItem(rowIndex)?.symbolid is not { } id)
            return;

        var effect = PlaySymbolEffect(rowIndex, templateOf(id), bAnimatorEnable: true, bHideDefaultSymbol: true);
        // The effect is a separate object, so the amount has to be written on it as well.
        effect?.Get<VarnacleSymbolItem>()?.SetLockSymbolMulti(id);
    }
}
