using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Pallimor;

/// <summary>A popup of the scene, which may close by itself, sound as it opens, and count an amount up.</summary>
public class PallimorPopup : ScenePopup
{
    /// <summary>Seconds between a count's values.</summary>
    const float RollInterval = 0.05f;

    /// <summary>Seconds over which <see cref="ShowRolling"/> counts.</summary>
    const float RollTime = 2;

    public Label? rollText;
    public bool useAutoClose;
    public bool useOpenSound;
    public required PallimorSound sounds;

    protected Wait wfsCloseDelay => Wait.Seconds(closeDelayTime);

    protected override bool AutoCloses => useAutoClose;

    /// <summary>Opens, and counts the amount up from 0.</summary>
    public void ShowRolling(double amount)
    {
        Show();
        OnUpdateRolling(0);
        RollingInt.StartRolling2(this, RollInterval, 0, amount, RollTime, OnUpdateRolling);
    }

    public void OnUpdateRolling(double value) => CommonUtil.SetText(rollText, NumberConverter.GetNumberFormatString(value));

    protected override void OnOpening()
    {
        if (useOpenSound)
            sounds.PlaySound(PallimorSound.SFX_POPUP_OPEN);
    }
}
