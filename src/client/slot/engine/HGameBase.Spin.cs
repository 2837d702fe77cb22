using static Talvoro.Client.SlotBase;

namespace Talvoro.Client;

public abstract partial class HGameBase
{
    /// <summary>The running spin's result has reached the title, which sets this.</summary>
    public bool spinResultReelList;

    /// <summary>Whether the balance on screen also follows the stored one between free or lock spins.</summary>
    protected bool autoUpdateBalanceInFreespin = true;

    /// <summary>The last spin reply as far as all titles share it; overwritten by the next.</summary>
    protected BaseSpinResult baseSpinResult = null!;

    public SlotSpinResult slotSpinResult => baseSpinResult.slotSpinResult;

    /// <summary>The spin button, also pressed by auto, free and lock spins. Returns whether a spin started.</summary>
    public virtual bool SpinButtonClick()
    {
        lowBetTip?.HideHelpBetWindow();
        if (slotSpinState == SlotSpinState.SPIN)
            HurryStop();
        if (slotSpinState != SlotSpinState.READY || (!IsUnpaidSpin && !TryPayForSpin()))
            return false;

        ResetBeforeStartSpinCall();
        StartReelSpin();
        RequestSpinResult();
        return true;
    }

    /// <inheritdoc cref="SpinSeries.StartAuto"/>
    public bool StartAutoSpin() => SpinSeries.StartAuto(this, slotSpinState, () => IsAutoSpin = true);

    public void StopAutoSpin() => IsAutoSpin = false;

    /// <summary>Ends a presentation: spins again in a series or in auto spin, and otherwise returns the panel to idle.</summary>
    public virtual void CheckNextSpin()
    {
        IsFastSpin = false;
        if (!SpinSeries.CheckNext(this, slotSpinState, !IsInSeries || autoUpdateBalanceInFreespin, IsAutoSpin || IsInSeries, topPanel, infoPanel))
            return;

        HideWinChip();
        UpdateTournamentUI();
        ShowTournamentRewardPopup();
    }

    /// <summary>Reports the player's choice of free spins; the reply goes to <see cref="ProcessFreeSpinModeResult"/>.</summary>
    public void RequestFreeSpinMode(int spinMode, int scatterCount) =>
        SlotRequests.FreeSpinMode(this, slotEnter, infoPanel.curBet, spinMode, scatterCount, ProcessFreeSpinModeResult);

    /// <summary>A title that makes its own reused record here calls this first.</summary>
    protected virtual void CreateSpinResult() => baseSpinResult = Reuse.Create<BaseSpinResult>();

    /// <summary>A second press of spin, whether or not the result is in.</summary>
    protected virtual void HurryStop()
    {
        if (IsFastSpin)
            return;

        IsFastSpin = true;
        infoPanel.SetSpinButtonInactive();
    }

    /// <summary>Runs when a spin has been accepted, before anything moves.</summary>
    protected virtual void ResetBeforeStartSpinCall() { }

    protected virtual void StartReelSpin()
    {
        StopAllSequences();
        ResetBeforeStartReelSpin();
        slotSpinState = SlotSpinState.SPIN;
        foreach (var board in slotBases)
            board.StartReelSpin();
    }

    protected virtual void ResetBeforeStartReelSpin()
    {
        infoPanel.UpdateWinChip(0);
        if (!IsInSeries)
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        foreach (var board in slotBases)
            board.ResetBeforeStartReelSpin();
        spinResultReelList = IsFastSpin = false;
    }

    protected virtual void RequestSpinResult()
    {
        SlotRequests.Spin(this, slotEnter, infoPanel, OnSpinReply);
        if (!IsUnpaidSpin)
            ShowBalanceLessBet();
    }

    /// <summary>
    /// Whether the next spin costs nothing, so that it needs no chips and takes none off the balance on screen: one of a series, or
    /// one that a title's rules owe the player, such as a respin.
    /// </summary>
    protected virtual bool IsUnpaidSpin => IsInSeries;

    protected virtual void SendPlaySlotAction(string res) =>
        SpinReplies.LogPlay(slotNo, slotSpinResult.common, infoPanel, IsAutoSpin, PlayLogMessage);

    /// <summary>What the action log says besides a spin's figures.</summary>
    protected virtual string PlayLogMessage => IsFullFastSpin ? "fb:1" : "fb:0";

    /// <summary>Parses the title's own record from a spin reply, and calls the typed form with it.</summary>
    protected abstract void ShowSpinResultInSlot(string res);

    /// <summary>Hands the record to the boards.</summary>
    protected abstract void ShowSpinResultInSlot<T>(T result) where T : BaseSpinResult;

    /// <summary>The reply to <see cref="RequestFreeSpinMode"/>, for the titles that send one.</summary>
    protected virtual void ProcessFreeSpinModeResult(string res) { }

    bool TryPayForSpin()
    {
        if (LowChips.CannotPay(infoPanel))
        {
            var wasAutoSpin = IsAutoSpin;
            StopAutoSpin();
            LowChips.Refuse(infoPanel, wasAutoSpin);
            return false;
        }

        ShowBalanceLessBet();
        infoPanel.DecreaseAutoSpinCount();
        return true;
    }

    void ShowBalanceLessBet() => topPanel.UpdateBalance(UserInfoBase.Instance.ownChip - infoPanel.totalBet, 0);

    /// <summary>
    /// Reads the part of a spin reply that every title shares into <see cref="baseSpinResult"/>, over the last one unless a title
    /// makes a new record here. False for a reply that cannot be read.
    /// </summary>
    protected virtual bool ParseSpinResult(string res) => CommonUtil.TryFromJson(res, baseSpinResult);

    void OnSpinReply(string res)
    {
        if (!ParseSpinResult(res))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        if (!SpinReplies.Accept(slotSpinResult, slotEnter, () => SendPlaySlotAction(res)))
            return;

        SetTournamentInfo(slotSpinResult.tournamentInfo);
        DataBase.Instance.UpdateTournamentRewardInfo(slotSpinResult);
        StartSequence(ProcessSpinResult(res));
    }

    Steps ProcessSpinResult(string res)
    {
        if (LevelUpFlow.IsDue)
        {
            PauseGame();
            yield return Wait.For(ProcessLevelUp());
            ResumeGame();
        }

        SpinReplies.HandToTitle(() => ShowSpinResultInSlot(res));
    }

    Steps ProcessLevelUp() => LevelUpFlow.Run(infoPanel, topPanel, betLevelInfos, maxBetLevelInfo);
}
