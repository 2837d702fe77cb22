namespace Talvoro.Runtime;

/// <summary>A line through points in the node's space, with mitred joints and smooth edges.</summary>
public sealed class Polyline(params IEnumerable<Vector2> points) : Widget
{
    const float Feather = 1.5f;
    const float LongestMitre = 2.5f;

    public List<Vector2> Points { get; } = [.. points];

    public float Thickness { get; set; } = 8;

    /// <summary>The width of a rim along both sides.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a halo in the line's colour reaches beyond the rim.</summary>
    public float Glow { get; set; }

    protected internal override void Draw(Canvas canvas)
    {
        canvas.UsePlainColor();
        var half = Thickness / 2;
        if (Glow > 0)
            Stroke(canvas, half + Outline, Glow, Color.WithAlpha(Color.A / 2));
        if (Outline > 0)
            Stroke(canvas, half + Outline, Feather, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        Stroke(canvas, half, Feather, Color);
    }

    void Stroke(Canvas canvas, float half, float fade, Color color)
    {
        var clear = color.WithAlpha(0);
        for (var i = 0; i + 1 < Points.Count; i++)
        {
            var (from, to) = (Points[i], Points[i + 1]);
            var (fromSide, toSide) = (Mitre(i), Mitre(i + 1));
            Band(-half - fade, clear, -half, color);
            Band(-half, color, half, color);
            Band(half, color, half + fade, clear);

            void Band(float near, Color nearColor, float far, Color farColor) => canvas.Quad(
                canvas.Vertex(from + fromSide * near, GlyphAtlas.WhiteTexel, nearColor),
                canvas.Vertex(to + toSide * near, GlyphAtlas.WhiteTexel, nearColor),
                canvas.Vertex(to + toSide * far, GlyphAtlas.WhiteTexel, farColor),
                canvas.Vertex(from + fromSide * far, GlyphAtlas.WhiteTexel, farColor));
        }
    }

    /// <summary>The sideways offset at a point that keeps both of its segments one unit away.</summary>
    Vector2 Mitre(int index)
    {
        var before = Normal(Math.Max(index - 1, 0));
        var after = Normal(Math.Min(index, Points.Count - 2));
        var side = Unit(before + after);
        return side / Math.Max(Math.Max(Vector2.Dot(side, before), Vector2.Dot(side, after)), 1 / LongestMitre);
    }

    Vector2 Normal(int segment)
    {
        var along = Unit(Points[segment + 1] - Points[segment]);
        return new Vector2(-along.Y, along.X);
    }

    static Vector2 Unit(Vector2 vector) => vector == Vector2.Zero ? vector : Vector2.Normalize(vector);
}
