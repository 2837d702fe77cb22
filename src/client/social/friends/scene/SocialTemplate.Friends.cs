/*
 * Builds the friends page and the invite page of the popup, with the tile and the row that their
 * lists repeat. Picker makes the scrolling grid of tiles that both pages use; FriendTile and
 * RequestRow are handed over as factories for the entries. A page's component is created first
 * with its named parts, because the code that then places the parts and wires the sub-tabs refers
 * to it. The panels of a page start hidden, and the component decides which one shows.
 */
namespace Talvoro.Client;

static partial class SocialTemplate
{
    const float HeadY = 305;
    const float PageHeight = 580;
    /// <summary>
    /// The page runs from 248 down to -332 (-42 plus and minus half of 580), below the head row at
    /// 305 and 7 above the foot's divider at -339.
    /// </summary>
    const float PageY = -42;
    const float TileWidth = 412;

    static SocialPopupFriends Friends()
    {
        var picker = Picker(out var view);
        var friends = new SocialPopupFriends
        {
            picker = picker,
            scrollView = view,
            search = Kit.TextField(420, 72, "Search by name", maxLength: 40).Named("Search").At(410, HeadY),
            haveFriends = new Node("HaveFriends").Hidden(),
            haveNoFriend = SocialKit.Sign(
                "social_hero_friends", "NOBODY IS WAITING FOR A GIFT", "Each friend can get a free gift from you every two hours.",
                Kit.Button("FIND FRIENDS", Finish.Emerald, 420).Calling(popup => popup.ChangeToInviteTab()).At(0, -290)).Hidden(),
        };
        // The search, the select-all box and the send button go into haveFriends, so they appear
        // and vanish with it, while the picker is held beside it.
        friends.haveFriends.Add(
            Kit.Icon("social_gift", 84).Swaying().At(-575, HeadY),
            Kit.Heading("GIFTS COST YOU NOTHING!", 44, 620).LeftAt(-520, HeadY),
            Kit.Icon("social_search", 64).At(160, HeadY),
            friends.search,
            Foot(),
            picker.selectAll.At(-570, FootY),
            Kit.Button("SEND GIFT", Finish.Emerald, 420, 100).Shining(420, 100).Calling(popup => popup.OnClickSendGift()).At(0, FootY));
        return friends.Holding(picker, friends.haveFriends, friends.haveNoFriend);
    }

    static SocialPopupInvite Invite()
    {
        var tabs = new ToggleGroup();
        var picker = Picker(out var recommendView);
        var requestView = Kit.ScrollList(ListWidth, PageHeight, RowPitch, out var requests).At(0, PageY);
        var invite = new SocialPopupInvite
        {
            facebookInvite = InvitePanel().Hidden(),
            recommend = new Node("Recommend").Hidden(),
            recommendTab = Kit.Tab("SUGGESTED", tabs, width: 320, height: 72),
            recommendations = picker,
            recommendScrollView = recommendView,
            recommendControl = new Node("Choosing").Hidden(),
            request = new Node("Requests").Hidden(),
            requestTab = Kit.Tab("REQUESTS", tabs, width: 320, height: 72),
            requestContainer = requests,
            requestRow = RequestRow,
            requestCount = Kit.Heading("", 48, 110).LeftAt(-250, FootY),
            haveNoRequest = SocialKit.Sign("social_hero_mail", "NO REQUESTS RIGHT NOW", "Ask some of the suggested players instead.").At(0, -60),
            requestSummaryAcceptAll = Kit.Button("ACCEPT ALL", Finish.Emerald, 360, 96).Calling(popup => popup.OnClickAcceptAllFriend()).At(430, FootY),
            requestSummaryAccepted = DoneMark("ALL DONE").At(460, FootY),
            fullWarning = new Node("FullWarning").Hidden(),
        };
        FillRecommend(invite);
        FillWarning(invite);
        // The caption starts at -600 and is 340 wide, so it ends at -260, just before the count at
        // -250. The button and the done mark overlap on the right, which works because
        // UpdateSummary shows at most one of them.
        invite.request.Add(
            requestView, invite.haveNoRequest, Foot(), Kit.Text("FRIEND REQUESTS:", 38, 340).LeftAt(-600, FootY), invite.requestCount,
            invite.requestSummaryAcceptAll, invite.requestSummaryAccepted);
        var subTabs = Kit.Across(
            336,
            invite.requestTab.WhenOn(invite.ShowRequestList),
            invite.recommendTab.WhenOn(invite.ShowRecommendList),
            Kit.Tab("INVITATION", tabs, width: 320, height: 72).WhenOn(invite.ShowInviteFacebook));
        return invite.Holding(invite.facebookInvite, invite.recommend, invite.request, subTabs.At(0, HeadY), invite.fullWarning);
    }

    /// <summary>
    /// In a group, a press changes two tabs. Going from REQUESTS to SUGGESTED, the first reports
    /// false and is ignored, and the second reports true and opens its page.
    /// </summary>
    static Toggle WhenOn(this Toggle tab, Action action) => tab.OnChange(on =>
    {
        if (on)
            action();
    });

    static Toggle InvitePanel()
    {
        var member = SocialKit.Sign(
            "social_hero_friends", "BRING YOUR FRIENDS ALONG", "Every newcomer starts with 3,000,000 free chips.",
            Kit.Button("INVITE FRIENDS", Finish.Emerald, 480).Shining(480, 104).Calling(popup => popup.OnClickInvite()).At(0, -290));
        var guest = SocialKit.Sign(
            "social_hero_friends", "CONNECT TO INVITE FRIENDS", "Your friends on the social network can join you here.",
            SocialKit.ConnectButton().OnClick(SocialPopup.OnClickFacebookConnect).At(0, -290));
        // ShowInviteFacebook sets the value that picks the look. The collider is off, so the
        // toggle takes no presses itself and cannot be flipped by hand.
        return new Toggle { OnLook = member, OffLook = guest }.With(new Collider { Enabled = false }).Holding(member, guest).At(0, -70);
    }

    /// <summary>The selection controls lie over the button that opens them.</summary>
    static void FillRecommend(SocialPopupInvite invite)
    {
        // The card's collider catches presses beside the buttons, which would otherwise reach ADD
        // FRIENDS beneath.
        invite.recommendControl.Add(
            Kit.Card(ListWidth, 116, Finish.Sapphire).With(new Collider()),
            invite.recommendations.selectAll.At(-570, 0),
            Kit.Button("SEND REQUEST", Finish.Emerald, 420, 92).Calling(popup => popup.OnClickRequestFriend()),
            Kit.Button("CANCEL", Finish.Slate, 240, 80).OnClick(invite.CloseRecommendSelectList).At(490, 0));
        invite.recommend.Add(
            invite.recommendations,
            Foot(),
            Kit.Button("ADD FRIENDS", Finish.Emerald, 420, 96).OnClick(invite.OpenRecommendSelectList).At(0, FootY),
            invite.recommendControl.At(0, FootY));
    }

    static void FillWarning(SocialPopupInvite invite) => invite.fullWarning.With(new Panel { Order = 1 }).Add(
        Kit.Dimmer(),
        Kit.JewelledDialog(
            "FRIEND LIST FULL",
            940,
            560,
            Kit.Icon("social_friends", 150).At(-310, 60),
            Kit.Body("Not everyone could be added: your list of friends, or theirs, has no more room.", 34, 560, 150).At(90, 60),
            Kit.Button("OK", width: 340).OnClick(invite.HideFriendsFull).At(0, -180)).Springing());

    /// <summary>
    /// Leaves selectAll without a parent: the friends page puts it in its foot, and FillRecommend
    /// puts it among the selection controls. Another caller has to place it too.
    /// </summary>
    static FriendPicker Picker(out ScrollView view)
    {
        view = Kit.ScrollList(ListWidth, PageHeight, 140, out var grid).At(0, PageY);
        (grid.Vertical, grid.PerLine, grid.Cell) = (false, 3, new(TileWidth + 6, 140));
        // Three cells of 418 take 1254 of the list's 1270. Moving the grid left by 422, about one
        // cell, puts the middle column near the centre, at -4.
        grid.Node.Position -= new Vector2(TileWidth + 10, 0);
        return new FriendPicker { container = grid, row = FriendTile, selectAll = Kit.Checkbox("SELECT ALL", textWidth: 190) }.Holding(view);
    }

    static Node FriendTile()
    {
        const float Height = 130;
        var ticked = new Node("Ticked", Kit.Halo(TileWidth - 16, Height - 16), Kit.Icon("tick", 62).At(168, -22));
        // There is no OffLook: the empty checkbox stays in view, and ticked, held last, lays its
        // halo and tick over it.
        var toggle = new Toggle { OnLook = ticked }.With(new Button(collider: new Collider(TileWidth, Height)));
        var tile = new SocialPopupFriendsItem { friendView = PlayerCard(262, 34).At(-138, 0), toggleSelect = toggle };
        return tile.Holding(toggle.Holding(new Sprite("social_friend_tile", TileWidth, Height), tile.friendView, new Sprite("checkbox", 54, 54).At(164, -26), ticked));
    }

    static Node RequestRow()
    {
        // The result label, 460 wide and ending at 580, covers the same stretch as the two
        // buttons, which run from 95 to 590. Completed shows one or the other.
        var row = new SocialPopupRequestItem
        {
            friendView = PlayerCard(520).At(-540, 0),
            btnDecline = Kit.Button("DECLINE", Finish.Ruby, 230, 84).At(210, 0),
            btnAccept = Kit.Button("ACCEPT", Finish.Emerald, 250, 84).At(465, 0),
            lbResult = Kit.Text("", 38, 460).RightAt(580, 0),
            resultAccept = "[9DFF6A]YOU ARE FRIENDS NOW!",
            resultDecline = "[D9C2FF]DECLINED",
        };
        // Key is read at the press, since SetInfo fills it after the row is built.
        row.btnAccept.Calling(popup => popup.OnClickAcceptFriend(row.Key));
        row.btnDecline.Calling(popup => popup.OnClickDeclineFriend(row.Key));
        return row.Holding(Kit.Row(RowWidth, RowHeight), row.friendView, row.btnDecline, row.btnAccept, row.lbResult);
    }
}
