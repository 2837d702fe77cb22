/*
 * Shows the secret room's win behind a door and returns once the popup is closed. Timers started
 * by ShowPopupCoroutine play the door sound and then roll the label from 0 to the win, with a
 * looping count sound.
 */
namespace Talvoro.Titles.Oxabel;

/// <summary>A door that opens on the pot game's win.</summary>
public sealed class SecretRoomPopup : HSlotPopup
{
    public const float doorOpenDelayTime = 1, chipCountDelayTime = 6.5f, chipCountTime = 1;

    public required Label totalWinChipLabel;

    static HSoundController Sound => HSoundController.Instance;

    /// <summary>The timers run on the popup, so closing it early cancels them.</summary>
    public Steps ShowPopupCoroutine(double totalWinChip)
    {
        WriteTotal(0);
        Show();
        (HGameBase.Instance as RuskavelGame)?.SetReelActive(false);
        After(doorOpenDelayTime, () => Sound.PlaySound(DrevikSoundType.SECRETROOM_DOOR_OPEN));
        After(chipCountDelayTime, () =>
        {
            Sound.PlayLoopSound(DrevikSoundType.RESULT_PAY_COUNT);
            RollingInt.StartRolling(this, 0, totalWinChip, chipCountTime, WriteTotal, StopCountSound);
        });
        yield return Wait.Until(() => popupClosed);
    }

    public override void Hide()
    {
        // Closing in the middle of the count may come before the roll's own end callback, so the
        // looping sound is stopped here as well.
        StopCountSound();
        base.Hide();
    }

    static void StopCountSound() => Sound.StopLoopSound(DrevikSoundType.RESULT_PAY_COUNT);

    void WriteTotal(double chips) => totalWinChipLabel.SetNumber(chips, NumberConverter.NumberFormatCustom);
}
