namespace Talvoro.Client;

/// <summary>Draws paylines over the reels, each in the next colour and a little apart from the ones before.</summary>
public class PayLineDrawer : Component
{
    const float OffsetStep = 8;
    const int OffsetCycle = 18;

    /// <summary>Makes a line without points, in the title's style.</summary>
    public required Func<Polyline> lineTemplate;

    readonly Color[] colors =
    [
        Color.Bytes(13, 214, 14), Color.Bytes(13, 197, 214), Color.Bytes(231, 215, 15),
        Color.Bytes(255, 96, 96), Color.Bytes(116, 114, 193), Color.Bytes(173, 152, 39),
    ];

    readonly List<Polyline> lines = [];
    int[,,] payLines = new int[0, 0, 2];
    int cIdx;
    float symbolW;
    float symbolH;

    /// <summary>The base is the grid's top left corner; the table gives (column, row) for each line and position.</summary>
    public void Init(int baseX, int baseY, int[,,] payLines, float symbolW, float symbolH)
    {
        Node.Position = new Vector2(baseX, baseY);
        (this.payLines, this.symbolW, this.symbolH) = (payLines, symbolW, symbolH);
    }

    public Vector2 FindCenterPos(int px, int py) => new((px + 0.5f) * symbolW, -(py + 0.5f) * symbolH);

    public void DrawLines(IEnumerable<int> idxs)
    {
        var halfCell = new Vector2(symbolW / 2, 0);
        foreach (var (position, line) in idxs.Index())
        {
            var m = position % OffsetCycle;
            var offset = new Vector2(0, (m % 2 == 1 ? -OffsetStep : OffsetStep) * (m / 2));
            var centers = Enumerable.Range(0, payLines.GetLength(1))
                .Select(reel => FindCenterPos(payLines[line, reel, 0], payLines[line, reel, 1]) + offset)
                .ToList();
            DrawLines([centers[0] - halfCell, .. centers, centers[^1] + halfCell]);
        }
    }

    public void DrawLines(IEnumerable<Vector2> points)
    {
        Draw(points, colors[cIdx]);
        cIdx = (cIdx + 1) % colors.Length;
    }

    public void DrawLine(Vector2 from, Vector2 to, Color c) => Draw([from, to], c);

    public void Clear()
    {
        foreach (var line in lines)
            line.Node.Destroy();
        lines.Clear();
    }

    void Draw(IEnumerable<Vector2> points, Color color)
    {
        var line = lineTemplate();
        line.Points.AddRange(points);
        line.Color = color;
        lines.Add(line);
        Node.Add(line);
    }
}
