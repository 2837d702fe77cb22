namespace Talvoro.Runtime;

/// <summary>Lifts everything below its node into a layer of its own, clips it, or both.</summary>
public sealed class Panel : Component
{
    /// <summary>
    /// Added to the enclosing panel's order; a greater sum draws later, whatever the depths. At 0 the panel only clips,
    /// and its widgets keep their places among the others.
    /// </summary>
    public int Order { get; set; }

    /// <summary>What shows, in the node's space; null for everything. Nested clips intersect.</summary>
    public Rect? Clip { get; set; }

    public static Panel Clipping(float width, float height) => new() { Clip = Rect.Around(default, new Vector2(width, height)) };
}
