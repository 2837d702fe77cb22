namespace Talvoro.Client;

/// <summary>
/// Slides the win figure up or down from its place, within its reach and never onto a jackpot's value, to where its digits hide no
/// winning cell, so that the player sees both what won and how much. Where every place would hide one, the figure steps back until
/// the lit cells change, and the amount reads in the win strip under the reels meanwhile.
/// </summary>
public sealed class KeepsClear : Component
{
    const float LookSeconds = 0.1f, SlideRate = 12, FadeRate = 14, Steps = 6;

    /// <summary>The share of a cell's middle that the figure's digits may lie over: the glyphs' gaps let the symbol read.</summary>
    const float TouchingShare = 0.1f;

    /// <summary>A cell's middle, inside the edges where its glow and frame lie.</summary>
    const float CellInset = 0.15f;

    /// <summary>What lies under the figure, if anything: it shows while the figure does, and keeps within the slot's screen.</summary>
    public Widget? band;

    /// <summary>How far it may slide each way, in band heights.</summary>
    public float reach = 1.5f;

    /// <summary>How far it stands from where the title puts it, in its parent's space; the title may move it meanwhile.</summary>
    float applied;
    float offset;
    bool clear = true;
    double nextLook;

    protected override void OnLateUpdate()
    {
        if (!IsShowing)
        {
            GoHome();
            return;
        }

        if (Time.Now >= nextLook)
            ((offset, clear), nextLook) = (Clearest(), Time.Now + LookSeconds);
        Slide(float.Lerp(applied, offset, Math.Min(1, SlideRate * Time.Delta)));
        Node.Alpha = clear ? Math.Min(1, Node.Alpha + FadeRate * Time.Delta) : Math.Max(0, Node.Alpha - FadeRate * Time.Delta);
    }

    /// <summary>Back where the title put it, so that the title may place it afresh while it is away.</summary>
    protected override void OnDisable() => GoHome();

    bool IsShowing => band?.Node.ActiveInScene ?? FigureLabel() is { Node.ActiveInScene: true, Text: not ("" or "0") };

    void GoHome()
    {
        Slide(0);
        (offset, clear, nextLook, Node.Alpha) = (0, true, 0, 1);
    }

    void Slide(float to)
    {
        Node.Position += new Vector2(0, to - applied);
        applied = to;
    }

    /// <summary>The offset, in the node's parent's space, that leaves every cell in view, the nearest of such; or none.</summary>
    (float Offset, bool Clear) Clearest()
    {
        var shown = Scenes.FindAll<InView>().Where(view => view.IsShown && !view.Node.IsWithin(Node)).ToList();
        var cells = shown.FindAll(view => view.kind == InView.Kind.WinningCell).ConvertAll(view => Middle(view.Area.Transformed(view.Node.WorldMatrix)));
        var jackpots = shown.FindAll(view => view.kind == InView.Kind.JackpotValue).ConvertAll(view => view.Area.Transformed(view.Node.WorldMatrix));
        if (cells.Count == 0)
            return (0, true);

        var away = applied * WorldScale();
        var figure = Figure() is { } area ? Lowered(area, away) : default;
        if (figure.IsEmpty)
            return (0, true);
        var atHome = band is null ? figure : Lowered(band.Bounds.Transformed(band.Node.WorldMatrix), away);

        var step = atHome.Height / Steps * reach;
        foreach (var k in Enumerable.Range(-(int)Steps, 2 * (int)Steps + 1).OrderBy(Math.Abs))
        {
            var shift = k * step;
            var (bandThere, there) = (Lowered(atHome, -shift), Lowered(figure, -shift));
            if (shift != 0 && (bandThere.Top > SlotKit.Top || bandThere.Bottom < SlotKit.Bottom || jackpots.Exists(there.Overlaps)))
                continue;
            if (cells.TrueForAll(cell => Share(there, cell) <= TouchingShare))
                return (shift / WorldScale(), true);
        }

        return (0, false);
    }

    /// <summary>Where the figure's digits lie on the screen now.</summary>
    Rect? Figure() => FigureView() is { } figure ? figure.Area.Transformed(figure.Node.WorldMatrix) : null;

    InView? FigureView() => Node.FindAll<InView>().Find(view => view.kind == InView.Kind.WinFigure);

    Label? FigureLabel() => FigureView()?.Node.Get<Label>();

    float WorldScale() => Node.Parent is { } parent ? float.Hypot(parent.WorldMatrix.M21, parent.WorldMatrix.M22) : 1;

    static Rect Lowered(Rect area, float by) => area with { Bottom = area.Bottom - by, Top = area.Top - by };

    static Rect Middle(Rect cell) => Rect.Around(cell.Center, cell.Size * (1 - 2 * CellInset));

    static float Share(Rect over, Rect under)
    {
        var both = over.Intersect(under);
        return both.IsEmpty ? 0 : both.Width * both.Height / (under.Width * under.Height);
    }
}
