namespace Talvoro.Client;

/// <summary>Shakes its node for a while, and puts it back where it was.</summary>
public sealed class ObjectShake : Component
{
    /// <summary>The largest offset, in pixels: a tenth of half the screen's height.</summary>
    public float shakeAmount = 54;
    public float decreaseFactor = 1;

    float durationTime;
    Vector2 originalPos;

    public bool bShake { get; private set; }

    /// <summary>During a shake this only sets the time left, so that the node does not wander.</summary>
    public void Shake(float seconds)
    {
        if (!bShake)
            originalPos = Node.Position;
        durationTime = seconds;
        bShake = true;
    }

    protected override void OnFixedStep()
    {
        if (!bShake)
            return;

        bShake = durationTime > 0;
        durationTime -= Time.FixedStep * decreaseFactor;
        Node.Position = bShake ? originalPos + PointInCircle() * shakeAmount : originalPos;
    }

    static Vector2 PointInCircle()
    {
        var (sin, cos) = MathF.SinCos(Rand.Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Rand.Value);
    }
}
