namespace Talvoro.Client;

/// <summary>
/// Draws paylines over the reels, each in the next colour and a little apart from the ones before. Several lines asked for at once
/// are drawn one after another, each for <see cref="TurnSeconds"/>, since many drawn together tangle over the symbols that won.
/// </summary>
public class PayLineDrawer : Component
{
    const float OffsetStep = 8;
    const int OffsetCycle = 18;

    public const float TurnSeconds = 0.9f;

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
        var first = lines.Count;
        foreach (var (position, line) in idxs.Index())
        {
            var m = position % OffsetCycle;
            var offset = new Vector2(0, (m % 2 == 1 ? -OffsetStep : OffsetStep) * (m / 2));
            var centers = Enumerable.Range(0, payLines.GetLength(1))
                .Select(reel => FindCenterPos(payLines[line, reel, 0], payLines[line, reel, 1]) + offset)
                .ToList();
            DrawLines([centers[0] - halfCell, .. centers, centers[^1] + halfCell]);
        }

        if (lines.Count - first > 1 && Node.ActiveInScene)
            turns = StartSequence(InTurn([.. lines[first..].Select(line => line.Node)]));
    }

    Sequence? turns;

    /// <summary>
    /// Shows one of the lines at a time, round and round, until it is stopped. The others are only faded out, so that a line that
    /// draws itself goes on growing meanwhile.
    /// </summary>
    public static Steps InTurn(IReadOnlyList<Node> drawn)
    {
        for (var turn = 0; drawn.Count > 0; turn = (turn + 1) % drawn.Count)
        {
            foreach (var (index, line) in drawn.Index())
                line.Alpha = index == turn ? 1 : 0;
            yield return Wait.Seconds(TurnSeconds);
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
        turns?.Stop();
        turns = null;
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
