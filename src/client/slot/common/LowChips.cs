namespace Talvoro.Client;

/// <summary>A paid spin that the player cannot afford.</summary>
public static class LowChips
{
    /// <summary>A spin needs chips strictly above its bet.</summary>
    public static bool CannotPay(CommonInfoPanel panel) => UserInfoBase.Instance.ownChip <= panel.totalBet;

    /// <summary>Returns the panel to idle and offers more chips.</summary>
    public static void Refuse(CommonInfoPanel panel, bool wasAutoSpin, bool report = true)
    {
        if (wasAutoSpin)
            panel.SetSpinbuttonOn();
        panel.SetSlotPlayState(SlotPlayState.READY, false);
        PopupManager.Instance.ShowLowInChipShopPopup();
        if (report)
            AttributionEvents.trackEvent(AttributionEvents.LOW_IN_CHIPS);
    }
}
