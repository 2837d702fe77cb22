using static Talvoro.Titles.Malvessin.MalvessinSound;

namespace Talvoro.Titles.Malvessin;

/// <summary>The free spins' own popups. They are the scene's, and do not pause the slot; a caller waits for their steps.</summary>
public sealed class MalvessinPopup : Component
{
    /// <summary>The intro and the extra-spin notice cannot be closed early.</summary>
    const float CountPopupTime = 5;

    public required MalvessinSound sound;
    public required Node freeSpinIntroPopup;
    public required Label freeSpinIntroPopupNumLabel;
    public required Node extraFreeSpinPopup;
    public required Label extraFreeSpinPopupNumLabel;
    public required MalvessinFreeSpinResultPopup freeSpinResultPopup;

    public Steps ShowFreeSpinIntroPopup(int count) => ShowCount(freeSpinIntroPopup, freeSpinIntroPopupNumLabel, count);

    public Steps ShowExtraFreeSpinPopup(int count) => ShowCount(extraFreeSpinPopup, extraFreeSpinPopupNumLabel, count);

    public Steps ShowFreeSpinResultPopup(double totalWin)
    {
        sound.Play(POPUP_BGM);
        yield return Wait.For(freeSpinResultPopup.Show(totalWin));
        sound.StopSound(POPUP_BGM);
    }

    Steps ShowCount(Node popup, Label label, int count)
    {
        label.SetNumber(count, "#,##0");
        popup.SetActive(true);
        sound.Play(JACKPOT_FIRE_LARGE);
        yield return Wait.Seconds(CountPopupTime);
        popup.SetActive(false);
    }
}
