namespace Talvoro.Titles.Velastine;

/// <summary>
/// The name plate steps back while the counting win hangs in its place, so that no edge of the plate shows round the win band,
/// and comes back once the win has gone.
/// </summary>
sealed class VelastineLogoFade : Component
{
    const float FadeSeconds = 0.18f;

    public required Node win;

    protected override void OnUpdate()
    {
        var target = win.ActiveInScene ? 0f : 1f;
        var step = Time.Delta / FadeSeconds;
        Node.Alpha = Node.Alpha < target ? MathF.Min(target, Node.Alpha + step) : MathF.Max(target, Node.Alpha - step);
    }
}
