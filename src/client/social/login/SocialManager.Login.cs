/*
 * Runs a login in two stages, first with the social network and then with the game server. FBLogin
 * starts the social kit, waits a moment and lets CheckHeldLogin decide whether the held token will
 * do or FacebookLogin must ask the player. Both ways meet in ServerLogin, which marks the user as
 * logged in once the server accepts. The three callbacks travel through these steps together in an
 * Attempt.
 */
namespace Talvoro.Client;

public sealed partial class SocialManager
{
    const float LoginDelay = 0.5f;
    const string NoResult = "Response null";

    static readonly IReadOnlyList<string> ReadPermissions = ["public_profile", "email", FriendsPermission];

    /// <summary>Logs in to the social network, unless its login still holds, and then to the game server.</summary>
    /// <param name="errorCallback">The social network or the game server failed.</param>
    /// <param name="failCallback">The player cancelled.</param>
    public void FBLogin(Action? callback, Action? errorCallback, Action? failCallback)
    {
        var attempt = new Attempt(callback, errorCallback, failCallback);
        Loading.ShowLoading();
        Init(() => After(LoginDelay, () => CheckHeldLogin(attempt)), _ =>
        {
            failCallback?.Invoke();
            ActionLogManager.LogInAction(Status.FAIL);
        });
    }

    /// <summary>Logs in and, if that succeeds, loads the player's data anew.</summary>
    public void LoginAndReLoad(Action? successCallback = null, Action? failCallback = null)
    {
        FBLogin(Reload, GiveUp, GiveUp);

        void Reload()
        {
            AttributionEvents.trackEvent(AttributionEvents.LOGIN_FACEBOOK);
            // Runs before the restart, because FbConnectPopup uses it to log its closing and reads
            // its own node to do so.
            successCallback?.Invoke();
            SceneControll.LoadInit();
            AssetBundleManagerInternal.Instance.UnloadSlotbundle();
            AssetBundleManagerInternal.Instance.UnloadSlotLoadingBundle();
        }

        void GiveUp()
        {
            Loading.HideLoading();
            failCallback?.Invoke();
        }
    }

    void CheckHeldLogin(Attempt attempt)
    {
        if (!isLogedIn)
        {
            FacebookLogin(attempt);
            return;
        }

        // A token can be held and yet no longer be accepted, so a query tests it first. A missing
        // result fails the pattern just as an error does, and both lead to a fresh login.
        Network.Query("/me", result =>
        {
            if (result is { Error: "" })
            {
                ServerLogin(attempt);
                return;
            }

            ActionLogManager.FacebookLoginAction("ACCESSTOKEN_VALID", Status.FAIL, result?.Error ?? NoResult);
            FacebookLogin(attempt);
        });
    }

    void FacebookLogin(Attempt attempt) => Network.LogIn(ReadPermissions, result =>
    {
        if (result is { Cancelled: false, Error: "" })
        {
            ServerLogin(attempt);
            return;
        }

        // A null result is not a cancellation, so it is logged with NoResult and ends through
        // Failed.
        if (result is not { Cancelled: true })
            ActionLogManager.FacebookLoginAction("FB_LOGIN", Status.FAIL, result?.Error ?? NoResult);
        EndInFailure(result is { Cancelled: true } ? attempt.Cancelled : attempt.Failed);
    });

    void ServerLogin(Attempt attempt)
    {
        var user = UserInfoBase.Instance;
        // Stored before the request, which carries them to the server; a refusal clears them
        // again.
        user.fbUserId = token?.UserId ?? "";
        user.fbAccessToken = token?.Text ?? "";
        NetworkManager.Instance.RequestPlayerLogin(_ => Succeed(), _ =>
        {
            ForgetIdentity();
            EndInFailure(attempt.Failed);
        });

        void Succeed()
        {
            Loading.HideLoading();
            // The flag is set and the guest logged out before the callback, so that whatever it
            // starts already finds a connected player.
            user.isFBLogedIn = true;
            GuestManager.Instance.LogOut();
            Prefs.SetInt(EverLoggedInKey, 1);
            attempt.Succeeded?.Invoke();
            ActionLogManager.LogInAction(Status.SUCCESS);
            NetworkManager.Instance.RequestAllFriends();
        }
    }

    static void EndInFailure(Action? callback)
    {
        Loading.HideLoading();
        callback?.Invoke();
        ActionLogManager.LogInAction(Status.FAIL);
    }

    sealed record Attempt(Action? Succeeded, Action? Failed, Action? Cancelled);
}
