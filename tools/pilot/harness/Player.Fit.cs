namespace Talvoro.Pilot;

// A label that stands on a cell, pill, orb or plaque stays inside it.
public sealed partial class Player
{
    // An outline and a shadow may pass the edge by this much, in design pixels.
    const float FitSlack = 3;

    // A picture this much of the screen or more is a backdrop, which every label stands on.
    const float BackdropShare = 0.4f;

    /// <summary>
    /// The labels on screen whose letters pass the edge of the picture that they stand on: the nearest one drawn below the middle
    /// of their letters.
    /// </summary>
    public IReadOnlyList<string> LabelsOutsideTheirBoxes()
    {
        List<string> found = [];
        foreach (var label in Game.Stage.FindAll<Label>().Where(label => label.Node.ActiveInScene && label.ShownText.Trim() != ""))
        {
            // What a reel's window or a list cuts off is not read, so only what shows is measured.
            var ink = Visible(label.Node, label.InkBounds.Transformed(label.Node.WorldMatrix));
            if (ink.IsEmpty || !IsSeen(label.Node) || BoxUnder(label.Node, ink.Center) is not var (box, area))
                continue;
            if (!area.Grown(FitSlack).Contains(ink))
                found.Add($"\"{label.ShownText}\" ({label.Node.Path}, {ink.Width:0}x{ink.Height:0}) passes the edge of {box} ({area.Width:0}x{area.Height:0})");
        }
        return found;
    }

    static (string Name, Rect Area)? BoxUnder(Node label, Vector2 point)
    {
        var screen = Screen.Size.X * Screen.Size.Y;
        foreach (var sprite in Below(label))
        {
            if (sprite.Additive || sprite.Color.A == 0 || string.IsNullOrEmpty(sprite.SpriteName) || !IsSeen(sprite.Node))
                continue;
            var area = Visible(sprite.Node, sprite.Bounds.Transformed(sprite.Node.WorldMatrix));
            if (area.Contains(point))
                return area.Width * area.Height < screen * BackdropShare ? (sprite.SpriteName, area) : null;
        }
        return null;
    }

    /// <summary>The pictures drawn before a node, nearest first: whatever comes before it and its parents among their siblings, and the parents.</summary>
    static IEnumerable<Sprite> Below(Node node)
    {
        for (var at = node; at.Parent is { } parent; at = parent)
        {
            foreach (var earlier in parent.Children.TakeWhile(child => child != at).Where(child => child.Active).Reverse())
            {
                foreach (var sprite in ActiveBelow(earlier).Prepend(earlier).Reverse().Select(each => each.Get<Sprite>()).OfType<Sprite>())
                    yield return sprite;
            }
            if (parent.Get<Sprite>() is { } own)
                yield return own;
        }
    }

    /// <summary>What the panels above a node leave of an area.</summary>
    static Rect Visible(Node node, Rect area)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Panel>()?.Clip is { } clip)
                area = area.Intersect(clip.Transformed(above.WorldMatrix));
        }
        return area;
    }
}
