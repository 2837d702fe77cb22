/*
 * Sends requests to the game server and spreads what comes back. Request builds the address and
 * starts Post, which sends, repeats lost transfers and ends in HandleReply or in onError and the
 * common popups. HandleReply updates the shared stores from the reply's envelope before the caller
 * gets the text, or stops at a maintenance notice. Start-up has to fetch the version file and fill
 * in url before game requests can work.
 */
namespace Talvoro.Client;

/// <summary>The one gateway to the game server: headers, re-sends and the reply envelope.</summary>
public sealed partial class NetworkManager : SceneSingleton<NetworkManager>
{
    /// <summary>
    /// Counts the repeats, so a request is sent at most 3 times. If each attempt runs into the
    /// time-out, the caller waits about 3 × 7 + 2 × 0.5 = 22 seconds; offline, it is 2 × 2.5 = 5
    /// seconds.
    /// </summary>
    const int RetryCount = 2;
    const float RetryDelay = 0.5f;
    const float OfflineDelay = 2.5f;
    const float TimeOut = 7;

    /// <summary>Stands in for an empty body.</summary>
    const string ZeroDate = "01/01/0001 00:00:00";

    /// <summary>The API, content and log bases, which start-up takes from the version file.</summary>
    public string url = "";
    public string cdnUrl = "";
    public string logUrl = "";

    readonly EmptyInfo emptyInfo = new();

    public delegate void OnResponse(string text);

    public delegate void OnError(NetworkError error);

    /// <summary>Which failures of a request get the common popup.</summary>
    public enum CommonErrorHandle
    {
        All = 0,
        NetworkOnly = 1,
        HttpOnly = 2,
        None = 3,
    }

    /// <summary>While the network popup is open, requests are dropped without any callback.</summary>
    public bool isNetworkError => networkPopup.IsAlive() && !networkPopup.IsDoomed;

    public void Request(string path, OnResponse? onResponse = null, OnError? onError = null, CommonErrorHandle mode = CommonErrorHandle.All) =>
        Request(path, "", onResponse, onError, mode);

    public void Request(string path, string body, OnResponse? onResponse = null, OnError? onError = null, CommonErrorHandle mode = CommonErrorHandle.All) =>
        StartSequence(Post($"{url}{path}.json", body == "" ? ZeroDate : body, onResponse, onError, mode));

    /// <summary>Sent once; its outcome is ignored.</summary>
    public void PutRequest(string path, string body = "")
    {
        if (!isNetworkError && Web.IsReachable)
            WithHeaders(WebRequest.Put($"{url}{path}.json", body == "" ? $"{TimeUtil.LocalNow}" : body)).Send();
    }

    /// <summary>
    /// Goes to the content host from the settings, since url is not known until this file has been
    /// read.
    /// </summary>
    public void RequestVersionInfo(Action<string> onText, OnError onError) => StartSequence(GetContent("version.json", onText, onError));

    /// <summary>
    /// The time stamp changes the address over time, so that a cached old copy is not returned.
    /// </summary>
    public void RequestAppSetting(Action<string> onText, OnError onError) =>
        StartSequence(GetContent($"appsetting.json?{TimeUtil.CurrentTimeStamp:0}", onText, onError));

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        Log.Hook += HandleLog;
    }

    protected override void OnDestroy()
    {
        // The hook would otherwise keep calling into the destroyed object.
        Log.Hook -= HandleLog;
        base.OnDestroy();
    }

    /// <summary>
    /// Reads the user and the token afresh on each call, so a login must set its ids before it
    /// asks, and a re-send picks up a token that has changed meanwhile.
    /// </summary>
    static WebRequest WithHeaders(WebRequest request)
    {
        request.TimeoutSeconds = TimeOut;
        request.Headers[NetworkString.HEADER_USER_NAME_FB_USER_ID] = UserInfoBase.Instance.fbUserId;
        request.Headers[NetworkString.HEADER_USER_NAME_FB_ACCESS_TOKEN] = UserInfoBase.Instance.fbAccessToken;
        request.Headers[NetworkString.HEADER_USER_NAME_PLATFORM] = Settings.Platform;
        request.Headers[NetworkString.HEADER_NAME_ACCEPT] = NetworkString.HEADER_USER_VALUE_ACCEPT;
        request.Headers[NetworkString.HEADER_NAME_CONTENT_TYPE] = NetworkString.HEADER_USER_VALUE_CONTENT_TYPE;
        request.Headers[NetworkString.HEADER_NAME_AUTH] = TokenManager.Instance.authWithToken;
        request.Headers[NetworkString.HEADER_USER_NAME_FB_VELQUORIA] = ClientSettings.Current.ClientKey;
        request.Headers[NetworkString.HEADER_USER_NAME_APP_VERSION] = Settings.Version;
        return request;
    }

    /// <summary>
    /// Makes one attempt, without the game headers or a common popup; a failure goes only to
    /// onError.
    /// </summary>
    static Steps GetContent(string file, Action<string> onText, OnError onError)
    {
        var request = WebRequest.Get($"{ClientSettings.Current.ContentHost}/mobile/{Settings.Platform}/{file}");
        yield return request.Send();
        if (request.Failed)
            onError(new NetworkError(request.Status, request.Text));
        else
            onText(request.Text);
    }

    static void ShowMaintenance(MaintenanceInfo maintenance)
    {
        // From here on Post sends nothing more, and a request waiting for its next attempt ends
        // without a callback.
        Settings.isMaintenance = true;
        Loading.HideLoading();
        ErrorPopup().ShowPopup(maintenance.title, maintenance.message, SimplePopupType.OK_BTN, Game.Quit, picture: SimplePopup.MaintenancePicture);
    }

    static void UpdateStores(string address, string text, BaseInfo? envelope)
    {
        if (envelope?.userInfo is { id: not "" } user)
            UserInfoBase.Instance.UpdateUserInfo(user, NetworkApis.IsBalanceDelayUpdateApi(address));
        if (envelope?.tokenExpireInfo is { } expiry)
            TokenManager.Instance.UpdateExpireInfo(expiry);
        if (envelope?.userVipInfo is { vipName: not "" } vip)
            VipInfoData.Instance.userVipInfo = vip;
        // The shop status is read from the whole reply, not from the envelope.
        if (address.Contains(NetworkApis.shopStatus) && text != "")
            UserShopStatusData.Instance.userShopStatus = CommonUtil.FromJson<UserShopStatus>(text);
    }

    Steps Post(string address, string body, OnResponse? onResponse, OnError? onError, CommonErrorHandle mode)
    {
        // Checked again before each attempt, as the network popup or maintenance may have come up
        // during the wait.
        for (var attempt = 0; !isNetworkError && !Settings.isMaintenance; attempt++)
        {
            // Built even when offline, because the error path below reads its status and text.
            var request = WithHeaders(WebRequest.Post(address, body));
            var isReachable = Web.IsReachable;
            if (isReachable)
                yield return request.Send();

            var wasLost = !isReachable || request.IsNetworkError;
            // Only lost transfers are repeated; an HTTP error is an answer and goes straight to
            // the error path.
            if (wasLost && attempt < RetryCount)
            {
                yield return Wait.Seconds(isReachable ? RetryDelay : OfflineDelay);
                continue;
            }

            if (!wasLost && !request.Failed)
            {
                HandleReply(address, request.Text, onResponse);
                yield break;
            }

            // The caller hears first, and the guard keeps an exception there from skipping the
            // common popup.
            Log.Guard(() => onError?.Invoke(new NetworkError(request.Status, request.Text)));
            // A lost request matches All and NetworkOnly, a 500 reply All and HttpOnly; None
            // matches neither.
            if (mode == CommonErrorHandle.All || mode == (wasLost ? CommonErrorHandle.NetworkOnly : CommonErrorHandle.HttpOnly))
                HandleError(request, wasLost);
            yield break;
        }
    }

    void HandleReply(string address, string text, OnResponse? onResponse)
    {
        // Text that cannot be parsed gives a null envelope and still reaches the caller.
        var envelope = CommonUtil.TryFromJson(text, emptyInfo) ? emptyInfo.baseInfo : null;
        if (envelope?.maintenanceInfo is { status: >= 1 } maintenance && !Settings.isMaintenanceSkip)
        {
            // Neither of the caller's callbacks runs in this case.
            ShowMaintenance(maintenance);
            return;
        }

        // A listener that trips over the envelope must not cost the caller its reply.
        Log.Guard(() => UpdateStores(address, text, envelope));
        onResponse?.Invoke(text);
    }
}
