namespace Talvoro.Client;

/// <summary>A duration or a speed, for normal and for fast play.</summary>
public readonly record struct Times(float normal, float fast)
{
    /// <summary>The value that the player's fast-spin switch selects.</summary>
    public float Current => GetValue(FastButton.Instance.IsFullFastSpin);

    public float GetValue(bool isFast) => isFast ? fast : normal;
}
