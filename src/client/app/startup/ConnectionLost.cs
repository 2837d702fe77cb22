namespace Talvoro.Client;

/// <summary>The popup by which a failed step on the way to the lobby is tried again.</summary>
static class ConnectionLost
{
    public const string Title = "Connection Lost";
    public const string Message = "The connection is lost, Please click below to try again";

    public static void OfferRetry(Action closed)
    {
        var popup = PopupManager.Instance.CreateSimplePopup();
        popup.ShowPopup(Title, Message, SimplePopupType.RETRY_BTN, popup.Hide, closed);
    }
}
