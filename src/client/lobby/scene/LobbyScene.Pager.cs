namespace Talvoro.Client;

// A pager of banners that stands by itself, outside the stage's list.
static partial class LobbyScene
{
    [Template("LobbyBanner")]
    static Node Pager()
    {
        var pager = new LobbyBanner
        {
            bannerItemPrefab = Banner,
            toggleTemplate = PagerMark,
            scrollViewGrid = new Node("Banners").With(new Panel { Clip = Rect.Around(Vector2.Zero, BannerSize) }),
            toggleContainer = new Grid(34, 34) { Pivot = Pivots.Center }.At(0, 34 - BannerSize.Y / 2),
            pageLabel = Kit.Text("", 26, 40),
            bannerItemWidth = BannerSize.X,
        };
        // The page's number sits on a small dark pill in the corner, so it reads as the pager's and not as a stray figure.
        var page = new Sprite("pill", 62, 40).Holding(pager.pageLabel).At(BannerSize.X / 2 - 48, 34 - BannerSize.Y / 2);
        var marks = new Node("Marks", pager.toggleContainer, page).With(new Panel { Order = 1 });
        return pager.Holding(pager.scrollViewGrid, marks);
    }

    [Template("LobbyBannerToggle")]
    static Node PagerMark()
    {
        var (lit, unlit) = (new Sprite("lobby_dot_on", 24, 24).Hidden(), new Sprite("lobby_dot", 24, 24));
        return new Toggle { OnLook = lit, OffLook = unlit }.Holding(unlit, lit);
    }
}
