namespace Talvoro.Titles.Caddomir;

/// <summary>Positions between the scene's spaces, and a tonic's random landing spot.</summary>
public static class CaddomirUtil
{
    /// <summary>A node's position in its scene root's space.</summary>
    public static Vector2 GetRootRelatedPosition(Node node) => Root(node).ToLocal(node.WorldPosition);

    /// <summary>A world position in a panel's space.</summary>
    public static Vector2 GetRootRelatedPosition(Node panel, Vector2 worldPosition) => panel.ToLocal(worldPosition);

    /// <summary>(x, y, 0) within half the distance each way.</summary>
    public static Vector2 GetRandomPosition(float randomDistance) =>
        new(Rand.Range(-randomDistance / 2, randomDistance / 2), Rand.Range(-randomDistance / 2, randomDistance / 2));

    static Node Root(Node node)
    {
        var root = node;
        while (root.Parent is { } parent)
            root = parent;
        return root;
    }
}
