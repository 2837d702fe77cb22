/*
 * Both StartRoll overloads run a sequence that winds the wheel back, turns it at constant speed
 * until a condition holds, then hands over to an eased tween that lands on the target. Every step
 * moves the wheel through SetAngle, which keeps the running angle and the node's rotation equal.
 * For a late target, StartRoll comes first and SetAfterTarget after it, because starting clears
 * the target.
 */
namespace Talvoro.Client;

/// <summary>Winds a wheel back, spins it anticlockwise and eases it onto an angle that is known at the start or given later.</summary>
public class WheelRoll : Component
{
    const float SwingSeconds = 0.5f;
    const float WindBackShare = 0.1f;
    const float LateSpinDegrees = 1080;
    const float LateStopSpeed = 180;
    const float KnownSpinDegrees = 520;
    const float KnownStopDegrees = 1440;
    const float KnownStopSeconds = 2.5f;

    /// <summary>What turns, if not this node.</summary>
    public Node? rollSprite;

    /// <summary>Degrees a second.</summary>
    public int rollSpd = 720;

    /// <summary>
    /// Not wrapped at 360 while rolling, so the spin conditions can count whole turns.
    /// </summary>
    float angle;
    float? afterTarget;

    public bool isRolling { get; private set; }

    Node Wheel => rollSprite ?? Node;

    /// <summary>The same angle between -180 and 180.</summary>
    public static float ClampAngle(float degrees) => (degrees + 180) % 360 is var turn && turn >= 0 ? turn - 180 : turn + 180;

    public void SetAngle(float degrees) => Wheel.Rotation = angle = degrees;

    /// <summary>A swing out to an angle and back.</summary>
    public void InitMotion(float t) => TurnTo(0, t, SwingSeconds).Then(() => TurnTo(t, 0, SwingSeconds));

    /// <summary>Spins until <see cref="SetAfterTarget"/> has been called.</summary>
    public void StartRoll(Action? complete)
    {
        afterTarget = null;
        StartSequence(RollToLateTarget(complete));
    }

    public void StartRoll(float tAngle, Action? complete) => StartSequence(RollTo(tAngle, complete));

    public void SetAfterTarget(float t) => afterTarget = t;

    Steps RollToLateTarget(Action? complete)
    {
        yield return Wait.For(WindBack(degrees: 15, pause: 0.2f));
        yield return Wait.For(Roll(rollSpd, () => angle >= LateSpinDegrees && afterTarget is not null));

        // The target's angle in the next whole turn, or one turn later if under 180 degrees
        // remain. At 1400 with target 10 this gives 1450, only 50 ahead, so 1810, reached in 410 /
        // 180, about 2.3 seconds.
        var target = (int)(angle / 360) * 360 + 360 + afterTarget.GetValueOrDefault();
        if (target - angle < 180)
            target += 360;
        Settle(target, (target - angle) / LateStopSpeed, complete);
    }

    Steps RollTo(float tAngle, Action? complete)
    {
        yield return Wait.For(WindBack(degrees: 20, pause: 0.4f));
        yield return Wait.For(Roll(rollSpd, () => angle >= tAngle + KnownSpinDegrees));
        // The added 1440 is four whole turns, so the wheel rests at tAngle after about 920 degrees
        // of easing.
        Settle(tAngle + KnownStopDegrees, KnownStopSeconds, complete);
    }

    Steps WindBack(float degrees, float pause)
    {
        isRolling = true;
        Tween.CancelAll(this);
        // Read back from the node, whose rotation may have been set without SetAngle.
        angle = Wheel.Rotation;
        var back = angle - degrees;
        yield return Wait.For(Roll(-rollSpd * WindBackShare, () => angle <= back));
        yield return Wait.Seconds(pause);
    }

    /// <summary>
    /// Tests before each frame's move, so it can overshoot by up to one frame's turn; Settle
    /// therefore starts from the angle actually reached.
    /// </summary>
    Steps Roll(float speed, Func<bool> until)
    {
        while (!until())
        {
            SetAngle(angle + speed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The callback is chained ahead of the reset, so isRolling is still true while it runs.
    /// </summary>
    void Settle(float target, float seconds, Action? complete) => TurnTo(angle, target, seconds).Then(complete).Then(() => isRolling = false);

    Tween TurnTo(float from, float to, float seconds) => Tween.Value(from, to, seconds, SetAngle).Eased(Ease.OutQuart).Of(this);
}
