/*
 * Adds a side light for each row to the base reel: a row's light comes on with its win effect, and
 * the lights go out together when the effects are removed.
 */
namespace Talvoro.Titles.Tazzerin2;

public sealed class Tazzerin2Reel : ReelBase
{
    /// <summary>One for each row, lit while that row shows a win.</summary>
    public required Node[] sideEff;

    public override void ShowWinSymbolEffect(int rowIndex, bool bAnimatorEnable = true, bool bHideDefaultSymbol = true)
    {
        base.ShowWinSymbolEffect(rowIndex, bAnimatorEnable, bHideDefaultSymbol);
        // The row number is used as the index, so sideEff needs an entry for each visible row, top
        // to bottom in the base's own order.
        sideEff[rowIndex].SetActive(true);
    }

    public override void RemoveAllSymbolEffect()
    {
        base.RemoveAllSymbolEffect();
        HideSideEffects();
    }

    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (150, 139);
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        spinSpeed = 2600;
        extraSpinDelay = 0;
        extraDistanceToStop = 30;
        (spinStopTweenTime, spinStopTweenEaseType) = (0.5f, Ease.OutQuad);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.05f, Ease.OutBounce);
        symbolSnaping = false;
        // Comes after the settings above so that the base set-up finds this reel's sizes, row
        // counts and timings.
        base.Init();
        HideSideEffects();
    }

    void HideSideEffects() => Array.ForEach(sideEff, light => light.SetActive(false));
}
