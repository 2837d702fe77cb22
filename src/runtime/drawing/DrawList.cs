/*
 * Turns a game's tree of nodes into vertices and batches. Build binds the game, then Collect walks
 * the tree and notes the running widgets with the matrix, clip and opacity they inherit. The ranks
 * are sorted, and Paint lets the widgets draw in that order through one canvas into one batcher.
 * Trace runs the same Build and then reads the batcher's runs back. The lists and the batcher are
 * shared and refilled, so what they hold stands for the latest Build.
 */
using System.Runtime.InteropServices;

namespace Talvoro.Runtime;

/// <summary>A game's frame as batches of quads, ready for any renderer. Once its lists have grown it allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Below this even a full channel packs to 0: an opacity of 0.4 / 255 becomes 0.4 + 0.5 = 0.9,
    /// and the cast to a whole number drops the fraction.
    /// </summary>
    const float Invisible = 0.5f / 255;

    readonly Batcher batcher = new();
    readonly Canvas canvas;
    readonly List<(Widget Widget, Inherited State)> found = new(1024);
    readonly List<Rank> ranks = new(1024);
    /// <summary>
    /// Half-open ranges of the batcher's runs. Paint empties the list first, so a second pass
    /// leaves no doubles.
    /// </summary>
    readonly List<(Widget Widget, int FirstRun, int EndRun)> traced = [];
    bool tracing;

    public DrawList() => canvas = new Canvas(batcher);

    public ReadOnlySpan<Vertex> Vertices => batcher.Vertices;

    public ReadOnlySpan<Batch> Batches => batcher.Batches;

    public GlyphAtlas Glyphs => canvas.Glyphs;

    /// <summary>
    /// Paints the game as <see cref="Build"/> does and tells what each widget painted, in painting order: for a check of what lies
    /// over what, not for drawing. It allocates.
    /// </summary>
    public List<PaintedWidget> Trace(Game game, float pixelScale = 1)
    {
        tracing = true;
        try
        {
            Build(game, pixelScale);
        }
        finally
        {
            tracing = false;
        }

        var painted = new List<PaintedWidget>(traced.Count);
        foreach (var (widget, first, end) in traced)
        {
            for (var run = first; run < end; run++)
            {
                var (picture, quads) = batcher.Run(run);
                painted.Add(new(widget, picture, quads));
            }
        }

        return painted;
    }

    /// <summary>Paints the game as it stands, with text made for that many device pixels to a design pixel.</summary>
    public void Build(Game game, float pixelScale = 1)
    {
        game.Bind();
        canvas.PixelScale = pixelScale;
        found.Clear();
        ranks.Clear();
        Collect(game.Stage, new Inherited(Matrix3x2.Identity, Rect.Around(Vector2.Zero, Screen.Size), 1, default));
        CollectionsMarshal.AsSpan(ranks).Sort();

        var generation = Glyphs.Generation;
        Paint();
        // The repeat starts from an empty batcher, so no quad made before the atlas changed its
        // generation is kept.
        if (Glyphs.Generation != generation)
            Paint();
    }

    void Collect(Node node, in Inherited above)
    {
        var alpha = above.Alpha * node.Alpha;
        if (!node.Active || alpha < Invisible)
            return;

        var matrix = node.LocalMatrix * above.Matrix;
        var panel = node.Get<Panel>();
        // A panel that is not enabled does not clip, though its order still counts below.
        var clip = panel is { Enabled: true, Clip: { } own } ? above.Clip.Intersect(own.Transformed(matrix)) : above.Clip;
        if (clip.IsEmpty)
            return;

        var state = new Inherited(matrix, clip, alpha, above.Order.Into(node, panel));
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Widget { IsRunning: true } widget)
                continue;

            ranks.Add(new Rank(state.Order, found.Count));
            found.Add((widget, state));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], state);
    }

    void Paint()
    {
        batcher.Clear();
        traced.Clear();
        foreach (var rank in ranks)
        {
            var (widget, state) = found[rank.Index];
            var first = batcher.RunCount;
            canvas.Begin(state.Matrix, state.Clip, state.Alpha, widget.Additive);
            widget.Draw(canvas);
            batcher.EndRun();
            if (tracing)
                traced.Add((widget, first, batcher.RunCount));
        }

        batcher.Finish();
    }

    readonly record struct Inherited(Matrix3x2 Matrix, Rect Clip, float Alpha, DrawOrder Order);

    readonly record struct Rank(DrawOrder Order, int Index) : IComparable<Rank>
    {
        /// <summary>
        /// Sorting a span is not stable, so the index, which follows the walk through the tree,
        /// settles equal orders. Neither index is negative, so the subtraction cannot overflow.
        /// </summary>
        public int CompareTo(Rank other) => Order.CompareTo(other.Order) is not 0 and var order ? order : Index - other.Index;
    }
}
