using static com.talvoro.protocal.slot.EskarielSpinResult;
using static com.talvoro.protocal.slot.EskarielTables;
using static Talvoro.Client.HSlotReelDatabase;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Eskariel;

/// <summary>
/// Eskariel's controller: it hands each reply to its board, or a lottery's to the pot bonus; answers the pot bonus's choice;
/// restores an unfinished game through the board's own steps; and switches the backgrounds with free spins.
/// </summary>
public sealed class EskarielGame : HGameBase<EskarielSpinResult>
{
    public required EskarielPopup popup;
    public required HSlotBackground[] slotBackgrounds;
    public required EskarielPotController potController;

    /// <summary>The coins must have landed before the spin ends and sets the balance, or their win would be added twice.</summary>
    public Times winChipDuration = new(1, 0.6f);
    public Times winChipDelayForHide = new(TopPannel.CoinFlightTime + 0.3f, TopPannel.CoinFlightTime + 0.05f);

    /// <summary>A lottery has been asked for and its prize is not in yet.</summary>
    bool lotteryDue;

    public EskarielSlot Board => (EskarielSlot)SlotBaseDefault;

    /// <summary>The lottery's request takes no bet off the balance, as free spins do not.</summary>
    protected override bool IsUnpaidSpin => lotteryDue || base.IsUnpaidSpin;

    public void ChangePotState(int count, int maxCount, bool sliderAniFlag, float waitTime) =>
        potController.ChangePotState(count, maxCount, sliderAniFlag, waitTime);

    public override void OnSlotShowFinished(int boardNumber) => ChangeSlotStateForNextSpin();

    /// <summary>READY unless a bonus holds the game, and on to the next spin.</summary>
    public void ChangeSlotStateForNextSpin()
    {
        if (slotSpinState != SlotSpinState.BONUSSPIN)
            slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>The lottery's draw travels as an ordinary spin request; its reply brings the prize and no reels.</summary>
    public void RequestLottery()
    {
        lotteryDue = true;
        infoPanel.SetSlotPlayState(SlotPlayState.EXTRASPIN);
        RequestSpinResult();
    }

    public void RequestFreeSpinMode(int mode) => RequestFreeSpinMode(mode, scatterCount: 0);

    /// <summary>Hides the backgrounds that the mode does not have before it shows those that it has.</summary>
    public void SetGameBackground(int mode, bool inactivePrevBackground)
    {
        foreach (var background in slotBackgrounds.Where(background => !background.IsValidMode((ReelType)mode)))
            background.ChangeGameState((ReelType)mode, inactivePrevBackground);
        foreach (var background in slotBackgrounds.Where(background => background.IsValidMode((ReelType)mode)))
            background.ChangeGameState((ReelType)mode, inactivePrevBackground);
    }

    public override void SetFreeSpin(bool on)
    {
        base.SetFreeSpin(on);
        SetGameBackground(on ? (int)ReelType.FREESPIN : (int)ReelType.NORMAL, inactivePrevBackground: true);
    }

    public void ShowInfoPanel(int playState, int count)
    {
        infoPanel.SetSlotPlayState(playState);
        infoPanel.SetRemainFreeSpinCount(count);
    }

    public Steps ShowWinChipCoroutine(double winChip)
    {
        var (duration, hide) = (winChipDuration.GetValue(IsFullFastSpin), winChipDelayForHide.GetValue(IsFullFastSpin));
        ShowWinChipAll(winChip, 0, winChip, duration, hide, coinEffect: true, totalText: false);
        yield return Wait.Seconds(duration + hide);
    }

    protected override void OnWake() => SetTables(LineCount, EskarielSymbolInfo.PayOrder);

    /// <summary>The classic facade stays the running slot, told of every state, but is itself switched off.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        slotBaseDummy.Enabled = false;
        infoPanel.SetFastButtonEnable();
    }

    /// <summary>Ready at once, unless a restore is under way and its board's steps have yet to end.</summary>
    protected override void Init()
    {
        base.Init();
        if (!isRestarted)
            slotSpinState = SlotSpinState.READY;
    }

    protected override void ResetBeforeStartSpinCall() => Board.RemoveEffectSymbolInReelAndDimOff(deleteAll: false);

    /// <summary>
    /// An unfinished game resumes at its bet; a bet that no level has sends the player to the lobby, however its message is
    /// closed. The board rebuilds the game through its steps, and the slot stays NOT_INIT until they end.
    /// </summary>
    protected override void SetRestartInfo(string res)
    {
        CommonUtil.FromJson(res, spinResult);
        if (!double.IsNaN(spinResult.lastBettingChip) && spinResult.reels.Count > 0)
        {
            MarkRestarted();
            if (spinResult.nextSpinMode != Mode.NormalSpin && !TryRestoreBet(spinResult.lastBettingChip))
                return;
        }

        SetRestartInfo(res, (board, finished) =>
        {
            infoPanel.SetSlotPlayState(SlotPlayState.EXTRASPIN);
            ((EskarielSlot)board).ApplyRestartInfo(spinResult, finished);
        });
        ChangePotState(spinResult.potCount, spinResult.maxPotCount, sliderAniFlag: true, waitTime: 0);
    }

    protected override void OnRestoreFinished() => ChangeSlotStateForNextSpin();

    protected override void ShowSpinResultInSlot(EskarielSpinResult result)
    {
        if (result.spinMode == Mode.Lottery)
        {
            lotteryDue = false;
            popup.BonusGamePopup.OnRequestLotteryFinished(result.totalWinChip);
            Board.ApplyLotteryResult(result);
            return;
        }

        Board.ApplyAndShowSpinResult(result, 0, OnSlotShowFinished);
        if (IsFreeSpin)
            infoPanel.SetRemainFreeSpinCount(result.freeSpinCount);
    }

    /// <summary>Either choice empties the pot: free spins come in the answer, the lottery's prize with a spin request of its own.</summary>
    protected override void ProcessFreeSpinModeResult(string res)
    {
        var answer = CommonUtil.FromJson<CommonFreeSpinModeResult>(res);
        potController.Clear();
        switch (answer?.spinMode)
        {
            case (int)Mode.Lottery:
                RequestLottery();
                break;
            case (int)Mode.FreeSpin:
                popup.BonusGamePopup.OnRequestFreeSpinFinished(answer.freeSpinCount);
                Board.ApplyFreeSpinMode(answer);
                break;
        }
    }
}
