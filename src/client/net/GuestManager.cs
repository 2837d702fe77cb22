/*
 * Logs the player in and out as a guest and keeps that state in Prefs, while NetworkManager makes
 * the request and stores the token.
 */
namespace Talvoro.Client;

/// <summary>The login by device id alone.</summary>
public sealed class GuestManager
{
    const string GuestKey = "guestMaked";

    public static GuestManager Instance => Game.Shared<GuestManager>();

    public bool isLogedIn
    {
        get => Prefs.GetInt(GuestKey) == 1;
        set => Prefs.SetInt(GuestKey, value ? 1 : 0);
    }

    public void LogIn(Action? onComplete, Action? onFailed) => NetworkManager.Instance.RequestGuestLogin(
        _ =>
        {
            // RequestGuestLogin has by now stored the new token and cleared isFBLogedIn; the
            // friends request below needs the first for its headers and the second for its guest
            // path.
            isLogedIn = true;
            onComplete?.Invoke();
            ActionLogManager.LogInAction(Status.SUCCESS);
            NetworkManager.Instance.RequestAllFriends();
        },
        _ =>
        {
            onFailed?.Invoke();
            ActionLogManager.LogInAction(Status.FAIL);
        });

    public void LogOut()
    {
        isLogedIn = false;
        UserShopStatusData.Instance.Clear();
    }
}
