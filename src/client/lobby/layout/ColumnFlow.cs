namespace Talvoro.Client;

/// <summary>Stacks items in columns of one height, left to right: two tiles share a column, and a tall banner has its own.</summary>
public sealed class ColumnFlow(float height, Vector2 gap) : Layout
{
    protected override Rect[] Arrange(List<Node> items)
    {
        var (left, right, used) = (0f, 0f, 0f);
        return [.. items.Select(item =>
        {
            var size = (item.Get<Collider>()?.Bounds ?? Extent.Of(item)).Size + gap;
            if (used + size.Y > height + 1)
                (left, used) = (right, 0);

            var cell = new Rect(left, -used - size.Y, left + size.X, -used);
            right = Math.Max(right, cell.Right);
            used += size.Y;
            return cell;
        })];
    }
}
