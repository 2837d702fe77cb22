namespace Talvoro.Client;

/// <summary>
/// Marks a strip that a title stands between its reels and the control panel, such as a row of markers or a button: the win
/// figure, seated at the win meter, stays under it, as it does under the reel windows.
/// </summary>
public sealed class AboveTheWinMeter : Component
{
    /// <summary>Where it lies on the screen, if it shows: its own widget, or the first one it holds, such as a button's face.</summary>
    public Rect? Area => Node.ActiveInScene && (Node.Get<Widget>() ?? Node.FindAll<Widget>().FirstOrDefault()) is { } widget
        ? widget.Bounds.Transformed(widget.Node.WorldMatrix)
        : null;
}
