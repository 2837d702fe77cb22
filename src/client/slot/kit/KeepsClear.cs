namespace Talvoro.Client;

/// <summary>
/// Slides the win figure up or down from its place, within its reach and never onto a jackpot's value, to where its band hides the
/// fewest winning cells, so that the player sees both what won and how much.
/// </summary>
public sealed class KeepsClear : Component
{
    const float LookSeconds = 0.1f, SlideRate = 12, Steps = 6;

    /// <summary>What may lie over the others: the band behind the figure.</summary>
    public required Widget band;

    /// <summary>How far it may slide each way, in band heights.</summary>
    public float reach = 1.5f;

    /// <summary>How far it stands from where the title puts it, in its parent's space; the title may move it meanwhile.</summary>
    float applied;
    float offset;
    double nextLook;

    protected override void OnLateUpdate()
    {
        if (!band.Node.ActiveInScene)
        {
            Slide(0);
            (offset, nextLook) = (0, 0);
            return;
        }

        if (Time.Now >= nextLook)
            (offset, nextLook) = (Clearest(), Time.Now + LookSeconds);
        Slide(float.Lerp(applied, offset, Math.Min(1, SlideRate * Time.Delta)));
    }

    void Slide(float to)
    {
        Node.Position += new Vector2(0, to - applied);
        applied = to;
    }

    /// <summary>The offset, in the node's parent's space, that leaves most in view; the nearest of equals.</summary>
    float Clearest()
    {
        var shown = Scenes.FindAll<InView>().Where(view => view.IsShown && !view.Node.IsWithin(Node)).ToList();
        var cells = shown.FindAll(view => view.kind == InView.Kind.WinningCell).ConvertAll(view => view.Area.Transformed(view.Node.WorldMatrix));
        var jackpots = shown.FindAll(view => view.kind == InView.Kind.JackpotValue).ConvertAll(view => view.Area.Transformed(view.Node.WorldMatrix));
        if (cells.Count == 0)
            return 0;

        var placed = band.Bounds.Transformed(band.Node.WorldMatrix);
        var away = applied * WorldScale();
        var atHome = placed with { Bottom = placed.Bottom - away, Top = placed.Top - away };
        var step = atHome.Height / Steps * reach;
        var (best, least) = (0f, float.MaxValue);
        foreach (var k in Enumerable.Range(-(int)Steps, 2 * (int)Steps + 1).OrderBy(Math.Abs))
        {
            var shift = k * step;
            var area = atHome with { Bottom = atHome.Bottom + shift, Top = atHome.Top + shift };
            if (shift != 0 && (area.Top > SlotKit.Top || area.Bottom < SlotKit.Bottom || jackpots.Exists(area.Overlaps)))
                continue;
            var hidden = cells.Sum(cell => Share(area, cell));
            if (hidden < least - 1e-3f)
                (best, least) = (shift, hidden);
        }

        return best / WorldScale();
    }

    float WorldScale() => Node.Parent is { } parent ? float.Hypot(parent.WorldMatrix.M21, parent.WorldMatrix.M22) : 1;

    static float Share(Rect over, Rect under)
    {
        var both = over.Intersect(under);
        return both.IsEmpty ? 0 : both.Width * both.Height / (under.Width * under.Height);
    }
}
