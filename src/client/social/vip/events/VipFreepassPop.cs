namespace Talvoro.Client;

/// <summary>Announces a free pass to the VIP room on its first page; the second is for a player who has none.</summary>
public sealed class VipFreepassPop : PopupBase
{
    public required Node p1;
    public required Node p2;

    public void SetInfoAndShow(ResultBuyProductInfo? result)
    {
        if (result is not null)
            SetInfoAndShow(result.isVipFreePass);
    }

    public void SetInfoAndShow(bool granted)
    {
        SetData(granted);
        ShowPopup();
    }

    public void OnClickCollect() => Hide();

    public void OnClickGoLobby() => Hide();

    public void OnClickVipAccess()
    {
        if (bClosed)
            return;

        Hide();
        PopupManager.Instance.Open(UserInfoBase.Instance.isSale ? Popup.SALE_SHOP_POPUP : Popup.NORMAL_SHOP_POPUP);
    }

    void SetData(bool granted)
    {
        p1.SetActive(granted);
        p2.SetActive(!granted);
    }
}
