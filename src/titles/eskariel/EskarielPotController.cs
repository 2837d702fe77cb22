namespace Talvoro.Titles.Eskariel;

/// <summary>The reliquary that fills with light: a marker slides up its gauge, and its animator learns the fill in percent.</summary>
public sealed class EskarielPotController : HPotController
{
    public Animator? animator;

    /// <summary>Slides the marker from the old fill to the new one.</summary>
    public TweenPosition? tween;

    public Sprite? sprGuage;

    /// <summary>How much light the first vial pours in, so that the level stands clear of the marker that rides on it.</summary>
    public float fillFloor;

    /// <summary>The gauge's width above which it is drawn sliced.</summary>
    public int guageSpriteTypeChange = 40;

    public override void Init()
    {
        base.Init();
        animator?.SetInt("count", 0);
    }

    public override void Clear()
    {
        base.Clear();
        animator?.SetInt("count", 0);
    }

    public override void ClearPotValue()
    {
        base.ClearPotValue();
        animator?.SetInt("count", 0);
    }

    public override Steps ChangePotStateCoroutine(int count, int max, bool sliderAniFlag, float waitTime)
    {
        maxCount = max;
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);

        var fill = Math.Min(count, max);
        if (fill > fillCount)
            HSoundController.Instance.PlaySound(getPotionSound);

        if (sliderAniFlag && tween is not null)
        {
            tween.From = Level(Rate(fillCount));
            tween.To = Level(Rate(fill));
            fillCount = fill;
            tween.Finished = OnTweenPositionComplete;
            tween.Restart();
            tween.ResetToBeginning();
            tween.Enabled = true;
            tween.Play(forward: true);
        }
        else
        {
            fillCount = fill;
            OnTweenPositionComplete();
        }
    }

    /// <summary>The riders and the gauge come to the new fill, and the animator is told it in percent.</summary>
    public void OnTweenPositionComplete()
    {
        prevFillCount = fillCount;
        MoveTopObject();
        MoveGaugeSprite();
        animator?.SetInt("count", maxCount == 0 ? 0 : fillCount * 100 / maxCount);
    }

    /// <summary>Wide, the gauge is drawn sliced; narrow, plain.</summary>
    public void OnGaugeWidgetChanged()
    {
        if (sprGuage is null)
            return;

        if (sprGuage.Size.X > guageSpriteTypeChange && !sprGuage.Sliced)
            sprGuage.Sliced = true;
        else if (sprGuage.Size.X <= guageSpriteTypeChange && sprGuage.Sliced)
            sprGuage.Sliced = false;
    }

    protected override void OnStart()
    {
        if (sprGuage is not null)
            sprGuage.SizeChanged += _ => OnGaugeWidgetChanged();
    }

    float Rate(int count) => maxCount == 0 ? 0 : (float)count / maxCount;

    /// <summary>Where the light's surface stands at a fill: an empty reliquary is dark, and any fill shows above the floor.</summary>
    Vector2 Level(float rate)
    {
        rate = float.IsNaN(rate) ? 0 : Math.Clamp(rate, 0, 1);
        var span = endPos - beginPos;
        var rise = rate <= 0 ? Vector2.Zero : Vector2.Normalize(span) * fillFloor + span * rate;
        return beginPos + rise;
    }

    protected override void MoveTopObject()
    {
        foreach (var rider in moveObject)
            rider.Position = Level(FillRate);
    }

    protected override void MoveGaugeSprite()
    {
        if (fillGauge is not null)
            fillGauge.Height = MathF.Floor(Vector2.Distance(beginPos, Level(FillRate)));
    }
}
