/*
 * Checks what the lobby gives the client: opening data, pictures, maintenance notices, support
 * answers, the daily coin link, timed gifts and pushed messages. Most tests post as a guest and
 * then ask for the lobby record again to see what changed. The last two work on the server's
 * control and sockets directly, because ticks and pushes are not started by a request.
 */
using Talvoro.Server;

namespace Talvoro.Tests;

public class LobbyServerTests
{
    readonly Caller guest = Caller.Guest();

    /// <summary>
    /// Posts a new request on each read, so successive asserts see the current state and not a kept
    /// copy.
    /// </summary>
    MobileLobbyInitInfo InitInfo => guest.Post<MobileLobbyInitInfo>(NetworkApis.mobileLobbyInitInfo);

    [Fact]
    public void TheOpeningRequestsHoldWhatTheClientReliesOn()
    {
        var statics = guest.Post<MobileStaticInfo>(NetworkApis.mobileStaticInfo);
        Assert.NotEmpty(statics.baseInfo!.userVipInfo!.vipName);
        Assert.Equal(Enumerable.Range(0, 8), statics.vipInfoList.Select(level => level.vipLevel));
        Assert.All(guest.Post<StoreProductIdList>(NetworkApis.productsAll).storeProductIdList, id => Assert.Contains("and", id));
        // Distinct keeps the order of first appearance, so this also shows that the stages come in
        // ascending order.
        Assert.Equal([1, 2, 3, 4], InitInfo.dailyStampInfo!.dailyStampList.Select(stamp => stamp.stage).Distinct());
        Assert.NotNull(InitInfo.dailyWheelInfo);
        // These lists differ in their own content, but each reply must carry the user's record,
        // which is why reading them as EmptyInfo is enough.
        Assert.All(
            [NetworkApis.productList, NetworkApis.friendsList, NetworkApis.friendsRefresh, NetworkApis.friendRequestList, NetworkApis.tournamentList],
            path => Assert.Equal(guest.User.id, guest.Post<EmptyInfo>(path).baseInfo!.userInfo!.id));
    }

    [Fact]
    public void EveryBannerAndNoticeHasItsPicture()
    {
        // ToList builds the banners inside Read, while the call they are made from is still in
        // use.
        var wanted = guest.Server.Control.Read(call => call.Server.Features.SelectMany(feature => feature.Banners(call)).ToList());
        Assert.All(wanted, banner => Assert.Equal(200, guest.Get($"/mobile/android/banner/banner/{banner.resource_id}").Status));

        guest.Server.Publication.Notices.Add(Publication.PracticeNotice());
        var notices = guest.Post<NoticeInfoList>(NetworkApis.noticeGet, new NoticeInfoGetData("android", "1.0.3")).noticeInfoList!;
        // Get puts a host of its own before the path, so just the path of the notice's URL is
        // passed on.
        Assert.Equal("image/png", guest.Get(new Uri(Assert.Single(notices).resource_url).AbsolutePath).ContentType);
    }

    [Fact]
    public void MaintenanceIsAnnouncedInTheVersionFileAndInPlainReplies()
    {
        // Status 1 announces maintenance without closing the server: the version check still has
        // to succeed.
        guest.Server.Publication.Maintenance = new() { status = 1 };
        var file = Wire.Read<VersionInfoModel.VersionInfo>(guest.Get("/mobile/android/version.json").Text);
        var plain = guest.Post<EmptyInfo>(NetworkApis.versionCheck, new VersionCheckData { uuid = guest.Uuid, version = "1.0.3" });

        Assert.Equal((1, 1), (file.maintenanceInfo!.status, plain.baseInfo!.maintenanceInfo!.status));
    }

    [Fact]
    public void ASupportAnswerComesAtTheNextSignInAndStaysUntilRead()
    {
        guest.Post<EmptyInfo>(NetworkApis.insertQna, new QnaInfo { questionMessage = "Why?", dateString = "Mar 14", type = QnAType.TECH });
        Assert.Null(InitInfo.qnaInfo);

        // The answer appears after a new login, not right after the question was sent.
        guest.LogIn();
        Assert.Equal("Why?", InitInfo.qnaInfo!.questionMessage);
        Assert.NotEmpty(InitInfo.qnaInfo!.responseMessage);

        // Sending the received record back marks the answer as read and removes it from the lobby
        // record.
        guest.Post<EmptyInfo>(NetworkApis.updateQna, InitInfo.qnaInfo);
        Assert.Null(InitInfo.qnaInfo);
    }

    [Fact]
    public void TheCoinLinkPaysOnceADay()
    {
        // The body is a string, so Send passes it on as it is instead of writing it as a record.
        bool Open() => guest.Post<DeeplinkResult>(NetworkApis.onLobbyDeeplink, """{"gift":"daily"}""").result;

        // The second link of the day is answered normally, with a false result and no further
        // popup item.
        Assert.Equal([true, false], [Open(), Open()]);
        Assert.Single(InitInfo.rewardPopupInfo, item => item.inbox_type == InboxType.COIN_LINK);
        guest.Clock.Now += TimeSpan.FromDays(1);
        Assert.True(Open());
    }

    [Fact]
    public void TheTimerWorksOnlyForAListenerWhoIsSignedIn()
    {
        var server = guest.Server;
        int Gifts() => server.Control.Read(call => Inbox.Waiting(call).Count);
        int GiftsAfterTwoHours()
        {
            guest.Clock.Now += TimeSpan.FromSeconds(FriendGiftFeature.SecondsBetweenGifts);
            // Moving the clock does nothing by itself; the timer's work runs in Tick.
            server.Tick();
            return Gifts();
        }

        // The listener is tied to the user by the id at the end of the path. Its messages are
        // ignored here, as the test counts waiting gifts.
        server.Sockets.Open($"/login/QZ_186A0/{guest.User.id}", _ => { }, () => { });
        var gifts = Gifts();
        Assert.True(GiftsAfterTwoHours() > gifts);

        gifts = Gifts();
        // The socket stays open while the tokens end, so an open connection alone earns no more
        // gifts.
        server.Control.ExpireTokens();
        Assert.Equal(gifts, GiftsAfterTwoHours());
    }

    [Fact]
    public void RefusedWorkKeepsNothingAndSendsNothing()
    {
        List<string> mine = [], theirs = [];
        var chips = guest.User.chip;
        guest.Server.Sockets.Open($"/login/QZ_186A0/{guest.User.id}", mine.Add, () => { });
        guest.Server.Sockets.Open("/login/QZ_186A0/7", theirs.Add, () => { });
        // Credit and push come before the debit, so a price that cannot be paid fails after both
        // have been asked for.
        void Work(long price) => guest.Server.Control.Change(call =>
        {
            call.Player.Credit(5);
            call.Push(call.Player, new() { messageType = MessageType.TYPE_CONGRAT });
            call.Player.Debit(price);
        });

        Assert.Throws<Refusal>(() => Work(long.MaxValue));
        // The refused debit has undone the credit and held back the message.
        Assert.Equal((chips, 0), (guest.User.chip, mine.Count));

        Work(1);
        // 5 credited less 1 paid leaves 4 more. One message reaches the player's own listener and
        // none goes to user 7.
        Assert.Equal((chips + 4, 1, 0), (guest.User.chip, mine.Count, theirs.Count));
    }
}
