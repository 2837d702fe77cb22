/*
 * Numbers the slot badges from 1, so an unfilled MobileSlotInfo.badgeType is 0, which is not
 * EMPTY.
 */
namespace com.talvoro.protocal.lobby.slot;

public enum SlotBadgeType
{
    EMPTY = 1,
    NEW = 2,
    HOT = 3,
    NEWHOT = 4,
    EARLY = 5,
}
