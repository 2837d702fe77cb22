namespace Talvoro.Client;

/// <summary>What a slot of either framework decides between one spin and the next.</summary>
public static class SpinSeries
{
    /// <summary>While a spin runs this only switches auto spin on; when idle it also spins, and fails if that does.</summary>
    public static bool StartAuto(ISlotControls slot, SlotSpinState state, Action switchOn)
    {
        if (state == SlotSpinState.READY && !slot.SpinButtonClick())
            return false;

        switchOn();
        return true;
    }

    /// <summary>
    /// The end of a presentation, unless respins go on by themselves: the balance on screen follows the stored one if asked,
    /// and the slot spins again or the panel returns to idle. Returns whether the presentation has ended.
    /// </summary>
    public static bool CheckNext(ISlotControls slot, SlotSpinState state, bool updateBalance, bool spinsAgain, TopPannel top, CommonInfoPanel panel)
    {
        if (state == SlotSpinState.RESPIN)
            return false;

        if (updateBalance)
            top.UpdateBalance();
        if (spinsAgain)
            slot.SpinButtonClick();
        else
            panel.SetSlotPlayState(SlotPlayState.READY);
        return true;
    }
}
