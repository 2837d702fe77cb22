/*
 * Holds the slots, jackpots and bets of both rooms and survives scene changes. Assigning a list
 * also fills the matching dictionary, and the VIP lists fill the jackpot groups too. Changing a
 * list in place bypasses the setters and leaves the dictionaries as they were.
 */
namespace Talvoro.Client;

/// <summary>The slot catalogue as the server describes it. Each list is indexed by slot number when it is assigned.</summary>
public sealed class SlotData : SceneSingleton<SlotData>
{
    public List<MobileSlotInfo> slotList
    {
        get;
        set
        {
            field = value;
            // TryAdd keeps the first slot of a number, as the lobby's own list does.
            value.ForEach(slot => slotDic.TryAdd(slot.slotNo, slot));
        }
    } = [];

    public List<MobileSlotInfo> vipSlotList
    {
        get;
        set
        {
            field = value;
            value.ForEach(AddVipSlot);
        }
    } = [];

    public List<SlotJackpot> normalJackpotInfoList
    {
        get;
        set
        {
            field = value;
            // Here the last record of a slot wins, so a newer assignment replaces the figures of
            // the slots it names.
            value.ForEach(jackpot => normalJackpotInfoDic[jackpot.slotJackpotID.slotNo] = jackpot);
        }
    } = [];

    /// <summary>Assign it after <see cref="vipSlotList"/>: a record of a slot that is not listed there is skipped.</summary>
    public List<SlotJackpot> vipJackpotInfoList
    {
        get;
        set
        {
            field = value;
            value.ForEach(AddVipJackpot);
        }
    } = [];

    public List<SlotBettingInfo> slotBettingInfoList
    {
        get;
        set
        {
            field = value;
            value.ForEach(info => slotBettingInfoDic[info.slot_no] = info);
        }
    } = [];

    public Dictionary<int, MobileSlotInfo> slotDic { get; } = [];

    public Dictionary<int, MobileSlotInfo> vipSlotDic { get; } = [];

    public Dictionary<int, SlotJackpot> normalJackpotInfoDic { get; } = [];

    public Dictionary<int, SlotJackpot> vipJackpotInfoDic { get; } = [];

    public Dictionary<int, SlotBettingInfo> slotBettingInfoDic { get; } = [];

    /// <summary>By group number.</summary>
    public Dictionary<int, SlotGroupInfo> vipSlotGroupInfoDic { get; } = [];

    /// <summary>The slots that this app version may show; the lobby fills both lists.</summary>
    public List<int> ableVersionSlotNoList { get; } = [];

    public List<int> ableVersionVipSlotNoList { get; } = [];

    public void ClearAbleVersionSlotNoList() => ableVersionSlotNoList.Clear();

    public void ClearAbleVersionVipSlotNoList() => ableVersionVipSlotNoList.Clear();

    protected override void Init() => Node.KeepAcrossScenes();

    void AddVipSlot(MobileSlotInfo slot)
    {
        vipSlotDic.TryAdd(slot.slotNo, slot);
        // The first slot of a group creates it, without a jackpot; later slots find it already
        // there.
        if (slot.useGroupJackpot)
            vipSlotGroupInfoDic.TryAdd(slot.groupIndex, new SlotGroupInfo(slot.groupIndex, useGroupJackpot: true));
    }

    void AddVipJackpot(SlotJackpot jackpot)
    {
        // The slot record tells whether the jackpot is shared and by which group, so an unlisted
        // slot cannot be placed.
        if (!vipSlotDic.TryGetValue(jackpot.slotJackpotID.slotNo, out var slot))
            return;

        vipJackpotInfoDic[slot.slotNo] = jackpot;
        // A group takes the first jackpot that reaches it. Later records update their own slot's
        // entry but leave the group's amounts alone, so its random start is not drawn again.
        if (slot.useGroupJackpot && vipSlotGroupInfoDic.GetValueOrDefault(slot.groupIndex) is { slotJackpot: null } group)
            group.SetGroupJackpotInfo(jackpot);
    }
}
