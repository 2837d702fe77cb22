namespace Talvoro.Client;

/// <summary>Spins a wheel until its target is known, then turns that slice under the pin. Speeds are degrees a second.</summary>
public class WheelSpinBase : Component
{
    const float AngleTolerance = 0.001f;

    public required Node tfSpin;
    public Action? onSpinComplete;
    public bool clockWise;
    public float spinSpeed;

    /// <summary>The least seconds at constant speed.</summary>
    public float extraSpinTime;
    public Ease startTween;
    public float startAngle;
    public float startTime;
    public Ease stopTween;
    public float stopSpeed;

    /// <summary>Whole turns added to the stop.</summary>
    public int stopSpinCount;
    public float skipTime;

    /// <summary>Degrees anticlockwise from straight up.</summary>
    public float pinAngle;

    protected bool isSpinning;
    protected bool isSkip;
    protected float pastSpinTime;
    protected Node? tfTarget;

    /// <summary>1 for anticlockwise, -1 for clockwise.</summary>
    protected float direction => clockWise ? -1 : 1;

    public void Spin()
    {
        isSkip = false;
        tfTarget = null;
        pastSpinTime = 0;
        StartSpin();
    }

    public void SetTarget(Node target) => tfTarget = target;

    public void Skip() => isSkip = true;

    /// <summary>Ends the spin where the wheel stands.</summary>
    public void Abort()
    {
        Tween.CancelAll(tfSpin);
        isSpinning = false;
        Complete();
    }

    protected virtual void StartSpin()
    {
        if (startTime > 0)
            Turn(startAngle, startTime).Eased(startTween).Then(() => isSpinning = true);
        else
            isSpinning = true;
    }

    protected virtual void StopSpin()
    {
        var angle = AngleToPin() + 360 * stopSpinCount;
        var turn = Turn(angle, angle / stopSpeed).Eased(stopTween).Then(Complete);
        turn.Stepping(_ =>
        {
            if (!isSkip)
                return;

            turn.Cancel();
            SkipSpin();
        });
    }

    protected virtual void SkipSpin() => Turn(AngleToPin(), skipTime).Then(Complete);

    protected override void OnUpdate()
    {
        if (!isSpinning)
            return;

        var hasSpunEnough = pastSpinTime > extraSpinTime;
        if (tfTarget is null || !(hasSpunEnough || isSkip))
        {
            pastSpinTime += Time.Delta;
            tfSpin.Rotation += direction * spinSpeed * Time.Delta;
            return;
        }

        isSpinning = false;
        if (hasSpunEnough)
            StopSpin();
        else
            SkipSpin();
    }

    /// <summary>How far the wheel must go on in its direction to bring the target under the pin, 0 to 360.</summary>
    protected float AngleToPin()
    {
        var targetAngle = 0f;
        for (var node = tfTarget; node is not null; node = node.Parent)
            targetAngle += node.Rotation;

        var angle = MathF.IEEERemainder((pinAngle - targetAngle) * direction, 360);
        return angle < -AngleTolerance ? angle + 360 : angle;
    }

    Tween Turn(float angle, float seconds) => Tween.Turn(tfSpin, direction * angle, seconds);

    void Complete() => onSpinComplete?.Invoke();
}
