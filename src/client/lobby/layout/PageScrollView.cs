namespace Talvoro.Client;

/// <summary>
/// A scroll view in pages, with a button for each page. Items fall into pages made from a template or, without one,
/// straight into the content, where every so many of them make a stop.
/// </summary>
public sealed class PageScrollView : Component
{
    /// <summary>Its content carries the layout of the pages, or of the items.</summary>
    public required ScrollView scrollView;
    public float scrollStrength = ScrollView.DefaultStrength;
    public int pageItemCount = 1;

    /// <summary>Makes a node with a layout.</summary>
    public Template? pageTemplate;

    /// <summary>Seconds after each move until it turns the page by itself; 0 for never.</summary>
    public float autoScrollDelay;
    public Layout? navigator;

    /// <summary>Makes a node with a button. The current page's is disabled.</summary>
    public Template? navigatorTemplate;

    /// <summary>How many buttons fit. With more pages, those around the current one are shown.</summary>
    public int navigatorRoom = int.MaxValue;

    readonly List<Node> pageList = [];
    readonly List<Node> itemList = [];
    readonly List<Node> emptyItemList = [];
    readonly List<Button> navigatorButtons = [];
    float lastScrollPos;
    Sequence? autoScroll;

    public int scrollTargetIndex { get; private set; }

    public bool isSingleItemPage => pageTemplate is null;

    Node PageRoot => scrollView.Content;

    public void AddItem(Node item)
    {
        var startsPage = itemList.Count % pageItemCount == 0;
        if (startsPage)
            AddPage(pageTemplate?.Instantiate(PageRoot) ?? item);

        var holder = isSingleItemPage ? PageRoot : pageList[^1];
        holder.Add(item);
        item.SetActive(true);
        itemList.Add(item);
        holder.Require<Layout>().Reposition();
        if (!startsPage)
            return;

        PageRoot.Require<Layout>().Reposition();
        ForceWrapContent();
        UpdateNavigation();
    }

    public void FillEmptySpace()
    {
        while (itemList.Count % pageItemCount != 0)
        {
            emptyItemList.Add(new Node("empty"));
            AddItem(emptyItemList[^1]);
        }
    }

    /// <summary>Empties the view. With a keeper the items are hidden under it and returned; without, they are destroyed.</summary>
    public List<Node> ResetScrollView(Node? keeper = null)
    {
        List<Node> kept = keeper is null ? [] : [.. itemList.Except(emptyItemList).Where(item => item.IsAlive())];
        kept.ForEach(item => item.Hidden().SetParent(keeper));

        CancelAutoScroll();
        PageRoot.DestroyChildrenImmediately();
        navigator?.Node.DestroyChildrenImmediately();
        pageList.Clear();
        itemList.Clear();
        emptyItemList.Clear();
        navigatorButtons.Clear();
        scrollTargetIndex = 0;
        scrollView.ResetPosition();
        return kept;
    }

    public void ForceWrapContent()
    {
        if (scrollView.Wraps)
            scrollView.WrapItems();
    }

    public void OnClickPrevious() => Step(-1);

    public void OnClickNext() => Step(1);

    public void Scroll(int pageIndex)
    {
        CancelAutoScroll();
        scrollTargetIndex = pageIndex;
        Scroll(pageList[pageIndex]);
    }

    public void Scroll(Node target) => scrollView.SpringTo(target, scrollStrength, ReserveAutoScroll);

    public void ReserveAutoScroll()
    {
        CancelAutoScroll();
        if (autoScrollDelay > 0 && Node.ActiveInScene)
            autoScroll = After(autoScrollDelay, OnClickNext);
    }

    public void CancelAutoScroll() => autoScroll?.Stop();

    protected override void OnWake()
    {
        scrollView.DragStarted += CancelAutoScroll;
        scrollView.Centered += _ => ReserveAutoScroll();
    }

    protected override void OnLateUpdate()
    {
        if (scrollView.Offset == lastScrollPos)
            return;

        lastScrollPos = scrollView.Offset;
        UpdateNavigation();
    }

    void Step(int direction)
    {
        var next = scrollTargetIndex + direction;
        if (pageList.Count == 0 || (!scrollView.Wraps && (next < 0 || next >= pageList.Count)))
            return;

        // Of two wrapped pages, the other may lie on either side; it is brought to the side that the view moves to.
        var index = (next + pageList.Count) % pageList.Count;
        if (scrollView.Wraps && pageList.Count > 1 && PageRoot.Get<Grid>() is { } grid && !scrollView.Vertical)
        {
            CancelAutoScroll();
            scrollView.SpringTo(scrollView.OffsetOf(pageList[scrollTargetIndex]) + direction * grid.Cell.X, scrollStrength, ReserveAutoScroll);
            scrollTargetIndex = index;
            return;
        }

        Scroll(index);
    }

    void AddPage(Node page)
    {
        var index = pageList.Count;
        pageList.Add(page);
        if (navigator is null || navigatorTemplate is null)
            return;

        navigatorButtons.Add(navigatorTemplate.Instantiate<Button>(navigator).Named($"navi_{index:000}").OnClick(() => Scroll(index)));
    }

    void UpdateNavigation()
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < pageList.Count; i++)
        {
            var distance = Math.Abs(scrollView.OffsetOf(pageList[i]) - scrollView.Offset);
            if (distance < nearest)
                (nearest, scrollTargetIndex) = (distance, i);
        }

        var first = Math.Clamp(scrollTargetIndex - navigatorRoom / 2, 0, Math.Max(0, navigatorButtons.Count - navigatorRoom));
        for (var i = 0; i < navigatorButtons.Count; i++)
        {
            CommonUtil.SetButtonEnable(navigatorButtons[i], i != scrollTargetIndex);
            navigatorButtons[i].SetActive(i >= first && i - first < navigatorRoom);
        }

        navigator?.Reposition();
    }
}
