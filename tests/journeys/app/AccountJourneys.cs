using Talvoro.Client;
using Talvoro.Device;

namespace Talvoro.Pilot;

static class AccountJourneys
{
    const string Guest = "PLAY AS GUEST";
    const string Connect = "CONNECT";

    static readonly PracticeIdentity Member = PracticeIdentity.Roster[1];

    /// <summary>
    /// Looked up at each use, so that no instance is held across a Relaunch.
    /// </summary>
    static StandInSocialNetwork Social => Player.StandIn<ISocialNetwork, StandInSocialNetwork>();

    static UserInfoBase User => UserInfoBase.Instance;

    [Journey("app-settings-and-logout")]
    static void SettingsAreKeptAndALogoutForgetsThePlayer(Player player)
    {
        // Turns off sound and notifications and leaves the time bonus notice alone, which is why
        // the check after the relaunch expects false, false, true.
        OpenSettings(player.ToLobby()).Shot("guest").Tap("SOUND").Tap("NOTIFICATIONS").Tap("COPY").Tap("PRIVACY POLICY").Wait(1);
        Assert.Equal(User.userId, Input.Clipboard.Text);
        Assert.Single(Player.StandIn<ILinkOpener, StandInLinkOpener>().Opened);

        // Only a new launch shows that the settings were stored and not just held in memory.
        OpenSettings(player.Relaunch().ToLobby());
        Assert.Equal((false, false, true), (Settings.IsSoundOn, Settings.IsNotiOn, Settings.IsTimeBonusNotiOn));

        // A social login takes the game back to its first scene, so the journey waits for that
        // before it goes on to the lobby.
        player.Tap(Connect).Tap(Member.Name).WaitForScene(SceneControll.SCENE_INIT).Frames(2).Shot("social-loading").ToLobby();
        // The first LOG OUT is cancelled, and the second must still be there to confirm.
        OpenSettings(player).Shot("social").Tap("LOG OUT").Wait(1).Shot("logout").Tap("CANCEL").Tap("LOG OUT").Tap("OK");
        player.WaitForScene(SceneControll.SCENE_LOADING).Shot("between").WaitUntilShown(Guest).ToLobby();

        // The guest login after the logout must carry an empty access token, so nothing of the
        // member's session is sent on.
        Assert.Equal("", player.Network.RequestsTo(NetworkApis.guestLogin)[^1].Header(NetworkString.HEADER_USER_NAME_FB_ACCESS_TOKEN));
        // Logging out ends the session, but that a social login once took place is still
        // remembered.
        Assert.Equal((false, true), (SocialManager.IsFbLogedIn, SocialManager.Instance.EverFbLogined));
    }

    [Journey("app-small-popups")]
    static void TheWebSettingsWaitForTheServerAndADownloadIsConfirmed(Player player)
    {
        // Delays the answer by two seconds. One second after the tap the setting must still be on,
        // and it may change only once the server has answered.
        player.ToLobby().Network.Spoil("/settings/off", Fault.Late(2));
        PopupManager.Instance.Open(Popup.SETTING_POPUP_GL);
        player.Wait(1).Shot("web-settings").Tap("JACKPOT MESSAGES").Wait(1);
        Assert.True(Settings.IsJackpotBroadcastingMessage);
        player.WaitUntil(() => !Settings.IsJackpotBroadcastingMessage).ClosePopups();

        // Set by the popup's callback, so it shows that OK ran the action and did not merely close
        // the window.
        var confirmed = false;
        ((DownloadPopup)PopupManager.Instance.CreatePopup(Popup.DOWNLOAD_POPUP)).SetInfoAndShow("Tazzerin 2", () => confirmed = true);
        player.Wait(1).Shot("download").Tap("OK").WaitUntilGone("OK");
        Assert.True(confirmed);
    }

    [Journey("app-social-login")]
    static void ASocialLoginIsReusedWhileItHolds(Player player)
    {
        player.Tap(Connect).WaitUntilShown(Member.Name).Shot("sheet").Tap("CANCEL").Tap(Connect).Tap(Member.Name);
        // The second launch reaches the lobby without a tap on the login sheet, so the kept login
        // was used.
        player.WaitForScene(SceneControll.SCENE_LOBBY).Relaunch().WaitForScene(SceneControll.SCENE_LOBBY).ToLobby();
        Assert.Equal((true, Member.Name), (SocialManager.IsFbLogedIn, User.userName));

        // With the session expired, the member has to be chosen again, but CONNECT need not be
        // tapped first.
        player.Relaunch();
        Social.QueryError = "The session has expired.";
        player.Tap(Member.Name).WaitForScene(SceneControll.SCENE_LOBBY);

        // Both the query and the login fail. LoginSkip then decides where the player lands: in the
        // lobby when true, at the connect scene when false. It is set before the relaunch, the
        // faults after it.
        foreach (var maySkip in new[] { false, true })
        {
            player.Server.Publication.LoginSkip = maySkip;
            player.Relaunch();
            Social.QueryError = "The network is down.";
            Social.LoginFaults.Enqueue(new SocialResult(Error: "The network is down."));
            player.WaitForScene(maySkip ? SceneControll.SCENE_LOBBY : SceneControll.SCENE_FBCONNECT);
        }
    }

    [Journey("app-guest-hidden-by-social-kit")]
    static void HidingTheGameDoesNotLoadItAgain(Player player)
    {
        // The requests of both launches are cleared, so that a product list request found below
        // can only come from hiding and showing the game.
        player.ToLobby().Relaunch().ToLobby().Network.Requests.Clear();
        Social.ReportVisibility(false);
        Social.ReportVisibility(true);

        Assert.Empty(player.Wait(2).Shot("back").Network.RequestsTo(NetworkApis.productList));
    }

    [Journey("app-logins-fail")]
    static void FailedLoginsAreTriedThreeTimes(Player player)
    {
        // The first try and two retries use up the three spoiled replies. The third tap on RETRY
        // must bring back the guest button.
        player.Network.Spoil(NetworkApis.guestLogin, Fault.Reply("{}"), times: 3);
        player.Tap(Guest).WaitUntilShown("RETRY").Wait(1).Shot("retry");
        Retry(player, times: 3).WaitUntil(() => player.CanTap(Guest));

        Social.LoginFaults.Enqueue(null);
        Social.LoginFaults.Enqueue(new SocialResult(Error: "The network is down."));
        player.Network.Spoil(NetworkApis.playerAuth, Fault.Reply("nonsense"));
        // Each queued login fault costs one RETRY before the member can be chosen. The spoiled
        // authentication then costs one more.
        Retry(player.Tap(Connect), times: 2).Tap(Member.Name);
        Retry(player, times: 1).WaitForScene(SceneControll.SCENE_LOBBY);

        // After the failed authentication the player is in the lobby, but without a social login,
        // a token or a memory of one.
        Assert.Equal((false, "", false), (User.isFBLogedIn, User.fbAccessToken, SocialManager.Instance.EverFbLogined));
    }

    static Player OpenSettings(Player player) => player.Tap("MenuButton").Tap("SETTINGS").WaitUntilShown("LOG OUT").Wait(1);

    /// <summary>
    /// The short pause after each tap gives the next failure time to show its own RETRY.
    /// </summary>
    static Player Retry(Player player, int times)
    {
        for (var i = 0; i < times; i++)
            player.Tap("RETRY").Wait(0.3);
        return player;
    }
}
