namespace Talvoro.Runtime;

/// <summary>Places its node's children. Inactive and doomed children take no room.</summary>
public abstract class Layout : Component
{
    /// <summary>The point of the whole that lies on the node. By default the first cell's middle does.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>What the children cover, in the node's space, as of the last layout.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Lays the children out now. This also happens once, at start.</summary>
    public void Reposition()
    {
        List<Node> items = [.. Node.Children.Where(child => child.Active && !child.IsDoomed)];
        var cells = Arrange(items);
        Bounds = default;
        if (items.Count == 0)
            return;

        var whole = cells.Aggregate((all, cell) => all.Union(cell));
        var origin = Pivot is { } pivot ? new Vector2(whole.Left, whole.Bottom) + whole.Size * pivot : cells[0].Center;
        foreach (var (item, cell) in items.Zip(cells))
            item.Position = cell.Center - origin - OffsetOf(item);
        Bounds = Rect.Around(whole.Center - origin, whole.Size);
    }

    /// <summary>A cell for each item, wherever it suits.</summary>
    protected abstract Rect[] Arrange(List<Node> items);

    /// <summary>From an item's origin to the point that goes in the middle of its cell.</summary>
    protected virtual Vector2 OffsetOf(Node item) => default;

    protected override void OnStart() => Reposition();
}
