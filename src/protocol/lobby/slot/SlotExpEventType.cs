namespace com.talvoro.protocal.lobby.slot;

/// <summary>An experience event on a slot.</summary>
public enum SlotExpEventType
{
    NOEVENT = 1,
    TWO_MULTIPLE = 2,
    THREE_MULTIPLE = 3,
}
