using System.Runtime.CompilerServices;

namespace Talvoro.Client;

/// <summary>
/// Dims the whole screen behind a celebration, so that it reads as the one thing there, but for what the player reads through it:
/// the cells that won, the win figure and the jackpot meter that was won stay lit in holes cut out of it. It eases in once the
/// board has been seen lit, and out with the popup that holds it.
/// </summary>
public sealed class Scrim : Component
{
    /// <summary>The opacity at its darkest: the board still shows through, as a scene behind a stage.</summary>
    public const float Darkest = 0.62f;

    const float EaseSeconds = 0.45f;

    /// <summary>Design pixels round what it keeps lit that stay clear, where a cell's glow shows.</summary>
    const float HoleMargin = 10;

    /// <summary>Design pixels past that over which the dim eases in, so that what is lit glows out of the dark.</summary>
    const float Feather = 26;

    /// <summary>The radius of a hole's corners, taken inside its clear margin so that what it keeps lit stays whole.</summary>
    const float CornerRadius = 16;

    /// <summary>
    /// Where the lattice's lines cross the feather, as shares of it: closest where the eased curve bends most, at its ends, so that
    /// it reads smooth (within 3% of its depth) with few lines.
    /// </summary>
    static readonly float[] FeatherSteps = [0, 0.25f, 0.56f, 0.8f, 1];

    /// <summary>How far it reaches past the screen, for a window wider than the design or a letterbox.</summary>
    const float Spare = 4;

    /// <summary>Seconds after it is shown before it starts to darken.</summary>
    public float delay;

    /// <summary>Whether a jackpot was won: its meter stays lit, found by its name or its flashing plaque.</summary>
    public bool paysJackpot;

    /// <summary>The name of the jackpot that was won, such as "major": the name its meter is marked by, else a word of its path.</summary>
    public string? wonTier;

    /// <summary>The celebration's headline: a meter that it stands over keeps no hole, since the celebration hides it anyway.</summary>
    public Widget? headline;

    readonly ShadedQuads shade = new() { Color = Palette.Dim };
    List<Rect> shaded = [];
    Matrix3x2 shadedFor;
    float age;

    protected override void OnWake() => Node.Add(shade.Named("Shade").Node);

    protected override void OnEnable() => age = 0;

    protected override void OnLateUpdate()
    {
        age += Time.Delta;
        var alpha = Darkest * Ease.InOutSine.At(Math.Clamp((age - delay) / EaseSeconds, 0, 1));
        var toNode = Matrix3x2.Identity;
        var shows = alpha > 0 && Matrix3x2.Invert(Node.WorldMatrix, out toNode);
        shade.Node.SetActive(shows);
        if (!shows)
            return;

        shade.Color = Palette.Dim.WithAlpha(alpha);
        List<Rect> holes = [.. Holes()];
        if (holes.SequenceEqual(shaded) && toNode == shadedFor)
            return;
        (shaded, shadedFor) = (holes, toNode);
        Reshade(holes, toNode);
    }

    /// <summary>Lays the lattice round the holes out as the shade's corners, in the scrim's own space.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Reshade(List<Rect> holes, Matrix3x2 toNode)
    {
        var outer = new Rect(Screen.Left, -Screen.Height / 2, Screen.Right, Screen.Height / 2).Grown(Spare * Screen.Height);
        var corners = shade.Corners;
        corners.Clear();
        foreach (var (area, depth) in Lattice(outer, holes))
        {
            corners.Add(Corner(area.Left, area.Bottom, depth.X));
            corners.Add(Corner(area.Right, area.Bottom, depth.Y));
            corners.Add(Corner(area.Right, area.Top, depth.Z));
            corners.Add(Corner(area.Left, area.Top, depth.W));
        }

        (Vector2, Color) Corner(float x, float y, float of) => (Vector2.Transform(new(x, y), toNode), Color.White.WithAlpha(of));
    }

    /// <summary>Where what stays lit lies on the screen: a cell only between the slot's panels, as tall symbols go under them.</summary>
    IEnumerable<Rect> Holes()
    {
        var popup = Node.FindAbove<PopupBase>()?.Node ?? Node.FindAbove<SlotDialog>()?.Node ?? Node;
        foreach (var view in Scenes.FindAll<InView>())
        {
            if (!view.IsShown || view.Node.IsWithin(popup) || !Keeps(view))
                continue;
            var area = LitArea(view).Grown(HoleMargin);
            if (view.kind == InView.Kind.WinningCell)
                area = area.Intersect(new(area.Left, SlotKit.Bottom, area.Right, SlotKit.Top));
            if (!area.IsEmpty)
                yield return area;
        }
    }

    /// <summary>Whether what the mark holds stays lit in a hole: a cell that won, the figure, and the meter of the jackpot paid.</summary>
    public bool Keeps(InView view) => view.kind switch
    {
        InView.Kind.WinningCell or InView.Kind.WinFigure => true,
        InView.Kind.JackpotValue => paysJackpot && !UnderHeadline(view) && (view.Node.FindAbove<JackpotPlaque>() is { animator: var plaque } && !plaque.IsIn(IdleState)
            || wonTier is not null && (view.jackpot is { } name ? string.Equals(name, wonTier, StringComparison.OrdinalIgnoreCase)
                : wonTier != PlainJackpot && Words(view.Node.Path).Contains(wonTier, StringComparer.OrdinalIgnoreCase))),
        _ => false,
    };

    const string IdleState = "idle";

    /// <summary>The name of a title's one plain jackpot, which only a meter that says so keeps lit: many paths hold the word.</summary>
    public const string PlainJackpot = "jackpot";

    bool UnderHeadline(InView view) => headline is { Node.ActiveInScene: true }
        && headline.Bounds.Transformed(headline.Node.WorldMatrix).Overlaps(view.Area.Transformed(view.Node.WorldMatrix));

    /// <summary>A figure in a well stays lit with its well, so that no lit patch stands in a dimmed meter; else what is read alone.</summary>
    static Rect LitArea(InView view)
    {
        var area = view.Area.Transformed(view.Node.WorldMatrix);
        if (view.kind != InView.Kind.WinFigure || view.Node.Parent?.Get<Widget>() is not { } well)
            return area;
        var around = well.Bounds.Transformed(well.Node.WorldMatrix);
        return around.Contains(area) && around.Width * around.Height < WellShare * Screen.Width * Screen.Height ? around : area;
    }

    /// <summary>The most of the screen that a figure's well may take to stay lit with it.</summary>
    const float WellShare = 0.1f;

    static string[] Words(string path) => new string([.. path.Select(c => char.IsLetter(c) ? c : ' ')]).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The outer rectangle as a lattice of quads with the depth of the dim at each corner, from 0 to 1 (bottom left, bottom right,
    /// top right, top left): none in a hole and its clear margin, easing in over a feather round it with rounded corners, where
    /// neighbouring holes' feathers merge, and full beyond. Its rows run along each hole's edges and through its feather, and each
    /// row is cut by the lines of the holes that reach it, so that what lies in a hole is never shaded; the quads of full depth are
    /// joined along each row, and those of none are left out.
    /// </summary>
    // Built once a celebration, in the frame in which the dim darkens: too seldom for the runtime to recompile it optimised, and
    // unoptimised a board of scattered wins took milliseconds of that frame. It runs on loops and reused buffers for that reason.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static List<(Rect Area, Vector4 Depth)> Lattice(Rect outer, List<Rect> holes)
    {
        holes = Joined(holes.FindAll(hole => !hole.IsEmpty && hole.Grown(Feather).Overlaps(outer)));
        var ys = Lines(holes, across: false, outer.Bottom, outer.Top, []);
        var quads = new List<(Rect, Vector4)>();
        List<Rect> near = [];
        List<float> xs = [];
        var (below, above) = (new List<float>(), new List<float>());
        for (var j = 0; j + 1 < ys.Count; j++)
        {
            // A hole whose feather stops short of the row leaves all of it at full depth: only those that reach it cut it.
            var (bottom, top) = (ys[j], ys[j + 1]);
            near.Clear();
            foreach (var hole in holes)
            {
                if (hole.Bottom - Feather < top && hole.Top + Feather > bottom)
                    near.Add(hole);
            }

            Lines(near, across: true, outer.Left, outer.Right, xs);
            below.Clear();
            above.Clear();
            foreach (var x in xs)
            {
                below.Add(Depth(new(x, bottom), near));
                above.Add(Depth(new(x, top), near));
            }

            int? from = null;
            for (var i = 0; i + 1 < xs.Count; i++)
            {
                var corners = new Vector4(below[i], below[i + 1], above[i + 1], above[i]);
                var full = corners == Vector4.One;
                if (full)
                    from ??= i;
                if (from is { } left && (!full || i + 2 == xs.Count))
                {
                    quads.Add((new(xs[left], bottom, xs[full ? i + 1 : i], top), Vector4.One));
                    from = null;
                }

                if (!full && corners != Vector4.Zero)
                    quads.Add((new(xs[i], bottom, xs[i + 1], top), corners));
            }
        }

        return quads;
    }

    /// <summary>
    /// The lines of a lattice across one axis, in order and each once, into <paramref name="lines"/>: along each hole's sides (its
    /// left and right ones if <paramref name="across"/>), their rounded corners and the steps of their feather.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static List<float> Lines(List<Rect> holes, bool across, float from, float to, List<float> lines)
    {
        lines.Clear();
        lines.Add(from);
        lines.Add(to);
        foreach (var hole in holes)
        {
            var (low, high) = across ? (hole.Left, hole.Right) : (hole.Bottom, hole.Top);
            foreach (var step in FeatherSteps)
            {
                Inside(low - step * Feather);
                Inside(high + step * Feather);
            }

            Inside(low + CornerRadius);
            Inside(high - CornerRadius);
        }

        lines.Sort();
        var kept = 1;
        for (var i = 1; i < lines.Count; i++)
        {
            if (lines[i] != lines[kept - 1])
                lines[kept++] = lines[i];
        }

        lines.RemoveRange(kept, lines.Count - kept);
        return lines;

        void Inside(float line)
        {
            if (line > from && line < to)
                lines.Add(line);
        }
    }

    /// <summary>
    /// Holes that overlap or touch and together make one rectangle, as the neighbouring cells of a win do, as that rectangle: they
    /// leave the same lit, and a block of cells costs the lattice the lines of one hole rather than of each cell.
    /// </summary>
    static List<Rect> Joined(List<Rect> holes)
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < holes.Count && !joined; i++)
            {
                for (var j = i + 1; j < holes.Count && !joined; j++)
                {
                    if (!MakeOne(holes[i], holes[j]))
                        continue;
                    holes[i] = holes[i].Union(holes[j]);
                    holes.RemoveAt(j);
                    joined = true;
                }
            }
        }

        return holes;
    }

    /// <summary>Design pixels by which the edges of neighbouring cells may miss each other and still be joined.</summary>
    const float Slack = 0.5f;

    static bool MakeOne(Rect a, Rect b)
    {
        static bool Near(float one, float other) => Math.Abs(one - other) <= Slack;
        var union = a.Union(b);
        return union == a || union == b
            || Near(a.Bottom, b.Bottom) && Near(a.Top, b.Top) && a.Left <= b.Right + Slack && b.Left <= a.Right + Slack
            || Near(a.Left, b.Left) && Near(a.Right, b.Right) && a.Bottom <= b.Top + Slack && b.Bottom <= a.Top + Slack;
    }

    /// <summary>The depth of the dim at a point: each hole's eased reach over its feather, from its rounded edge, multiplied.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Depth(Vector2 point, List<Rect> holes)
    {
        var depth = 1f;
        foreach (var hole in holes)
        {
            var radius = Math.Min(CornerRadius, Math.Min(hole.Width, hole.Height) / 2);
            var inner = hole.Grown(-radius);
            var away = Vector2.Max(Vector2.Max(new Vector2(inner.Left, inner.Bottom) - point, point - new Vector2(inner.Right, inner.Top)), Vector2.Zero);
            var reach = Math.Clamp((away.Length() - radius) / Feather, 0, 1);
            depth *= reach * reach * (3 - 2 * reach);
            if (depth == 0)
                break;
        }

        return depth;
    }
}
