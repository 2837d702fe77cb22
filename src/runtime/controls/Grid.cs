namespace Talvoro.Runtime;

/// <summary>Cells of one size, rightward and then downward, or the other way round if <see cref="Vertical"/>.</summary>
public sealed class Grid(float cellWidth, float cellHeight) : Layout
{
    public Vector2 Cell { get; set; } = new(cellWidth, cellHeight);

    public bool Vertical { get; set; }

    /// <summary>Cells before the next row or column begins; 0 for no limit.</summary>
    public int PerLine { get; set; }

    protected override Rect[] Arrange(List<Node> items) => [.. items.Select((_, index) =>
    {
        var (line, place) = PerLine > 0 ? Math.DivRem(index, PerLine) : (0, index);
        return Rect.Around((Vertical ? new Vector2(line, -place) : new Vector2(place, -line)) * Cell, Cell);
    })];
}
