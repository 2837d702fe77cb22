/*
 * Numbers the slot states from 1, so an unfilled MobileSlotInfo.status is 0 and matches none of
 * them.
 */
namespace com.talvoro.protocal.lobby.slot;

public enum SlotStatusType
{
    READY = 1,
    PLAY = 2,
    STOP = 3,
    COMINGSOON = 4,
    EARLY_ACCESS = 5,
    MAINTENANCE = 6,
}
