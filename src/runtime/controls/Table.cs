namespace Talvoro.Runtime;

/// <summary>A row, or a column if <see cref="Vertical"/>, of children that each take the room they need.</summary>
public sealed class Table : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    protected override Rect[] Arrange(List<Node> items)
    {
        var next = 0f;
        return [.. items.Select(item =>
        {
            var size = Extent.Of(item).Size * Vector2.Abs(item.Scale);
            var length = Vertical ? size.Y : size.X;
            var middle = next + length / 2;
            next += length + Spacing;
            return Rect.Around(Vertical ? new Vector2(0, -middle) : new Vector2(middle, 0), size);
        })];
    }

    protected override Vector2 OffsetOf(Node item) => Extent.Of(item).Center * item.Scale;
}
