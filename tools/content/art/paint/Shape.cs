/*
 * Finds a named outline, sized to a box, and wraps it as a function from a distance to a path.
 * Simple forms such as box and circle rebuild themselves for each distance, while the others go
 * through Of, which trims a finished path. Painter uses the pairs of paths this gives to draw rims
 * and bands of even width.
 */
using SkiaSharp;
using static Talvoro.Content.Geometry;

namespace Talvoro.Content;

/// <summary>An outline that fills a box and can be drawn further and further in.</summary>
sealed class Shape(Func<float, SKPath> inset)
{
    /// <summary>
    /// Each outline is stretched to its box, so only its proportions count, and those of the box
    /// win.
    /// </summary>
    static readonly Dictionary<string, string> Outlines = new()
    {
        ["diamond"] = "M50 0L100 50L50 100L0 50Z",
        ["triangle"] = "M50 0L100 88H0Z",
        ["shield"] = "M50 0Q72 12 100 10V48Q98 86 50 108Q2 86 0 48V10Q28 12 50 0Z",
        ["heart"] = "M50 92C20 68 0 52 0 28C0 -4 40 -8 50 20C60 -8 100 -4 100 28C100 52 80 68 50 92Z",
        ["drop"] = "M40 0C52 28 80 44 80 72A40 40 0 0 1 0 72C0 44 28 28 40 0Z",
        ["spark"] = "M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z",
        ["arrow"] = "M0 28H48V0L100 48L48 96V68H0Z",
        ["bolt"] = "M44 0H78L54 38H80L16 110L32 58H4Z",
    };

    /// <summary>
    /// Centre lines, not outlines: they are stroked 24 wide and then fitted, so the stroke's width
    /// is part of the size. The one-unit line in info becomes its dot.
    /// </summary>
    static readonly Dictionary<string, string> Signs = new()
    {
        ["cross"] = "M0 0L70 70M70 0L0 70",
        ["check"] = "M0 42L28 70L84 4",
        ["plus"] = "M40 0V80M0 40H80",
        ["minus"] = "M0 0H80",
        ["menu"] = "M0 0H96M0 38H96M0 76H96",
        ["chevron"] = "M0 0L42 42L0 84",
        ["info"] = "M0 0V1M0 38V88",
    };

    public SKPath Path => inset(0);

    /// <summary>
    /// A box also tightens its corners on the way in, down to a quarter of round: with round 20,
    /// going in by 5 gives 15 and going in by 18 gives 5.
    /// </summary>
    public SKPath Inset(float by) => inset(by);

    /// <summary>A shape of that name, or null.</summary>
    public static Shape? Find(string name, SKRect box, float round) => name switch
    {
        "box" => new(by => Rounded(box.Inset(by), round > 0 ? Math.Max(round - by, round / 4) : 0)),
        "pill" => new(by => Rounded(box.Inset(by), box.Side())),
        "circle" => new(by => Circle(new(box.MidX, box.MidY), box.Side() / 2 - by)),
        "oval" => new(by => Oval(box.Inset(by))),
        "arch" => new(by => Arch(box.Inset(by), round)),
        "octagon" => Of(Chamfered(box, box.Side() * 0.26f, box.Side() * 0.26f)),
        "hexagon" => Of(Chamfered(box, box.Side() * 0.27f, box.Height / 2)),
        "ticket" => Of(Rounded(box, 0).Minus(Join(Corners(box).Select(corner => Circle(corner, round))))),
        "star" => Of(Star(5, 0.52f).FittedTo(box)),
        "burst" => Of(Star(14, 0.8f).StretchedTo(box)),
        "scallop" => Of(Polygon(Enumerable.Range(0, 180).Select(Scallop)).StretchedTo(box)),
        _ when Outlines.TryGetValue(name, out var outline) => Of(SKPath.ParseSvgPathData(outline).StretchedTo(box)),
        _ when Signs.TryGetValue(name, out var sign) => Of(SKPath.ParseSvgPathData(sign).Stroked(24).FittedTo(box)),
        _ => null,
    };

    /// <summary>
    /// A stroke twice as wide as the distance covers that distance on both sides of the line, so
    /// taking it away leaves the outline that far in. For 0 or less the same path object is handed
    /// out each time.
    /// </summary>
    public static Shape Of(SKPath path) => new(by => by <= 0 ? path : path.Minus(path.Stroked(by * 2)));

    /// <summary>
    /// 180 steps of 2 degrees close the circle. The cosine's size repeats every 15 steps, or 30
    /// degrees, which makes 12 lobes between radius 90 and 100.
    /// </summary>
    static SKPoint Scallop(int step) => Polar(step * 2, 90 + 10 * MathF.Abs(MathF.Cos(step * MathF.PI / 15)));

    static SKPoint[] Corners(SKRect box) => [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];

    static SKPath Arch(SKRect box, float round)
    {
        var arch = new SKRoundRect();
        // The top corners meet in the middle, and their height is capped at 42% of the box. A box
        // 100 by 200 gets a half circle of 50, and one 100 by 100 a flatter curve 42 high.
        var (top, foot) = (new SKPoint(box.Width / 2, Math.Min(box.Width / 2, box.Height * 0.42f)), new SKPoint(round / 2, round / 2));
        arch.SetRectRadii(box, [top, top, foot, foot]);
        return Build(path => path.AddRoundRect(arch));
    }

    /// <summary>
    /// Cuts the four corners off, going clockwise. The hexagon passes half the height as down, so
    /// the upright sides shrink to points and six corners remain.
    /// </summary>
    static SKPath Chamfered(SKRect box, float across, float down) => Polygon(
        new(box.Left + across, box.Top), new(box.Right - across, box.Top), new(box.Right, box.Top + down),
        new(box.Right, box.Bottom - down), new(box.Right - across, box.Bottom), new(box.Left + across, box.Bottom),
        new(box.Left, box.Bottom - down), new(box.Left, box.Top + down));
}
