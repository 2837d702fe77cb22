namespace Talvoro.Client;

/// <summary>A sector that shows its prize in full.</summary>
public sealed class DailyWheelItem : WheelItemBase
{
    protected override void SetValue(double value) => (lbText ??= Node.Find<Label>())?.ShowChips(value);
}
