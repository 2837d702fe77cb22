namespace Talvoro.Runtime;

/// <summary>A clipped window, centred on its node, behind which <see cref="Content"/> slides along one axis.</summary>
public sealed partial class ScrollView : Component, IDragTarget
{
    public const float DefaultStrength = 8;

    const float WheelStep = 220;
    const float Friction = 4;
    const float SlowestGlide = 30;
    const float CatchSpeed = 250;
    const float Stretch = 0.4f;

    float velocity;
    float draggedThisFrame;
    bool wasMoved;
    (float Goal, float Strength, Action? Finished)? spring;

    public ScrollView(float width, float height, bool vertical = false)
    {
        Vertical = vertical;
        Panel = Panel.Clipping(width, height);
        Node.With(Panel).With(new Collider(width, height)).Add(Content);
    }

    public event Action? DragStarted;

    /// <summary>Holds the items. Its extent sets how far the view can go.</summary>
    public Node Content { get; } = new("Content");

    public Panel Panel { get; }

    public bool Vertical { get; }

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || spring is not null || velocity != 0;

    /// <summary>Content that is smaller than the view sits in its middle instead of at its start.</summary>
    public bool CentersSmallContent { get; set; }

    /// <summary>How far the content is from its place, in design pixels; it grows towards the end of the list.</summary>
    public float Offset
    {
        get => -Along(Content.Position);
        set
        {
            wasMoved = true;
            Content.Position = Vertical ? new Vector2(Content.X, value) : new Vector2(-value, Content.Y);
        }
    }

    /// <summary>The offsets at which the content's start and its end meet the view's.</summary>
    public (float Min, float Max) Range
    {
        get
        {
            if (Wraps)
                return (float.MinValue, float.MaxValue);

            var (content, view) = (Span(Extent.Of(Content)), Span(Panel.Clip ?? default));
            var (min, max) = (content.Start - view.Start, content.End - view.End);
            if (max > min)
                return (min, max);
            return CentersSmallContent ? ((min + max) / 2, (min + max) / 2) : (min, min);
        }
    }

    /// <summary>Jumps to the start of the list, and stays there as items come, until it is moved.</summary>
    public void ResetPosition()
    {
        Halt();
        Offset = Wraps ? 0 : Range.Min;
        wasMoved = false;
    }

    public void Halt() => (velocity, spring) = (0, null);

    /// <summary>Glides to an offset, as far as the content reaches.</summary>
    public void SpringTo(float offset, float strength = DefaultStrength, Action? finished = null)
    {
        velocity = 0;
        spring = (Clamped(offset), strength, finished);
    }

    /// <summary>Glides until the item is in the middle, or as near as the content allows.</summary>
    public void SpringTo(Node item, float strength = DefaultStrength, Action? finished = null) => SpringTo(OffsetOf(item), strength, finished);

    /// <summary>The offset at which an item lies in the middle of the view.</summary>
    public float OffsetOf(Node item) => Along(Content.ToLocal(item.WorldPosition));

    bool IDragTarget.Catch()
    {
        var wasFast = Math.Abs(velocity) > CatchSpeed;
        velocity = 0;
        return wasFast;
    }

    bool IDragTarget.BeginDrag(Vector2 direction)
    {
        if (Math.Abs(direction.Y) > Math.Abs(direction.X) != Vertical)
            return false;

        Halt();
        IsDragging = true;
        DragStarted?.Invoke();
        return true;
    }

    void IDragTarget.Drag(Vector2 distance)
    {
        var step = -Along(Node.ToLocal(distance) - Node.ToLocal(default));
        Offset += Clamped(Offset) == Offset ? step : step * Stretch;
        draggedThisFrame += step;
    }

    void IDragTarget.EndDrag()
    {
        IsDragging = false;
        if (CentersOnItem)
            CenterOnNearest(Offset + Math.Clamp(velocity / Friction, -Pitch / 2, Pitch / 2));
    }

    bool IDragTarget.Wheel(float notches)
    {
        if (CentersOnItem)
            return false;

        SpringTo((spring?.Goal ?? Offset) - notches * WheelStep, 2 * DefaultStrength);
        return true;
    }

    protected override void OnDisable() => IsDragging = false;

    protected override void OnLateUpdate()
    {
        if (IsDragging)
            velocity = float.Lerp(velocity, draggedThisFrame / Math.Max(Time.Delta, 0.001f), 0.4f);
        else if (spring is { } pull)
            Pull(pull.Goal, pull.Strength, pull.Finished);
        else if (wasMoved)
            Glide();
        else
            ResetPosition();

        draggedThisFrame = 0;
        if (Wraps)
            WrapItems();
    }

    void Pull(float goal, float strength, Action? finished)
    {
        Offset = float.Lerp(Offset, goal, 1 - MathF.Exp(-strength * Time.Delta));
        if (Math.Abs(Offset - goal) > 0.5f)
            return;

        Offset = goal;
        spring = null;
        finished?.Invoke();
    }

    void Glide()
    {
        Offset += velocity * Time.Delta;
        velocity = Math.Abs(velocity) < SlowestGlide ? 0 : velocity * MathF.Exp(-Friction * Time.Delta);
        if (Math.Abs(Clamped(Offset) - Offset) > 0.5f)
            SpringTo(Offset, 1.5f * DefaultStrength);
    }

    float Clamped(float offset)
    {
        var (min, max) = Range;
        return Math.Clamp(offset, min, max);
    }

    /// <summary>Lists run rightward or downward.</summary>
    float Along(Vector2 vector) => Vertical ? -vector.Y : vector.X;

    (float Start, float End) Span(Rect area) => Vertical ? (-area.Top, -area.Bottom) : (area.Left, area.Right);
}
