namespace Talvoro.Runtime;

/// <summary>
/// Makes its node take the pointer, and hides what is drawn beneath it from the pointer. Taps pass through while it is
/// not enabled or is faded to nothing.
/// </summary>
public sealed class Collider : Component
{
    const float Boundless = 100_000;

    /// <summary>Covers the node's widget, whatever size that takes.</summary>
    public Collider() { }

    public Collider(float width, float height) => Area = Rect.Around(default, new Vector2(width, height));

    public event Action? Pressed;

    /// <summary>Follows every press, however it ends, and comes before the click.</summary>
    public event Action? Released;

    /// <summary>Pressed and released here, with no scrolling in between.</summary>
    public event Action? Clicked;

    public event Action<bool>? HoverChanged;

    /// <summary>The pointer moved that far while pressing this, and no scroll view took the drag.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>In the node's space; null for the bounds of the node's widget.</summary>
    public Rect? Area { get; set; }

    public Rect Bounds => Area ?? Node.Get<Widget>()?.Bounds ?? default;

    /// <summary>The middle of the area, in design pixels.</summary>
    public Vector2 WorldCenter => Node.ToWorld(Bounds.Center);

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    /// <summary>Covers the whole screen, wherever its node is.</summary>
    public static Collider Blocker() => new(Boundless, Boundless);

    /// <summary>Made by <see cref="Blocker"/>: nothing on the screen can be reached past it.</summary>
    public bool IsBlocker => Area is { } area && area.Width >= Boundless;

    /// <summary>Adds a click handler, in a builder's chain.</summary>
    public Collider OnClick(Action handler)
    {
        Clicked += handler;
        return this;
    }

    internal void SetPressed(bool pressed)
    {
        if (pressed == IsPressed)
            return;

        IsPressed = pressed;
        Log.Guard(pressed ? Pressed : Released);
    }

    internal void SetHovered(bool hovered)
    {
        if (hovered == IsHovered)
            return;

        IsHovered = hovered;
        Log.Guard(HoverChanged, hovered);
    }

    internal void RaiseClick() => Log.Guard(Clicked);

    internal void RaiseDrag(Vector2 distance)
    {
        if (IsPressed)
            Log.Guard(Dragged, distance);
    }

    protected override void OnDisable()
    {
        SetHovered(false);
        SetPressed(false);
    }
}
