namespace Talvoro.Client;

public abstract partial class SlotBase
{
    /// <summary>Whether the balance on screen also follows the stored one between free spins.</summary>
    protected bool autoUpdateBalanceInFreespin = true;

    /// <summary>Respins left, for titles with respin rounds.</summary>
    protected int remainRespin;

    /// <summary>The spin button, also pressed by auto and free spins. Returns whether a spin started.</summary>
    public virtual bool SpinButtonClick()
    {
        if (slotSpinState == SlotSpinState.SPIN)
            HurryStop();
        if (slotSpinState != SlotSpinState.READY || (!isFreeSpin && !TryPayForSpin()))
            return false;

        StartReelSpin();
        return true;
    }

    /// <inheritdoc cref="SpinSeries.StartAuto"/>
    public bool StartAutoSpin() => SpinSeries.StartAuto(this, slotSpinState, () => isAutoSpin = true);

    public void StopAutoSpin() => isAutoSpin = false;

    /// <summary>Ends a presentation: spins again in auto and free spins, and otherwise returns the panel to idle.</summary>
    public virtual void CheckNextSpin()
    {
        isFastSpin = false;
        if (!SpinSeries.CheckNext(this, slotSpinState, !isFreeSpin || autoUpdateBalanceInFreespin, SpinsAgain, topPanel, infoPanel))
            return;

        HideWinChip();
        UpdateTournamentUI();
        ShowTournamentRewardPopup();
    }

    /// <summary>Whether <see cref="CheckNextSpin"/> presses spin. Titles add their bonus spins.</summary>
    protected virtual bool SpinsAgain => isAutoSpin || isFreeSpin;

    /// <summary>A second press of spin hurries the reels, once their result is in.</summary>
    protected void HurryStop()
    {
        if (spinResultReelList is null || isFastSpin)
            return;

        isFastSpin = true;
        infoPanel.SetSpinButtonInactive();
    }

    /// <summary>Takes the bet off the balance on screen, or stops auto spin and offers chips.</summary>
    protected bool TryPayForSpin(bool reportLowChips = true)
    {
        if (LowChips.CannotPay(infoPanel))
        {
            var wasAutoSpin = isAutoSpin;
            StopAutoSpin();
            LowChips.Refuse(infoPanel, wasAutoSpin, reportLowChips);
            return false;
        }

        ShowBalanceLessBet();
        infoPanel.DecreaseAutoSpinCount();
        return true;
    }

    /// <summary>Ends what is left of the last presentation, starts the reels and asks for the result.</summary>
    protected virtual void StartReelSpin()
    {
        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        ClearReelCompleteFlag();
        foreach (var reel in reelArray)
            reel.StartReelSpin();
        RequestSpinResult();
    }

    protected virtual void ResetBeforeStartReelSpin()
    {
        ResetReelStopDelay();
        spinResultReelList = null;
        isFastSpin = false;
    }

    void ShowBalanceLessBet() => topPanel.UpdateBalance(info.ownChip - infoPanel.totalBet, 0);
}
