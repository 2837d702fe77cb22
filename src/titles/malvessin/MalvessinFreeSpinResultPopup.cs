namespace Talvoro.Titles.Malvessin;

/// <summary>What the free spins won. It closes on its button or after twelve seconds of real time, and may share the result.</summary>
public sealed class MalvessinFreeSpinResultPopup : CollectPopup
{
    /// <summary>No named kind of share carries this number.</summary>
    public const int SHARE_TYPE_FREE_SPIN = 117;

    public const float POPUP_AUTO_CLOSE_DELAY_TIME = 12;

    public MalvessinFreeSpinResultPopup() => (shareType, autoCloseTime, rollTime) = (SHARE_TYPE_FREE_SPIN, POPUP_AUTO_CLOSE_DELAY_TIME, 0);
}
