/*
 * Decides between the login scene and the init scene by checking a saved token with the server.
 * CheckLogin sends the request, OnSignedIn judges the reply, and an accepted player goes on as a
 * guest or through the social login. Each of these paths ends in Leave, which lets the first
 * caller switch the scene and ignores later ones.
 */
namespace Talvoro.Client;

public sealed partial class StartScene
{
    const string SocialRole = "player";
    const float SocialLoginDelay = 0.5f;

    bool hasLeft;

    void CheckLogin()
    {
        Loading.ShowLoading();
        if (TokenManager.Instance.LoadAndCheckSavedToken())
            NetworkManager.Instance.RequestSignIn(OnSignedIn, _ => LoadLoginScene(), NetworkManager.CommonErrorHandle.None);
        else
            LoadLoginScene();
    }

    void OnSignedIn(string reply)
    {
        var result = Json.TryParse<SignInResult>(reply);
        // A reply that does not parse is null and fails the pattern too, so the branches below can
        // rely on result. A token issued for another platform is turned away like an invalid one.
        if (result is not { token_valid: true, game_token: not "" } || result.platform != Settings.Platform)
        {
            TokenManager.Instance.SetGameToken("");
            LoadLoginScene();
        }
        else if (result.role == SocialRole)
        {
            SocialManager.Instance.Init(() => After(SocialLoginDelay, () => ContinueAsSocialPlayer(result)));
        }
        else
        {
            ContinueAsGuest(result);
        }
    }

    void ContinueAsGuest(SignInResult result)
    {
        UserInfoBase.Instance.isFBLogedIn = false;
        AttributionEvents.trackEvent(AttributionEvents.LOGIN_GUEST);
        TokenManager.Instance.UpdateToken(result);
        NetworkManager.Instance.RequestAllFriends();
        // Both outcomes lead on, so a guest gets in even when the social kit does not start.
        SocialManager.Instance.Init(LoadInitScene, _ => LoadInitScene());
    }

    /// <summary>
    /// The file's login_skip decides whether an error still leads on with the fb_id from the
    /// sign-in reply. The fail callback leads to the login scene either way.
    /// </summary>
    void ContinueAsSocialPlayer(SignInResult result) => SocialManager.Instance.FBLogin(
        callback: () => FBLoginAfter(result),
        errorCallback: versionInfo.login_skip != "" ? () => FBLoginAfter(result) : LoadLoginScene,
        failCallback: LoadLoginScene);

    void FBLoginAfter(SignInResult result)
    {
        UserInfoBase.Instance.isFBLogedIn = true;
        UserInfoBase.Instance.fbUserId = result.fb_id;
        AttributionEvents.trackEvent(AttributionEvents.LOGIN_FACEBOOK);
        TokenManager.Instance.UpdateToken(result);
        LoadInitScene();
    }

    void LoadLoginScene() => Leave(SceneControll.LoadFbConn);

    void LoadInitScene() => Leave(SceneControll.LoadInit);

    /// <summary>Once only: the social kit keeps its callbacks, and calls them whenever it hides or shows the game.</summary>
    void Leave(Action switchScene)
    {
        if (hasLeft)
            return;

        hasLeft = true;
        Loading.HideLoading();
        switchScene();
    }
}
