namespace Talvoro.Runtime;

/// <summary>
/// A keyframe, written as <c>value</c>, <c>(seconds, value)</c> or <c>(seconds, value, ease)</c>. The ease leads up to the key.
/// Bare values are spread evenly over the whole length.
/// </summary>
public readonly record struct Keyframe(float? Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
