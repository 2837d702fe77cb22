using Talvoro.Client;

namespace Talvoro.Pilot;

/// <summary>
/// Finds what is drawn over what the player reads during a win (see <see cref="InView"/>): points a few pixels apart over each
/// such thing, and at each the opacity of all that is painted after it, texel by texel, leaving out what it holds, things of its
/// kind and open popups. A thing is hidden when any of its points is: only its thin edge, where a glow fades out or a frame's rim
/// lies, may be crossed.
/// </summary>
public sealed class CoverCheck
{
    const float HiddenOpacity = 0.6f;

    /// <summary>Design pixels round a thing's edge that may lie under something, and the spacing of the points inside them.</summary>
    const float Edge = 12, Spacing = 16;

    const int MostPoints = 48;

    /// <summary>A stroke faded below this is not seen.</summary>
    const float MostAlphaUnseen = 0.05f;
    const float FeatureScreenShare = 0.5f;

    readonly Dictionary<Picture, byte[]?> alphas = [];
    readonly Dictionary<ReadOnlyMemory<Vertex>, Rect> bounds = [];

    /// <summary>What lies over the first such thing that is hidden, or null.</summary>
    public string? Find(Game game, DrawList list)
    {
        if ((FigureOverTheReels(game) ?? FigureOffTheMeter(game)) is { } standing)
            return standing;

        var painted = list.Trace(game, pixelScale: 0.25f);
        bounds.Clear();
        if ((TangledLines(game, painted) ?? OnWhatIsRead(game, painted)) is { } stray)
            return stray;

        foreach (var target in game.Stage.FindAll<InView>().Where(view => view.IsShown))
        {
            // From its own painting, or, for a holder, from the first of what it holds.
            var own = painted.FindIndex(part => part.Widget.Node == target.Node);
            var first = own >= 0 ? own : painted.FindIndex(part => part.Widget.Node.IsWithin(target.Node));
            if (first < 0)
                continue;

            // Under a feature's screen or a popup, the player is not reading it.
            if (IsScreened(painted, first, target, list.Glyphs))
                continue;

            var over = new Dictionary<Node, int>();
            foreach (var point in Points(target))
            {
                if (Cover(painted, first, target, point, list.Glyphs) is { } coverer)
                    over[coverer] = over.GetValueOrDefault(coverer) + 1;
            }

            if (over.Count > 0)
                return $"{over.MaxBy(pair => pair.Value).Key.Path} lies over {Describe(target)}";
        }

        return null;
    }

    /// <summary>
    /// The slot's shared win figure stands off the reels while the control panel's win meter shows, which always leaves it room:
    /// digits over the board read as covering it, won or not.
    /// </summary>
    static string? FigureOverTheReels(Game game)
    {
        if (!game.Stage.FindAll<CommonInfoPanel>().Exists(panel => panel.Node.ActiveInScene))
            return null;

        var windows = game.Stage.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene)
            .SelectMany(cabinet => cabinet.WindowAreas().Select(area => (cabinet.Node.Path, Area: area))).ToList();
        foreach (var figure in game.Stage.FindAll<InView>().Where(view => view is { kind: InView.Kind.WinFigure, IsShown: true }))
        {
            if (figure.Node.FindAbove<CommonWinChipUI>() is null)
                continue;

            var digits = figure.Area.Transformed(figure.Node.WorldMatrix).Grown(-Edge);
            if (windows.Find(window => window.Area.Overlaps(digits)) is { Path: { } path })
                return $"{Describe(figure)} stands over the reels of {path}";
        }

        return null;
    }

    /// <summary>A figure seated at the win meter keeps its digits within the meter's rim and under its caption.</summary>
    static string? FigureOffTheMeter(Game game)
    {
        var panel = game.Stage.FindAll<CommonInfoPanel>().Find(panel => panel.Node.ActiveInScene);
        if (panel?.labelWin.Node.Parent is not { } well || well.Get<Widget>() is not { } meter)
            return null;

        var rim = meter.Bounds.Transformed(well.WorldMatrix);
        var caption = panel.labelLine2 is { Node.ActiveInScene: true, Text: not "" } line
            ? InView.TextArea(line).Transformed(line.Node.WorldMatrix).Grown(-2) : default;
        foreach (var seat in game.Stage.FindAll<WinSeat>().Where(seat => seat.IsSeated))
        {
            if (seat.Node.FindAll<InView>().Find(view => view is { kind: InView.Kind.WinFigure, IsShown: true }) is not { } figure)
                continue;
            var digits = figure.Area.Transformed(figure.Node.WorldMatrix);
            if (digits.Left < rim.Left || digits.Right > rim.Right || digits.Bottom < rim.Bottom || digits.Top > rim.Top)
                return $"{Describe(figure)} reaches out of the win meter {well.Path}";
            if (caption.Width > 0 && caption.Overlaps(digits))
                return $"{Describe(figure)} lies over the win meter's caption \"{panel.labelLine2.ShownText}\"";
        }

        return null;
    }

    /// <summary>
    /// A win line's marks may cross the cells that won it, but lines drawn together over the lit cells tangle there. Lines are the
    /// kit's strokes, a polyline or a chain of "slot_line" bars, each in a colour of its own, so the number of colours across the lit
    /// cells is the number of lines drawn at once.
    /// </summary>
    string? TangledLines(Game game, List<PaintedWidget> painted)
    {
        var cells = game.Stage.FindAll<InView>().Where(view => view is { kind: InView.Kind.WinningCell, IsShown: true })
            .Select(view => view.Area.Transformed(view.Node.WorldMatrix)).ToList();
        if (cells.Count == 0)
            return null;

        static bool IsStroke(Widget widget) => widget is Polyline or Sprite { SpriteName: "slot_line" } && widget.Node.WorldAlpha > MostAlphaUnseen;
        var colours = painted.Where(part => IsStroke(part.Widget) && part.Widget.Node.FindAbove<InView>()?.kind == InView.Kind.WinLine && cells.Exists(Bounds(part).Overlaps))
            .GroupBy(part => part.Widget.Color).ToList();
        return colours.Count > 1 ? $"{colours.Count} win lines of {colours[0].First().Widget.Node.Parent?.Path} are drawn at once over the cells that won" : null;
    }

    /// <summary>
    /// Glints and coins keep off what the player reads on a slot (<see cref="WhatIsRead.Everywhere"/>): the heart of a glint, where
    /// it shines, or the middle of a coin in flight, painted over a thing within it less its <see cref="Edge"/>. A popup's own
    /// glints shine where they like, a feature's dialog throws its coins out over the board under its veil, and coins that fly to the
    /// balance may come down on what holds its coin.
    /// </summary>
    static string? OnWhatIsRead(Game game, List<PaintedWidget> painted)
    {
        var read = WhatIsRead.Everywhere().ConvertAll(thing => (Area: thing.Area.Grown(-Edge), thing.Node));
        if (read.Count == 0 || game.Stage.FindAll<PayBook>().Exists(book => book.Node.ActiveInScene))
            return null;

        // Where each node, or the first of what it holds, is painted.
        var first = new Dictionary<Node, int>();
        foreach (var (index, part) in painted.Index())
        {
            for (var node = part.Widget.Node; node is not null; node = node.Parent)
                first.TryAdd(node, index);
        }

        string? Hit(Widget widget, Vector2 at, string what)
        {
            if (!first.TryGetValue(widget.Node, out var over))
                return null;
            var point = Vector2.Transform(at, widget.Node.WorldMatrix);
            var overTheBoard = widget.Node.FindAbove<PopupBase>() is not CelebrationPopup && InAPopup(widget.Node);
            var goal = widget.Node.FindAbove<CoinCollectEffect>()?.coinPos.WorldPosition;
            return read.Find(thing => thing.Area.Contains(point) && first.TryGetValue(thing.Node, out var under) && under < over
                && !(overTheBoard && thing.Node.FindAbove<Cabinet>() is not null) && !(goal is { } to && thing.Area.Grown(Edge).Contains(to))) is { Node: { } on }
                ? $"{what} of {widget.Node.Path} lies on {on.Path}" : null;
        }

        string? Scattered(Particles particles, string what)
        {
            for (var i = 0; i < particles.Count; i++)
            {
                var (at, alpha) = particles.LiveAt(i);
                if (alpha >= HiddenOpacity && Hit(particles, at, what) is { } found)
                    return found;
            }

            return null;
        }

        foreach (var glints in game.Stage.FindAll<Particles>().Where(glints => glints.Sprites.Contains("spark") && !InAPopup(glints.Node)))
        {
            if (Scattered(glints, "a glint") is { } found)
                return found;
        }

        foreach (var flight in game.Stage.FindAll<InView>().Where(view => view.kind == InView.Kind.InFlight && view.Node.ActiveInScene))
        {
            foreach (var coin in flight.Node.FindAll<Sprite>().Where(coin => coin.Node.WorldAlpha >= HiddenOpacity))
            {
                if (Hit(coin, coin.Bounds.Center, "a coin") is { } found)
                    return found;
            }

            foreach (var rain in flight.Node.FindAll<Particles>())
            {
                if (Scattered(rain, "a coin") is { } found)
                    return found;
            }
        }

        return null;
    }

    static bool InAPopup(Node node) => node.FindAbove<PopupBase>() is not null || node.FindAbove<SlotDialog>() is not null || node.FindAbove<PayBook>() is not null;

    static string Describe(InView target) =>
        target.Node.Get<Label>() is { } label ? $"the {target.kind} \"{label.ShownText}\" ({target.Node.Path})" : $"the {target.kind} {target.Node.Path}";

    /// <summary>
    /// Points over the thing on the screen, from one edge to the other less <see cref="Edge"/>. Of a cell, only what shows between
    /// the slot's panels: a tall symbol that reaches past its window goes under them.
    /// </summary>
    static IEnumerable<Vector2> Points(InView target)
    {
        var area = target.Area.Transformed(target.Node.WorldMatrix);
        if (target.kind == InView.Kind.WinningCell)
            area = area.Intersect(new(area.Left, SlotKit.Bottom, area.Right, SlotKit.Top));
        area = area.Grown(-Edge);
        if (area.IsEmpty)
            yield break;

        static int Count(float length) => Math.Clamp((int)MathF.Ceiling(length / Spacing) + 1, 2, MostPoints);
        var (across, down) = (Count(area.Width), Count(area.Height));
        for (var i = 0; i < across; i++)
        {
            for (var j = 0; j < down; j++)
                yield return new(float.Lerp(area.Left, area.Right, i / (across - 1f)), float.Lerp(area.Bottom, area.Top, j / (down - 1f)));
        }
    }

    bool IsScreened(List<PaintedWidget> painted, int first, InView target, GlyphAtlas glyphs)
    {
        var middle = Vector2.Transform(target.Area.Center, target.Node.WorldMatrix);
        return painted.Skip(first + 1).Any(part => !IsInFlight(part.Widget.Node) && !MustClear(part.Widget.Node, target) && !MustStayLit(part.Widget.Node, target)
            && ScreenOf(part.Widget.Node) is { } screen && !target.Node.IsWithin(screen) && Opacity(part, middle, glyphs) >= HiddenOpacity);
    }

    /// <summary>The node whose painting, after the target's, most hides the point, if all of it together hides it.</summary>
    Node? Cover(List<PaintedWidget> painted, int first, InView target, Vector2 point, GlyphAtlas glyphs)
    {
        var (through, most, mostOpacity) = (1f, (Node?)null, 0f);
        for (var index = first + 1; index < painted.Count; index++)
        {
            var part = painted[index];
            var lit = MustStayLit(part.Widget.Node, target);
            if (!lit && IsSpared(part.Widget.Node, target))
                continue;

            var opacity = Opacity(part, point, glyphs);
            if (opacity <= 0)
                continue;
            if (lit)
                return part.Widget.Node;

            through *= 1 - opacity;
            if (opacity > mostOpacity)
                (most, mostOpacity) = (part.Widget.Node, opacity);
        }

        return 1 - through >= HiddenOpacity ? most : null;
    }

    /// <summary>
    /// What a target holds, what may lie over it (see <see cref="InView.MayLieOver"/>), and what takes the screen for a while, such
    /// as a popup, a dialog with its dimmer or the pay pages, which the player opened or must answer. Coins in flight count even
    /// there: a celebration's coins must not cross the amount that it, or the slot under it, shows.
    /// </summary>
    static bool IsSpared(Node node, InView target) =>
        node.IsWithin(target.Node) || node.FindAbove<InView>()?.MayLieOver(target.kind) == true
        || (TakesTheScreen(node) && !IsInFlight(node) && !MustClear(node, target));

    /// <summary>
    /// A big-win or jackpot celebration is no screen of its own for the cells that won: it stands beside them, and only its veil,
    /// which dims the whole screen a little, may lie over them; unless they leave it no room anywhere, as a full board does.
    /// </summary>
    static bool MustClear(Node node, InView target) =>
        target.kind == InView.Kind.WinningCell && node.FindAbove<CelebrationPopup>() is { } celebration
        && celebration.stage?.CoversCells != true && node.Name != "Dimmer";

    /// <summary>
    /// A celebration's scrim dims all behind it but the cells that won and the win figure, which it leaves lit in holes: over them
    /// it hides them at any opacity, since a dimmed cell no longer reads as the one that won.
    /// </summary>
    static bool MustStayLit(Node node, InView target) =>
        target.kind is InView.Kind.WinningCell or InView.Kind.WinFigure && node.FindAbove<Scrim>() is not null;

    static bool TakesTheScreen(Node node) => ScreenOf(node) is not null;

    static bool IsInFlight(Node node) => node.FindAbove<InView>()?.kind is InView.Kind.InFlight or InView.Kind.Passing;

    /// <summary>
    /// The popup, dialog or pay book that a node is drawn in, or the node itself if it is a picture as large as half the screen: a
    /// screen of a feature, not a thing in the way.
    /// </summary>
    static Node? ScreenOf(Node node)
    {
        if (node.Get<Widget>() is { } widget && widget.Bounds.Transformed(node.WorldMatrix) is var area
            && area.Width * area.Height >= FeatureScreenShare * Screen.Width * Screen.Height)
            return node;

        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<PopupBase>() is not null || above.Get<SlotDialog>() is not null || above.Get<PayBook>() is not null
                || above.Children.Any(child => child.Name == "Dimmer" && child.ActiveInScene))
                return above;
        }

        return null;
    }

    /// <summary>How much of what is under the point the part's quads let through, as their opacity there.</summary>
    float Opacity(PaintedWidget part, Vector2 point, GlyphAtlas glyphs)
    {
        if (!Bounds(part).Contains(point))
            return 0;

        var quads = part.Quads.Span;
        var through = 1f;
        for (var q = 0; q + 3 < quads.Length; q += 4)
        {
            if ((Sample(quads[q], quads[q + 1], quads[q + 2], point) ?? Sample(quads[q], quads[q + 2], quads[q + 3], point)) is var (alpha, texel))
                through *= 1 - alpha * TexelAlpha(part.Picture, texel, glyphs);
        }

        return 1 - through;
    }

    /// <summary>The box round all that a part painted, so that most points need not visit its quads.</summary>
    Rect Bounds(PaintedWidget part)
    {
        if (bounds.TryGetValue(part.Quads, out var box))
            return box;

        box = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var vertex in part.Quads.Span)
            box = new(Math.Min(box.Left, vertex.Position.X), Math.Min(box.Bottom, vertex.Position.Y), Math.Max(box.Right, vertex.Position.X), Math.Max(box.Top, vertex.Position.Y));
        return bounds[part.Quads] = box;
    }

    /// <summary>The vertex opacity and texel at the point, if it lies in the triangle. Additive colours carry no opacity.</summary>
    static (float Alpha, Vector2 Texel)? Sample(in Vertex a, in Vertex b, in Vertex c, Vector2 point)
    {
        var (ab, ac, ap) = (b.Position - a.Position, c.Position - a.Position, point - a.Position);
        var area = ab.X * ac.Y - ab.Y * ac.X;
        if (MathF.Abs(area) < 1e-6f)
            return null;

        var (s, t) = ((ap.X * ac.Y - ap.Y * ac.X) / area, (ab.X * ap.Y - ab.Y * ap.X) / area);
        if (s < 0 || t < 0 || s + t > 1)
            return null;

        static float Alpha(uint color) => (color >> 24) / 255f;
        var alpha = Alpha(a.Color) * (1 - s - t) + Alpha(b.Color) * s + Alpha(c.Color) * t;
        return (alpha, a.Texel * (1 - s - t) + b.Texel * s + c.Texel * t);
    }

    float TexelAlpha(Picture picture, Vector2 texel, GlyphAtlas glyphs)
    {
        var (x, y) = ((int)(texel.X * picture.Width), (int)(texel.Y * picture.Height));
        if (x < 0 || y < 0 || x >= picture.Width || y >= picture.Height)
            return 0;
        if (picture == glyphs.Picture)
            return glyphs.Coverage[y * GlyphAtlas.Side + x] / 255f;

        if (!alphas.TryGetValue(picture, out var alpha))
            alphas[picture] = alpha = picture.Encoded.IsEmpty ? null : [.. StbImageSharp.ImageResult.FromMemory(picture.Encoded.ToArray(), StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data.Where((_, index) => index % 4 == 3)];
        return alpha is null ? 1 : alpha[y * picture.Width + x] / 255f;
    }
}
