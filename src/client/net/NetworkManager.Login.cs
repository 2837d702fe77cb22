/*
 * Logs the player in by social account or as a guest, or has the held token confirmed. Both logins
 * run through LogIn, which first gets the advertising id, then posts the device data, stores the
 * token from the reply and only then calls the caller back. The first readable reply to a login or
 * sign-in also reports the launch, once per instance.
 */
namespace Talvoro.Client;

public sealed partial class NetworkManager
{
    /// <summary>The encrypted advertising id; null until it has been asked for.</summary>
    string? vaid;
    bool firstLogin = true;

    /// <summary>The social id and access token travel in the headers, so they must be set first.</summary>
    public void RequestPlayerLogin(OnResponse onResponse, OnError onError) => LogIn(NetworkApis.playerAuth, onResponse, onError);

    public void RequestGuestLogin(OnResponse onResponse, OnError onError) => LogIn(
        NetworkApis.guestLogin,
        text =>
        {
            // Set before the callback, which may ask for friends and would otherwise take the
            // social path.
            UserInfoBase.Instance.isFBLogedIn = false;
            onResponse(text);
        },
        onError);

    /// <summary>Has the server confirm the current token. The caller judges the reply.</summary>
    public void RequestSignIn(OnResponse onResponse, OnError onError, CommonErrorHandle mode) =>
        Request(NetworkApis.signIn, Storing<RefreshedTokenResult>(TrackLaunch, onResponse), onError, mode);

    public string GetLoginJson() =>
        $$"""{"uuid": "{{Crypto.Encrypt(Settings.UUID, Constant.CryptoKey)}}","platform": "{{Settings.Platform}}","vaid": "{{vaid}}"}""";

    void LogIn(string path, OnResponse onResponse, OnError onError)
    {
        // True means that the answer comes through TakeAdvertisingId, which sets vaid and calls
        // LogIn again; as vaid is then no longer null, the second pass goes on to the request.
        if (vaid is null && Game.Service<IDeviceInfo>().RequestAdvertisingId(TakeAdvertisingId))
            return;

        // Still null only if no answer will come. The empty text also keeps later logins from
        // asking again.
        vaid ??= "";
        Request(path, GetLoginJson(), TakeToken, onError);

        void TakeAdvertisingId(AdvertisingId answer)
        {
            vaid = answer.TrackingAllowed ? Crypto.Encrypt(answer.Id, Constant.CryptoKey) : "";
            LogIn(path, onResponse, onError);
        }

        void TakeToken(string text)
        {
            var result = CommonUtil.FromJson<RefreshedTokenResult>(text);
            if (result is not null)
                TrackLaunch(result);

            // The transfer itself succeeded, so this failure reaches only onError, with status 0
            // and no common popup.
            if (result is not { game_token: not "" })
            {
                onError(new NetworkError(0, "The login reply holds no token."));
                return;
            }

            // Stored before the callback, so that requests made there carry the new token.
            TokenManager.Instance.UpdateToken(result);
            onResponse(text);
        }
    }

    void TrackLaunch(RefreshedTokenResult result)
    {
        if (!firstLogin)
            return;

        firstLogin = false;
        AttributionEvents.trackEvent(AttributionEvents.APP_LAUNCH);
        if (result.new_device)
            AttributionEvents.trackEvent(AttributionEvents.APP_FIRST_LAUNCH);
    }
}
