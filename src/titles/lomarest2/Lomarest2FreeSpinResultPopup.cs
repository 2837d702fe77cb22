using static Talvoro.Titles.Lomarest2.Lomarest2Constant;

namespace Talvoro.Titles.Lomarest2;

/// <summary>The free spins' total, counted up from 0 once the popup is open. Closing stops the count where it stands.</summary>
public sealed class Lomarest2FreeSpinResultPopup : Lomarest2Popup
{
    const float CountSeconds = 2;

    public double winChip;

    public void Show(double chips)
    {
        winChip = chips;
        CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(chips));
        Show();
    }

    public override void OnOpenComplete()
    {
        base.OnOpenComplete();
        Lomarest2Sound.Instance?.PlayPayCount();
        RollingInt.StartRolling2(this, NUMBER_ROLL_DELAY, 0, winChip, CountSeconds, Write, () => Lomarest2Sound.Instance?.StopPayCount());
    }

    public override void OnCloseComplete()
    {
        Lomarest2Sound.Instance?.StopPayCount();
        base.OnCloseComplete();
    }

    void Write(double value) => CommonUtil.SetText(text, NumberConverter.GetNumberFormatString(value));
}
