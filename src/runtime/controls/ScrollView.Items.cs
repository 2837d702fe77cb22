namespace Talvoro.Runtime;

// Wrapping and centring, which work on the cells of a one-line grid on the content.
public sealed partial class ScrollView
{
    /// <summary>Raised when the view has come to rest on an item after a drag.</summary>
    public event Action<Node>? Centered;

    /// <summary>Items that leave at one end come back at the other, so the list never ends.</summary>
    public bool Wraps { get; set; }

    /// <summary>After a drag the nearest item glides to the middle.</summary>
    public bool CentersOnItem { get; set; }

    float Pitch => Content.Get<Grid>() is { } grid ? Math.Abs(Along(grid.Cell)) : 0;

    /// <summary>Moves each item by whole rounds of the list to the place nearest to the view.</summary>
    public void WrapItems()
    {
        var items = Content.Children;
        var round = Pitch * items.Count;
        for (var i = 0; i < items.Count && round > 0; i++)
        {
            var shift = MathF.Round((Offset - Along(items[i].Position)) / round) * round;
            items[i].Position += Vertical ? new Vector2(0, -shift) : new Vector2(shift, 0);
        }
    }

    void CenterOnNearest(float offset)
    {
        if (Content.Children.Where(item => item.Active).MinBy(item => Math.Abs(OffsetOf(item) - offset)) is { } nearest)
            SpringTo(nearest, finished: () => Centered?.Invoke(nearest));
    }
}
