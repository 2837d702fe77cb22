namespace Talvoro.Client;

/// <summary>Holds the game token, keeps it in protected storage, and refreshes it when half of its life has passed.</summary>
public sealed class TokenManager : SceneSingleton<TokenManager>
{
    const string StorageKey = "userToken";

    Sequence? refreshTimer;

    public string gameToken { get; private set; } = "";

    public string authWithToken => NetworkString.HEADER_USER_VALUE_AUTH_PREFIX + gameToken;

    /// <summary>Seconds of life, as last reported.</summary>
    public double RemainTime { get; private set; }

    static IProtectedStorage Storage => Game.Service<IProtectedStorage>();

    public void SetGameToken(string token) => gameToken = token;

    /// <summary>A reply without a token changes nothing.</summary>
    public void UpdateToken(RefreshedTokenResult result)
    {
        if (result.game_token == "")
            return;

        gameToken = result.game_token;
        SetLifetime(result.expires_at);
        Storage.Set(StorageKey, gameToken);
    }

    /// <summary>From any reply's envelope. The stored token stays as it is.</summary>
    public void UpdateExpireInfo(TokenExpireInfo expiry)
    {
        if (expiry.game_token != "")
            gameToken = expiry.game_token;
        if (expiry.remain >= 0)
            SetLifetime(expiry.remain);
    }

    public void RefreshToken()
    {
        if (gameToken != "")
            NetworkManager.Instance.Request(NetworkApis.authRefresh, text => UpdateToken(CommonUtil.FromJson<RefreshedTokenResult>(text) ?? new()));
    }

    public bool LoadAndCheckSavedToken() => (gameToken = Storage.Get(StorageKey)) != "";

    public void ClearSavedToken()
    {
        gameToken = "";
        SetLifetime(0);
        Storage.Delete(StorageKey);
    }

    protected override void Init() => Node.KeepAcrossScenes();

    void SetLifetime(double milliseconds)
    {
        RemainTime = milliseconds / 1000;
        refreshTimer?.Stop();
        if (RemainTime > 0)
            refreshTimer = After((float)(RemainTime / 2), RefreshToken);
    }
}
