namespace Talvoro.Client;

/// <summary>
/// Lowers a celebration, and shrinks it if it must, so that its headline lies under the slot's jackpot meters and every meter's
/// name and amount stays in view while it plays. Its node stands at the middle of the screen, as a popup's body does at rest.
/// </summary>
public sealed class UnderTheMeters : Component
{
    /// <summary>Between a meter's amount and the headline, and at the screen's foot.</summary>
    const float Gap = 14;

    /// <summary>Where the celebration's lowest part, its buttons, ends, in the node's space.</summary>
    public required float foot;

    /// <summary>Fits the celebration under the meters that stand over the headline's span: <paramref name="headline"/> is in the node's space.</summary>
    public void Fit(Rect headline)
    {
        (Node.Position, Node.Scale) = (Vector2.Zero, Vector2.One);
        var over = Scenes.FindAll<InView>()
            .Where(view => view.kind == InView.Kind.JackpotValue && view.IsShown && (Node.FindAbove<PopupBase>() is not { } popup || !view.Node.IsWithin(popup.Node)))
            .Select(view => view.Area.Transformed(view.Node.WorldMatrix))
            .Where(meter => meter.Right > headline.Left && meter.Left < headline.Right && meter.Top > headline.Bottom)
            .ToList();
        if (over.Count == 0)
            return;

        var (ceiling, floor) = (over.Min(meter => meter.Bottom) - Gap, Screen.Bottom + Gap);
        if (headline.Top <= ceiling)
            return;
        var scale = Math.Min(1, (ceiling - floor) / (headline.Top - foot));
        (Node.Scale, Node.Position) = (new Vector2(scale), new Vector2(0, ceiling - scale * headline.Top));
    }
}
