/*
 * Shows the amount in an inbox item and asks the server to collect it when the player confirms.
 * Open creates the popup and passes the item to SetInfoAndShow, which keeps it for the later
 * request. Either answer from the server closes the popup, and the completed close refreshes the
 * inbox data.
 */
namespace Talvoro.Client;

/// <summary>Pays the bonus for the first connection to the social network.</summary>
public sealed class FbConnectBonusPopup : PopupBase
{
    public required Label chipLabel;

    InboxInfo inboxInfo = new();

    public static void Open(InboxInfo item, bool atLobbyInit = true) =>
        ((FbConnectBonusPopup)PopupManager.Instance.CreatePopup(Popup.FB_CONNECT_BONUS_POPUP)).SetInfoAndShow(item, atLobbyInit);

    public void SetInfoAndShow(InboxInfo item, bool atLobbyInit)
    {
        inboxInfo = item;
        chipLabel.SetNumber(item.item_count, "#,##0");
        ShowPopup(bOpenedAtLobbyInit: atLobbyInit);
    }

    public override void OnConfirmBtnClick()
    {
        PopLoading.ShowLoading();
        // OnFailed shows its own apology, so the request is told to leave out the common error
        // handling.
        NetworkManager.Instance.Request(
            NetworkApis.GetLobbyInboxCollectSeq(inboxInfo.key), _ => OnCollected(), OnFailed, NetworkManager.CommonErrorHandle.None);
    }

    protected override void OnClosePopupCompleted()
    {
        base.OnClosePopupCompleted();
        UserInfoBase.Instance.UpdateInboxData();
    }

    void OnCollected()
    {
        CommonSound.PlaySound(CommonSound.SFX_COLLECT_COIN_SHOW);
        TopPannel.CollectCoinAndUpdateBalance(confirmBtn?.Node ?? Node);
        Close(false);
    }

    void OnFailed(NetworkError error)
    {
        Close(false);
        PopLoading.HideLoading();
        InboxRequests.Apologise(error, "Something went wrong!\nPlease try again");
    }
}
