namespace Talvoro.Runtime;

/// <summary>Something drawn: a rectangle in its node's space, with a tint.</summary>
public abstract class Widget : Component
{
    public virtual Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point of the rectangle that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    /// <summary>Tints this widget alone; the node's alpha also reaches its children.</summary>
    public Color Color { get; set; } = Color.White;

    public Rect Bounds => Rect.Around((Pivots.Center - Pivot) * Size, Size);
}
