namespace Talvoro.Client;

/// <summary>A popup whose confirm button has the server credit a gift.</summary>
public abstract class GiftPopup : PopupBase
{
    public required Label chipLabel;

    /// <summary>Sends the request, and closes the popup whatever comes of it.</summary>
    protected void Collect(string path, Action<string> onReply, Action? onFailure = null)
    {
        if (bClosed)
            return;

        Loading.ShowLoading();
        NetworkManager.Instance.Request(path, reply => Finish(() => onReply(reply)), _ => Finish(onFailure));
    }

    /// <summary>An inbox item's reply leaves the shown balance alone until the coins have landed.</summary>
    protected void CollectItem(InboxInfo item, Action? onFailure = null) =>
        Collect(NetworkApis.GetLobbyInboxCollectSeq(item.key), _ => ShowCoins(confirmBtn?.Node ?? Node), onFailure);

    protected static void ShowItemIsGone(bool first) => PopupManager.Instance.CreateSimplePopup(first)
        .ShowPopup("Sorry!", "The item does not exist or you have already collected it.", SimplePopupType.OK_BTN);

    internal static void ShowCoins(Node source)
    {
        CommonSound.PlaySound(CommonSound.SFX_COLLECT_COIN_SHOW);
        TopPannel.CollectCoinAndUpdateBalance(source);
    }

    void Finish(Action? outcome)
    {
        Loading.HideLoading();
        outcome?.Invoke();
        Hide();
    }
}
