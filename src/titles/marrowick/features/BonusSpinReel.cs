/*
 * Sets the size and motion of a bonus reel and refills the rows above its window whenever the
 * normal strip is chosen or a run is restored.
 */
namespace Talvoro.Titles.Marrowick;

/// <summary>A bonus reel of one symbol and a blank. It never takes a free-spin strip.</summary>
public sealed class BonusSpinReel : ReelBase
{
    protected override void Init()
    {
        (defaultSymbolWidth, defaultSymbolHeight) = (350, 240);
        (baseStartPosX, baseStartPosY) = (0, 240);
        (rowCount, tempRowCount, totalRowCount) = (3, 3, 9);
        (spinSpeed, extraSpinDelay, extraDistanceToStop) = (3200, 0.1f, 50);
        (spinStopTweenTime, spinStopTweenEaseType) = (0.4f, Ease.Linear);
        (spinStopNextTweenTime, spinStopNextTweenEaseType) = (0.3f, Ease.OutElastic);
        base.Init();
    }

    public override void ChangeNormalMode()
    {
        base.ChangeNormalMode();
        // The lowest three rows are the window and keep their symbols.
        foreach (var item in ItemsFromBottomRow.Skip(rowCount))
            SetSymbolDataToSymbolItem(item, NextStripSymbol(), isResultData: false);
    }

    public override void SetRestartReel(SpinResultReel reel)
    {
        base.SetRestartReel(reel);
        // Cleared after the base call and before painting, so that the spare rows are filled from
        // the normal strip.
        isFreeSpinMode = false;
        PaintRecords(reel.symbolIndexArray, fillAbove: true);
    }
}
