namespace Talvoro.Runtime;

/// <summary>
/// Quads of plain colour with a colour at each corner, blended across them: soft shapes such as a shade that eases off round
/// what it leaves lit. Each quad is four corners in order round it, in the node's space.
/// </summary>
public sealed class ShadedQuads : Widget
{
    public List<(Vector2 Position, Color Color)> Corners { get; } = [];

    protected internal override void Draw(Canvas canvas)
    {
        canvas.UsePlainColor();
        var corners = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Corners);
        for (var i = 0; i + 3 < corners.Length; i += 4)
        {
            if (corners[i].Color.A + corners[i + 1].Color.A + corners[i + 2].Color.A + corners[i + 3].Color.A <= 0)
                continue;
            canvas.Quad(Corner(corners[i]), Corner(corners[i + 1]), Corner(corners[i + 2]), Corner(corners[i + 3]));
        }

        Vertex Corner((Vector2 Position, Color Color) corner) => canvas.Vertex(corner.Position, GlyphAtlas.WhiteTexel, corner.Color * Color);
    }
}
