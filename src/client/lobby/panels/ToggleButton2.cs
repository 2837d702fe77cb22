namespace Talvoro.Client;

/// <summary>A two-position switch with a sliding thumb, flipped by a tap on its node.</summary>
public sealed class ToggleButton2 : Component
{
    const float SlideTime = 0.1f;

    public required Node thumb;

    /// <summary>The thumb's x for off and for on.</summary>
    public (int Off, int On) poses = (-64, 64);
    public Action? OnValueChanged;

    Tween? slide;

    public bool value
    {
        get;
        set
        {
            field = value;
            OnValueChanged?.Invoke();
            SetThumb();
        }
    }

    public void SetDiff(int x) => poses = (-x, x);

    public void SetThumb()
    {
        slide?.Cancel();
        slide = Tween.Value(thumb.X, value ? poses.On : poses.Off, SlideTime, x => thumb.X = x).Of(thumb);
    }

    protected override void OnStart() => Node.GetOrAdd<Collider>().Clicked += () => value = !value;
}
