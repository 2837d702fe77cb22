/*
 * Plays the news cards, the big-win congratulations and the update panel through a scripted player
 * who taps, waits and reads the screen. News enters from the server side, either as typed messages
 * through Tell or Control.Broadcast or as raw text on the sockets. The journeys then check what
 * the client shows and what the server has paid or been asked. Steps run in order on one player,
 * so later balance checks still count from the first reading.
 */
using com.talvoro.protocal;
using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class BroadcastJourneys
{
    [Journey("social-broadcast-like-and-congrats")]
    static void NewsCanBeLikedAndCongratulationsFollowABigWin(Player player)
    {
        SlotJourneys.Arrive(player);
        // Read before LIKE is tapped, so that the difference afterwards is the prize and nothing
        // else.
        var before = player.Control.Player.Chips;
        player.WaitUntil(() => player.CanTap("LIKE"), 150).Wait(1).Shot("like").Tap("LIKE").WaitUntilShown("+5,000").Wait(0.5).Shot("paid");
        player.WaitUntilGone("+5,000").Wait(1);
        Assert.Equal(before + BroadcastFeature.LikePrize, player.Control.Player.Chips);

        // One's own news is never shown, a name is never mark-up, and an untouched card gives way to the next.
        var longName = $"[FF0000]{new string('W', 200)}";
        Tell(player, MessageType.TYPE_JACKPOT_BROADCASTING, player.Control.Player.Number, "Myself");
        Tell(player, MessageType.TYPE_JACKPOT_BROADCASTING, "7", longName);
        Tell(player, MessageType.TYPE_VIP_LEVELUP_BROADCASTING, "8", "Climber");
        // "Myself" was sent first, so had it been shown, the card found here would start with that
        // name instead of the bracketed text.
        var card = player.Wait(1).Shot("long-name").Find<BroadcastLike>();
        Assert.StartsWith("[FF0000]", card.userName.ShownText);
        player.WaitUntilShown("Climber").Wait(1).Shot("vip").Tap("LIKE").WaitUntilGone("Climber");
        // The sum is the same as before Climber's card was liked, so this second LIKE has added no
        // prize.
        Assert.Equal(before + BroadcastFeature.LikePrize, player.Control.Player.Chips);

        // A feature that takes the whole screen sends an untouched card away; the same news comes back once it has gone.
        Tell(player, MessageType.TYPE_BIGWIN_BROADCASTING, "9", "Runner");
        player.WaitUntilShown("Runner").Wait(0.5);
        var stage = Scenes.Add(new HSlotPopup().Holding(Kit.Dimmer()));
        // The limit of 1.5 is much shorter than the 10 allowed below for the returned card to
        // leave, so a card that merely ran out would be too slow here.
        player.WaitUntilGone("Runner", 1.5).Wait(8);
        Assert.False(player.Shows("Runner"));
        stage.Node.Destroy();
        player.WaitUntilShown("Runner", 1.5).WaitUntilGone("Runner", 10);

        // Most fans have chosen a picture; one in four shows the default.
        string[] pictures = ["captain", "belle", "", "duke", "ivy", "rocco", "mira", ""];
        for (var i = 0; i < 20; i++)
            player.Control.Broadcast(new() { messageType = MessageType.TYPE_CONGRAT, userNumber = "9", userName = $"Fan {i}", image = pictures[i % pictures.Length] });
        player.Wait(5);
        // Congratulations are held back until the slot asks for them; five idle seconds must not
        // bring one up.
        Assert.False(player.Shows("Fan 0"));
        SlotBase.Instance!.ShowBigwinCongrats();
        player.WaitUntilShown("Fan 5").Wait(0.4).Shot("congrats");
        var panel = player.Find<BroadcastCongrat>();
        player.WaitUntil(() => panel.remainSummary.Active).Wait(0.4).Shot("summary");
        // Twenty were sent and the summary counts 8, which leaves 12 outside the count.
        Assert.Equal("8", panel.remainCount.Text);

        player.Wait(2).Spin("jackpot-5").PlayUntil(() => player.Shows("CONGRATS!")).PlayUntilIdle();
    }

    [Journey("social-broadcast-garbled")]
    static void GarbledNewsBreaksNothingAndTheNextIsShown(Player player)
    {
        // Some of these are not JSON, some are JSON but no object, and the rest have null,
        // ill-typed or odd fields.
        string[] garbled =
        [
            "", "null", "[3]", "\0\uffff", """{"messageType":3,"userNa""", """{"messageType":99}""", """{"messageType":3,"winChip":{}}""",
            """{"messageType":2,"userNumber":null,"userName":null,"fbId":null,"image":null,"slotNo":987654,"vipLevel":-4}""",
            """{"messageType":5,"userName":null,"fbId":"../?","image":"no-such-picture"}""",
        ];
        // The raw texts need an open socket to arrive on.
        player.ToLobby().WaitUntil(() => WebsocketManager.Instance.isConnected);
        foreach (var text in garbled)
            player.Server.Sockets.Send(null, text);

        // Sound news sent after the bad texts proves that the receiver still works.
        Tell(player, MessageType.TYPE_BIGWIN_BROADCASTING, "8", "Climber");
        BroadcastUIManager.Instance.ShowCongrats();
        player.WaitUntilShown("CONGRATS!").WaitUntilShown("Climber");
    }

    [Journey("social-update-panel")]
    static void ARecommendedUpdateSlidesInFoldsAndLeadsToTheStore(Player player)
    {
        var published = player.ToLobby().Server.Publication;
        // Both versions are raised before the relaunch, because the client has to start again to
        // meet them.
        published.CurrentVersion = published.RecommendVersion = "1.1.0";
        player.Relaunch().ToLobby().WaitUntilShown("UPDATE NOW").Wait(1).Shot("open");

        player.Tap("MessageTab").Wait(1).Shot("folded");
        Assert.False(player.CanTap("UPDATE NOW"));
        player.Tap("MessageTab").Wait(1).Tap("UPDATE NOW").WaitUntilShown("Great NEWS!").Wait(0.5).Shot("question").Tap("NO").Wait(1);
        // Answering NO must send nothing; the YES below then accounts for the single request.
        Assert.Empty(player.Network.RequestsTo(NetworkApis.recommendVer));

        player.Tap("UPDATE NOW").Tap("YES").Wait(2);
        Assert.Single(player.Network.RequestsTo(NetworkApis.recommendVer));
        Assert.False(player.CanTap("MessageTab"));

        SystemMessageBroadcasting.Show(SystemMessageBroadcasting.ShowType.normal, "Welcome back!");
        SystemMessageBroadcasting.Show(SystemMessageBroadcasting.ShowType.update);
        player.Wait(1).Shot("plain-update").Tap("MessageTab").WaitUntilShown("Welcome back!").Wait(5);
        Assert.Equal(SystemMessageBroadcasting.ShowState.close, player.Find<SystemMessageBroadcasting>().state);
    }

    /// <summary>
    /// Win and level are filled in for whichever kind is sent, so one helper serves the jackpot,
    /// big-win and VIP news.
    /// </summary>
    static void Tell(Player player, MessageType kind, string userNumber, string name) =>
        player.Control.Broadcast(new() { messageType = kind, userNumber = userNumber, userName = name, winChip = 123_456_789, vipLevel = 4 });
}
