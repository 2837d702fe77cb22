namespace com.talvoro.protocal.lobby.slot;

/// <summary>One slot of a room's list.</summary>
public class MobileSlotInfo
{
    public int slotNo;
    public string slotName = "";
    public string resourceId = ""; // names its bundles and its scene
    public string minAppVersion = "";
    public SlotStatusType status;
    public SlotBadgeType badgeType;
    public SlotExpEventType eventType;
    public int order;
    public int groupIndex;
    public bool isJackpotSlot;
    public bool isVipSlot;
    public bool useGroupJackpot;
    public int unlockLevel;
}
