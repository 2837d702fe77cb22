/*
 * Plays the opening sound and loops the counter while the amount rolls for 4.5 seconds.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Hosmerik;

/// <summary>Counts three fives up to the sound of a ticking counter.</summary>
public sealed class HosmerikPopup : ThreeReelPopup
{
    protected override float RollSeconds => 4.5f;

    public override void ShowRolling(double chip)
    {
        base.ShowRolling(chip);
        HosmerikSound.Instance?.PlaySound(HosmerikSound.SFX_POPUP);
        HosmerikSound.Instance?.PopupPay(true);
    }

    /// <summary>
    /// Stops the loop here as well as in OnRollComplete, so that closing in the middle of a roll
    /// does not leave it playing.
    /// </summary>
    public override void Hide()
    {
        HosmerikSound.Instance?.PopupPay(false);
        base.Hide();
    }

    protected override void OnRollComplete() => HosmerikSound.Instance?.PopupPay(false);
}
