namespace Talvoro.Client;

/// <summary>
/// A sector that shows its prize in full. The amount runs along the sector, from the hub outwards while the sector is on the
/// right of the wheel and from the rim inwards while it is on the left, so that it never stands on its head as the wheel turns.
/// </summary>
public sealed class DailyWheelItem : WheelItemBase
{
    protected override void SetValue(double value) => (lbText ??= Node.Find<Label>())?.ShowChips(value);

    protected override void OnLateUpdate() => KeepReadable();

    /// <summary>Turns the amount half round whenever the sector carries it pointing leftwards on the screen.</summary>
    public void KeepReadable()
    {
        if ((lbText ??= Node.Find<Label>())?.Node is { Parent: not null } label)
            Upright.Keep(label, 0);
    }
}
