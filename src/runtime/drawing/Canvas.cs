namespace Talvoro.Runtime;

/// <summary>What a widget paints on. It takes shapes in the widget's space, and clips them here so that no clip breaks a batch.</summary>
public sealed class Canvas
{
    readonly Batcher batcher;
    Matrix3x2 matrix;
    Rect clip;
    float alpha;
    bool additive;

    internal Canvas(Batcher batcher) => this.batcher = batcher;

    internal GlyphAtlas Glyphs { get; } = new();

    /// <summary>Device pixels to a design pixel.</summary>
    internal float PixelScale { get; set; } = 1;

    /// <summary>Device pixels to a unit of the widget, in coarse steps so that a pulsing label keeps its glyphs.</summary>
    internal float TextScale => PixelScale * Math.Max(matrix.X.Length(), matrix.Y.Length()) switch
    {
        < 0.55f => 0.5f,
        < 1.4f => 1,
        _ => 2,
    };

    /// <summary>Whether any of an area would be seen.</summary>
    public bool Shows(Rect area) => area.Transformed(matrix).Overlaps(clip);

    /// <summary>Paints a frame of that size round the origin of a further transform, as for a particle.</summary>
    public void Sprite(SpriteFrame frame, Vector2 size, in Matrix3x2 placement, Color color)
    {
        var own = matrix;
        matrix = placement * own;
        Use(frame.Picture);
        Quad(Rect.Around(Vector2.Zero, size), frame.Texels, color, color);
        matrix = own;
    }

    public void Fill(Rect area, Color top, Color bottom)
    {
        UsePlainColor();
        Quad(area, Rect.Around(GlyphAtlas.WhiteTexel, Vector2.Zero), top, bottom);
    }

    internal void Begin(in Matrix3x2 worldMatrix, Rect worldClip, float worldAlpha, bool isAdditive) =>
        (matrix, clip, alpha, additive) = (worldMatrix, worldClip, worldAlpha, isAdditive);

    /// <summary>Chooses the picture for the quads that follow.</summary>
    internal void Use(Picture picture) => batcher.Use(picture);

    internal void UsePlainColor() => batcher.Use(Glyphs.Picture);

    internal Vertex Vertex(Vector2 position, Vector2 texel, Color color) => new(Vector2.Transform(position, matrix), Pack(color), texel);

    internal void Quad(Rect area, Rect texels, Color top, Color bottom)
    {
        var topColor = Pack(top);
        var bottomColor = bottom == top ? topColor : Pack(bottom);
        if ((topColor | bottomColor) == 0)
            return;

        Quad(
            new(Vector2.Transform(new(area.Left, area.Top), matrix), topColor, new(texels.Left, texels.Top)),
            new(Vector2.Transform(new(area.Right, area.Top), matrix), topColor, new(texels.Right, texels.Top)),
            new(Vector2.Transform(new(area.Right, area.Bottom), matrix), bottomColor, new(texels.Right, texels.Bottom)),
            new Vertex(Vector2.Transform(new(area.Left, area.Bottom), matrix), bottomColor, new(texels.Left, texels.Bottom)));
    }

    /// <summary>A convex quad, with its corners in order round it.</summary>
    internal void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var least = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var most = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        var bounds = new Rect(least.X, least.Y, most.X, most.Y);
        if (!bounds.Overlaps(clip))
            return;

        if (clip.Contains(bounds))
            batcher.Add(a, b, c, d, bounds);
        else
            AddClipped([a, b, c, d], bounds.Intersect(clip));
    }

    uint Pack(Color color)
    {
        var opacity = color.A * alpha;
        return Runtime.Vertex.Pack(new Vector4(color.R, color.G, color.B, additive ? 0 : 1) * Math.Min(opacity, 1));
    }

    void AddClipped(ReadOnlySpan<Vertex> quad, Rect bounds)
    {
        // Each side of the clip can add one corner; the rest is room for a quad that is not quite convex.
        Span<Vertex> corners = stackalloc Vertex[20];
        Span<Vertex> spare = stackalloc Vertex[20];
        var count = Cut(quad, spare, Vector2.UnitX, clip.Left);
        count = Cut(spare[..count], corners, -Vector2.UnitX, -clip.Right);
        count = Cut(corners[..count], spare, Vector2.UnitY, clip.Bottom);
        count = Cut(spare[..count], corners, -Vector2.UnitY, -clip.Top);
        for (var i = 1; i + 1 < count; i += 2)
            batcher.Add(corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)], bounds);
    }

    /// <summary>Keeps the part of a polygon that lies at least a distance along a direction.</summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> result, Vector2 direction, float distance)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            var fromInside = Vector2.Dot(from.Position, direction) - distance;
            var toInside = Vector2.Dot(to.Position, direction) - distance;
            if (fromInside >= 0)
                result[count++] = from;
            if (fromInside * toInside < 0)
                result[count++] = Runtime.Vertex.Lerp(from, to, fromInside / (fromInside - toInside));
        }

        return count;
    }
}
