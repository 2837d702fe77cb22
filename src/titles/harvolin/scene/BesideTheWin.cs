namespace Talvoro.Titles.Harvolin;

/// <summary>
/// Keeps a multiplier's greeting a set drop from where the counting win stands now, not where it was put: below it while the win
/// stands at home or above it, and above it once the win has slid down off the lit cells, so that the two never meet.
/// </summary>
sealed class BesideTheWin : Component
{
    public required Node win;

    /// <summary>Where the win was put, in the parent that both share.</summary>
    public required Vector2 home;

    public required float drop;

    protected override void OnLateUpdate() =>
        Node.Position = win.Position + new Vector2(0, win.Position.Y < home.Y ? drop : -drop);
}
