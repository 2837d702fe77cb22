/*
 * Opens the popup at zero, then a roll rewrites its label up to the win.
 */
using static Talvoro.Titles.Cindrabel.CindrabelConstant;

namespace Talvoro.Titles.Cindrabel;

/// <summary>The free spins' total, counted up from nothing.</summary>
public sealed class CindrabelFreeSpinResultPopup : CindrabelPopup
{
    public float rollDuration = 2;

    public void Show(double winChip)
    {
        // Without this, an earlier total would stay up until the roll starts.
        CommonUtil.SetText(text, "0");
        Show();
        RollingInt.StartRolling2(this, UPDATE_WIN_CHIP_DELAY, 0, winChip, rollDuration, value => CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(value)));
    }
}
