using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

public sealed partial class Player
{
    internal const string GuestButton = "PLAY AS GUEST";
    const double LobbySettleSeconds = 1;

    public ServerControl Control => Server.Control;

    /// <summary>The app's own popup that is on top, if any.</summary>
    public PopupBase? TopPopup => Game.Stage.FindAll<PopupBase>().Where(popup => !popup.bClosed)
        .OrderBy(popup => popup.Node.Get<Panel>()?.Order).LastOrDefault();

    /// <summary>Gets to an open lobby from the launch, as a guest if asked. Its start popups are left open.</summary>
    public Player ReachLobby()
    {
        WaitUntil(() => Scenes.CurrentName == SceneControll.SCENE_LOBBY || Shows(GuestButton), what: "the login scene or the lobby");
        if (Shows(GuestButton))
            Tap(GuestButton);
        return WaitForScene(SceneControll.SCENE_LOBBY).Frames().WaitUntilGone("LobbyCover");
    }

    /// <summary>Reaches the lobby, and closes the popups that greet the player.</summary>
    public Player ToLobby() => ReachLobby().ClosePopups();

    /// <summary>Gets popups out of the way until none has come for a while.</summary>
    public Player ClosePopups()
    {
        var quietSince = Clock.Seconds;
        return WaitUntil(
            () =>
            {
                if (AnswerPopup() || PopupManager.Instance.Queue.Count > 0)
                    quietSince = Wait(0.2).Clock.Seconds;
                return Clock.Seconds - quietSince > LobbySettleSeconds;
            },
            seconds: 120,
            what: "the popups to close");
    }

    /// <summary>One try at the top popup: its close button, else its confirm button, else any other. False if there is no popup.</summary>
    public bool AnswerPopup()
    {
        if (TopPopup is not { } popup)
            return false;

        // These have no close button of their own, and collecting them would change the player's chips.
        if (popup is DailyWheelNew or JoinRewardPopup)
            Press(Key.Back);
        else if (!TryTap(popup.closeBtn) && !TryTap(popup.confirmBtn))
            TapAnyOf(popup.Node.FindAll<Collider>());
        return true;
    }

    /// <summary>The first active component of that type, once there is one.</summary>
    public T Find<T>(double seconds = 30) where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, $"a {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }
}
