/*
 * Carries one spin from StartSpin to rest, frame by frame: fast, slowing, slow, then an eased
 * settle. StopSpin sets tfTarget meanwhile, which lets the fast phase end. Landed then fires the
 * trigger whose clip calls OnWheelComplete, releasing the controller's wait.
 */
using static Talvoro.Titles.Dorvalette.DorvaletteSound;

namespace Talvoro.Titles.Dorvalette;

public partial class DorvaletteWheel
{
    Steps Turning()
    {
        // Both conditions must clear, so an early reply still waits out the least time and a late
        // one keeps the wheel turning fast.
        while (tfTarget is null || fastSpinTime < targetFastSpinTime)
        {
            fastSpinTime += Time.Delta;
            Turn(Time.Delta * fastSpinSpeed);
            yield return Wait.Frame;
        }

        sounds?.WheelFastSpin(false);
        sounds?.PlaySound(SFX_WHEEL_SLOW_DOWN);
        for (var elapsed = 0f; elapsed < slowDownTime; elapsed += Time.Delta)
        {
            Turn(Time.Delta * float.Lerp(fastSpinSpeed, slowSpinSpeed, Math.Min(elapsed / slowDownTime, 1)));
            yield return Wait.Frame;
        }

        sounds?.WheelSlowSpin(true);
        var angle = AngleToPointer();
        if (angle <= 0 || angle > stopExtraAngle)
        {
            // With a stopExtraAngle of 10, an angle of −60 means the target has passed: −70 + 360
            // gives 290 more degrees before settling.
            var way = angle - stopExtraAngle;
            if (way <= 0)
                way += 360;
            for (var turned = 0f; turned < way; turned += Math.Min(way - turned, Time.Delta * slowSpinSpeed))
            {
                Turn(Math.Min(way - turned, Time.Delta * slowSpinSpeed));
                yield return Wait.Frame;
            }
        }

        sounds?.WheelSlowSpin(false);
        yield return Wait.For(Settle(AngleToPointer()));
        Landed();
    }

    Steps Settle(float angle)
    {
        var done = 0f;
        for (var elapsed = 0f; elapsed < stopExtraTime;)
        {
            yield return Wait.Frame;
            elapsed = Math.Min(elapsed + Time.Delta, stopExtraTime);
            var share = stopExtraTween.At(elapsed / stopExtraTime);
            // Turns only by the eased share gained since the last frame; capping elapsed makes the
            // final share the tween's end.
            Turn(angle * (share - done));
            done = share;
        }
    }

    void Landed()
    {
        animator?.SetTrigger(EndSpinTrigger);
        clickEffect?.SetActive(false);
        sounds?.PlaySound(SFX_WHEEL_SLOW_SPIN);
        sounds?.PlaySound(SFX_WHEEL_RESULT);
    }

    /// <summary>Turns the wheel on along its direction.</summary>
    void Turn(float degrees) => tfSpin.Rotation += direction * degrees;

    /// <summary>How far the target still has to turn to stand under the pointer, −180 to 180.</summary>
    float AngleToPointer()
    {
        var facing = tfSpin.Rotation + (tfTarget?.Rotation ?? 0);
        // Turn adds direction times degrees, so for a direction of ±1 this product is the turn
        // still owed.
        return MathF.IEEERemainder(-direction * facing, 360);
    }
}
