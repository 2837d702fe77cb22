/*
 * Fills the inbox tab from the store and keeps single rows up to date afterwards. Build sorts the
 * items into system rewards and friends' gifts, makes a row for each and lays out the grids. Later
 * updates find their row by inbox key and refill it, and an update to a gift also recounts the
 * summary.
 */
namespace Talvoro.Client;

/// <summary>The inbox tab: the game's own rewards, then the gifts of friends under their summary.</summary>
public sealed class SocialPopupInbox : SocialTab
{
    public required Table container;
    public required ScrollView scrollView;
    public required Node haveNoInbox;
    public required Grid systemInboxContainer;
    public required Template systemRow;
    public required Grid giftInboxContainer;
    public required Template giftRow;
    public required Node summary;
    public required Toggle toggleAllCollected;
    public required Label giftSummaryCount;
    public required Label giftSummaryChip;
    public required Label giftCalculateCount;
    public required Label giftCalculateChip;
    public required Label giftCalculateTotalChip;
    public required string giftSummaryCountFormat;
    public required string giftSummaryChipFormat;

    /// <summary>How far unfolding the gifts scrolls, in heights of the view.</summary>
    public float autoScrollDelta = 0.5f;

    readonly Dictionary<string, SocialPopupSystemItem> systemInboxItemDic = [];
    readonly OrderedDictionary<string, SocialPopupGiftItem> giftInboxItemDic = [];

    /// <summary>The keys of all listed gifts, collected or not.</summary>
    public List<string> GetAllGifts() => [.. giftInboxItemDic.Keys.Where(key => Store.GetInboxInfo(key) is not null)];

    public void UpdateSystemInbox(InboxInfo item)
    {
        if (!systemInboxItemDic.TryGetValue(item.key, out var row))
            row = systemInboxItemDic[item.key] = systemRow.Instantiate<SocialPopupSystemItem>(systemInboxContainer);
        row.SetInfo(item);
    }

    public void UpdateGiftInbox(InboxInfo item)
    {
        FillGift(item);
        UpdateSummary();
    }

    public void UpdateFriendInfo(FriendInfo friend)
    {
        // One friend may have sent several gifts; each row decides again whether sending back is
        // offered.
        foreach (var row in giftInboxItemDic.Values.Where(row => row.Sender == friend.user_number))
        {
            if (Store.GetInboxInfo(row.Key) is { } item)
                row.SetInfo(item, friend);
        }
    }

    public void OnToggleShowGiftList(bool show)
    {
        giftInboxContainer.SetActive(show);
        // Laid out before scrolling, so that the unfolded rows have their place. At 0.5, a view
        // 800 high scrolls by 400; folding adds 0.
        container.Reposition();
        scrollView.SpringTo(scrollView.Offset + (show ? autoScrollDelta * Extent.Of(scrollView).Size.Y : 0));
    }

    protected override Steps Build()
    {
        // Soonest to expire first. The lookup keeps that order and gives an empty group for a kind
        // that has no items.
        var items = (Store.GetInboxInfoList() ?? []).Where(item => item.key != "").OrderBy(item => item.expire_timestamp)
            .ToLookup(item => item.inbox_type == InboxType.FRIEND_GIFT);
        foreach (var item in items[false])
            UpdateSystemInbox(item);
        // The sort is stable and false comes before true: AI users go last, each part still by
        // expiry.
        foreach (var gift in items[true].OrderBy(gift => DataUtil.IsAIUser(gift.from_user_number)))
            FillGift(gift);

        haveNoInbox.SetActive(items.Count == 0);
        systemInboxContainer.SetActive(systemInboxItemDic.Count > 0);
        giftInboxContainer.SetActive(giftInboxItemDic.Count > 0);
        summary.SetActive(giftInboxItemDic.Count > 0);
        UpdateSummary();
        // Both grids settle before the table that stacks them.
        systemInboxContainer.Reposition();
        giftInboxContainer.Reposition();
        container.Reposition();
        scrollView.ResetPosition();
        yield return Wait.Frame;
    }

    /// <summary>
    /// Leaves the summary to the caller, so that Build counts once after the last gift.
    /// </summary>
    void FillGift(InboxInfo item)
    {
        if (!giftInboxItemDic.TryGetValue(item.key, out var row))
            row = giftInboxItemDic[item.key] = giftRow.Instantiate<SocialPopupGiftItem>(giftInboxContainer);
        row.SetInfo(item, Store.GetFriendInfo(item.from_user_number));
    }

    void UpdateSummary()
    {
        // Skips a missing or empty list, and otherwise names its last gift.
        if (Store.GetInboxInfoList(InboxType.FRIEND_GIFT) is not [.., var last] gifts)
            return;

        var total = gifts.Sum(gift => gift.item_count);
        giftSummaryCount.SetNumber(gifts.Count, giftSummaryCountFormat);
        giftSummaryChip.SetNumber(total, giftSummaryChipFormat);
        giftCalculateCount.SetNumber(gifts.Count, "#,##0");
        // The value of one gift is read from the last, while the total adds up all: three of 2,000
        // give 3, 2,000 and 6,000.
        giftCalculateChip.Text = NumberConverter.GetDoubleToStr(last.item_count);
        giftCalculateTotalChip.Text = NumberConverter.GetDoubleToStr(total);
        toggleAllCollected.Value = gifts.TrueForAll(gift => gift.is_already_receive);
    }
}
