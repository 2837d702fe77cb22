namespace Talvoro.Titles.Mirozan;

/// <summary>Draws lines that keep their slope beyond the outer reels, so that a diagonal is one straight line.</summary>
public sealed class MirozanEffectManager : HEffectManager
{
    public override void CreatePaylineDrawLine(List<ReelCell> payline, int drawOrder)
    {
        var points = LinePoints(payline);
        points[0] = Beyond(points[0], points[1], -paylineDrawLeftDistance);
        if (points.Length > 2)
            points[^1] = Beyond(points[^1], points[^2], paylineDrawRightDistance);
        DrawThrough(points, drawOrder);
    }

    /// <summary>An end moved sideways, along the line from its neighbour.</summary>
    static Vector2 Beyond(Vector2 end, Vector2 neighbour, float across) => end + (end - neighbour) * (across / (end.X - neighbour.X));
}
