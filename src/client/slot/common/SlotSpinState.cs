namespace Talvoro.Client;

/// <summary>Where a slot, or one of an engine slot's boards, stands in its spin. Titles set the feature states.</summary>
public enum SlotSpinState
{
    NOT_INIT,
    READY,
    SPIN,
    RESPIN,
    MULSPIN,
    WHEELSPIN,
    BONUSSPIN,
}
