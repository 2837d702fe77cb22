namespace Talvoro.Client;

/// <summary>Stops a player without access at a VIP slot, and leads to the shop that gives it.</summary>
public sealed class VipLimitPopup : PopupBase
{
    public override void OnConfirmBtnClick()
    {
        if (bClosed)
            return;

        Close(false);
        PopupManager.Instance.Open(Popup.VIP_LEVEL_UP_SHOP_POPUP);
    }
}
