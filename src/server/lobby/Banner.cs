namespace Talvoro.Server;

/// <summary>Makes lobby banners. The picture is the bundle "banner/" + name of the banner set.</summary>
public static class Banner
{
    /// <summary>A page of the carousel at the head of the lobby.</summary>
    public static BannerInfo InCarousel(int order, string picture, string action, string subAction, string url = "")
    {
        var banner = Single(order, picture, action, subAction, url);
        banner.is_group = true;
        return banner;
    }

    /// <summary>A tile of its own, between the carousel and the slots.</summary>
    public static BannerInfo Single(int order, string picture, string action, string subAction, string url = "") =>
        new() { order_no = order, resource_id = picture, action_type = action, action_sub_type = subAction, url = url, is_active = true };
}
