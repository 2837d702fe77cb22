using Talvoro.Client;

namespace Talvoro.Pilot;

public sealed partial class Player
{
    const string GuestButton = "PLAY AS GUEST";
    const double LobbySettleSeconds = 2;

    /// <summary>Gets to an open lobby from the launch, as a guest if asked, and closes the popups that greet the player.</summary>
    public Player ToLobby()
    {
        WaitUntil(() => Scenes.CurrentName == SceneControll.SCENE_LOBBY || Shows(GuestButton), what: "the login scene or the lobby");
        if (Shows(GuestButton))
            Tap(GuestButton);
        return WaitForScene(SceneControll.SCENE_LOBBY).Frames().WaitUntilGone("LobbyCover").ClosePopups();
    }

    /// <summary>Presses the back key until no popup has been queued for a while.</summary>
    public Player ClosePopups()
    {
        var quietSince = Clock.Seconds;
        return WaitUntil(
            () =>
            {
                if (PopupManager.Instance.Queue.Count > 0)
                    quietSince = Wait(0.5).Press(Key.Back).Wait(0.5).Clock.Seconds;
                return Clock.Seconds - quietSince > LobbySettleSeconds;
            },
            seconds: 60,
            what: "the popups to close");
    }
}
