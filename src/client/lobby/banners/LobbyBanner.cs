/*
 * Runs a looping strip of banners. SetGroupBannerInfo builds the items and their page marks and
 * starts a timer sequence. The timer and the drags both end in PlayBannerTween, which moves two
 * neighbouring pages and updates currentIndex, while isTweening keeps one slide from starting
 * inside another.
 */
namespace Talvoro.Client;

/// <summary>A pager that slides through banners by itself, or when one is dragged, with a row of page marks.</summary>
public sealed class LobbyBanner : Component
{
    const float PageSeconds = 3;
    const float SlideSeconds = 0.5f;
    const float WideRatio = 1.77f;
    const float ShiftPerRatio = 386.36f;

    public required Template bannerItemPrefab;
    public required Template toggleTemplate;
    public required Node scrollViewGrid;
    public required Layout toggleContainer;
    public required Label pageLabel;
    public required float bannerItemWidth;
    public Action<BannerInfo>? onBannerClick;

    readonly List<Node> bannerItemList = [];
    readonly List<Toggle> bannerToggleList = [];
    bool isTweening;
    Sequence? autoTweenCoroutine;

    public int currentIndex { get; private set; }

    public int maxPageSize => bannerItemList.Count;

    public void SetGroupBannerInfo(IEnumerable<BannerInfo> banners)
    {
        foreach (var banner in banners.Where(banner => !DataUtil.IsInvalid(banner)).OrderBy(banner => banner.order_no))
        {
            var item = bannerItemPrefab.Instantiate<LobbyBannerItem>(scrollViewGrid);
            // maxPageSize is still the count before this item is added, so it serves as the item's
            // index: the first lies at 0, the next at one bannerItemWidth.
            item.Named($"LobbyBannerItem_{maxPageSize}").At(maxPageSize * bannerItemWidth, 0).SetInfo(banner);
            item.ActionBannerClick = onBannerClick;
            item.Node.Require<Collider>().Dragged += OnBannerItemDrag;
            bannerItemList.Add(item);
            bannerToggleList.Add(toggleTemplate.Instantiate<Toggle>(toggleContainer));
        }

        toggleContainer.Reposition();
        UpdateBannerPage();
        // A second call adds its banners to the strip but keeps the sequence that already runs.
        autoTweenCoroutine ??= StartSequence(SlideForEver());
    }

    public void StopAutoTweenCoroutine()
    {
        autoTweenCoroutine?.Stop();
        autoTweenCoroutine = null;
    }

    public void OnBannerItemDrag(Vector2 drag)
    {
        if (drag.X != 0)
            PlayBannerTween(forward: drag.X < 0);
    }

    public void PlayBannerTween(bool forward)
    {
        if (isTweening || maxPageSize < 2)
            return;

        isTweening = true;
        var step = forward ? 1 : -1;
        var leaving = bannerItemList[currentIndex];
        // Adding maxPageSize keeps the sum from going negative: with 3 pages, a step back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        currentIndex = (currentIndex + step + maxPageSize) % maxPageSize;
        var coming = bannerItemList[currentIndex];
        // The next page is first put right beside the leaving one, wherever it was, so the strip
        // can wrap and even two pages can go round in both directions.
        coming.X = leaving.X + step * bannerItemWidth;
        UpdateBannerPage();

        Tween.MoveX(leaving, leaving.X - step * bannerItemWidth, SlideSeconds);
        Tween.MoveX(coming, leaving.X, SlideSeconds).Then(() => isTweening = false);
    }

    protected override void OnWake()
    {
        // On a 1.33 screen the shift is (1.77 - 1.33) * 386.36, about 170; at 1.77 and wider there
        // is none.
        if (Settings.ScreenRatio < WideRatio)
            Node.X = (WideRatio - Settings.ScreenRatio) * ShiftPerRatio;
    }

    void UpdateBannerPage()
    {
        pageLabel.Text = $"{currentIndex + 1}";
        foreach (var (index, toggle) in bannerToggleList.Index())
            toggle.Value = index == currentIndex;
    }

    Steps SlideForEver()
    {
        while (true)
        {
            yield return Wait.Seconds(PageSeconds);
            PlayBannerTween(forward: true);
        }
    }
}
