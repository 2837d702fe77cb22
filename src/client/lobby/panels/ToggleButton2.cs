namespace Talvoro.Client;

/// <summary>A two-position switch with a sliding thumb, flipped by a tap on its node.</summary>
public sealed class ToggleButton2 : Component
{
    const float SlideTime = 0.1f;

    public required Node thumb;

    /// <summary>Fades in as the thumb slides to on.</summary>
    public Node? onLook;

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
        slide = Tween.Value(thumb.X, value ? poses.On : poses.Off, SlideTime, MoveThumb).Of(thumb);
    }

    protected override void OnStart() => Node.GetOrAdd<Collider>().Clicked += () => value = !value;

    void MoveThumb(float x)
    {
        thumb.X = x;
        onLook?.Alpha = (x - poses.Off) / (poses.On - poses.Off);
    }
}
