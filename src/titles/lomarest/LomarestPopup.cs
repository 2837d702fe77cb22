/*
 * Each announcement is a sequence that turns its node on, holds it for ShownTime and turns it off,
 * so a caller that waits for it resumes with the popup gone.
 */
namespace Talvoro.Titles.Lomarest;

/// <summary>The title's four in-slot announcements. None of them queues or pauses the slot; the game waits for each sequence.</summary>
public sealed class LomarestPopup : Component
{
    const float ShownTime = 3;
    const float ExtraSoundDelay = 0.2f;
    const float CountTime = 2;

    public required Node respinPopup;
    public required Node extraSpinPopup;
    public required Node introFreeSpinPopup;
    public required Node freeSpinResultPopup;
    public required Label freeSpinResultLabel;

    public Steps ShowRespinPopup() => Show(respinPopup);

    public Steps ShowIntroFreeSpinPopup() => Show(introFreeSpinPopup);

    public Steps ShowExtraSpinPopup()
    {
        extraSpinPopup.SetActive(true);
        yield return Wait.Seconds(ExtraSoundDelay);
        AudioManager.PlaySound(FeskinSounds.FS_START, Assets.Clip(FeskinSounds.FS_START), 1);
        // The sound's delay is taken off the hold, 0.2 and 2.8 seconds, so this popup also lasts
        // 3.
        yield return Wait.Seconds(ShownTime - ExtraSoundDelay);
        extraSpinPopup.SetActive(false);
    }

    public Steps ShowFreeSpinResultPopup(double winChip)
    {
        freeSpinResultPopup.SetActive(true);
        freeSpinResultLabel.SetNumber(0);
        // Counting takes 2 of the 3 seconds shown. It runs on a rounded float, which can lose
        // digits of a large win, so the exact amount is written at the end.
        Tween.Value(0, (float)winChip, CountTime, value => freeSpinResultLabel.SetNumber(Math.Round(value))).Of(this).Then(() => freeSpinResultLabel.SetNumber(winChip));
        yield return Wait.Seconds(ShownTime);
        freeSpinResultPopup.SetActive(false);
    }

    static Steps Show(Node popup)
    {
        popup.SetActive(true);
        yield return Wait.Seconds(ShownTime);
        popup.SetActive(false);
    }
}
