namespace Talvoro.Client;

/// <summary>Invites a guest to connect. A successful login restarts the loading, which takes the popup with it.</summary>
public sealed class FbConnectPopup : PopupBase
{
    public override void OnConfirmBtnClick() => SocialManager.Instance.LoginAndReLoad(() => SendPopupCloseAction(false));

    protected override void InitBeforeOpen()
    {
        if (bOpenedAtLobbyInit)
            UserInfoBase.Instance.AddFbLoginPopupShownCount();
    }

    protected override void SendPopupCloseAction(bool isCalledByBtnClick, double addChips = 0)
    {
        var message = ActionLogManager.MarkFirst("", ref UserInfoBase.Instance.fbConnectFirst);
        ActionLogManager.PopupAction(Node.Name, clickSourceType, Status.CLOSED, bOpenedAtLobbyInit, addChips, message);
    }
}
