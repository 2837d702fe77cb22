namespace Talvoro.Client;

// Paylines, drawn as chains of bars.
public partial class HEffectManager
{
    public bool usePaylineDraw;
    public Node? paylineDrawPanel;

    /// <summary>One bar: a widget on the root, with its pivot at the left.</summary>
    public Template? paylineSprites;

    /// <summary>By draw order, starting over after the last.</summary>
    public Color[] paylineColors = [];

    /// <summary>How far each line lies above the one of the colour before.</summary>
    public float paylineDrawMargin;

    public float paylineDrawHeight = 4;

    /// <summary>How far a line reaches beyond its first and its last cell.</summary>
    public float paylineDrawLeftDistance = 112, paylineDrawRightDistance = 112;

    protected bool DrawsPaylines => usePaylineDraw && paylineSprites is not null;

    public virtual void ClearPaylineDraw() => ClearEffectGroup(PayLineDrawGroup);

    public virtual void CreatePaylineDrawLines()
    {
        ClearPaylineDraw();
        foreach (var (order, win) in winPaylines.Index())
            CreatePaylineDrawLine(win, order);
    }

    public virtual void ShowPaylineDrawLines() => GetEffectGroup(PayLineDrawGroup).ShowAll(soundPlay: true);

    /// <summary>
    /// Lighting every winning cell at once draws their line only where one alone won: many lines drawn at once tangle over the lit
    /// symbols. The cycle that follows draws each with its own cells.
    /// </summary>
    protected void ShowTheOneLine()
    {
        if (winPaylines.Count == 1)
            ShowPaylineDrawLines();
    }

    /// <summary>The whole line, however much of it wins.</summary>
    public virtual void CreatePaylineDrawLine(WinPayline winpayline, int drawOrder)
    {
        if (DrawsPaylines)
            CreatePaylineDrawLine(Paylines.CellsOf(payLines, new WinPayline { index = winpayline.index, count = ReelCount }), drawOrder);
    }

    /// <summary>Through the cells, with a level lead-in and lead-out.</summary>
    public virtual void CreatePaylineDrawLine(List<ReelCell> payline, int drawOrder)
    {
        var points = LinePoints(payline);
        DrawThrough([points[0] - new Vector2(paylineDrawLeftDistance, 0), .. points, points[^1] + new Vector2(paylineDrawRightDistance, 0)], drawOrder);
    }

    public virtual EffectItem? CreatePaylineDrawBlock(Vector2 fromPos, Vector2 toPos, int drawOrder)
    {
        if (!DrawsPaylines)
            return null;

        var colour = drawOrder % paylineColors.Length;
        var item = CreateEffectItem(paylineSprites, fromPos + new Vector2(0, paylineDrawMargin * colour), PayLineDrawGroup);
        if (item?.effectObject.Get<Widget>() is not { } bar)
            return item;

        var way = toPos - fromPos;
        bar.Size = new Vector2(MathF.Ceiling(way.Length()), MathF.Truncate(paylineDrawHeight));
        bar.Color = paylineColors[colour];
        bar.Node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        return item;
    }

    /// <summary>The middles of cells, in the space that lines are drawn in.</summary>
    protected Vector2[] LinePoints(List<ReelCell> cells) =>
        [.. cells.Select(cell => GetEffectParent(PayLineDrawGroup).ToLocal(GetEffectPosition(cell.Reel, cell.Row)))];

    protected void DrawThrough(Vector2[] points, int drawOrder)
    {
        for (var i = 1; i < points.Length; i++)
            CreatePaylineDrawBlock(points[i - 1], points[i], drawOrder);
    }
}
