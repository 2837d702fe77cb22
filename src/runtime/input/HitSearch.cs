/*
 * Walks the tree from the root, carrying the point into each node's own space, and keeps the
 * collider of greatest rank that contains it. A node that is inactive, faded out or clipped away
 * from the point is skipped with all below it.
 */
namespace Talvoro.Runtime;

/// <summary>Finds the collider under a point that comes last in draw order.</summary>
struct HitSearch
{
    Collider? best;
    (int Order, int Depth, float Nearness) bestRank;

    public static Collider? Topmost(Node root, Vector2 point)
    {
        var search = new HitSearch();
        search.Visit(root, point, default);
        return search.best;
    }

    void Visit(Node node, Vector2 point, (int Order, int Depth, float Nearness) rank)
    {
        if (!node.Active || node.Alpha <= 0 || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return;

        point = Vector2.Transform(point, toLocal);
        var panel = node.Get<Panel>();
        if (panel?.Clip is { } clip && !clip.Contains(point))
            return;

        // Z is subtracted because a lesser Z draws later: sums of 1 and 2 give -1 and -2, and -1
        // wins.
        rank = (rank.Order + (panel?.Order ?? 0), rank.Depth + node.Depth, rank.Nearness - node.Z);
        if (node.Get<Collider>() is { IsRunning: true } collider && collider.Bounds.Contains(point))
            Consider(collider, rank);

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], point, rank);
    }

    void Consider(Collider collider, (int, int, float) rank)
    {
        // Equal ranks go to the later visit, as equals in drawing go by tree order.
        if (best is null || rank.CompareTo(bestRank) >= 0)
            (best, bestRank) = (collider, rank);
    }
}
