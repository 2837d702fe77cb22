namespace Talvoro.Titles.Quintaro;

/// <summary>A one-cell mini reel. Even reels run to the left and odd ones to the right, so neighbours turn opposite ways.</summary>
public sealed class QuintaroDiamondReel : horizontalReel
{
    /// <summary>Its place among the five must be known when it wakes, for it sets the direction.</summary>
    public QuintaroDiamondReel(int index) => reelIndex = index;

    protected override void Init()
    {
        (symbolWidth, symbolHeight) = (206, 165);
        speed = 1300;
        extraSpinDelay = 0.5f;
        (rowCount, tempRowCount, totalRowCount) = (1, 1, 3);
        (spinStopTweenTime, spinStopNextTweenTime) = (0.5f, 0.1f);
        extraDistanceToStop = 1;
        direction = reelIndex % 2 == 1 ? Vector2.UnitX : -Vector2.UnitX;
        base.Init();
    }
}
