namespace Talvoro.Titles.Velastine;

/// <summary>A feature's total, counted up from nothing while the pay-count sound loops.</summary>
public sealed class VelastineRollPopup : VelastinePopup
{
    /// <summary>Seconds between the count's values, and over which it counts.</summary>
    const float RollInterval = 0.05f, RollTime = 2;

    public required VelastineSound sounds;

    public void Show(double total)
    {
        OnRollUpdate(0);
        Show();
        sounds.PayCount(true);
        RollingInt.StartRolling2(this, RollInterval, 0, total, RollTime, OnRollUpdate, () => sounds.PayCount(false));
    }

    public void OnRollUpdate(double value) => CommonUtil.SetText(text, NumberConverter.GetNumberFormatCustomString(value));

    protected override void OnDisable() => sounds.PayCount(false);
}
