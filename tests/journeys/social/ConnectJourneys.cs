using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class ConnectJourneys
{
    const string BonusTitle = "CONNECT BONUS";

    /// <summary>
    /// The identity whose name is tapped in the login sheet; stories and invitations are expected
    /// to carry the same name.
    /// </summary>
    static readonly PracticeIdentity Member = PracticeIdentity.Roster[1];

    static StandInSocialNetwork Social => Player.StandIn<ISocialNetwork, StandInSocialNetwork>();

    [Journey("social-guest-connects-bonus-restart")]
    static void AGuestKeepsTheirGameAndIsPaidOnce(Player player)
    {
        player.ToLobby().Tap("CONNECT").Wait(1).Shot("offer").Tap("ConnectNow").WaitUntilShown("SocialSheet");

        // The network's dialog takes the back key, and the offer beneath it stays.
        player.Press(Key.Back).Wait(1);
        Assert.Equal((false, true), (player.Shows("SocialSheet"), player.CanTap("ConnectNow")));
        // Kept from before the login, to prove below that the connected account has the guest's
        // Id.
        var guest = player.Control.Player;
        player.Tap("ConnectNow").Tap(Member.Name).WaitForScene(SceneControll.SCENE_INIT).ReachLobby();

        // Other popups may come first and are answered one by one. The bonus is tested before
        // AnswerPopup is called, so the helper never answers the bonus itself, which the journey
        // wants to collect by hand.
        player.WaitUntil(() => player.TopPopup is FbConnectBonusPopup || (player.AnswerPopup() && player.TopPopup is FbConnectBonusPopup));
        var before = player.Control.Player.Chips;
        player.Wait(1).Shot("bonus").Tap("COLLECT").WaitUntilGone(BonusTitle).Wait(2);
        Assert.Equal((guest.Id, before + FriendsFeature.ConnectBonus), (player.Control.Player.Id, player.Control.Player.Chips));
        // The server's balance is right already; this checks that the figure in the top panel has
        // caught up with it.
        Assert.Equal(player.Control.Player.Chips, player.Find<TopPannel>().currentBalance);

        player.Relaunch().WaitForScene(SceneControll.SCENE_LOBBY).ReachLobby().Wait(2);
        Assert.True(SocialManager.IsFbLogedIn);
        // A restart while logged in must not queue the bonus again.
        Assert.DoesNotContain(PopupManager.Instance.Queue, popup => popup is FbConnectBonusPopup);

        player.ClosePopups().Tap("Profile").Tap("RANKING TAB").Tap("SOCIAL").Wait(2).Shot("social-ranking");
        // The list holds the friends and one more row, the player's own.
        Assert.Equal(DataBase.Instance.FacebookFriends.Count + 1, player.Find<ProfilePopupRank>().showList.Count);
        Assert.All(player.Find<ProfilePopupRank>().showList, row => Assert.NotNull(row.profile.texture.Picture));
    }

    [Journey("social-connected-failures")]
    static void AFailedBonusWaitsInTheInboxAndAStrangersGiftIsNotListed(Player player)
    {
        player.Tap("CONNECT").Tap(Member.Name).WaitForScene(SceneControll.SCENE_LOBBY).ReachLobby();
        player.WaitUntil(() => player.TopPopup is FbConnectBonusPopup || (player.AnswerPopup() && player.TopPopup is FbConnectBonusPopup));
        // Only the first collection is refused, so the bonus stays unpaid while later calls work
        // normally.
        player.Network.Spoil("/lobby/collect/", Fault.Refusal(), times: 1);
        player.Wait(1).Tap("COLLECT").WaitUntilGone(BonusTitle);
        player.WaitUntil(() => player.Shows("SORRY") || (player.AnswerPopup() && player.Shows("SORRY")));
        Assert.Contains("Something went wrong!\nPlease try again", player.Texts);

        // 4040 stands for a sender who is not among the friends. The refresh that could explain
        // the number is refused too, so the inbox has to cope without it.
        player.ClosePopups().Control.Change(call => Inbox.Send(call, InboxType.FRIEND_GIFT, 5).from_user_number = "4040");
        player.Network.Spoil(NetworkApis.friendsRefresh, Fault.Refusal(), times: 1);
        player.Tap("INBOX").Wait(3);
        Assert.DoesNotContain(DataBase.Instance.GetInboxInfoList()!, item => item.from_user_number == "4040");
        // The refused collection must leave the bonus in the inbox, still marked as not received.
        Assert.False(Assert.Single(DataBase.Instance.GetInboxInfoList(InboxType.FB_FIRST_CONNECT)!).is_already_receive);
    }

    [Journey("social-login-fails-falls-to-guest")]
    static void ThreeFailedLoginsEndAsAGuestWithNoSocialToken(Player player)
    {
        player.WaitUntilShown("CONNECT");
        // Two queued entries end the first two attempts before a name can be chosen. The third
        // reaches the sheet, where a member is tapped, and fails when playerAuth answers with an
        // empty object. The last RETRY then leads on as a guest.
        Social.LoginFaults.Enqueue(null);
        Social.LoginFaults.Enqueue(new SocialResult(Error: "The network is down."));
        player.Network.Spoil(NetworkApis.playerAuth, Fault.Reply("{}"));

        player.Tap("CONNECT").WaitUntilShown("RETRY").Wait(1).Shot("lost").Tap("RETRY").Wait(0.3).Tap("RETRY").Tap(Member.Name).Tap("RETRY");
        player.WaitForScene(SceneControll.SCENE_LOBBY).ToLobby();
        Assert.True(player.Control.Player.IsGuest);
        // The index from the end picks the most recent request, sent after the fall back to guest.
        Assert.Equal("", player.Network.Requests[^1].Header(NetworkString.HEADER_USER_NAME_FB_ACCESS_TOKEN));

        // A guest's share call is made directly and must not reach createFeed.
        FeedShare.Call(ShareType.BIG_WIN);
        Assert.Empty(player.Wait(1).Network.RequestsTo(NetworkApis.createFeed));
    }

    [Journey("social-permissions")]
    static void OnlyFriendsAndPublishingAreAskedForAgain(Player player)
    {
        // Each check adds its answer here through the callback, so the position in the list tells
        // which check it belongs to.
        List<bool> answers = [];
        Player Check(string permission)
        {
            SocialManager.Instance.CheckPermission(permission, answers.Add);
            // Gives the dialog time to open, or the answer time to arrive when there is no dialog.
            return player.Wait(1);
        }

        player.ToLobby();
        Check("email").Tap(Member.Name).WaitUntil(() => answers.Count == 1);
        Check("user_birthday");
        Check("publish_actions").Tap("CANCEL").Wait(1);
        Social.QueryError = "The network is down.";
        Check("publish_actions");
        Social.QueryError = "";
        Check("publish_actions").Shot("publish").Tap("ALLOW").Wait(1);
        // In order: email granted by the login, user_birthday refused without a dialog, publishing
        // cancelled, publishing with a failing query, publishing allowed.
        Assert.Equal([true, false, false, false, true], answers);

        // Logs in again with email alone, so that user_friends is missing and has to be asked for.
        Social.LogIn(["email"], _ => { });
        player.Tap(Member.Name).Wait(1);
        Check("user_friends").Tap(Member.Name).Wait(1);
        Assert.True(answers[5]);
    }

    [Journey("social-share-and-invite")]
    static void StoriesAndInvitationsGoThroughTheNetwork(Player player)
    {
        player.Tap("CONNECT").Tap(Member.Name).WaitForScene(SceneControll.SCENE_LOBBY).ToLobby();
        player.Tap("INBOX").Tap("ASK FOR GIFTS").Tap("CANCEL").Wait(1);
        // A cancelled story must not be tracked as a share.
        Assert.Empty(Shares());
        player.Tap("ASK FOR GIFTS").WaitUntilShown("POST").Shot("share").Tap("POST").Wait(1).Shot("inbox");
        Assert.Single(Shares());

        FeedShare.Call(ShareType.LEVELUP, ["level"], ["5"]);
        var sent = player.Tap("POST").Network.RequestsTo(NetworkApis.createFeed)[^1].Body;
        var story = Json.Parse<SocialActionInfo>(System.Text.Encoding.UTF8.GetString(sent));
        // Keys and values pair by position. The caller's own pair, level and 5, stands fourth;
        // userName, gameLevel and slotName come both before it and after it, and chips closes the
        // list.
        Assert.Equal(["userName", "gameLevel", "slotName", "level", "userName", "gameLevel", "slotName", "chips"], story.keyList);
        Assert.Equal([Member.Name, "1", "", "5", Member.Name, "1", "", $"{player.Control.Player.Chips}"], story.valueList);

        var banner = DataBase.Instance.bannerInfoList.Single(banner => banner.action_sub_type == "SEND_GIFT");
        // The banner's handler is called directly, so the journey does not depend on which banner
        // the lobby is showing.
        player.ClosePopups().Find<LobbyManager>().OnBannerItemClick(banner);
        player.WaitUntilShown("SEND GIFT").Wait(2).Shot("friends");
        player.Tap("INVITE TAB").Tap("INVITATION").Wait(1).Shot("invitation").Tap("INVITE FRIENDS").Wait(1).Shot("request").Tap("SEND").Wait(1);
        Assert.Contains(Social.Recorded, entry => entry.StartsWith($"invite: {Member.Name} invited you to"));
        Assert.Null(player.TopPopup);
    }

    [Journey("social-in-slot")]
    static void ALevelUpIsSharedAndGiftsAreCollectedInASlot(Player player)
    {
        player.Tap("CONNECT").Tap(Member.Name).WaitForScene(SceneControll.SCENE_LOBBY).ToLobby().Enter("tazzerin2");
        player.Tap("Inbox").Tap("COLLECT & SEND ALL").Wait(2).Shot("inbox").ClosePopups().PlayUntilIdle();

        // One point short of level 2, so the next spin's experience is enough to level up. The
        // slot is idle by now, so no running spin can take the point first.
        player.Control.Change(call => call.Player.Exp = Levels.StartExp(2) - 1);
        var popup = player.Spin().Find<LevelUpPopup>();
        player.Wait(1).Tap("ShareToggle").Tap(popup.confirmBtn!).Tap("POST").Wait(1);
        // Being the single event also shows that collecting and sending gifts above tracked no
        // share.
        Assert.Equal($"{ShareType.LEVELUP}", Assert.Single(Shares()).CallbackParameters["shareType"]);
        player.PlayUntilIdle();
    }

    static IEnumerable<AttributionEvent> Shares() =>
        Player.StandIn<IAttribution, StandInAttribution>().Events.Where(tracked => tracked.Token == AttributionEvents.FACEBOOK_SHARE);
}
