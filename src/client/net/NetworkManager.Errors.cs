/*
 * Shows the common popups for failed requests and sends action logs and error reports. Post calls
 * HandleError after its last attempt, which leads to ShowHttpError for an answered request and to
 * the connection popup for a lost one. That popup is shared state: while it is open,
 * isNetworkError holds and both game requests and reports are dropped. HandleLog receives log
 * entries through the hook set in Init and turns errors into reports.
 */
namespace Talvoro.Client;

// The common error popups, and what goes to the log server and the error reports.
public sealed partial class NetworkManager
{
    const string TryAgainText = "Something went wrong!\nPlease try again";
    const string PlayAgainText = "Please try again to play game!";
    /// <summary>
    /// Far shorter than the 7 seconds of a game request, as the outcome of a report is not looked
    /// at.
    /// </summary>
    const float ReportSeconds = 1;
    public const string SessionExpiredTitle = "Your Session Expired.";
    public const string RequestErrorTitle = "Request Error!";

    SimplePopup? networkPopup;

    public void SendClientLog(string body)
    {
        // The address is empty until start-up has filled it in; logs before that are dropped.
        if (logUrl == "")
            return;

        var request = WebRequest.Post(logUrl + "/produce/mobileActionLog", body);
        request.Headers[NetworkString.HEADER_NAME_CONTENT_TYPE] = NetworkString.HEADER_LOG_VALUE_CONTENT_TYPE;
        request.Headers[NetworkString.HEADER_LOG_NAME_FB_VELQUORIA] = ClientSettings.Current.ClientKey;
        SendAndForget(request);
    }

    public void SendClientErrorLog(string body)
    {
        if (body == "" || url == "" || !TokenManager.IsInit)
            return;

        var request = WebRequest.Post($"{url}{NetworkApis.errorReport}.json", body);
        request.Headers[NetworkString.HEADER_NAME_CONTENT_TYPE] = NetworkString.HEADER_USER_VALUE_CONTENT_TYPE;
        request.Headers[NetworkString.HEADER_NAME_AUTH] = TokenManager.Instance.authWithToken;
        SendAndForget(request);
    }

    static SimplePopup ErrorPopup(bool ignoresBackKey = true, bool aboveAll = false)
    {
        var popup = aboveAll ? PopupManager.Instance.CreateAlertPopup() : PopupManager.Instance.CreateSimplePopup();
        popup.isErrorPop = ignoresBackKey;
        return popup;
    }

    static void ShowHttpError(WebRequest request)
    {
        void Show(SimplePopup popup, string title, string text, Action? onOk = null, Action? onClosed = null) =>
            popup.ShowPopup(title, text, SimplePopupType.OK_BTN, onOk, onClosed, request.Status);

        switch (request.Status)
        {
            case 400:
                Show(ErrorPopup(), "Unknown Error!", TryAgainText);
                break;
            case 401:
                Show(ErrorPopup(), SessionExpiredTitle, TryAgainText, SceneControll.LoadFbConn);
                break;
            case 417 when SceneControll.currentScene == SceneControll.Scene.SCENE_SLOT:
                // Held in a variable because the OK callback has to hide this same popup before
                // the lobby loads.
                var sorry = ErrorPopup(ignoresBackKey: false);
                Show(sorry, "SORRY", "Something went wrong!\nClick OK to lobby and Try again", () =>
                {
                    sorry.Hide();
                    LoadLobby();
                });
                break;
            case 417:
                ErrorPopup(ignoresBackKey: false).ShowPopup("Unknown Error!", PlayAgainText, SimplePopupType.OK_BTN);
                break;
            case 500:
                // Only a store request gets a popup, and its OK quits the app. A payment reported
                // as already done, like a 500 from any other address, shows nothing here and
                // reaches just the caller's onError.
                if (request.Url.Contains("/store") && !request.Text.Contains("PAYMENT_TRANSACTION_ALREADY_DONE"))
                    Show(ErrorPopup(), "Unknown Error!", PlayAgainText, Game.Quit);
                break;
            default:
                Show(ErrorPopup(ignoresBackKey: false), RequestErrorTitle, TryAgainText, onClosed: SceneControll.LoadInit);
                break;
        }
    }

    static void LoadLobby() => SceneControll.LoadScene(SceneControll.SCENE_LOBBY);

    void HandleError(WebRequest request, bool wasLost)
    {
        ActionLogManager.NetworkAction(Status.FAIL, request);
        Loading.HideLoading();
        if (!wasLost)
        {
            ShowHttpError(request);
        }
        else if (!isNetworkError)
        {
            // Above any other popup: one that waits on a request, which is now dropped, would otherwise hide it for good.
            networkPopup = ErrorPopup(aboveAll: true);
            networkPopup.ShowPopup(
                "Connection Lost", "Your Connection is unstable. Please Try again", SimplePopupType.OK_BTN, closeCallBack: LeaveAfterLostConnection);
        }
    }

    void LeaveAfterLostConnection()
    {
        // Cleared first, so that isNetworkError is false and requests made by the scene loaded
        // below are not dropped.
        networkPopup = null;
        // Takes one step back. With a popup in the queue, the first is hidden and the scene stays;
        // otherwise a slot leaves for the lobby, and other scenes call LoadFbConn unless they are
        // the login or start scene.
        if (PopupManager.Instance.Queue is [var head, ..])
            head.Hide();
        else if (SceneControll.currentScene == SceneControll.Scene.SCENE_SLOT)
            LoadLobby();
        else if (SceneControll.currentScene is not (SceneControll.Scene.SCENE_LOGIN or SceneControll.Scene.SCENE_START))
            SceneControll.LoadFbConn();
    }

    void HandleLog(LogEntry entry)
    {
        // Skips entries that have neither text nor trace, and those whose trace runs through
        // WebsocketManager.
        if (!entry.IsError || entry is { Message: "", StackTrace: "" } || entry.StackTrace.Contains(nameof(WebsocketManager)))
            return;

        var position = SceneControll.currentScene == SceneControll.Scene.SCENE_SLOT ? SlotManager.Instance.playSlot : $"{SceneControll.currentScene}";
        // With a popup open, the position reads for example SCENE_LOBBY :: ShopPopup, the second
        // part being the node name of the first in the queue.
        if (PopupManager.IsInit && PopupManager.Instance.Queue is [var head, ..])
            position += " :: " + head.Node.Name;

        SendClientErrorLog(CommonUtil.ToJson(new ClientErrorData
        {
            version = Settings.Version,
            position = position,
            type = entry.Level == LogLevel.Exception ? "EXCEPTION" : "ERROR",
            message = entry.Message,
            stack_trace = entry.StackTrace,
        }));
    }

    void SendAndForget(WebRequest request)
    {
        request.TimeoutSeconds = ReportSeconds;
        // There is no retry: with the network popup open or no connection, the report is lost.
        if (!isNetworkError && Web.IsReachable)
            request.Send();
    }
}
