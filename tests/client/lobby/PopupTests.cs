using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>
/// Checks how PopupManager queues, shows and closes popups, and which offer it picks when a player
/// leaves a slot. Most tests open popups through Message or the Sharing template, let game time
/// pass so that they can open or close, then press keys or tap buttons. Close callbacks write to
/// the shared list closed, so its content shows both which popups ended and in what order. Each
/// test case gets its own instance, and with it a new game and an empty list.
/// </summary>
public sealed class PopupTests : IDisposable
{
    const string Sharing = "test/SharingPopup";

    /// <summary>
    /// Takes in the test assembly as well, so that the template declared further down can be opened
    /// by its path like the client's own.
    /// </summary>
    static readonly Catalog Builders = new(typeof(Popup).Assembly, typeof(PopupTests).Assembly);

    readonly TestGame game = ClientGame.Start(Builders);
    readonly List<string> closed = [];

    static PopupManager Manager => PopupManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PopupsShowOneAtATimeAndAnUrgentOneGoesNext()
    {
        Message("a");
        Message("b");
        // Urgent means next in line, not at once: "a" is already the head and keeps its place, so
        // the order becomes a, urgent, b.
        Message("urgent", first: true);

        for (var left = 3; left > 0; left--)
        {
            game.Seconds(1);
            Assert.Single(Scenes.FindAll<SimplePopup>());
            // The second press comes while the first popup is closing and must not fall through to
            // the next one, or a later round would find none.
            game.Press(Key.Back, Key.Back);
        }

        game.Seconds(1);
        Assert.Equal(["a", "urgent", "b"], closed);
        Assert.Null(Input.HitTest(default));
    }

    [Fact]
    public void AnErrorPopupIgnoresTheBackKeyAndBlocksTheScene()
    {
        var beneath = Scenes.Add(Collider.Blocker().AtDepth(5000));
        var popup = Message("error");
        // Set after the popup was shown, so the flag must be heeded when the key is pressed and
        // not only at opening.
        popup.isErrorPop = true;
        game.Seconds(1);
        game.Press(Key.Back);
        game.Seconds(1);
        Assert.Empty(closed);
        Assert.NotSame(beneath, Input.HitTest(new(-900, 500)));

        game.Tap(popup.confirmBtn!);
        game.Seconds(1);
        Assert.Equal(["error"], closed);
    }

    [Fact]
    public void ClosingAWaitingPopupDoesNotOpenTheHeadAgain()
    {
        var head = (CountingPopup)Manager.Open(Sharing);
        // Hidden while still queued behind the head. Its close callback runs all the same, but the
        // head must not be opened a second time.
        Message("waiting").Hide();
        game.Seconds(1);

        Assert.Equal(["waiting"], closed);
        Assert.Equal(1, head.Openings);
        Assert.Same(head, Assert.Single(Manager.Queue));
    }

    [Fact]
    public void AnAlertOpensAboveTheHeadWhichStaysOpenBeneathIt()
    {
        var head = (CountingPopup)Manager.Open(Sharing);
        Message("waiting");
        game.Seconds(1);
        // An alert does not wait its turn: it opens while the head is up and a message is queued,
        // and closing it leaves the head first in the queue, opened just once.
        var alert = Manager.CreateAlertPopup();
        alert.ShowPopup("alert", "", SimplePopupType.OK_BTN, closeCallBack: () => closed.Add("alert"));
        game.Seconds(1);

        Assert.True(alert.Node.Active && head.Node.Active);
        Assert.True(Input.HitTest(default)?.Node.IsWithin(alert.Node));
        game.Tap(alert.confirmBtn!);
        game.Seconds(1);

        Assert.Equal(["alert"], closed);
        Assert.Equal(1, head.Openings);
        Assert.Same(head, Manager.Queue[0]);
    }

    [Fact]
    public void ASceneSwitchDropsTheQueueAndItsSpinner()
    {
        Scenes.Load("First", () => new Node());
        game.Frames();
        Message("shown");
        Message("waiting");
        Scenes.Load("Next", () => new Node());
        game.Frames();

        // Popups dropped by a scene switch do not run their close callbacks, neither the one on
        // show nor the one waiting.
        Assert.Empty(closed);
        Assert.Null(Input.HitTest(default));
        // The new popup is active without any time passing, which shows that nothing left in the
        // queue holds it back.
        Assert.True(Message("new").Node.Active);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyAToggleThatThePlayerSawCountsAsConsent(bool isSocial, bool stored)
    {
        // The login state is set before the popup opens. The toggle is switched on in both rows,
        // so the login alone decides whether consent is stored.
        UserInfoBase.Instance.isFBLogedIn = isSocial;
        var popup = Manager.Open(Sharing);
        popup.shareToggle!.Value = true;

        popup.Hide();

        Assert.Equal(stored, UserInfoBase.Instance.GetIsAgreedForShare());
    }

    [Fact]
    public void APopupClosesItselfWhenItsTimeIsUp()
    {
        var popup = Manager.CreateInGamePopup(Sharing);
        // The limit is set before ShowPopup. The checks at 4.9 and 5.1 seconds enclose the 5
        // second mark.
        popup.timeForAutoClose = 5;
        popup.ShowPopup();
        game.Seconds(4.9);
        Assert.False(popup.bClosed);

        game.Seconds(0.2);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void NoticesCompleteAfterTheLastAndATickedOneStaysAway()
    {
        NoticeInfo Notice(int number) =>
            new() { noti_no = number, resource_url = "unreachable", noshow = true, noti_position = NoticePositionType.INIT_LOBBY };
        DataBase.Instance.NoticeInfos = [Notice(1), Notice(2)];
        Manager.ShowNoticePopup(NoticePositionType.INIT_LOBBY, () => closed.Add("all"));
        game.Seconds(1);
        // Ticks the first notice to stay away, then Back closes it and the second follows. The
        // callback must hold until that one is closed too, and afterwards only number 2 is still
        // listed.
        game.Tap(Scenes.Find<NoticePopup>()!.replay);
        game.Press(Key.Back);
        game.Seconds(1);
        Assert.Empty(closed);

        game.Tap(Scenes.Find<NoticePopup>()!.closeBtn!);
        game.Seconds(1);
        Assert.Equal(["all"], closed);
        Assert.Equal(2, Assert.Single(DataBase.Instance.GetNoticeInfos(NoticePositionType.INIT_LOBBY)).noti_no);
    }

    /// <summary>
    /// A non-payer gets the single offer at 2.9 days and nothing at 5. A payer of 5 days gets
    /// nothing at 49 spins, the flash deal at 50, and the daily deal once the flash deal was seen.
    /// For a payer of 2 days the spins decide: 99 still gives the flash deal although it was seen,
    /// 100 the daily one.
    /// </summary>
    [Theory]
    [InlineData(PuType.NONE, 0, 2.9f, 50, false, Popup.FIRST_SINGLE_SHOP_POPUP)]
    [InlineData(PuType.NONE, 0, 5, 500, false, null)]
    [InlineData(PuType.PU, 5, 5, 49, false, null)]
    [InlineData(PuType.PU, 5, 5, 50, false, Popup.FLASH_DEAL_SHOP_POPUP)]
    [InlineData(PuType.PU, 5, 5, 50, true, Popup.DEAL_OF_THE_DAY_SHOP_POPUP)]
    [InlineData(PuType.PU, 5, 2, 99, true, Popup.FLASH_DEAL_SHOP_POPUP)]
    [InlineData(PuType.PU, 5, 2, 100, true, Popup.DEAL_OF_THE_DAY_SHOP_POPUP)]
    public void LeavingASlotPicksTheOfferThatFitsThePlayer(string payer, double spent, float days, int spins, bool sawFlash, string? offer)
    {
        var user = UserInfoBase.Instance;
        (user.puType, user.payTotalAmountDouble, user.joinAfter, user.totalSlotSpinCount) = (payer, spent, days, spins);
        // Makes both deals available, so that the choice depends on the player's data alone.
        UserShopStatusData.Instance.userShopStatus = new() { ableFlashDealShop = true, flashDealRemainTime = 60, ableOneDayOffer = true };
        UserShopStatusData.Instance.bFlashDealShopShown = sawFlash;

        Assert.Equal(offer, PopupManager.ChooseOfferAfterSlot());
    }

    /// <summary>
    /// Manager.Open(Sharing) builds its popup here, which is why tests can cast the result to
    /// CountingPopup and read its count.
    /// </summary>
    [Template(Sharing)]
    static Node SharingPopup()
    {
        var popup = new CountingPopup { shareToggle = new Toggle() };
        return popup.Holding(popup.shareToggle);
    }

    [Theory]
    [InlineData("Tap to collect your free coins now and keep on spinning", true)]
    [InlineData("Opt in to receive Free Coin Gift\nNotifications", false)]
    [InlineData("We are polishing the reels and will be back very soon.\nThank you for waiting.", true)]
    public void AMessageKeepsItsOwnLineBreaksUnlessALineIsTooLongToShrink(string text, bool wraps)
    {
        var popup = Manager.CreateSimplePopup(false);
        popup.ShowPopup("notice", text, SimplePopupType.OK_BTN);
        // A line break in the text does not rule out wrapping: the third message has one, but its
        // first line is too long and wraps.
        Assert.Equal(wraps, popup.textLabel.Wrap);
    }

    SimplePopup Message(string title, bool first = false)
    {
        var popup = Manager.CreateSimplePopup(first);
        // ShowPopup is called at once even if other popups are ahead; the queue decides when it
        // appears. The title doubles as the entry written to closed.
        popup.ShowPopup(title, "", SimplePopupType.OK_BTN, null, () => closed.Add(title));
        return popup;
    }

    sealed class CountingPopup : PopupBase
    {
        public int Openings { get; private set; }

        /// <summary>
        /// Runs at each opening, so a head that was wrongly opened again would count 2.
        /// </summary>
        protected override void InitBeforeOpen() => Openings++;
    }
}
