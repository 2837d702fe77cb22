namespace Talvoro.Titles.Amblethorn;

/// <summary>
/// Draws winning lines from the left edge of the first reel to the right edge of the last, all at once, each in the next
/// colour and a little above or below the others, so that lines over the same cells stay apart.
/// </summary>
public sealed class AmblethornPayLineDrawer : Component
{
    public required Template paylineTemplate;
    public List<Color> colors = [];

    /// <summary>Seconds to draw one segment.</summary>
    public float timePerReel = 1;

    /// <summary>Of a cell, for the pieces that reach past the first and last reels.</summary>
    public int symbolWidth;
    public float lineDistance = 2;

    public readonly Queue<Color> colorQueue = new();
    public readonly List<Node> lineObjects = [];

    protected override void OnWake()
    {
        foreach (var color in colors.DefaultIfEmpty(Color.White))
            colorQueue.Enqueue(color);
    }

    public void Draw(int[,,] paylines, List<List<Vector2>> symbolPositions, List<int> indexes)
    {
        var centre = MathF.Round(indexes.Count * 0.5f, MidpointRounding.ToEven);
        foreach (var (i, line) in indexes.Index())
        {
            var drawn = paylineTemplate.Build();
            drawn.Name = $"{line}";
            Node.Add(drawn);
            drawn.SetActive(true);
            lineObjects.Add(drawn);

            // The line runs its own drawing, so that clearing it ends a line still growing.
            var payline = drawn.Require<AmblethornPayLine>();
            payline.StartSequence(payline.Draw(Points(paylines, symbolPositions, line, lineDistance * (i - centre)), GetNextColor(), timePerReel));
        }

        if (lineObjects.Count > 1)
            turns = StartSequence(PayLineDrawer.InTurn([.. lineObjects]));
    }

    Sequence? turns;

    /// <summary>Ends the lines still growing too.</summary>
    public void Clear()
    {
        turns?.Stop();
        turns = null;
        lineObjects.ForEach(line => line.DestroyImmediately());
        lineObjects.Clear();
    }

    public Color GetNextColor()
    {
        var color = colorQueue.Dequeue();
        colorQueue.Enqueue(color);
        return color;
    }

    List<Vector2> Points(int[,,] paylines, List<List<Vector2>> symbolPositions, int line, float offset)
    {
        var points = new List<Vector2>();
        for (var reel = 0; reel < paylines.GetLength(1); reel++)
        {
            var (column, row) = (paylines[line, reel, 0], paylines[line, reel, 1]);
            points.Add(Node.ToLocal(symbolPositions[column][row]) + new Vector2(0, offset));
        }

        points.Insert(0, points[0] - new Vector2(symbolWidth * 0.5f, 0));
        points.Add(points[^1] + new Vector2(symbolWidth * 0.5f, 0));
        return points;
    }
}
