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

    /// <summary>Design pixels round a hole, where a cell's glow fades out.</summary>
    const float HoleMargin = 10;

    /// <summary>How far it reaches past the screen, for a window wider than the design or a letterbox.</summary>
    const float Spare = 4;

    /// <summary>Seconds after it is shown before it starts to darken.</summary>
    public float delay;

    /// <summary>Whether a jackpot was won: its meter stays lit, found by its name or its flashing plaque.</summary>
    public bool paysJackpot;

    /// <summary>The name of the jackpot that was won, such as "major", as a word of its meter's path, where it has a name.</summary>
    public string? wonTier;

    readonly List<ColorFill> pieces = [];
    float age;

    protected override void OnEnable() => age = 0;

    protected override void OnLateUpdate()
    {
        age += Time.Delta;
        var alpha = Darkest * Ease.InOutSine.At(Math.Clamp((age - delay) / EaseSeconds, 0, 1));
        var used = 0;
        if (alpha > 0 && Matrix3x2.Invert(Node.WorldMatrix, out var toNode))
        {
            var outer = new Rect(Screen.Left, -Screen.Height / 2, Screen.Right, Screen.Height / 2).Grown(Spare * Screen.Height);
            foreach (var piece in Cut(outer, [.. Holes()]))
                Piece(used++, piece.Transformed(toNode), Palette.Dim.WithAlpha(alpha));
        }

        for (var i = used; i < pieces.Count; i++)
            pieces[i].Node.SetActive(false);
    }

    /// <summary>Where what stays lit lies on the screen: a cell only between the slot's panels, as tall symbols go under them.</summary>
    IEnumerable<Rect> Holes()
    {
        var popup = Node.FindAbove<PopupBase>()?.Node ?? Node;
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

    bool Keeps(InView view) => view.kind switch
    {
        InView.Kind.WinningCell or InView.Kind.WinFigure => true,
        InView.Kind.JackpotValue => paysJackpot && (view.Node.FindAbove<JackpotPlaque>() is { animator: var plaque } && !plaque.IsIn(IdleState)
            || wonTier is not null && Words(view.Node.Path).Contains(wonTier, StringComparer.OrdinalIgnoreCase)),
        _ => false,
    };

    const string IdleState = "idle";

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

    void Piece(int index, Rect area, Color color)
    {
        if (index == pieces.Count)
        {
            var fill = new ColorFill(color, 0, 0);
            Node.Add(fill.Node);
            pieces.Add(fill);
        }

        var piece = pieces[index];
        (piece.Color, piece.Size, piece.Node.Position) = (color, area.Size, area.Center);
        piece.Node.SetActive(true);
    }

    /// <summary>
    /// The outer rectangle less the holes, as rectangles: the grid that the holes' edges draw, with the runs of its cells that no hole
    /// holds joined along each row.
    /// </summary>
    public static List<Rect> Cut(Rect outer, List<Rect> holes)
    {
        holes = holes.ConvertAll(hole => hole.Intersect(outer)).FindAll(hole => !hole.IsEmpty);
        var xs = holes.SelectMany(hole => new[] { hole.Left, hole.Right }).Append(outer.Left).Append(outer.Right).Distinct().Order().ToList();
        var ys = holes.SelectMany(hole => new[] { hole.Bottom, hole.Top }).Append(outer.Bottom).Append(outer.Top).Distinct().Order().ToList();
        var pieces = new List<Rect>();
        for (var j = 0; j + 1 < ys.Count; j++)
        {
            float? from = null;
            for (var i = 0; i + 1 < xs.Count; i++)
            {
                var middle = new Vector2((xs[i] + xs[i + 1]) / 2, (ys[j] + ys[j + 1]) / 2);
                var open = !holes.Exists(hole => hole.Contains(middle));
                if (open)
                    from ??= xs[i];
                if (from is { } left && (!open || i + 2 == xs.Count))
                {
                    pieces.Add(new(left, ys[j], open ? xs[i + 1] : xs[i], ys[j + 1]));
                    from = null;
                }
            }
        }

        return pieces;
    }
}
