/*
 * Shows a free spin series' total win and its number of spins, with an automatic close set to 10
 * seconds.
 */
namespace Talvoro.Titles.Tenkovar;

public sealed class TenkovarFreeSpinResultPopup : CollectPopup
{
    const float POPUP_AUTO_CLOSE_DELAY_TIME_10 = 10;

    public required Label totalFreeSpinCountLabel;

    public TenkovarFreeSpinResultPopup() => (shareType, rollTime, autoCloseTime) = (ShareType.URBENKAL_FREESPIN, 0, POPUP_AUTO_CLOSE_DELAY_TIME_10);

    public Steps Show(double totalWinChip, int freeSpinCount)
    {
        // Runs at the call itself, so the count is set before the base's steps begin.
        totalFreeSpinCountLabel.SetNumber(freeSpinCount, "D");
        return Show(totalWinChip);
    }
}
