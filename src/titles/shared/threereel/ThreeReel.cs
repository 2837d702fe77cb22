namespace Talvoro.Titles.Shared;

/// <summary>
/// The reel of the three-reel machines: tall symbols, one of them a fixed step, with a blank between any two. It turns
/// on while a popup pauses the game, lands in six steps once its beat meets the result, and bounces back elastically.
/// </summary>
public abstract class ThreeReel : BlankAlignedReel
{
    const int SpareRows = 3;
    const int Overshoot = 30;
    const float BounceSeconds = 0.25f;

    /// <summary>Of one row, in the reel's own units; the lowest object rests four rows below the middle one.</summary>
    protected abstract int SymbolHeight { get; }

    protected ThreeReel()
    {
        alternatesStrip = true;
        ignoresPause = true;
    }

    /// <summary>The landed symbol's show effect stands in for it.</summary>
    public void SymbolOn(int rowIndex) => PlaySymbolShowEffect(rowIndex);

    /// <summary>The landed symbol's win effect, in place of any other effect on the reel.</summary>
    public void SymbolPay(int rowIndex)
    {
        RemoveAllSymbolEffect();
        ShowWinSymbolEffect(rowIndex);
    }

    public override void ResetReel()
    {
        base.ResetReel();
        RemoveAllSymbolEffect();
    }

    protected override void Init()
    {
        (rowCount, tempRowCount, totalRowCount) = (3, SpareRows, 3 + 2 * SpareRows);
        defaultSymbolHeight = SymbolHeight;
        baseStartPosY = -(SpareRows + 1) * SymbolHeight;
        spinSpeed = SymbolHeight / Time.FixedStep;
        spinStopTweenTime = SymbolHeight * (rowCount + tempRowCount) / spinSpeed;
        (spinStopTweenEaseType, spinStopNextTweenEaseType) = (Ease.Linear, Ease.OutElastic);
        (extraDistanceToStop, spinStopNextTweenTime, extraSpinDelay) = (Overshoot, BounceSeconds, 0);
        base.Init();
        lastRowPos = baseStartPosY;
    }
}
