/*
 * These journeys bring server faults, maintenance and outages upon the client and hold that it
 * reports them properly, keeps the account and leaves the player a way on. Some spoil a single
 * request made in the lobby, while others relaunch the game again and again with a different reply
 * or moment of the launch spoiled. The launch sweeps poll GetsOn, which takes one step per call
 * until the lobby is open. AddBlankEntries and PushDatesOutOfRange edit genuine replies in place,
 * so the damage lies in otherwise plausible data.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Talvoro.Client;
using Talvoro.Server;
using Mode = Talvoro.Client.NetworkManager.CommonErrorHandle;

namespace Talvoro.Pilot;

static class ServerTroubleJourneys
{
    const string Guest = "PLAY AS GUEST";

    /// <summary>A request that the game itself sends only as the lobby opens.</summary>
    const string Probe = NetworkApis.friendRequestList;

    /// <summary>
    /// Each row gives a fault, the mode passed with the request, the sends expected, the error code
    /// and the earliest second for the error. A null fault stands for an unreachable network, where
    /// nothing is counted as sent. Lost and late requests go out three times, but a refusal is an
    /// answer and is not repeated.
    /// </summary>
    [Journey("app-resends-and-error-modes")]
    static void OnlyLostRequestsAreSentAgainAndTheModeDecidesOnThePopup(Player player)
    {
        player.ToLobby();
        (Fault? Fault, Mode Mode, int Sends, int Status, double Seconds)[] cases =
        [
            (Fault.LostRequest, Mode.None, 3, 0, 1),
            (Fault.Late(60), Mode.HttpOnly, 3, 0, 22),
            (null, Mode.None, 0, 0, 5),
            (Fault.Refusal(404), Mode.NetworkOnly, 1, 404, 0),
            (Fault.Refusal(500), Mode.All, 1, 500, 0),
        ];
        foreach (var (fault, mode, sends, status, seconds) in cases)
        {
            player.Network.Requests.Clear();
            player.Network.IsReachable = fault is not null;
            player.Network.Spoil(Probe, fault ?? Fault.None, times: sends);
            var (start, errors) = (player.Clock.Seconds, new List<int>());

            NetworkManager.Instance.Request(Probe, _ => Assert.Fail("Answered."), error => errors.Add(error.errorCode), mode);

            // The upper bound matters as much as the lower: 22 seconds for the late row must cover
            // all three timeouts, with 0.4 seconds to spare.
            Assert.InRange(player.WaitUntil(() => errors.Count > 0).Clock.Seconds - start, seconds, seconds + 0.4);
            // No row may raise a popup: the lost and late ones run in modes without the network,
            // the 404 in one without HTTP errors, and a 500 is quiet even under All.
            Assert.Null(player.Wait(2).TopPopup);
            Assert.Equal([status], errors);
            Assert.Equal(sends, player.Network.RequestsTo(Probe).Count);
        }

        player.Shot("quiet");
    }

    [Journey("app-store-failure")]
    static void AFailedStoreRequestEndsTheGameUnlessItWasAlreadyDone(Player player)
    {
        player.ToLobby();
        // The fatal code must come last, because its popup stays open for the tap on OK that ends
        // the game.
        foreach (var (code, isFatal) in new[] { ("PAYMENT_TRANSACTION_ALREADY_DONE", false), ("TEST0001", true) })
        {
            player.Network.Spoil(NetworkApis.productReceive, Fault.Refusal(500, code), times: 1);
            NetworkManager.Instance.Request(NetworkApis.productReceive);
            Assert.Equal(isFatal, player.Wait(1).Shot(isFatal ? "fatal" : "done").Shows("Unknown Error!"));
        }

        Assert.True(player.Tap("OK").Game.QuitRequested);
    }

    [Journey("app-maintenance-in-play")]
    static void AMaintenanceReplyStopsEveryLaterRequest(Player player)
    {
        player.ToLobby().Server.Publication.Maintenance = new() { status = 1, title = "BACK SOON", message = "Polishing the reels." };
        player.Network.Requests.Clear();
        // The first round meets the maintenance reply and the second must show the notice again
        // without sending, so just one request is recorded. Neither round may reach a callback.
        for (var i = 0; i < 2; i++)
        {
            NetworkManager.Instance.Request(Probe, _ => Assert.Fail("Answered."), _ => Assert.Fail("Failed."));
            player.WaitUntilShown("BACK SOON").Wait(1);
        }

        player.Shot("back-soon");

        Assert.Single(player.Network.RequestsTo(Probe));
        Assert.True(player.Tap("OK").Game.QuitRequested);
    }

    [Journey("app-deep-link-before-login")]
    static void ALinkThatPassesAMaintenanceWaitsForTheToken(Player player)
    {
        player.Server.Publication.Maintenance = new() { status = 1, title = "BACK SOON", mk = "k", mv = "v" };
        player.Relaunch("talvoro://open?gift=daily&mk=k&mv=v").WaitUntilShown(Guest).Wait(1).Shot("login");
        // The link has passed the maintenance but there is no token yet, so it must be held back;
        // the gift in the inbox after login proves that it was not lost.
        Assert.Empty(player.Network.RequestsTo(NetworkApis.lobbyDeeplink));

        Assert.Single(player.ReachLobby().Control.Read(Inbox.Waiting), gift => gift.inbox_type == InboxType.COIN_LINK);
    }

    [Journey("app-nonsense-at-launch")]
    static void NoReplyOfALaunchCanCrashItOrLoseTheAccount(Player player)
    {
        var userId = player.ToLobby().Control.PlayerId;
        player.Network.Requests.Clear();
        // The list comes from a healthy relaunch, so a JSON request added to the launch later is
        // covered without a change here.
        var paths = player.Relaunch().ToLobby().Network.Requests.Select(request => request.Url.AbsolutePath)
            .Where(path => path.EndsWith(".json")).Distinct().ToList();
        Fault[] faults =
        [
            Fault.Reply("<html>"),
            Fault.Reply("{}"),
            Fault.Refusal(417),
            Fault.Edited(AddBlankEntries),
            Fault.Edited(PushDatesOutOfRange),
        ];

        foreach (var path in paths)
        {
            foreach (var fault in faults)
            {
                // Every path meets every fault in a launch of its own, so a failure names one path
                // and no fault hides another.
                player.Network.Spoil(path, fault, times: 1);
                player.Relaunch().WaitUntil(() => GetsOn(player), what: $"the lobby after nonsense from {path}").ClosePopups();
                Assert.Equal($"{userId}", UserInfoBase.Instance.userId);
            }
        }

        player.Wait(1).Shot("lobby");
    }

    [Journey("app-outage-at-launch")]
    static void AnOutageAtAnyMomentOfALaunchLeavesAWayOn(Player player)
    {
        const int Moments = 12;
        var userId = player.ToLobby().Control.PlayerId;
        var requests = player.Network.Requests;
        requests.Clear();
        var perLaunch = player.Relaunch().ReachLobby().Network.Requests.Count;

        foreach (var moment in Enumerable.Range(0, Moments))
        {
            requests.Clear();
            // The twelve moments are spread evenly over the launch. With 25 requests, moment 0
            // cuts the network after 1, moment 6 after 1 + 6 * 24 / 12 = 13 and moment 11 after
            // 23. Multiplying before the integer division keeps the spread, and the result cannot
            // exceed the count of a full launch.
            player.Relaunch().WaitUntil(() => requests.Count >= 1 + moment * (perLaunch - 1) / Moments);
            player.Network.IsReachable = false;
            if (moment == Moments / 2)
                player.Wait(12).Shot("outage");
            else
                player.Wait(12);
            player.Network.IsReachable = true;

            player.WaitUntil(() => GetsOn(player), what: $"the lobby after outage {moment}");
            Assert.Equal($"{userId}", UserInfoBase.Instance.userId);
        }
    }

    [Journey("app-banner-request-dropped")]
    static void BannersDroppedBehindTheNetworkPopupAreAskedForAgain(Player player)
    {
        player.ToLobby().Network.Spoil(NetworkApis.bannerInfoList, Fault.Late(60), times: 1);
        player.Relaunch().WaitUntil(() => DataBase.Instance.bStaticInfoComplete).Network.Spoil(Probe, Fault.LostRequest, times: 3);
        // Three losses open the network popup while the banner request is still waiting for its
        // late reply. The ten seconds below let that request run out behind the popup, so banners
        // can appear only if they are asked for again.
        NetworkManager.Instance.Request(Probe);

        player.WaitUntilShown("Connection Lost").Wait(10).Shot("lost").Tap("OK").WaitUntilShown(Guest).ToLobby();
        Assert.NotEmpty(DataBase.Instance.bannerInfoList);
    }

    [Journey("app-error-report")]
    static void AnErrorIsReportedWithThePlaceOfThePlayer(Player player)
    {
        // The Back key opens the exit popup, whose node name must then appear after the scene in
        // the reported position.
        player.ToLobby().ExpectError("reel fell off").Press(Key.Back).Wait(1);
        Log.Exception(new InvalidOperationException("A reel fell off."));

        var report = Json.Parse<ClientErrorData>(Assert.Single(player.Wait(1).Shot("exit").Server.Logs.ClientErrors.Recent));
        Assert.Equal(("EXCEPTION", $"SCENE_LOBBY :: {player.TopPopup!.Node.Name}"), (report.type, report.position));
    }

    /// <summary>Takes whatever way forward the screen offers; true once the lobby is open.</summary>
    static bool GetsOn(Player player)
    {
        if (Scenes.CurrentName == SceneControll.SCENE_LOBBY && !player.Shows("LobbyCover"))
            return true;

        if (player.CanTap(Guest))
            player.Tap(Guest);
        else
            player.AnswerPopup();
        // A step was taken but its effect is not known yet, so the answer is false and the
        // caller's wait asks again.
        return false;
    }

    static void AddBlankEntries(JsonNode? node)
    {
        // Children are handled before this list grows, so the added blanks are not visited. A
        // plain value or null has no children and ends the descent.
        foreach (var child in (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
            AddBlankEntries(child);

        // Only a list that starts with an object is changed: [{"a":1}] becomes [{},{"a":1},null],
        // while empty lists and lists of numbers stay as they are.
        if (node is JsonArray { Count: > 0 } list && list[0] is JsonObject)
        {
            list.Insert(0, new JsonObject());
            list.Add(null);
        }
    }

    static void PushDatesOutOfRange(JsonNode? node)
    {
        foreach (var item in node as JsonArray ?? [])
            PushDatesOutOfRange(item);

        // The copy is needed because the loop assigns to members of the object it walks. For
        // example, endTime 5 becomes 1e30 and leftDay 3 becomes 2147483647, while chip 7 stays.
        // The match is case-sensitive, and Time is tried before Day.
        foreach (var (name, member) in (node as JsonObject)?.ToList() ?? [])
        {
            if (member?.GetValueKind() != JsonValueKind.Number)
                PushDatesOutOfRange(member);
            else if (name.Contains("Time"))
                node![name] = 1e30;
            else if (name.Contains("Day"))
                node![name] = int.MaxValue;
        }
    }
}
