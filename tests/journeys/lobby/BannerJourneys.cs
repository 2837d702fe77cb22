/*
 * Checks what the lobby's banners do when tapped and how the banner pager moves. The first journey
 * replaces the banner list, has the lobby stage rebuild itself from it and taps the banners one
 * after another, following each to its popup, link or scene. The second builds a pager by itself
 * and learns which banner is in front from the one its click callback reports.
 */
using Talvoro.Client;
using Talvoro.Device;
using Talvoro.Server;

namespace Talvoro.Pilot;

static class BannerJourneys
{
    const string Link = "https://news.example.com/";

    static List<Uri> Opened => Player.StandIn<ILinkOpener, StandInLinkOpener>().Opened;

    [Journey("lobby-banners")]
    static void EachBannerLeadsWhereItSays(Player player)
    {
        player.ToLobby();
        // Taken before the list is replaced below, since banners 5 and 6 borrow its picture and
        // banner 6 its slot.
        var featured = DataBase.Instance.bannerInfoList.First(banner => banner.action_type == "SLOT");
        // Starts switched off, or the banner that asks for notifications would have nothing to
        // offer.
        Settings.IsNotiOn = false;
        (Settings.isRecommendVer, Settings.updateReward) = (true, 250_000);
        DataBase.Instance.bannerInfoList =
        [
            Banner.Single(1, "tournament", "FEATURE", "TOURNAMENT"),
            Banner.Single(2, "notifications", "FEATURE", "NOTIFICATION_ON"),
            Banner.Single(3, "unpublished", "FEATURE", "OPEN_URL", Link),
            Banner.Single(4, "connect", "FEATURE", "CONNECT_TO_FACEBOOK"),
            Banner.Single(5, featured.resource_id, "SLOT", "1"),
            Banner.Single(6, featured.resource_id, "SLOT", featured.action_sub_type),
        ];
        player.Find<LobbyStage>().OnLobbyChanged(LobbyType.mainLobby);
        player.Wait(2).Shot("singles");
        var banners = Scenes.FindAll<LobbyBannerItem>();
        // Counts from one, to match the numbers given to the banners above: Tap(2) takes
        // banners[1].
        Player Tap(int order) => player.ScrollTo(banners[order - 1]).Tap(banners[order - 1]);

        Tap(2).WaitUntilShown("Free Coins!").Wait(0.5).Shot("notifications").Tap("YES").Wait(1);
        Assert.True(Settings.IsNotiOn);
        // Notifications are on by now, so the same banner opens no popup the second time.
        Assert.Null(Tap(2).Wait(1).TopPopup);

        Tap(3);
        // Single also fails if a banner tapped earlier had opened a link.
        Assert.Equal((Link, true), ($"{Opened.Single()}", banners[2].goDefault.Active));
        Assert.Equal(ClickSourceType.BANNER, Tap(4).Find<FbConnectPopup>().clickSourceType);

        // A slot that this version lacks offers the update, and the store opens even if the server refuses to hear of it.
        player.ClosePopups().Network.Spoil(NetworkApis.recommendVer, Fault.Refusal());
        Tap(5).WaitUntilShown("Great NEWS!").Wait(0.5).Shot("update").Tap("YES").WaitUntilGone("Great NEWS!");
        // The last entry is read because banner 3's link is already in the list.
        Assert.Equal("market", Opened[^1].Scheme);

        Tap(6).WaitForScene(featured.resource_id);
    }

    [Journey("lobby-banner-pager")]
    static void ThePagerSlidesByItselfAndFollowsADrag(Player player)
    {
        player.ToLobby().Find<LobbyStage>().scrollView.SetActive(false);
        var pager = ResourceControll.GetRes("LobbyBanner.prefab")!.Instantiate<LobbyBanner>();
        List<BannerInfo> offered = [.. DataBase.Instance.bannerInfoList.OrderBy(banner => banner.order_no).Take(3)];
        var tapped = new List<BannerInfo>();
        pager.onBannerClick = tapped.Add;
        pager.SetGroupBannerInfo(offered);
        var middle = pager.Node.WorldPosition;

        // The pager has slid once by the first tap, which hits the second banner. Two more slides
        // in the next six seconds pass the third and return to the first.
        player.Wait(3.8).Shot("second").TapAt(middle).Wait(6).TapAt(middle);
        // Stopped before the drag, so that the drag alone decides which banner comes next.
        pager.StopAutoTweenCoroutine();
        // Dragging right goes back one banner, and from the first that wraps round to the third.
        // The four seconds of waiting would reveal a pager that still slides.
        player.Drag(middle, middle + new Vector2(300, 0)).Wait(4).TapAt(middle);

        Assert.Equal([offered[1], offered[0], offered[2]], tapped);
        Assert.Equal("3", pager.pageLabel.Text);
    }
}
