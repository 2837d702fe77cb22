/*
 * Builds the inbox page: one scrolling table with the game's rewards, a summary of the friends'
 * gifts and the gifts themselves, above a foot that depends on the login. FillSummary fills the
 * two looks of the summary, which Inbox creates beforehand because toggleAllCollected switches
 * between them. SystemRow and GiftRow are factories for the rows; their buttons call the popup
 * with the row's Key and its coin node.
 */
namespace Talvoro.Client;

static partial class SocialTemplate
{
    static SocialPopupInbox Inbox()
    {
        // Centred at 8, the view runs from 348 down to -332. It ends where the lists of the other
        // pages end, and gains the height of the head row that this page lacks.
        const float ViewHeight = 680;
        var view = new ScrollView(ListWidth, ViewHeight, vertical: true);
        var (waiting, collected) = (new Node("Waiting"), new Node("AllCollected"));
        // The table hangs by its top from 340, half the view's height, so it grows downward as
        // rows are added.
        var inbox = new SocialPopupInbox
        {
            container = new Table { Vertical = true, Pivot = Pivots.Top }.At(0, ViewHeight / 2),
            scrollView = view,
            haveNoInbox = SocialKit.Sign("social_hero_mail", "YOUR INBOX IS EMPTY", "Send gifts to your friends, and they will send some back.")
                .At(0, 10).Hidden(),
            systemInboxContainer = new Grid(ListWidth, RowPitch) { Vertical = true },
            systemRow = SystemRow,
            giftInboxContainer = new Grid(ListWidth, RowPitch) { Vertical = true },
            giftRow = GiftRow,
            summary = new Sprite("", ListWidth, 166).Named("Summary").Hidden(),
            toggleAllCollected = new Toggle { OnLook = collected, OffLook = waiting },
            giftSummaryCount = Kit.Text("", 44, 480).LeftAt(-440, 28),
            giftSummaryCountFormat = "'GIFTS FROM FRIENDS: '#,##0",
            giftSummaryChip = Kit.Heading("", 46, 420).LeftAt(-380, -30),
            giftSummaryChipFormat = "#,##0",
            giftCalculateCount = Kit.Text("", 46, 90).At(-400, -30),
            giftCalculateChip = Kit.Heading("", 46, 130).At(-230, -30),
            giftCalculateTotalChip = Kit.Heading("", 46, 220).LeftAt(-90, -30),
        };
        FillSummary(inbox, waiting, collected);
        // The table stacks its parts in the order held here: game rewards, summary, gifts.
        view.Content.Add(inbox.container.Holding(inbox.systemInboxContainer, inbox.summary, inbox.giftInboxContainer));
        view.Holding(new ScrollMark(view, new Sprite("scroll_thumb"), ViewHeight).At(ListWidth / 2 - 6, 0));
        return inbox.Holding(view.At(0, 8), inbox.haveNoInbox, Foot(), InboxFoot().At(0, FootY));
    }

    static void FillSummary(SocialPopupInbox inbox, Node waiting, Node collected)
    {
        var coin = Kit.Coin(54).At(-414, -30);
        // Value is set before OnChange is attached, so the fold starts on without a call to
        // OnToggleShowGiftList.
        var fold = new Toggle { OnLook = Kit.Icon("icon_up", 44), OffLook = Kit.Icon("icon_down", 44), Value = true };
        fold.With(new Button(collider: new Collider(90, 120))).Holding(new Sprite("round_amethyst", 76, 76), fold.OnLook!, fold.OffLook!)
            .Named("Fold").OnChange(inbox.OnToggleShowGiftList);
        waiting.Add(
            inbox.giftSummaryCount, coin, inbox.giftSummaryChip,
            Kit.Button("COLLECT & SEND ALL", Finish.Emerald, 420, 92).Shining(420, 92).At(290, 0)
                .Calling(popup => popup.OnClickCollectAndSendAllGift(coin)));
        // The lower labels read as a sum, count x chips = total, such as 4 x 500 = 2,000.
        collected.Add(
            Kit.Text("ALL GIFTS COLLECTED", 44).LeftAt(-440, 28),
            inbox.giftCalculateCount, Kit.Text("x", 40).At(-330, -30), inbox.giftCalculateChip, Kit.Text("=", 40).At(-130, -30),
            inbox.giftCalculateTotalChip,
            Kit.Icon("social_done", 96).Springing().At(420, 0));
        // Both looks fill the same place on the card; fold is held beside them and so stays in
        // either state.
        inbox.summary.Add(Kit.Card(RowWidth, 150, Finish.Ruby).Holding(
            Kit.Glow(200).At(-525, 0),
            Kit.Icon("social_gift", 140).Swaying().At(-525, 2),
            waiting, collected, inbox.toggleAllCollected, fold.At(555, 0)));
    }

    /// <summary>
    /// The login is read once, when the page is built. A later change shows when the popup is built
    /// anew, whereas the invitation panel reads it each time ShowInviteFacebook runs.
    /// </summary>
    static Node InboxFoot() => UserInfoBase.Instance.isFBLogedIn
        ? new Node(
            "Ask",
            Kit.Button("ASK FOR GIFTS", Finish.Amber, 400, 96).OnClick(SocialPopup.OnClickAskGift).At(-220, 0),
            Kit.Button("SEND GIFTS", Finish.Sapphire, 400, 96).Calling(popup => popup.ChangeToFriendsTab()).At(220, 0))
        : new Node(
            "Connect",
            Kit.Text("CONNECT FOR MORE FRIENDS AND MORE GIFTS!", 38, 800).At(-200, 0),
            SocialKit.ConnectButton(360, 96).OnClick(SocialPopup.OnClickFacebookConnect).At(430, 0));

    static Node SystemRow()
    {
        var coin = Kit.Icon("coin_pile", 108).At(-535, 0);
        // The button and the mark share one spot, and SetInfo shows one of them.
        var row = new SocialPopupSystemItem
        {
            lbTitle = Kit.Heading("", 38, 760).LeftAt(-460, 26),
            lbText = Kit.Body("", 27, 760, 56).LeftAt(-460, -25),
            goCollectButton = Kit.Button("COLLECT", Finish.Emerald, 260, 88).At(460, 0),
            goCollected = DoneMark("COLLECTED").At(460, 0),
        };

        // Both lines may hold another player's name.
        row.lbTitle.Markup = row.lbText.Markup = false;
        row.goCollectButton.Calling(popup => popup.OnClickCollectSystemInboxItem(row.Key, coin));
        return row.Holding(Kit.Card(RowWidth, RowHeight, Finish.Sapphire), coin, row.lbTitle, row.lbText, row.goCollectButton, row.goCollected);
    }

    static Node GiftRow()
    {
        var coin = Kit.Coin(64).At(-150, 0);
        // The row has two sets of buttons on the same ground: the pair runs from 80 to 590 and the
        // single COLLECT from 330 to 590, so the two sets must not show together.
        var row = new SocialPopupGiftItem
        {
            friendView = PlayerCard(270).At(-540, 0),
            lbChip = Kit.Heading("", 42, 170).LeftAt(-108, 0),
            goCollectOnlyButton = Kit.Button("COLLECT", Finish.Sapphire, 190, 80).Named("CollectOnly").At(175, 0),
            goSendBackButton = Kit.Button("COLLECT & SEND", Finish.Emerald, 310, 80).At(435, 0),
            goCollectButton = Kit.Button("COLLECT", Finish.Emerald, 260, 88).At(460, 0),
            goCollected = DoneMark("COLLECTED").At(460, 0),
        };
        // The two COLLECT buttons lead to the same handler with the same arguments, so it is not
        // told which set of buttons the row was showing.
        row.goCollectOnlyButton.Calling(popup => popup.OnClickCollectGiftItem(row.Key, coin));
        row.goCollectButton.Calling(popup => popup.OnClickCollectGiftItem(row.Key, coin));
        row.goSendBackButton.Calling(popup => popup.OnClickCollectAndSendGiftItem(row.Key, coin));
        return row.Holding(
            Kit.Row(RowWidth, RowHeight), row.friendView, coin, row.lbChip,
            row.goCollectOnlyButton, row.goSendBackButton, row.goCollectButton, row.goCollected);
    }
}
