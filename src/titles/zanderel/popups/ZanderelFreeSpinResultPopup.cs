/*
 * Fills the two numbers of the free-spin summary; ZanderelPopup calls SetInfo first, then shows
 * and hides the dialog.
 */
namespace Talvoro.Titles.Zanderel;

public sealed class ZanderelFreeSpinResultPopup : Component
{
    public required Label totalWinChipLabel;
    public required Label totalFreeSpinCountLabel;

    public void SetInfo(double totalWinChip, int freeSpinCount)
    {
        totalWinChipLabel.SetNumber(totalWinChip);
        totalFreeSpinCountLabel.SetNumber(freeSpinCount, "D");
    }
}
