namespace Talvoro.Titles.Jastrello;

/// <summary>The free spins that the extra reels added up to: those won at a start, or the extra ones of a retrigger.</summary>
public sealed class JastrelloFreeSpinCountResultPopup : Component
{
    public required Node freeSpinUI, extraFreeSpinUI;
    public required Label freeSpinCountLabel;

    public void SetInfo(bool isFreeSpin, int count)
    {
        freeSpinUI.SetActive(isFreeSpin);
        extraFreeSpinUI.SetActive(!isFreeSpin);
        freeSpinCountLabel.SetNumber(count, "D");
    }
}
