/*
 * Covers gifts, the inbox, friend search, friend requests and very long friend lists. Journeys
 * prepare the server's Inbox and FriendBook directly through Control.Change, act through the
 * popups, and then compare the screen with the server's state. GiftedFriends reads from the server
 * who has been sent a gift. The compact inbox journey differs: it builds its widgets by hand and
 * feeds them data without opening the inbox popup.
 */
using Talvoro.Client;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class FriendJourneys
{
    static DataBase Store => DataBase.Instance;

    [Journey("social-inbox-collect-send-back")]
    static void GiftsArePaidOnceAndAnswered(Player player)
    {
        player.ToLobby().Control.Change(call =>
        {
            // Leaves only the friends' gifts, so that the count of 3 and the final sum are exact.
            call.State<Inbox>().Items.RemoveAll(item => item.inbox_type != InboxType.FRIEND_GIFT);
            Inbox.Send(call, InboxType.ADMIN, 250_000);
        });
        var before = player.Control.Player.Chips;

        player.Tap("INBOX").WaitUntilShown("GIFTS FROM FRIENDS: 3").Wait(1).Shot("inbox");
        // Taken before anything is collected, because the senders are needed after the rows have
        // changed.
        var gifts = player.Find<SocialPopupInbox>().Node.FindAll<SocialPopupGiftItem>();
        Assert.All(gifts, gift => Assert.Equal($"{FriendGiftFeature.Chips}", gift.lbChip.Text));
        player.Tap(player.Find<SocialPopupSystemItem>().goCollectButton).Wait(0.6).Shot("coins");
        player.Tap(gifts[0].goCollectOnlyButton).Tap(gifts[1].goSendBackButton).Wait(2).Shot("partly");
        // The first gift was only collected and the second was answered, so just the second sender
        // may be listed.
        Assert.Equal([gifts[1].Sender], GiftedFriends(player));

        player.Tap("COLLECT & SEND ALL").WaitUntilShown("ALL GIFTS COLLECTED").Wait(2).Tap("Fold").Wait(1).Shot("collected");
        // The first sender is now included, although that gift had already been collected alone:
        // the button also answers gifts that were taken without sending back.
        Assert.Equal(gifts.Select(gift => gift.Sender).Order(), GiftedFriends(player));
        // With gifts of 20,000 the rise is 250,000 + 3 x 20,000 = 310,000; a gift paid twice by
        // the later button would exceed it.
        Assert.Equal(before + 250_000 + 3 * FriendGiftFeature.Chips, player.Control.Player.Chips);
        Assert.Equal((player.Control.Player.Chips, 0), (player.Find<TopPannel>().currentBalance, UserInfoBase.Instance.inboxFriendCount));

        player.Tap("FRIENDS TAB").Wait(1);
        // Friends who have just been sent a gift are left out of the picker.
        Assert.Equal(Store.AllFriends.Count - 3, player.Find<FriendPicker>().Rows.Count);
        player.ClosePopups().Tap("Inbox").WaitUntilShown("YOUR INBOX IS EMPTY").Wait(1).Shot("empty");
    }

    [Journey("social-inbox-failures")]
    static void TheInboxSurvivesFailedRequests(Player player)
    {
        player.ToLobby().Control.Change(call => Inbox.Send(call, InboxType.FRIEND_GIFT, 5).from_user_number = "4040");
        player.Network.Spoil(NetworkApis.friendsList, Fault.Late(1), times: 1);
        // The popup is closed at 0.5, before the reply that is delayed by 1, and the wait lets
        // that reply arrive with no popup to receive it.
        player.Tap("INBOX").Wait(0.5).Press(Key.Back).Wait(3).ClosePopups();

        // Empties the server's inbox while the row is still on screen, so the tap asks for a gift
        // that no longer exists.
        player.Tap("INBOX").WaitUntilShown("COLLECT & SEND").Control.Change(call => call.State<Inbox>().Items.Clear());
        player.Tap("CollectOnly").WaitUntilShown("You already collected your Bonus. Please Try later").Tap("OK").ClosePopups();

        player.Network.Spoil(NetworkApis.lobbyGiftSend, Fault.Refusal());
        player.Tap("FRIENDS").Tap("SELECT ALL").Tap("SEND GIFT").WaitUntilShown("Something went wrong! Please try again").Tap("OK");
        // A refused gift must not start the friend's waiting time, or the player could not try
        // again.
        Assert.All(Store.AllFriends.Values, friend => Assert.True(Store.IsGiftSendableFriend(friend)));
    }

    [Journey("social-friends-search-gift-request")]
    static void FriendsAreFoundGiftedAndMade(Player player)
    {
        player.ToLobby().Tap("FRIENDS").WaitUntilShown("Big Tom").Wait(1).Shot("friends");
        // The search ignores case and spaces: "G t O" becomes "gto", which is found in "bigtom"
        // but not in "rubyrose".
        player.Tap("Search").Type("G t O").Press(Key.Enter).Frames();
        Assert.Equal((true, false), (player.Shows("Big Tom"), player.Shows("Ruby Rose")));
        player.Tap(player.Find<SocialPopupFriendsItem>().toggleSelect).Shot("search").Tap("SEND GIFT").WaitUntilGone("Big Tom");
        Assert.Equal(["6"], GiftedFriends(player));

        player.Tap("INVITE TAB").WaitUntilShown("ACCEPT ALL").Wait(1).Shot("requests").Tap("DECLINE").WaitUntilShown("DECLINED");
        player.Tap("ACCEPT ALL").WaitUntilShown("ALL DONE").Wait(1).Shot("answered");
        Assert.Equal((8, 0), player.Control.Read(call => (call.State<FriendBook>().Friends.Count, call.State<FriendBook>().Requests.Count)));

        // There is room for two of those who are asked.
        player.Control.Change(call => call.State<FriendBook>().Friends.AddRange(Enumerable.Range(5000, FriendBook.Capacity - 10).Select(n => (long)n)));
        var suggested = Store.RecommendFriends.Count;
        player.Tap("SUGGESTED").Tap("ADD FRIENDS").Tap("SELECT ALL").Wait(1).Shot("suggested");
        player.Tap("SEND REQUEST").WaitUntilShown("FRIEND LIST FULL").Wait(1).Shot("full").Tap("OK");
        // The two who fitted have left the list; those who were turned away by the full list are
        // still offered.
        Assert.Equal(suggested - 2, player.Find<FriendPicker>().Rows.Count);

        player.Tap("INVITATION").Wait(1).Shot("guest-invitation").ClosePopups();
        // With a gift sent to each friend there is nobody left to pick, so the popup offers to
        // find friends instead.
        player.Tap("FRIENDS").Tap("SELECT ALL").Tap("SEND GIFT").WaitUntilShown("FIND FRIENDS").Wait(1).Shot("all-sent").ClosePopups();
        // One second past the delay makes the same friends giftable again.
        player.Clock.SkipWallTime(TimeSpan.FromSeconds(DataBase.SEND_GIFT_DELAY + 1));
        player.Tap("FRIENDS").WaitUntilShown("Big Tom");
    }

    [Journey("social-thousand-friends")]
    static void LongListsOddNamesAndMissingPicturesBreakNothing(Player player)
    {
        // A name that looks like mark-up, one of 200 characters and an empty one.
        string[] odd = ["A[b]c[-]", "A" + new string('W', 199), ""];
        // Best wins fall as the index rises, so the odd names lead the ranking and are on screen
        // without scrolling. The first two friends also carry a picture and a network number that
        // cannot be resolved.
        var friends = Enumerable.Range(0, 1000).Select(i => new FriendInfo
        {
            user_number = $"{2000 + i}",
            name = i < odd.Length ? odd[i] : $"Friend {i}",
            image = i == 0 ? "no-such-picture" : "",
            fb_number = i == 1 ? "no/such?member" : "",
            vipLevel = i,
            bestwin = 999_999_999_999 - i,
        });
        player.Network.Spoil(NetworkApis.friendsList, Fault.Reply(Json.Write(new FriendInfoList { friendInfoList = [.. friends] })));

        player.ToLobby().Tap("FRIENDS").WaitUntilShown(odd[0]).Tap("SELECT ALL").Wait(1).Shot("friends");
        Assert.Contains(odd[0], player.Texts);
        // The selection must cover the whole list, not just the rows in view.
        Assert.Equal(1000, player.Find<SocialPopupFriends>().GetSelectedFriends().Count);
        player.ClosePopups().Tap("Profile").Tap("RANKING TAB").WaitUntilShown(odd[0]).Wait(1).Shot("ranking").Tap("LEVEL");

        player.Find<ProfilePopupRank>().rankScrollView.Scroll(100);
        player.Wait(2).Tap("navi_104").Wait(2).Shot("far-page");
        // The page buttons move along with the chosen page: at 104 the button for 98 is gone and
        // 108 can be reached.
        Assert.Equal((false, true), (player.Shows("navi_098"), player.CanTap("navi_108")));
    }

    [Journey("social-compact-inbox")]
    static void CompactRowsReportTapsAndNeverOfferASecondSendBack(Player player)
    {
        var friend = PracticeIdentity.Roster[0];
        // Has no sender name yet; it is set later on this same object and reaches the row only
        // through a new SetData.
        var gift = new InboxInfo { key = "7", inbox_type = InboxType.FRIEND_GIFT, item_count = FriendGiftFeature.Chips, from_user_fb_id = friend.Id };
        player.ToLobby();
        var (tabs, group, row, reward) = (CompactInboxKit.Tabs("GIFTS", "PALS"), CompactInboxKit.Group(), CompactInboxKit.Item(), CompactInboxKit.Item());
        // The frame is added without the popup manager, so it is given the popups' current order
        // by hand.
        var frame = Scenes.Add(CompactInboxKit.Frame("INBOX", tabs, group, row, reward).With(new Panel { Order = PopupManager.GlobalOrder }));
        List<string> answered = [];
        row.CollectAndSendCallback = (key, _) => answered.Add(key);
        tabs.ChangeTab(0);
        group.SetData([gift, gift]);
        row.SetData(gift, maySendBack: true);
        reward.SetData(new InboxInfo { inbox_type = InboxType.ADMIN, item_count = 500_000 }, maySendBack: true);

        // A sender without a name reads as "???".
        player.WaitUntilShown("???").WaitUntilShown("20,000 Coins");
        gift.from_user_name = friend.Name;
        row.SetData(gift, maySendBack: true);
        player.WaitUntilShown(friend.Name).Wait(1).Shot("rows").Tap("PALS").Tap("SEND BACK");
        // The same gift is set again with sending back allowed; the row must remember that it was
        // answered and not offer the button twice.
        row.SetData(gift, maySendBack: true);
        Assert.Equal((1, "7", false), (tabs.selectedIdx, Assert.Single(answered), player.Shows("SEND BACK")));

        gift.is_already_receive = true;
        // Opened on purpose, so that the closed state checked below is the work of SetData with
        // collected gifts.
        group.ChangeToggleState(true);
        group.SetData([gift, gift]);
        row.SetData(gift, maySendBack: true);
        Assert.False(group.isOpen);
        player.WaitUntilShown("20,000").Wait(1).Shot("collected").Tap("Close").WaitUntil(() => !frame.IsAlive());
    }

    /// <summary>
    /// Numbers are sorted as text, so "10" comes before "6"; lists compared with this one must be
    /// sorted as text too.
    /// </summary>
    static List<string> GiftedFriends(Player player) =>
        player.Control.Read(call => call.State<FriendBook>().GiftSentAt.Keys.Select(number => $"{number}").Order().ToList());
}
