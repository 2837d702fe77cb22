using static com.talvoro.protocal.slot.BrunnelisTables;
using static com.talvoro.protocal.slot.OkkamorSpinResult;
using static Talvoro.Client.SlotBase;

namespace Talvoro.Titles.Brunnelis;

/// <summary>
/// Hands each reply to the board, sends the dice board's throws, applies the chosen creature and restores an unfinished game.
/// </summary>
public sealed partial class OkkamorGame : HGameBase<OkkamorSpinResult>
{
    public required OkkamorPopup popup;
    public required OkkamorPot potController;

    public double longWinChipMultiplier = 5;

    static readonly Times winChipDuration = new(1, 0.5f);
    static readonly Times longWinChipDuration = new(2.5f, 1.2f);
    static readonly Times winChipDelayForHide = new(0.8f, 0.4f);

    /// <summary>The last throw's reply, overwritten by the next.</summary>
    PotGameResult potGameResult = Reuse.Create<PotGameResult>();

    public OkkamorSlot Board => (OkkamorSlot)SlotBaseDefault;

    protected override void OnWake() => SetTables(LineCount, OkkamorSymbolInfo.PayOrder);

    protected override void OnStart()
    {
        base.OnStart();
        UseCurrentPanels();
    }

    /// <summary>Entered without a restore, or after an empty restart reply, the slot must still take a spin.</summary>
    protected override void Init()
    {
        base.Init();
        if (!isRestarted)
            slotSpinState = SlotSpinState.READY;
    }

    protected override void ResetBeforeStartSpinCall() => Board.RemoveEffectSymbolInReelAndDimOff(all: false);

    protected override void ResetBeforeStartReelSpin()
    {
        if (!IsFreeSpin)
        {
            infoPanel.UpdateWinChip(0, 1, false);
            infoPanel.SetSlotPlayState(SlotPlayState.SPIN);
        }

        spinResultReelList = IsFastSpin = false;
    }

    protected override void ShowSpinResultInSlot(OkkamorSpinResult spin)
    {
        Board.ApplyAndShowSpinResult(spin, 0, _ => ChangeSlotStateForNextSpin());
        if (IsFreeSpin)
            infoPanel.SetRemainFreeSpinCount(spin.freeSpinCount);
    }

    /// <summary>READY, also out of a bonus, and on to the next spin.</summary>
    public void ChangeSlotStateForNextSpin()
    {
        slotSpinState = SlotSpinState.READY;
        CheckNextSpin();
    }

    /// <summary>A win above that many total bets counts up for longer.</summary>
    public Steps ShowWinChipCoroutine(double win)
    {
        var duration = (win > infoPanel.totalBet * longWinChipMultiplier ? longWinChipDuration : winChipDuration).GetValue(IsFullFastSpin);
        var hide = winChipDelayForHide.GetValue(IsFullFastSpin);
        if (win <= 0)
            yield break;

        // In free spins the panel keeps the series' total, and the reels show this spin's part of it.
        ShowWinChipAll(IsFreeSpin ? spinResult.freespinWinChip : win, 0, win, duration, hide, coinEffect: true, totalText: IsFreeSpin);
        yield return Wait.Seconds(duration + hide);
    }

    public void ChangePotState(OkkamorSpinResult record) =>
        potController.ChangePotState(record.potCount, record.maxPotCount, record.addedPotCount, record.potTime);

    /// <summary>The clam's fanfare and intro, the board until it ends, its result, and an empty clam.</summary>
    public Steps ShowPotGame(List<Tile> tiles, PotGameResult start, bool restarted)
    {
        potGameResult = start;
        if (!restarted)
        {
            yield return Wait.For(potController.EnterPotGameMode());
            yield return Wait.For(popup.potGameIntro.ShowCoroutine());
        }

        yield return Wait.For(popup.potGame.ShowCoroutine(this, tiles, start, restarted));
        yield return Wait.For(popup.potGameResult.ShowCoroutine(potGameResult.totalWinChip));
        potController.Clear();
    }

    /// <summary>One throw; the reply moves the crab. Failures are sent again twice before the slot gives up.</summary>
    public void RequestPotGamePlayResult() => SlotRequests.SendWithRetries(
        this,
        (onResponse, onError) => NetworkManager.Instance.RequestPotGamePlay(
            new CommonPotGamePlayRequest { slotNo = slotNo, select = 1, lineBet = infoPanel.curBet, enterSync = slotEnter.syncKey },
            onResponse, onError, NetworkManager.CommonErrorHandle.None),
        OnRequestPotGamePlayResultSuccess);

    void OnRequestPotGamePlayResultSuccess(string res)
    {
        if (!CommonUtil.TryFromJson(res, potGameResult))
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        popup.potGame.ResponsePotGameResult(potGameResult);
        ActionLogManager.PlayPotGameAction(slotNo, potGameResult.potResult, infoPanel.totalBet, potGameResult.addChip, potGameResult.enterSync, "");
    }

    public Steps ShowSelectFreeSpin()
    {
        SetFreeSpin(true);
        yield return Wait.For(popup.selectFreeSpin.ShowCoroutine(this));
    }

    public Steps ShowStartFreeSpinPopup(int creature)
    {
        popup.freeSpinCreature.SpriteName = OkkamorSymbolInfo.SpriteOf(creature);
        yield return Wait.For(popup.freeSpinIntro.ShowCoroutine());
    }

    public Steps ShowFreeSpinResult(double win, int count)
    {
        SetFreeSpin(false);
        yield return Wait.For(popup.freeSpinResult.ShowCoroutine(win, count));
    }

    /// <summary>The board queues the push of the creature first; hiding the choice then lets its queue run on.</summary>
    protected override void ProcessFreeSpinModeResult(string res)
    {
        if (CommonUtil.FromJson<FreeSpinModeResult>(res) is not { isSuccess: true, symbolIndex: >= SHARK and <= SEAHORSE } answer)
        {
            SlotErrors.ShowConnectionLost();
            return;
        }

        Board.ApplyFreeSpinMode(answer);
        infoPanel.SetSlotPlayState(SlotPlayState.FREESPIN);
        infoPanel.SetRemainFreeSpinCount(answer.freeSpinCount);
        popup.selectFreeSpin.Hide();
    }
}
