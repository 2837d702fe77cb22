/*
 * Builds the normal and VIP lobby lists from the catalogue in SlotData, and answers lookups by
 * slot number from both. Each update clears the catalogue's list of allowed numbers, then
 * BuildEntries refills it while it makes the entries. The catalogue must be filled before an
 * update, and lookups find nothing until one has run.
 */
namespace Talvoro.Client;

/// <summary>Turns the catalogue into the entries that this app version shows in each room, in lobby order.</summary>
public sealed class LobbySlotData : SceneSingleton<LobbySlotData>
{
    public List<LobbySlotInfoData> lobbySlotInfoDataList { get; private set; } = [];

    public List<LobbySlotInfoData> lobbyVipSlotInfoDataList { get; private set; } = [];

    /// <summary>The VIP slots of each shared jackpot, by group number.</summary>
    public Dictionary<int, List<MobileSlotInfo>> vipSlotGroupDic { get; private set; } = [];

    /// <summary>
    /// Subtracted from a slot number to get the key of its betting popup layout: on iOS, normal
    /// slot 3000012 looks up layout 12.
    /// </summary>
    static (int Normal, int Vip) RoomBases => Settings.Platform switch
    {
        "ios" => (3000000, 4000000),
        "webgl" => (9000000, 10000000),
        _ => (6000000, 7000000),
    };

    public void UpdateSlotInfo()
    {
        var catalogue = SlotData.Instance;
        catalogue.ClearAbleVersionSlotNoList();
        lobbySlotInfoDataList = BuildEntries(catalogue.slotList, RoomBases.Normal, catalogue.ableVersionSlotNoList);
    }

    public void UpdateVipSlotInfo()
    {
        var catalogue = SlotData.Instance;
        catalogue.ClearAbleVersionVipSlotNoList();
        lobbyVipSlotInfoDataList = BuildEntries(catalogue.vipSlotList, RoomBases.Vip, catalogue.ableVersionVipSlotNoList);
        // Built from the filtered entries, so a group holds just the slots on show, in lobby
        // order.
        vipSlotGroupDic = lobbyVipSlotInfoDataList.Select(entry => entry.slotInfo)
            .Where(slot => slot.useGroupJackpot)
            .GroupBy(slot => slot.groupIndex)
            .ToDictionary(group => group.Key, group => group.ToList());
    }

    /// <summary>
    /// Normal slots are searched before VIP ones, so a number found in both rooms gives the normal
    /// entry.
    /// </summary>
    public LobbySlotInfoData? GetSlotInfoData(int slotNo) =>
        lobbySlotInfoDataList.Concat(lobbyVipSlotInfoDataList).FirstOrDefault(entry => entry.slotInfo.slotNo == slotNo);

    public MobileSlotInfo? GetSlotInfo(int slotNo) => GetSlotInfoData(slotNo)?.slotInfo;

    public string GetSlotResourceId(int slotNo) => GetSlotInfo(slotNo)?.resourceId ?? "";

    /// <summary>Of two slots with one number, the first is kept.</summary>
    static List<LobbySlotInfoData> BuildEntries(List<MobileSlotInfo> slots, int roomBase, List<int> allowedNumbers)
    {
        var app = new Settings.VersionClass(Settings.Version);
        // Stopped slots and those that need a newer app are dropped before duplicates are, so a
        // hidden slot cannot displace a visible one with the same number.
        var shown = slots.Where(slot => slot.status != SlotStatusType.STOP && app.Compare(new(slot.minAppVersion)) >= 0)
            .DistinctBy(slot => slot.slotNo)
            .ToList();
        // Appends in catalogue order; the sort by order applies to the returned entries alone.
        allowedNumbers.AddRange(shown.Select(slot => slot.slotNo));

        return
        [
            .. shown.OrderBy(slot => slot.order).Select(slot => new LobbySlotInfoData(slot, BettingPopupLayouts.Find(slot.slotNo - roomBase))
            {
                isDownloaded = slot.resourceId != "" && AssetBundleManagerInternal.Instance.CheckAssetCache(slot.resourceId),
            }),
        ];
    }
}
