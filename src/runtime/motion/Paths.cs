namespace Talvoro.Runtime;

/// <summary>Points along smooth lines, for t from 0 to 1.</summary>
public static class Paths
{
    /// <summary>From the first point to the last, pulled towards the ones between.</summary>
    public static Vector2 Bezier(ReadOnlySpan<Vector2> points, float t)
    {
        Span<Vector2> work = stackalloc Vector2[points.Length];
        points.CopyTo(work);
        for (var count = work.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                work[i] = Vector2.Lerp(work[i], work[i + 1], t);
        }

        return work[0];
    }

    /// <summary>Through every point, with equal time for each stretch.</summary>
    public static Vector2 Spline(ReadOnlySpan<Vector2> points, float t)
    {
        var last = points.Length - 1;
        if (last == 0)
            return points[0];

        var i = Math.Clamp((int)(t * last), 0, last - 1);
        var leaving = (points[i + 1] - points[Math.Max(i - 1, 0)]) / 6;
        var arriving = (points[Math.Min(i + 2, last)] - points[i]) / 6;
        return Bezier([points[i], points[i] + leaving, points[i + 1] - arriving, points[i + 1]], t * last - i);
    }
}
