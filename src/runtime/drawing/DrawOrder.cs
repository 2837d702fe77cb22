namespace Talvoro.Runtime;

/// <summary>A node's place in the drawing; the greater draws later. Among equals, the order of the tree decides.</summary>
public readonly record struct DrawOrder(int Panel, int Depth, float Z) : IComparable<DrawOrder>
{
    public static DrawOrder Of(Node node) => (node.Parent is { } parent ? Of(parent) : default).Into(node, node.Get<Panel>());

    public int CompareTo(DrawOrder other) =>
        Panel != other.Panel ? Panel.CompareTo(other.Panel)
        : Depth != other.Depth ? Depth.CompareTo(other.Depth)
        : other.Z.CompareTo(Z);

    internal DrawOrder Into(Node child, Panel? panel) => new(Panel + (panel?.Order ?? 0), Depth + child.Depth, Z + child.Z);
}
