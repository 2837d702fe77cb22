namespace Talvoro.Client;

/// <summary>A gauge of how many potions have been collected.</summary>
public class HPotController : Component
{
    public int fillCount;
    public int maxCount = 100;

    /// <summary>Where the moving objects stand when the pot is empty and when it is full, in their own parent's space.</summary>
    public Vector2 beginPos, endPos;

    /// <summary>What rides on the level.</summary>
    public Node[] moveObject = [];

    /// <summary>What potions aim at, if not the pot's own node.</summary>
    public Node? moveTarget;

    /// <summary>A sliced bar with its pivot at the empty end, whose height follows the level.</summary>
    public Sprite? fillGauge;

    /// <summary>The side of the square in which potions land.</summary>
    public float randomDistance = 10;

    public string getPotionSound = "";

    /// <summary>The count that is drawn.</summary>
    protected int prevFillCount;

    public float FillRate => (float)fillCount / maxCount;

    public virtual void Init() => ChangePotState(0, maxCount, false, 0);

    public virtual void Clear() => ChangePotState(0, maxCount, false, 0);

    /// <summary>Empties the pot without redrawing it.</summary>
    public virtual void ClearPotValue() => prevFillCount = fillCount = 0;

    public void ChangePotState(int count, int max, bool sliderAniFlag, float waitTime) =>
        StartSequence(ChangePotStateCoroutine(count, max, sliderAniFlag, waitTime));

    /// <summary>Takes the count at once and draws it after the wait; <paramref name="sliderAniFlag"/> is for titles that glide.</summary>
    public virtual Steps ChangePotStateCoroutine(int count, int max, bool sliderAniFlag, float waitTime)
    {
        (fillCount, maxCount) = (count, max);
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);

        prevFillCount = fillCount;
        MoveTopObject();
        MoveGaugeSprite();
        HSoundController.Instance.PlaySound(getPotionSound);
    }

    /// <summary>A world position for one potion to land on.</summary>
    public Vector2 GetRandomPosition() => (moveTarget ?? Node).WorldPosition + HSlotUtil.GetRandomPosition(randomDistance);

    protected virtual void MoveTopObject()
    {
        foreach (var rider in moveObject)
            rider.Position = Vector2.Lerp(beginPos, endPos, FillRate);
    }

    protected virtual void MoveGaugeSprite()
    {
        if (fillGauge is { Sliced: true })
            fillGauge.Height = MathF.Floor(Math.Abs((endPos.Y - beginPos.Y) * FillRate));
    }
}
