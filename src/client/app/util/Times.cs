namespace Talvoro.Client;

/// <summary>A duration or a speed, for normal and for fast play.</summary>
public readonly record struct Times(float normal, float fast)
{
    public float GetValue(bool isFast) => isFast ? fast : normal;
}
