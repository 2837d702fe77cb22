namespace Talvoro.Client;

/// <summary>
/// Slides the win figure up or down from its place, within its reach and never onto a jackpot's value, to where its digits hide no
/// winning cell, so that the player sees both what won and how much. Where every place would hide one, the figure steps back until
/// the lit cells change, and the amount reads in the win strip under the reels meanwhile.
/// </summary>
public sealed class KeepsClear : Component
{
    const float SlideRate = 12, FadeRate = 14, Steps = 6;

    /// <summary>Design pixels round a cell's edge that the figure may touch: where its glow fades out, not where its symbol is.</summary>
    const float CellEdge = 12;

    /// <summary>What lies under the figure, if anything: it shows while the figure does, and keeps within the slot's screen.</summary>
    public Widget? band;

    /// <summary>What seats the figure off the reels, if anything: while it does, the figure stays where the seat puts it.</summary>
    public WinSeat? seat;

    /// <summary>How far it may slide each way, in band heights.</summary>
    public float reach = 1.5f;

    /// <summary>How far it stands from where the title puts it, in its parent's space; the title may move it meanwhile.</summary>
    float applied;

    protected override void OnLateUpdate()
    {
        if (!IsShowing || seat is { IsSeated: true })
        {
            GoHome();
            return;
        }

        // It glides while the way keeps clear of the cells; where a step would hide one, such as where a new win has just lit it or
        // across the cells to the other side, it goes at once, before the frame is drawn.
        var glide = Math.Min(1, SlideRate * Time.Delta);
        var (offset, clear, glideHides) = Clearest(glide);
        Slide(glideHides ? offset : float.Lerp(applied, offset, glide));
        Node.Alpha = clear ? Math.Min(1, Node.Alpha + FadeRate * Time.Delta) : glideHides ? 0 : Math.Max(0, Node.Alpha - FadeRate * Time.Delta);
    }

    /// <summary>Back where the title put it, so that the title may place it afresh while it is away.</summary>
    protected override void OnDisable() => GoHome();

    bool IsShowing => band?.Node.ActiveInScene ?? FigureLabel() is { Node.ActiveInScene: true, Text: not ("" or "0") };

    void GoHome()
    {
        Slide(0);
        Node.Alpha = 1;
    }

    void Slide(float to)
    {
        Node.Position += new Vector2(0, to - applied);
        applied = to;
    }

    /// <summary>
    /// The offset, in the node's parent's space, that leaves every cell in view, the nearest of such, or none; and whether the
    /// figure, shown, would hide a cell that far of the way there.
    /// </summary>
    (float Offset, bool Clear, bool GlideHides) Clearest(float glide)
    {
        var shown = Scenes.FindAll<InView>().Where(view => view.IsShown && !view.Node.IsWithin(Node)).ToList();
        var cells = shown.FindAll(view => view.kind == InView.Kind.WinningCell).ConvertAll(view => Middle(view.Area.Transformed(view.Node.WorldMatrix)));
        var jackpots = shown.FindAll(view => view.kind == InView.Kind.JackpotValue).ConvertAll(view => view.Area.Transformed(view.Node.WorldMatrix));
        if (cells.Count == 0)
            return (0, true, true);

        var away = applied * WorldScale();
        var figure = Figure() is { } area ? Lowered(area, away) : default;
        if (figure.IsEmpty)
            return (0, true, true);
        var atHome = band is null ? figure : Lowered(band.Bounds.Transformed(band.Node.WorldMatrix), away);

        bool Hides(float shift) => cells.Exists(Lowered(figure, -shift).Overlaps);
        var step = atHome.Height / Steps * reach;
        foreach (var k in Enumerable.Range(-(int)Steps, 2 * (int)Steps + 1).OrderBy(Math.Abs))
        {
            var shift = k * step;
            var (bandThere, there) = (Lowered(atHome, -shift), Lowered(figure, -shift));
            if (shift != 0 && (bandThere.Top > SlotKit.Top || bandThere.Bottom < SlotKit.Bottom || jackpots.Exists(there.Overlaps)))
                continue;
            if (!cells.Exists(there.Overlaps))
                return (shift / WorldScale(), true, Node.Alpha > 0 && Hides(float.Lerp(away, shift, glide)));
        }

        return (0, false, Node.Alpha > 0 && Hides(away));
    }

    /// <summary>Where the figure's digits lie on the screen now.</summary>
    Rect? Figure() => FigureView() is { } figure ? figure.Area.Transformed(figure.Node.WorldMatrix) : null;

    InView? FigureView() => Node.FindAll<InView>().Find(view => view.kind == InView.Kind.WinFigure);

    Label? FigureLabel() => FigureView()?.Node.Get<Label>();

    float WorldScale() => Node.Parent is { } parent ? float.Hypot(parent.WorldMatrix.M21, parent.WorldMatrix.M22) : 1;

    static Rect Lowered(Rect area, float by) => area with { Bottom = area.Bottom - by, Top = area.Top - by };

    static Rect Middle(Rect cell) => cell.Grown(-CellEdge);
}
