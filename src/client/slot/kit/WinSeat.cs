namespace Talvoro.Client;

/// <summary>
/// Seats the win figure off the reels: where the title's place for it lies over a reel window, the figure stands instead in the
/// room between the lowest cells and the foot of the control panel's win meter, on its band, as large as that room allows. So a
/// big number never reads as covering the board, and the meter that keeps the amount shows it the larger while it counts.
/// Where the slot has no win meter on screen, the figure keeps the title's place, and <see cref="KeepsClear"/> keeps it off the
/// cells that won.
/// </summary>
public sealed class WinSeat : Component
{
    /// <summary>Design pixels between the lowest cells and the band's visible edge.</summary>
    const float Gap = 6;

    /// <summary>How far the figure may reach beyond the win meter on each side, clear of the bet and the other controls.</summary>
    const float Overhang = 60;

    public required Sprite band;

    /// <summary>Whether the figure stands at the win meter now, rather than at the title's place.</summary>
    public bool IsSeated { get; private set; }

    Panel? order;

    /// <summary>The panel whose win meter the figure stands in for while it is seated.</summary>
    CommonInfoPanel? seatedOver;

    protected override void OnLateUpdate()
    {
        order ??= Node.Get<Panel>() ?? Node.With(new Panel()).Get<Panel>()!;
        (Node.Position, Node.Scale) = (Vector2.Zero, Vector2.One);
        var panel = Scenes.FindAll<CommonInfoPanel>().Find(panel => panel.Node.ActiveInScene);
        IsSeated = band.Node.ActiveInScene && MeterArea(panel) is { } meter && Windows().Any(band.Bounds.Transformed(band.Node.WorldMatrix).Overlaps)
            && Seat(meter);

        // Seated, it draws over the control panel that it stands on, and under the dialogs; the meter's amount and its caption
        // give way to it, since a band shrunk to a low room leaves the caption showing through the digits.
        order.Order = IsSeated ? Panels.Order + 1 : 0;
        if (seatedOver is not null && seatedOver != panel)
            ShowMeter(true);
        seatedOver = panel;
        ShowMeter(!IsSeated);
    }

    protected override void OnDisable() => ShowMeter(true);

    void ShowMeter(bool shown)
    {
        if (seatedOver is not null)
            (seatedOver.labelWin.Node.Alpha, seatedOver.labelLine2.Node.Alpha) = shown ? (1, 1) : (0, 0);
    }

    /// <summary>Stands the band, as large as the room allows up to its own size, between the lowest cells and the meter's foot.</summary>
    bool Seat(Rect meter)
    {
        var across = meter.Width + 2 * Overhang;
        var lowest = Windows().Where(window => window.Right > meter.Center.X - across / 2 && window.Left < meter.Center.X + across / 2)
            .Select(window => window.Bottom).DefaultIfEmpty(SlotKit.Top).Min();
        var (top, bottom) = (Math.Clamp(lowest - Gap, SlotKit.Bottom, SlotKit.Top), meter.Bottom);
        var backing = band.Bounds;
        if (backing.Height <= 0 || backing.Width <= 0 || Node.Parent is not { } parent)
            return false;

        var scale = Math.Min(1, Math.Min((top - bottom) / backing.Height, across / backing.Width));
        Node.Position = parent.ToLocal(new Vector2(meter.Center.X, (top + bottom) / 2));
        Node.Scale = new Vector2(scale / WorldScale(parent));
        return true;
    }

    /// <summary>All the reel windows shown now, on the screen, and the strips that stand between them and the control panel.</summary>
    static IEnumerable<Rect> Windows() => Scenes.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene)
        .SelectMany(cabinet => cabinet.WindowAreas())
        .Concat(Scenes.FindAll<AboveTheWinMeter>().Select(strip => strip.Area).OfType<Rect>());

    /// <summary>The well of the control panel's win meter on the screen, if the panel shows.</summary>
    static Rect? MeterArea(CommonInfoPanel? panel) => panel?.labelWin.Node.Parent is { } well && well.Get<Widget>() is { } widget
        ? widget.Bounds.Transformed(well.WorldMatrix)
        : null;

    static float WorldScale(Node node) => float.Hypot(node.WorldMatrix.M21, node.WorldMatrix.M22);
}
