/*
 * Fixes each key's time and ease in the constructor, in ascending time, so At can scan for the two
 * keys round a time.
 */
namespace Talvoro.Runtime;

/// <summary>A value over time. It holds its first key before that key's time, and its last one after.</summary>
public sealed class Curve
{
    readonly (float Time, float Value, Ease Ease)[] keys;

    public Curve(float length, Ease ease, params ReadOnlySpan<Keyframe> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = new (float, float, Ease)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            // Bare keys are timed by index: three over length 1 fall at 0, 0.5 and 1. Max keeps a
            // lone key from dividing by zero.
            this.keys[i] = (keys[i].Time ?? length * i / Math.Max(1, keys.Length - 1), keys[i].Value, keys[i].Ease ?? ease);
            if (i > 0 && this.keys[i].Time < this.keys[i - 1].Time)
                throw new ArgumentException($"Key {i} lies before the key that precedes it.", nameof(keys));
        }
    }

    public float At(float time)
    {
        var next = 0;
        // Stepping past equal times lets the last such key win and keeps to.Time above from.Time
        // for the division below.
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
