namespace Talvoro.Client;

/// <summary>A sector that shows its prize in full, level on the screen however the wheel turns.</summary>
public sealed class DailyWheelItem : WheelItemBase
{
    protected override void SetValue(double value) => (lbText ??= Node.Find<Label>())?.ShowChips(value);

    protected override void OnLateUpdate() => KeepReadable();

    /// <summary>Sets the amount level again after the sector has turned it.</summary>
    public void KeepReadable()
    {
        if ((lbText ??= Node.Find<Label>())?.Node is { Parent: not null } label)
            Upright.Keep(label, 0);
    }
}
