/*
 * Builds the lobby screen for one room at a time and tells its owner when there is something to
 * see. OnLobbyChanged sets the backdrop, then refills the scroll view with the grouped banners in
 * one carousel, the single banners and the slot tiles. Banners and tiles get
 * OnItemResourceLoadComplete as their load callback, and the first call releases the waiting
 * owner. The click handlers are handed to the items as these are built, so they must be set before
 * OnLobbyChanged runs.
 */
namespace Talvoro.Client;

/// <summary>The lobby's body: the backdrop and one long list of the banner carousel, single banners and slot tiles.</summary>
public sealed class LobbyStage : Component
{
    public required Sprite background;
    public required string bgMainLobby;
    public required string bgVipLobby;
    public required PageScrollView scrollView;
    public required Template groupBannerTemplate;
    public required Template bannerTemplate;
    public required Template tournamentBannerTemplate;
    public required Template shopBannerTemplate;
    public required Template slotItemTemplate;

    /// <summary>Runs once, when the first item has its picture.</summary>
    public Action? onLobbyStageReady;
    public Action<BannerInfo>? onBannerClick;
    public Action<LobbySlotNormalItem, LobbySlotInfoData>? onSlotEnter;

    /// <summary>
    /// Holds the tiles of the room on show by slot number, for SelectSlot; SetThumbnail empties it
    /// at each rebuild.
    /// </summary>
    readonly Dictionary<int, LobbySlotNormalItem> slotItemDic = [];
    /// <summary>
    /// Goes back to false at each rebuild, so the list is wrapped once more at the first load that
    /// follows.
    /// </summary>
    bool resourceLoaded;

    public void OnLobbyChanged(LobbyType lobbyType)
    {
        SetBackground(lobbyType);
        SetScrollView(lobbyType);
    }

    /// <summary>Taps a slot's tile and brings it into view.</summary>
    public void SelectSlot(int slotNo)
    {
        // A slot that the current room doesn't list has no entry, and the call then does nothing.
        if (!slotItemDic.TryGetValue(slotNo, out var item))
            return;

        item.OnClick();
        scrollView.Scroll(item);
    }

    public void OnItemResourceLoadComplete()
    {
        // The field is cleared before the call, so neither a second item nor a handler that leads
        // back here can run the callback again.
        var ready = onLobbyStageReady;
        onLobbyStageReady = null;
        ready?.Invoke();

        if (!resourceLoaded)
            scrollView.ForceWrapContent();
        resourceLoaded = true;
    }

    /// <summary>
    /// Gives null, not an empty list, for a slot without a jackpot entry, and the tile's SetData
    /// receives that null.
    /// </summary>
    static List<BetLevelInfo>? GetBetLevelInfoList(Dictionary<int, SlotJackpot> jackpots, int slotNo) =>
        jackpots.TryGetValue(slotNo, out var jackpot) ? JackpotDataUtil.SortDescBetLevelInfoList(jackpot.betLevelInfo) : null;

    void SetBackground(LobbyType lobbyType) => background.SpriteName = lobbyType == LobbyType.mainLobby ? bgMainLobby : bgVipLobby;

    void SetScrollView(LobbyType lobbyType)
    {
        scrollView.ResetScrollView();
        resourceLoaded = false;

        var banners = DataBase.Instance.bannerInfoList;
        // This prunes the shared list in DataBase itself, so the Count test at the end of the
        // method counts valid banners alone.
        banners.RemoveAll(DataUtil.IsInvalid);
        // ToLookup keeps the sorted order within both groups, and a missing group reads as an
        // empty sequence, so no key check is needed.
        var byGrouping = banners.OrderBy(banner => banner.order_no).ToLookup(banner => banner.is_group);
        SetGroupBanner([.. byGrouping[true]]);
        SetSingleBanner(byGrouping[false]);

        var slots = LobbySlotData.Instance;
        if (lobbyType == LobbyType.mainLobby)
        {
            slots.UpdateSlotInfo();
            SetThumbnail(slots.lobbySlotInfoDataList, SlotData.Instance.normalJackpotInfoDic);
        }
        else
        {
            slots.UpdateVipSlotInfo();
            SetThumbnail(slots.lobbyVipSlotInfoDataList, SlotData.Instance.vipJackpotInfoDic);
        }

        // With no item to report, an empty stage would stay covered for good.
        if (banners.Count == 0 && slotItemDic.Count == 0)
            OnItemResourceLoadComplete();
    }

    void SetGroupBanner(List<BannerInfo> banners)
    {
        if (banners.Count == 0)
            return;

        var carousel = groupBannerTemplate.Build().Require<PageScrollView>();
        scrollView.AddItem(carousel);
        carousel.ResetScrollView();
        banners.ForEach(banner => carousel.AddItem(CreateBannerItem(banner)));
        carousel.ReserveAutoScroll();
    }

    void SetSingleBanner(IEnumerable<BannerInfo> banners)
    {
        foreach (var banner in banners)
            scrollView.AddItem(CreateBannerItem(banner));
    }

    LobbyBannerItem CreateBannerItem(BannerInfo banner)
    {
        // Both fields must match for a special template: a SHOP banner with the sub type "21", or
        // with none, gets the plain one.
        var template = banner switch
        {
            { action_type: "FEATURE", action_sub_type: "TOURNAMENT" } => tournamentBannerTemplate,
            { action_type: "SHOP", action_sub_type: "20" } => shopBannerTemplate,
            _ => bannerTemplate,
        };

        var item = template.Build().Require<LobbyBannerItem>().Named($"{banner.order_no:000}_{banner.resource_id}");
        item.SetInfo(banner);
        item.ActionBannerClick = onBannerClick;
        item.onResourceLoadComplete = OnItemResourceLoadComplete;
        return item;
    }

    void SetThumbnail(List<LobbySlotInfoData> entries, Dictionary<int, SlotJackpot> jackpots)
    {
        slotItemDic.Clear();
        foreach (var entry in entries)
        {
            var slot = entry.slotInfo;
            var item = slotItemTemplate.Build().Require<LobbySlotNormalItem>().Named($"{slot.order:000}_{slot.resourceId}");
            item.SetData(entry, GetBetLevelInfoList(jackpots, slot.slotNo));
            item.onClickSlotEnter = onSlotEnter;
            item.onResourceLoadComplete = OnItemResourceLoadComplete;
            scrollView.AddItem(item);
            // If a slot number comes twice, both tiles are shown but SelectSlot finds the first;
            // Add would throw here.
            slotItemDic.TryAdd(slot.slotNo, item);
        }
    }
}
