/*
 * These journeys cover the way from a cold start to the lobby: guest login, stored tokens,
 * retention events, maintenance, the version file and the loading steps. Each one prepares the
 * server's publication or spoils a reply, starts or relaunches the game, and checks which screen
 * the player meets. The app has already begun when a journey opens, so some act on that first
 * start while others reach the lobby first and test a relaunch. ToLobby carries the player through
 * the remaining screens.
 */
using Talvoro.Client;
using Talvoro.Device;

namespace Talvoro.Pilot;

static class StartupJourneys
{
    const string Guest = "PLAY AS GUEST";

    /// <summary>
    /// This is evaluated on each read. The journeys rely on a relaunch starting with an empty event
    /// list, so that what they read belongs to the latest launch.
    /// </summary>
    static IEnumerable<string> Tracked => Player.StandIn<IAttribution, StandInAttribution>().Events.Select(tracked => tracked.Token);

    [Journey("app-first-launch-and-relaunch")]
    static void AGuestIsSignedInAgainWithTheSameBalance(Player player)
    {
        player.Frames(2).Shot("start").WaitUntilShown(Guest).Wait(1).Shot("login").Tap(Guest);
        player.WaitUntil(() => Scenes.Find<InitLoadingScript>()?.progress.Value > 0.4f).Shot("loading").ToLobby().Shot("lobby");
        Assert.True(Settings.IsSoundOn && Settings.IsNotiOn && Settings.IsTimeBonusNotiOn);
        Assert.Contains(AttributionEvents.APP_INSTALL, Tracked);

        var userId = UserInfoBase.Instance.userId;
        // The credit is made on the server alone, so the new balance can reach the screen only
        // through the relaunch.
        player.Server.Control.Change(call => call.Player.Credit(12_345));
        player.Relaunch(kill: true).ToLobby();

        Assert.Equal(userId, UserInfoBase.Instance.userId);
        Assert.True(player.Shows($"{player.Server.Control.Player.Chips:N0}"));
        // A second guest login would mean that the stored token was not used, even if the server
        // gave back the same account.
        Assert.Single(player.Network.RequestsTo(NetworkApis.guestLogin));
        Assert.DoesNotContain(AttributionEvents.APP_INSTALL, Tracked);
    }

    [Journey("app-retention-events")]
    static void ARetentionEventIsSentOnItsDayAndOnlyOnce(Player player)
    {
        player.ToLobby();
        (int HoursLater, string[] Events)[] visits = [(23, []), (2, ["D1_RETENTION"]), (1, []), (144, ["D7_RETENTION"]), (192, [])];
        // The hours add up from visit to visit to 23, 25, 26, 170 and 362, which is day 0, 1, 1, 7
        // and 15. The third visit is still on day 1 and must stay silent, and the last one is past
        // day 7.
        foreach (var (hoursLater, events) in visits)
        {
            player.Clock.SkipWallTime(TimeSpan.FromHours(hoursLater));
            player.Relaunch().ToLobby();
            if (events.Length > 0)
                player.Shot(events[0].ToLowerInvariant().Replace('_', '-'));
            Assert.Equal(events, Tracked.Where(token => token.EndsWith("_RETENTION")));
        }
    }

    [Journey("app-refused-token")]
    static void ARefusedTokenLeadsToTheLoginAndLosesNoAccount(Player player)
    {
        player.ToLobby();
        var userId = UserInfoBase.Instance.userId;
        // The second reply claims to be valid and even brings a token, yet it must lead to the
        // login just as the unreadable one does.
        string[] refusals = ["<html>", """{"token_valid":true,"game_token":"x","platform":"ios"}"""];
        foreach (var reply in refusals)
        {
            player.Network.Spoil(NetworkApis.signIn, Fault.Reply(reply), times: 1);
            player.Relaunch().WaitUntilShown(Guest);
        }

        // After the two spoiled replies comes a genuine refusal, since the server itself no longer
        // accepts the token.
        player.Wait(1).Shot("login-again").Server.Control.ExpireTokens();
        player.Relaunch().WaitUntilShown(Guest).ToLobby();
        Assert.Equal(userId, UserInfoBase.Instance.userId);
    }

    [Journey("app-maintenance-and-bypass")]
    static void OnlyBothKeysPassAMaintenance(Player player)
    {
        player.Server.Publication.Maintenance = new()
        {
            status = 1,
            title = "BACK SOON",
            message = "We are polishing the reels. Please come back in an hour.",
            mk = "Key",
            mv = "7",
        };
        // One key is not enough, and the names are case-sensitive: mk=key fails where mk=Key
        // passes. The link that gets through at the end shows that neither the order nor a bare x
        // matters.
        string?[] refused = [null, "talvoro://open", "talvoro://open?mk=Key", "talvoro://open?mk=key&mv=7"];
        // Zero seconds of patience means that the notice must already be up after three seconds.
        foreach (var link in refused)
            player.Relaunch(link).Wait(3).WaitUntilShown("BACK SOON", seconds: 0);

        Assert.True(player.Shot("notice").Tap("OK").Game.QuitRequested);
        player.Relaunch("talvoro://open?mv=7&x&mk=Key").ToLobby();
    }

    [Journey("app-version-gates")]
    static void TheVersionFileStopsOrFlagsTheApp(Player player)
    {
        var published = player.Server.Publication;
        (published.MinVersion, published.CurrentVersion) = ("1.1", "1.10.0");
        // The forced update cannot be dismissed: the Back key leaves it open, and OK opens the
        // market but the popup is still there afterwards.
        player.WaitUntilShown("NEED UPDATE!!").Wait(1).Press(Key.Back).Wait(1).Shot("update").Tap("OK").Wait(1);
        Assert.Equal("market", Player.StandIn<ILinkOpener, StandInLinkOpener>().Opened.Single().Scheme);
        Assert.True(player.Shows("NEED UPDATE!!"));

        (published.MinVersion, published.CurrentVersion, published.ListedVersions) = ("1", "1.0.2", ["1.0.2"]);
        Assert.True(player.Relaunch().WaitUntilShown("Version is wrong!!").Wait(1).Shot("wrong").Tap("OK").Game.QuitRequested);

        // Adding 1.0.3 to the list is the only change, and it turns the wrong-version stop into a
        // normal start.
        published.ListedVersions = ["1.0.3", "1.0.2"];
        player.Relaunch().WaitUntilShown(Guest);
        Assert.False(Settings.isUpdatable);

        (published.CurrentVersion, published.RecommendVersion, published.ListedVersions) = ("1.0.10", "1.0.4", ["1.0.10"]);
        // Version parts must be compared as numbers. As text, 1.0.10 sorts before 1.0.2, which was
        // not an update a moment ago, so it could not count as one now.
        player.Relaunch().WaitUntilShown(Guest);
        Assert.Equal((true, true, "1.0.10"), (Settings.isUpdatable, Settings.isRecommendVer, Settings.updateVer));
    }

    [Journey("app-bad-version-file")]
    static void ABadVersionFileCanBeAskedForAgain(Player player)
    {
        Fault[] faults = [Fault.LostRequest, Fault.Truncated, Fault.Reply("{}"), Fault.Reply("""{"currentVersion":"1","versions":[null]}""")];
        // Each fault is good for one request, so they are met one per attempt and the fifth
        // attempt gets the real file.
        foreach (var fault in faults)
            player.Network.Spoil("version.json", fault, times: 1);

        player.WaitUntilShown("Versioninfo Load Fail").Wait(1).Shot("load-fail");
        // The first round answers the popup already waited for above, so there is one OK for each
        // fault.
        foreach (var _ in faults)
            player.WaitUntilShown("Versioninfo Load Fail").Wait(1).Tap("OK").Wait(1);
        player.ToLobby();
    }

    [Journey("app-failed-load-and-retry")]
    static void EveryStepOfTheLoadCanFailAndBeRetried(Player player)
    {
        player.ToLobby();
        (string Path, Fault Fault)[] failures =
        [
            (NetworkApis.mobileStaticInfo, Fault.Truncated),
            (NetworkApis.productList, Fault.Refusal()),
            (NetworkApis.productsAll, Fault.LostRequest),
            (NetworkApis.settingsGet, Fault.Reply("nonsense")),
            ("/output", Fault.Refusal(404)),
        ];
        foreach (var (path, fault) in failures)
        {
            // No count is given, so the fault outlasts the client's own resends and holds until
            // Mend. RETRY must come after that, or it would fail again.
            player.Network.Spoil(path, fault);
            player.Relaunch().WaitUntilShown("Connection Lost").Wait(1);
            if (path == NetworkApis.productList)
                player.Shot("popup");
            player.Network.Mend();
            player.Tap("RETRY").ToLobby();
        }
    }

    [Journey("app-optional-loads-fail")]
    static void TheLobbyOpensWithoutNoticesConfigurationOrBanners(Player player)
    {
        // Unlike the steps of the load that stop at a popup, a refusal of these four must not keep
        // the player from the lobby.
        foreach (var path in new[] { NetworkApis.noticeGet, "appsetting.json", NetworkApis.versionCheck, NetworkApis.bannerInfoList })
            player.Network.Spoil(path, Fault.Refusal());

        player.ToLobby().Wait(1).Shot("bare-lobby");
        Assert.Empty(DataBase.Instance.bannerInfoList);
    }
}
