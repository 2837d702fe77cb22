namespace Talvoro.Runtime;

/// <summary>
/// Shows a fraction on a sprite: by its fill if it has a fill direction other than the first, or if it is to be uncovered,
/// else by stretching it from its left end.
/// </summary>
public sealed class ProgressBar(Sprite foreground) : Component
{
    Rect? full;

    public event Action<float>? Changed;

    public Sprite Foreground => foreground;

    /// <summary>Uncovers the picture from its left end rather than stretching it, so that what is drawn on it stays in place.</summary>
    public bool Uncovers { get; init; }

    /// <summary>When above zero, the bar shows only whole steps of this many, as a gauge of tiles lights a tile at a time.</summary>
    public int Steps { get; init; }

    /// <summary>Rides on the end of the bar; a sibling of the foreground.</summary>
    public Node? Thumb { get; set; }

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            var earlier = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (IsAwake)
                ShowValue();
            if (field != earlier)
                Changed?.Invoke(field);
        }
    }

    protected override void OnWake() => ShowValue();

    void ShowValue()
    {
        var shown = Steps > 0 ? MathF.Floor(Value * Steps) / Steps : Value;
        var node = foreground.Node;
        var bar = full ??= Rect.Around(node.Position + foreground.Bounds.Center, foreground.Size);
        if (foreground.Fill == FillDirection.BottomToTop)
            Thumb?.Y = bar.Bottom + bar.Height * shown;
        else
            Thumb?.X = bar.Left + bar.Width * shown;

        if (foreground.Fill != default || Uncovers)
        {
            foreground.FillAmount = shown;
            return;
        }

        foreground.Width = bar.Width * shown;
        foreground.Enabled = shown > 0;
        node.X = bar.Left + foreground.Width * foreground.Pivot.X;
    }
}
