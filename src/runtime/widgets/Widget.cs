namespace Talvoro.Runtime;

/// <summary>Something drawn: a rectangle in its node's space, with a tint.</summary>
public abstract class Widget : Component
{
    Vector2 size;

    /// <summary>Raised after a change of size, whether it was set or followed from a new frame or text.</summary>
    public event Action<Widget>? SizeChanged;

    public virtual Vector2 Size
    {
        get => size;
        set
        {
            var before = SizeBeforeChange();
            size = value;
            AfterSizeChange(before);
        }
    }

    public virtual float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public virtual float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point of the rectangle that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    /// <summary>Tints this widget alone; the node's alpha also reaches its children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies below instead of covering it: for glows and sparks.</summary>
    public bool Additive { get; set; }

    public Rect Bounds => BoundsOf(Size);

    /// <summary>Paints in the node's space. The canvas applies the transform, the inherited alpha and the clip.</summary>
    protected internal abstract void Draw(Canvas canvas);

    protected Rect BoundsOf(Vector2 size) => Rect.Around((Pivots.Center - Pivot) * size, size);

    /// <summary>Null while nobody listens, so that a change costs nothing then.</summary>
    protected Vector2? SizeBeforeChange() => SizeChanged is null ? null : Size;

    protected void AfterSizeChange(Vector2? before)
    {
        if (before is { } old && Size != old)
            Log.Guard(SizeChanged, this);
    }
}
