namespace Talvoro.Client;

/// <summary>
/// Seats the win figure off the reels: where the title's place for it lies over a reel window, the figure stands instead inside the
/// control panel's win meter, under its caption and within its rim, as large as that room allows, and its band shrinks to line the
/// meter's well. So a big number never reads as covering the board, and the meter that keeps the amount shows it while it
/// counts.
/// Where the slot has no win meter on screen, the figure keeps the title's place, and <see cref="KeepsClear"/> keeps it off the
/// cells that won.
/// </summary>
public sealed class WinSeat : Component
{
    /// <summary>Design pixels between the digits and the meter's rim, and between them and the caption above.</summary>
    const float Rim = 8, UnderCaption = 2;

    public required Sprite band;

    /// <summary>Whether the figure stands at the win meter now, rather than at the title's place.</summary>
    public bool IsSeated { get; private set; }

    Panel? order;

    /// <summary>Where the band lies under the figure at the title's place.</summary>
    Vector2? bandAtHome;

    /// <summary>The meter's own amount, which the figure stands in for while it is seated.</summary>
    Label? meterAmount;

    /// <summary>The control panel last found showing, kept so that a frame need not search the scene for it.</summary>
    CommonInfoPanel? shownPanel;

    protected override void OnLateUpdate()
    {
        order ??= Node.Get<Panel>() ?? Node.With(new Panel()).Get<Panel>()!;
        (Node.Position, Node.Scale) = (Vector2.Zero, Vector2.One);
        bandAtHome ??= band.Node.Position;
        (band.Node.Position, band.Node.Scale) = (bandAtHome.Value, Vector2.One);
        var panel = ShownPanel();
        IsSeated = band.Node.ActiveInScene && MeterArea(panel) is { } meter && Windows().Any(band.Bounds.Transformed(band.Node.WorldMatrix).Overlaps)
            && Seat(meter, panel!.labelLine2);

        // Seated, it draws over the control panel that it stands on, and under the dialogs; the meter's amount gives way to it.
        order.Order = IsSeated ? Panels.Order + 1 : 0;
        if (meterAmount is not null && meterAmount != panel?.labelWin)
            meterAmount.Node.Alpha = 1;
        meterAmount = panel?.labelWin;
        if (meterAmount is not null)
            meterAmount.Node.Alpha = IsSeated ? 0 : 1;
    }

    protected override void OnDisable()
    {
        if (meterAmount is not null)
            meterAmount.Node.Alpha = 1;
    }

    /// <summary>Stands the digits, as large as the room allows up to their own size, in the meter's well under its caption.</summary>
    bool Seat(Rect meter, Label caption)
    {
        var figure = Node.FindAll<InView>().Find(view => view.kind == InView.Kind.WinFigure);
        var digits = figure?.Node.Get<Label>() is { } label ? InView.TextArea(label) : default;
        if (digits.Height <= 0 || digits.Width <= 0 || Node.Parent is not { } parent)
            return false;

        var top = meter.Top - Rim;
        if (caption.Node.ActiveInScene && caption.Text != "")
            top = Math.Min(top, InView.TextArea(caption).Transformed(caption.Node.WorldMatrix).Bottom - UnderCaption);
        var room = new Rect(meter.Left + Rim, meter.Bottom + Rim, meter.Right - Rim, top);
        var scale = Math.Min(1, Math.Min(room.Height / digits.Height, room.Width / digits.Width));
        Node.Position = parent.ToLocal(room.Center - digits.Center * scale);
        Node.Scale = new Vector2(scale / WorldScale(parent));

        // The band lines the well within its rim and under its caption, so nothing of it stands out of the meter or dims the caption.
        if (band.Node.Parent is { } holder && band.Bounds is { Width: > 0, Height: > 0 } backing)
        {
            var lining = room with { Left = meter.Left + Rim / 2, Right = meter.Right - Rim / 2 };
            band.Node.Position = holder.ToLocal(lining.Center);
            band.Node.Scale = new Vector2(lining.Width / backing.Width, lining.Height / backing.Height) / WorldScale(holder);
        }

        return true;
    }

    CommonInfoPanel? ShownPanel()
    {
        if (shownPanel is not { IsDoomed: false, Node.ActiveInScene: true })
            shownPanel = Scenes.FindAll<CommonInfoPanel>().Find(panel => panel.Node.ActiveInScene);
        return shownPanel;
    }

    /// <summary>All the reel windows shown now, on the screen.</summary>
    static IEnumerable<Rect> Windows() => Scenes.FindAll<Cabinet>().Where(cabinet => cabinet.Node.ActiveInScene)
        .SelectMany(cabinet => cabinet.WindowAreas())
        .Concat(Scenes.FindAll<AboveTheWinMeter>().Select(strip => strip.Area).OfType<Rect>());

    /// <summary>The well of the control panel's win meter on the screen, if the panel shows.</summary>
    static Rect? MeterArea(CommonInfoPanel? panel) => panel?.labelWin.Node.Parent is { } well && well.Get<Widget>() is { } widget
        ? widget.Bounds.Transformed(well.WorldMatrix)
        : null;

    static float WorldScale(Node node) => float.Hypot(node.WorldMatrix.M21, node.WorldMatrix.M22);
}
