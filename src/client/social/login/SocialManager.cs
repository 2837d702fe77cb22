namespace Talvoro.Client;

/// <summary>The link with the social network: its start, logging in and out, and invitations.</summary>
public sealed partial class SocialManager : SceneSingleton<SocialManager>
{
    const string EverLoggedInKey = "fblogin";

    bool deepLinkCallbackAdded;

    /// <summary>The game server and the social network both know the player.</summary>
    public static bool IsFbLogedIn => UserInfoBase.Instance.isFBLogedIn && Instance.isLogedIn;

    public bool isInit => Network.IsInitialized;

    public bool isLogedIn => isInit && token is not null;

    public SocialToken? token => Network.Token;

    /// <summary>A social login has succeeded on this device at some time. Logging out does not change it.</summary>
    public bool EverFbLogined => Prefs.GetInt(EverLoggedInKey) == 1;

    static ISocialNetwork Network => Game.Service<ISocialNetwork>();

    /// <summary>Starts the social kit if need be. The hide callback is kept only by the call that starts it.</summary>
    public void Init(Action? completeCallback, Action<bool>? hideCallback = null)
    {
        if (isInit)
        {
            Network.ActivateApp();
            completeCallback?.Invoke();
            return;
        }

        var completed = false;
        var settings = ClientSettings.Current;
        Network.Initialize(settings.SocialAppId, settings.SocialClientToken, Complete, shown => hideCallback?.Invoke(shown));

        void Complete()
        {
            if (completed)
                return;

            completed = true;
            Network.ActivateApp();
            if (!deepLinkCallbackAdded)
                Network.RequestDeferredAppLink();
            deepLinkCallbackAdded = true;
            completeCallback?.Invoke();
        }
    }

    public void Logout()
    {
        if (isInit)
        {
            Network.LogOut();
            ActionLogManager.LogOutAction(Status.SUCCESS);
        }

        ForgetIdentity();
        UserInfoBase.Instance.isFBLogedIn = false;
        TokenManager.Instance.ClearSavedToken();
        UserShopStatusData.Instance.Clear();
    }

    public void InviteFriends(Action<SocialResult> completeCallback) => Network.SendAppRequest(
        title: "Invite your friends to have more fun!",
        message: UserInfoBase.Instance.userName
            + " invited you to Talvoro Zurido - Free Slot. 3,000,000 Free Welcome Bonus awarded! Come and SPIN together!",
        filters: ["app_non_users"],
        data: "invite",
        completeCallback);

    public bool IsFBAppInstalled() => Network.IsAppInstalled(ClientSettings.Current.SocialAppPackage);

    protected override void Init() => Node.KeepAcrossScenes();

    protected override void OnAppResume() => Init(null);

    /// <summary>These two travel with every request, so they must not outlast the login.</summary>
    static void ForgetIdentity()
    {
        UserInfoBase.Instance.fbUserId = "";
        UserInfoBase.Instance.fbAccessToken = "";
    }
}
