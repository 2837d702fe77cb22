/*
 * Serves the lobby's shared replies, most of whose content comes from the other features. Map ties
 * each route to its handler; StaticInfo, InitInfo and OpenLink pass one reply object through
 * call.Notify, while AllBanners merges the lists that the features return. Notices come from the
 * server's publication instead.
 */
namespace Talvoro.Server;

/// <summary>The replies that gather something from every feature, and the notices.</summary>
public sealed class LobbyFeature : ServerFeature
{
    const string FeaturedTitle = "tazzerin2";

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.mobileStaticInfo, StaticInfo);
        routes.Post(NetworkApis.mobileLobbyInitInfo, InitInfo);
        routes.Post(NetworkApis.bannerInfoList, call => new BannerInfoList { bannerInfoList = AllBanners(call) });
        routes.Post(NetworkApis.noticeGet, Notices, Access.ClientKey);
        routes.Post(NetworkApis.lobbyDeeplink, OpenLink);
        routes.Post(NetworkApis.onLobbyDeeplink, OpenLink, envelope: false);
    }

    public override IEnumerable<BannerInfo> Banners(Call call) =>
    [
        .. SlotCatalogue.Discovered.Slots.Where(slot => slot is { IsVip: false, Listing.ResourceId: FeaturedTitle })
            .Select(slot => Banner.InCarousel(10, FeaturedTitle, "SLOT", $"{slot.NumberOn(call.Platform)}")),
        Banner.InCarousel(30, "connect", "FEATURE", "CONNECT_TO_FACEBOOK"),
        Banner.InCarousel(40, "notifications", "FEATURE", "NOTIFICATION_ON"),
    ];

    static MobileStaticInfo StaticInfo(Call call)
    {
        var info = new MobileStaticInfo();
        call.Notify(feature => feature.FillStaticInfo(call, info));
        return info;
    }

    static MobileLobbyInitInfo InitInfo(Call call)
    {
        var info = new MobileLobbyInitInfo { rewardInfoList = new(), userShopStatus = new() };
        call.Notify(feature => feature.FillLobbyInit(call, info));
        return info;
    }

    /// <summary>A banner is offered only while its picture is published.</summary>
    static List<BannerInfo> AllBanners(Call call)
    {
        // The sort is stable, so banners with equal order_no keep the order of their features. The
        // picture is looked up in lower case, but resource_id is sent as it stands.
        var banners = call.Server.Features.SelectMany(feature => feature.Banners(call))
            .Where(banner => call.Server.Content.HasBannerBundle($"banner/{banner.resource_id.ToLowerInvariant()}"))
            .OrderBy(banner => banner.order_no).ToList();
        banners.ForEach(banner => banner.platform = call.Platform);
        return banners;
    }

    static NoticeInfoList Notices(Call call)
    {
        if (call.Body<NoticeInfoGetData>().platform == "")
            throw Refusal.BadRequest("The platform is missing.");

        // Writing and reading back makes separate copies, so the origin added below for this
        // request does not end up in the server's shared list.
        var notices = Wire.Read<List<NoticeInfo>>(Wire.Write(call.Server.Publication.Notices));
        foreach (var notice in notices.Where(notice => notice.resource_url.StartsWith('/')))
            notice.resource_url = call.Request.Origin + notice.resource_url;
        return new() { has_notice = notices.Count > 0, noticeInfoList = notices };
    }

    static DeeplinkResult OpenLink(Call call)
    {
        var link = call.Body<Dictionary<string, string>>();
        var reply = new DeeplinkResult();
        // Unlike ||, the |= operator still makes the call when the result is already true, so one
        // feature's acceptance does not hide the link from the rest.
        call.Notify(feature => reply.result |= feature.OnDeepLink(call, link));
        return reply;
    }
}
