/*
 * These journeys check how the client's network layer behaves when requests are lost, late,
 * refused or answered with nonsense, and how tokens, the socket and links fare. Most send a plain
 * inbox request through NetworkManager, because its reply can be spoiled without disturbing the
 * lobby. Refuse and ShortenTokenLife both spoil one such reply and send the request without
 * waiting, so the caller does the waiting. Time is the player's clock, and many checks depend on
 * its exact steps.
 */
using System.Text;
using Talvoro.Client;
using Talvoro.Device;

namespace Talvoro.Pilot;

static class NetworkJourneys
{
    const string Guest = "PLAY AS GUEST";
    const string Inbox = NetworkApis.lobbyInbox;

    [Journey("app-flaky-network")]
    static void LostRequestsAreSentAgainAndThenReported(Player player)
    {
        // Two losses and a success make three sends, while a single reply that is eight seconds
        // late is given up and makes two. The counts below rest on these numbers.
        player.Network.Spoil(NetworkApis.mobileStaticInfo, Fault.LostRequest, times: 2);
        player.Network.Spoil(NetworkApis.mobileLobbyInitInfo, Fault.Late(seconds: 8), times: 1);
        player.ToLobby();
        Assert.Equal(3, player.Network.RequestsTo(NetworkApis.mobileStaticInfo).Count);
        Assert.Equal(2, player.Network.RequestsTo(NetworkApis.mobileLobbyInitInfo).Count);

        var (account, sent) = (UserInfoBase.Instance.userId, player.Network.RequestsTo(Inbox).Count);
        player.Network.IsReachable = false;
        NetworkManager.Instance.Request(Inbox);
        // The popup may come only after the resends are used up, so it must still be absent at 4.5
        // seconds.
        Assert.False(player.Wait(4.5).Shows("Connection Lost"));
        player.WaitUntilShown("Connection Lost").Wait(1).Press(Key.Back).Wait(1).Shot("lost");

        player.Network.IsReachable = true;
        // The network is back, but the popup is still open even after the Back key, and a request
        // made behind it must not be sent. That is why the count stays at its earlier value.
        NetworkManager.Instance.Request(Inbox);
        Assert.Equal(sent, player.Network.RequestsTo(Inbox).Count);
        player.Tap("OK").WaitUntilShown(Guest).ToLobby();
        Assert.Equal(account, UserInfoBase.Instance.userId);
    }

    [Journey("app-network-popup-dropped")]
    static void RequestsFlowAgainWhenASceneSwitchTakesThePopup(Player player)
    {
        // Three losses use up every send of one request, so the popup opens and the path answers
        // normally afterwards.
        player.ToLobby().Network.Spoil(Inbox, Fault.LostRequest, times: 3);
        NetworkManager.Instance.Request(Inbox);
        player.WaitUntilShown("Connection Lost").Wait(1).Shot("lost");

        SceneControll.LoadInit();
        player.WaitForScene(SceneControll.SCENE_INIT).ToLobby();
    }

    [Journey("app-server-nonsense")]
    static void NonsenseAndRefusalsLeaveTheAccountAlone(Player player)
    {
        player.ToLobby();
        var chips = UserInfoBase.Instance.ownChip;
        // The last body is valid JSON with another id and a list in place of the chip number, so
        // it would show a client that copies fields before it has read them all.
        foreach (var body in new[] { "", "<html>", "[]", """{"baseInfo":{"userInfo":{"id":"7","chip":[]}}}""" })
        {
            string? delivered = null;
            player.Network.Spoil(Inbox, Fault.Reply(body), times: 1);
            NetworkManager.Instance.Request(Inbox, text => delivered = text);
            // The callback gets the raw text even when it cannot be read, so its arrival marks the
            // moment when the balance can be checked.
            player.WaitUntil(() => delivered == body);
            Assert.Equal(chips, UserInfoBase.Instance.ownChip);
        }

        // The three refusals differ: 500 stays quiet, 400 shows a popup and leaves the player in
        // place, and 404 leads back to the first scene.
        Assert.Null(Refuse(player, 500).Wait(2).TopPopup);
        Refuse(player, 400).WaitUntilShown("Unknown Error!").Wait(1).Shot("unknown").Tap("OK").WaitUntilGone("Unknown Error!");
        Refuse(player, 404).WaitUntilShown("Request Error!").Wait(1).Shot("request").Tap("OK").WaitForScene(SceneControll.SCENE_INIT).ToLobby();
    }

    [Journey("app-token-refresh-and-expiry")]
    static void TheTokenIsRefreshedAtHalfLifeAndAnExpiredOneLeadsToTheLogin(Player player)
    {
        player.ToLobby();
        var (account, token) = (UserInfoBase.Instance.userId, TokenManager.Instance.gameToken);
        player.Network.Spoil(NetworkApis.authRefresh, Fault.Reply("""{"game_token":""}"""), times: 1);
        // With ten seconds to live the refresh is due at five: none may be sent by 4.5 seconds and
        // exactly one by 5.5. Its reply carries an empty token, which must not replace the one in
        // use.
        Assert.Empty(ShortenTokenLife(player, seconds: 10).Wait(4.5).Network.RequestsTo(NetworkApis.authRefresh));
        Assert.Single(player.Wait(1).Network.RequestsTo(NetworkApis.authRefresh));
        Assert.Equal(token, TokenManager.Instance.gameToken);

        ShortenTokenLife(player, seconds: 2).WaitUntil(() => TokenManager.Instance.gameToken != token);
        // Waiting for the lobby before ToLobby shows that the refreshed token was kept through the
        // kill and needs no login.
        player.Relaunch(kill: true).WaitForScene(SceneControll.SCENE_LOBBY).ToLobby();

        player.Control.ExpireTokens();
        NetworkManager.Instance.Request(Inbox);
        player.WaitUntilShown("Your Session Expired.").Wait(1).Shot("expired").Tap("OK").WaitUntilShown(Guest).ToLobby();
        Assert.Equal(account, UserInfoBase.Instance.userId);
    }

    [Journey("app-socket-reconnect")]
    static void ADroppedSocketComesBackWithTheNextPing(Player player)
    {
        player.ToLobby().WaitUntil(() => WebsocketManager.Instance.isConnected);
        List<long> heard = [];
        WebsocketManager.Instance.ReceiveJackpotCallback += message => heard.Add(message.winChip);

        player.Server.Sockets.DropAll();
        player.WaitUntil(() => !WebsocketManager.Instance.isConnected).WaitUntil(() => WebsocketManager.Instance.isConnected, seconds: 31);
        player.Control.Broadcast(new() { messageType = MessageType.TYPE_NOTICE, winChip = 1 });
        player.Control.Broadcast(new() { messageType = MessageType.TYPE_BIGWIN_BROADCASTING, winChip = 2 });
        player.Wait(0.5).Shot("reconnected");

        // The notice with 1 must not reach the jackpot callback, and a single 2 shows that
        // reconnecting has not doubled the delivery.
        Assert.Equal([2], heard);
        Assert.Equal(1, player.Server.Sockets.Count);
    }

    [Journey("app-deep-link")]
    static void LinksAndOpenedNotificationsReachTheServer(Player player)
    {
        player.Relaunch(link: "talvoro://open?source=a\"b&title=Hi&source=c&x=1=2").ToLobby();
        var link = Assert.Single(player.Network.RequestsTo(NetworkApis.lobbyDeeplink));
        // The body shows the parsing rules: the first of two equal names wins, the title is left
        // out, a quote is escaped, and x=1=2 yields 1 because the value ends at the second equals
        // sign.
        Assert.Equal("""{"source":"a\"b","x":"1"}""", Encoding.UTF8.GetString(link.Body));

        var inboxReads = player.Network.RequestsTo(Inbox).Count;
        Player.StandIn<IPushService, StandInPushService>().Open(new Dictionary<string, object> { ["gift"] = "daily" });
        player.WaitUntil(() => player.Network.RequestsTo(Inbox).Count > inboxReads).Wait(1).Shot("opened");
        Assert.Single(player.Network.RequestsTo(NetworkApis.onLobbyDeeplink));
    }

    static Player Refuse(Player player, int status)
    {
        player.Network.Spoil(Inbox, Fault.Refusal(status), times: 1);
        NetworkManager.Instance.Request(Inbox);
        return player;
    }

    static Player ShortenTokenLife(Player player, int seconds)
    {
        // The remaining life travels in milliseconds within the base part of a reply, so 10
        // seconds is written as 10000 and an ordinary inbox request can carry it.
        var reply = new EmptyInfo { baseInfo = new() { tokenExpireInfo = new() { remain = seconds * 1000 } } };
        player.Network.Spoil(Inbox, Fault.Reply(Json.Write(reply)), times: 1);
        NetworkManager.Instance.Request(Inbox);
        return player;
    }
}
